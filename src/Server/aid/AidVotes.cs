/*
 * Gives players their votes for the day, adds the votes they cast to their poll and turns a poll
 * into a score bonus. Today loads the day's record or makes up a fresh one, and Cast and the two
 * rewards save a changed copy of it. The allowance thus starts over each day, while the poll keeps
 * growing.
 */
using Karvel.FriscaWinterGames.Server.Accounts;
using Karvel.FriscaWinterGames.Server.Boards;

namespace Karvel.FriscaWinterGames.Server.Aid;

/// <summary>The daily votes, their board, and the bonus that they earn. The game's texts repeat these numbers.</summary>
internal sealed class AidVotes(VoteStore votes, TimeProvider clock)
{
    private const int DailyVotes = 3;
    private const int VideoVotes = 3;
    private const int ShareVotes = 3;

    // In score units: milliseconds, or thousandths of a point.
    private const long BonusPerVote = 10;
    private const long MaxBonus = 500;

    /// <summary>
    /// Grows by 10 a vote up to the cap: 30 votes give 300, and 50 or more give 500.
    /// </summary>
    public static long BonusFor(long poll) => Math.Min(poll * BonusPerVote, MaxBonus);

    public SCAidCount Allowance(Account player)
    {
        var today = Today(player);
        return new SCAidCount { TotalAid = today.Allowance, ValidAid = today.Left };
    }

    public SCAidInfo Poll(Account player) => new() { Poll = votes.Poll(player) };

    public SCUpdateAid Cast(Account player, CSUpdateAid request)
    {
        var today = Today(player);
        // Filled in before the checks, so that a refusal also tells the client how many votes are
        // left.
        var reply = new SCUpdateAid { ValidAid = today.Left };
        if (player.IsBlackListed(clock.GetUtcNow()))
            return reply.With(ResultCode.ErrorAccountIllegal);
        // With an allowance of 3 and 1 used, 2 are left: a request for 2 passes and leaves 0, one
        // for 3 is refused.
        if (request.Aid <= 0 || request.Aid > today.Left)
            return reply.With(ResultCode.ErrorAidCount);

        votes.AddToPoll(player, request.Aid);
        votes.SaveDay(player, today with { Used = today.Used + request.Aid });
        reply.ValidAid -= request.Aid;
        return reply;
    }

    /// <summary>
    /// The mark is saved in the same record as the raised allowance, so a second share that day is
    /// refused with the count unchanged.
    /// </summary>
    public SCAidShared RewardShare(Account player)
    {
        var today = Today(player);
        return today.HasShared
            ? new SCAidShared { ValidAid = today.Left }.With(ResultCode.ErrorAidShared)
            : Grant(player, today with { HasShared = true }, ShareVotes);
    }

    /// <summary>
    /// Unlike a share, a video leaves no mark in the day's record, so each call adds 3 votes.
    /// </summary>
    public SCAidShared RewardVideo(Account player) => Grant(player, Today(player), VideoVotes);

    public SCAidRank Page(CSAidRank request)
    {
        var reply = new SCAidRank { StartRank = request.StartRank };
        return reply.With(Pages.Fill(request.StartRank, () => votes.Rows(request.StartRank, Pages.Size), (place, row) =>
        {
            row.Rank = place;
            reply.AidInfos[place] = row;
        }));
    }

    private SCAidShared Grant(Account player, VoteDay today, int extraVotes)
    {
        // Raises the allowance and leaves the used count alone: 3 of 3 used becomes 3 of 6, with 3
        // left.
        var raised = today with { Allowance = today.Allowance + extraVotes };
        votes.SaveDay(player, raised);
        return new SCAidShared { ValidAid = raised.Left };
    }

    /// <summary>The day is local because the game's share badge comes back at local midnight.</summary>
    private VoteDay Today(Account player)
    {
        var day = DateOnly.FromDateTime(clock.GetLocalNow().DateTime);
        // The fresh day is not stored here, so merely asking for the allowance writes nothing.
        return votes.FindDay(player, day) ?? new VoteDay(day, DailyVotes, Used: 0, HasShared: false);
    }
}
