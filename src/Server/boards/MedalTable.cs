/*
 * Works out the medal ranking of the countries afresh for each request and stores nothing.
 * Standings pairs the top rows of each world board with the rewards by place, sums them per
 * country and sorts; Page then cuts one page out of the result. The rows come through ScoreStore,
 * so a call needs an open database transaction.
 */
namespace Karvel.FriscaWinterGames.Server.Boards;

/// <summary>The countries, ranked by the medals that their players hold on the five world boards right now.</summary>
internal sealed class MedalTable(ScoreStore scores)
{
    public SCLeaderboardRank Page(CSLeaderboardRank request)
    {
        var reply = new SCLeaderboardRank { LbType = request.LbType, StartRank = request.StartRank };
        var ordering = (FriscaRankType)request.RankType;
        // A cast to an enum accepts any number, so this test also refuses values that the enums do
        // not define.
        if ((FriscaWinterLBType)request.LbType != FriscaWinterLBType.TypeCountry
            || ordering is not (FriscaRankType.TypeRankGold or FriscaRankType.TypeRankTotal))
        {
            return reply.With(ResultCode.ErrorGameIdLbtype);
        }

        // Fill reads only for a StartRank of 0 or more. The key here is the place itself, so a
        // StartRank of 40 begins with key 41.
        return reply.With(Pages.Fill(
            request.StartRank,
            () => Standings(ordering).Skip(request.StartRank).Take(Pages.Size).ToList(),
            (place, row) => reply.RankInfos[place] = new() { LbRank = place, Country = row.Key, LbScore = row.Value.Pack() }));
    }

    /// <summary>The packed counts compare by gold, then silver, then bronze.</summary>
    private IEnumerable<KeyValuePair<CountryType, MedalCounts>> Standings(FriscaRankType ordering) => Events.All
        .SelectMany(sport => scores.WorldRows(sport, 0, MedalRewards.ByPlace.Count).Zip(MedalRewards.ByPlace))
        .Where(holder => holder.First.Country.IsCountry())
        .AggregateBy(holder => holder.First.Country, default(MedalCounts), (sum, holder) => AddCapped(sum, holder.Second))
        .OrderByDescending(row => ordering == FriscaRankType.TypeRankTotal ? row.Value.Total : row.Value.Gold)
        .ThenByDescending(row => row.Value.Pack())
        .ThenBy(row => row.Key);

    /// <summary>
    /// Each medal is capped on its own, so an overfull gold count never spills into silver. The
    /// sort sees the capped sums: two countries beyond the cap in gold are equal there, and the
    /// later sort keys decide.
    /// </summary>
    private static MedalCounts AddCapped(MedalCounts sum, MedalCounts more) => new(
        Math.Min(sum.Gold + more.Gold, MedalCounts.MaxCount),
        Math.Min(sum.Silver + more.Silver, MedalCounts.MaxCount),
        Math.Min(sum.Bronze + more.Bronze, MedalCounts.MaxCount));
}
