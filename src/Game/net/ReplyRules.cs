using Karvel.FriscaWinterGames.Game.Protocols;

namespace Karvel.FriscaWinterGames.Game.NetWork;

/// <summary>Which results of a reply count as an answer. With any other the request fails and nothing is applied.</summary>
internal static class ReplyRules
{
    public static bool OnlySuccess(ResultCode result) => result == ResultCode.ErrorNone;

    /// <summary>For the account replies, whose refusals steer the sign-in.</summary>
    public static bool AnyResult(ResultCode result) => true;

    /// <summary>For reading, where "nothing there yet" is an answer too.</summary>
    public static bool ForQuery(ResultCode result) => ForChange(result)
        || result is ResultCode.ErrorGamePlayerEmpty or ResultCode.ErrorLeaderBoardEmpty or ResultCode.ErrorPlayerRankEmpty;

    /// <summary>The screens explain a black-listing that they know of from their success callbacks.</summary>
    public static bool ForChange(ResultCode result) =>
        OnlySuccess(result) || (result == ResultCode.ErrorAccountIllegal && Tool.IsBlackList);

    /// <summary>For a change with a refusal of its own, which the screens explain as well.</summary>
    public static Predicate<ResultCode> ForChangeOr(ResultCode refusal) => result => result == refusal || ForChange(result);

    public static bool IsTokenError(ResultCode result) =>
        result is ResultCode.ErrorGenJwtToken or ResultCode.ErrorCheckJwtToken or ResultCode.ErrorUpdateJwtToken;
}
