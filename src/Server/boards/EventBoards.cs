/*
 * Checks uploaded scores, stores the best ones and answers where a player or a page of players
 * stands. An upload passes the event lookup, the blacklist and the range check before anything is
 * written; the aid bonus then comes off and ScoreStore returns the best, from which the rank is
 * counted. The world and region methods differ mainly in the store query that they hand to the
 * shared Rank and Page helpers. The class holds no state of its own, and its store calls rely on
 * the transaction that Routes opens around each answer.
 */
using Karvel.FriscaWinterGames.Server.Accounts;
using Karvel.FriscaWinterGames.Server.Aid;

namespace Karvel.FriscaWinterGames.Server.Boards;

/// <summary>The world and region boards of the five events. A player's region is their country.</summary>
internal sealed class EventBoards(ScoreStore scores, VoteStore votes, TimeProvider clock)
{
    public SCUpdateScore Upload(Account player, CSUpdateScore request)
    {
        var reply = new SCUpdateScore { LbType = request.LbType, Score = request.Score };
        if (Events.Find(request.LbType) is not { } sport)
            return reply.With(ResultCode.ErrorGameIdLbtype);

        // The game takes the best score from these two refusals as well.
        reply.BestScore = scores.FindBest(player, sport)?.Score ?? 0;
        if (player.IsBlackListed(clock.GetUtcNow()))
            return reply.With(ResultCode.ErrorAccountIllegal);
        if (!Events.IsPossible(sport, request.Score))
            return reply.With(ResultCode.ErrorCodeClientData);

        // Taking the bonus off shortens a time and, as they are negated, raises a grade or distance.
        reply.ImpactAid = AidVotes.BonusFor(votes.Poll(player));
        // Lower is better in storage. With a bonus of 500, a race of 60,000 ms is kept as 59,500
        // and a jump of -120,000 as -120,500. The range check above looked at the raw score, not
        // at this one.
        var best = scores.KeepIfBest(player, sport, request.Score - reply.ImpactAid);
        // Counts each accepted upload, also one that does not beat the player's best.
        scores.CountPlay(sport);

        // When the upload was no improvement, this is the older score, so the rank below belongs
        // to the best and not to this run.
        reply.BestScore = best.Score;
        reply.Rank = scores.WorldPlace(best);
        return reply;
    }

    /// <summary>The plays of all players together: the home screen marks the most popular event.</summary>
    public SCGameCount PlayCounts() => new() { GameCounts = { Events.All.ToDictionary(sport => (int)sport, scores.Plays) } };

    public SCPlayerRank WorldRank(Account player, CSPlayerRank request) => Rank(player, request, scores.WorldPlace);

    /// <summary>
    /// Place 0 stands for no place: Rank turns it into the same refusal as a missing score.
    /// </summary>
    public SCPlayerRank RegionRank(Account player, CSPlayerRank request) =>
        Rank(player, request, best => player.Country.IsCountry() ? scores.RegionPlace(best) : 0);

    public SCLeaderboardRank WorldPage(CSLeaderboardRank request) =>
        Page(request, sport => scores.WorldRows(sport, request.StartRank, Pages.Size));

    public SCLeaderboardRank RegionPage(Account player, CSLeaderboardRank request) => Page(
        request,
        sport => player.Country.IsCountry() ? scores.RegionRows(sport, player.Country, request.StartRank, Pages.Size) : []);

    private SCPlayerRank Rank(Account player, CSPlayerRank request, Func<BestScore, long> placeOf)
    {
        var reply = new SCPlayerRank { LbType = request.LbType };
        if (Events.Find(request.LbType) is not { } sport)
            return reply.With(ResultCode.ErrorGameIdLbtype);
        // The pattern binds place only when it is above 0, so the lines below can rely on both a
        // stored score and a real place.
        if (scores.FindBest(player, sport) is not { } best || placeOf(best) is not (> 0 and var place))
            return reply.With(ResultCode.ErrorPlayerRankEmpty);

        reply.Rank = place;
        reply.Score = best.Score;
        return reply;
    }

    private static SCLeaderboardRank Page(CSLeaderboardRank request, Func<FriscaWinterLBType, List<LeaderBoardItem>> rowsOf)
    {
        var reply = new SCLeaderboardRank { LbType = request.LbType, StartRank = request.StartRank };
        if (Events.Find(request.LbType) is not { } sport)
            return reply.With(ResultCode.ErrorGameIdLbtype);

        return reply.With(Pages.Fill(request.StartRank, () => rowsOf(sport), (place, row) =>
        {
            row.LbRank = place;
            // Places count from 1 but the keys from 0: with a StartRank of 40, the first row has
            // place 41 and key 40.
            reply.RankInfos[place - 1] = row;
        }));
    }
}
