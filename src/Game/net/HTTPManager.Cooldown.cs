namespace Karvel.FriscaWinterGames.Game.NetWork;

// The cooldown that keeps a player who swipes to and fro from pulling the same first pages over and over.
public sealed partial class HTTPManager
{
    private static readonly TimeSpan httpInterval = TimeSpan.FromSeconds(30);

    /// <summary>By request path.</summary>
    private readonly Dictionary<string, List<IntervalValueHelp>> httpIntervalDict = [];

    /// <summary>Whether a board's first page may be pulled now. A clock that was set back does not lock it for longer.</summary>
    public bool OutInterval(string key, int type, int gametype, bool isIntime) =>
        isIntime
        || httpIntervalDict.GetValueOrDefault(key)?.Find(pull => pull.IsFor(type, gametype)) is not { } last
        || (Device.Clock.GetUtcNow() - last.CurentTime).Duration() >= httpInterval;

    /// <summary>Records that a pull has ended, well or not. Only first pages count.</summary>
    public void AddHttpIntervalDict(string key, int type, int gametype, int startRank)
    {
        if (startRank != 0)
            return;

        httpIntervalDict.TryAdd(key, []);
        var pulls = httpIntervalDict[key];
        pulls.RemoveAll(pull => pull.IsFor(type, gametype));
        pulls.Add(new IntervalValueHelp(Device.Clock.GetUtcNow(), type, gametype));
    }
}
