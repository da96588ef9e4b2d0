/*
 * Holds the keys under which handlers and senders meet in the dispatcher's table, where names must
 * match exactly, case included.
 */
namespace Karvel.FriscaWinterGames.Game.Const;

/// <summary>The events of the <see cref="EventDispatcher"/>.</summary>
public static class EventName
{
    public const string StartPanel = "StartPanel";
    public const string RegisterOrLoginSuc = "RegisterOrLoginSuc";
    public const string RegisterOrLoginFail = "RegisterOrLoginFail";
    public const string PullGamePlayerRankFirst = "PullGamePlayerRankFirst";
    public const string TotalScrollViewFirst = "TotalScrollViewFirst";
    public const string FirsCurrentShow = "FirsCurrentShow";
    public const string CloseLoadingView = "CloseLoadingView";
    public const string QuickSDKLoginSuc = "QuickSDKLoginSuc";
    /// <summary>
    /// The spelling is part of the key, so any code that passes the text itself must repeat it
    /// letter for letter.
    /// </summary>
    public const string QuckSdkFaildTips = "QuckSdkFaildTips";
    public const string ShareSuc = "ShareSuc";
    public const string EndGuide = "EndGuide";
}
