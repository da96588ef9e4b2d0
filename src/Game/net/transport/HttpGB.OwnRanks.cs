using Karvel.FriscaWinterGames.Game.Protocols;

namespace Karvel.FriscaWinterGames.Game.NetWork;

// The player's own place in each event, as the server last told it.
public sealed partial class HttpGB
{
    private readonly Dictionary<GameType, SCPlayerRank> scQueryRankDict = [];
    private readonly Dictionary<GameType, SCPlayerRank> scQueryRankRegionDict = [];

    public SCPlayerRank? GetQueryRank(GameType key) => scQueryRankDict.GetValueOrDefault(key);

    public SCPlayerRank? GetQueryRegionRank(GameType key) => scQueryRankRegionDict.GetValueOrDefault(key);

    public void AddSCQueryRankDict(GameType key, SCPlayerRank sCQueryRank)
    {
        if (!IsDisPos)
            scQueryRankDict[key] = sCQueryRank;
    }

    public void AddSCQueryRankRegionDict(GameType key, SCPlayerRank sCQueryRank)
    {
        if (!IsDisPos)
            scQueryRankRegionDict[key] = sCQueryRank;
    }

    public void ClearSCQueryRankDict() => scQueryRankDict.Clear();

    public void ClearSCQueryRankRegionDict() => scQueryRankRegionDict.Clear();
}
