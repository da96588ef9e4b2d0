namespace Karvel.FriscaWinterGames.Game.Ads;

/// <summary>
/// An advert with the game frozen and silent behind it. Afterwards speed and sound are as they were at the request.
/// </summary>
public sealed class AdBreak
{
    /// <summary>The event id of the interstitial at the start of an attempt.</summary>
    public const string StartGame = "StartGame";

    /// <summary>The event id of the video that gives energy.</summary>
    public const string GetEnergy = "NotEnoghPlayGame";

    /// <summary>The event id of the video that gives aid votes.</summary>
    public const string GetSnow = "GetSnow";

    private readonly float timeScale = Time.Scale;
    private readonly bool isSoundOn = AudioManager.Instance.IsMusic;

    private AdBreak() { }

    /// <summary>Meanwhile the game's speed is the advert's to restore: nothing else may pause or resume it.</summary>
    public static bool IsRunning => AdsManager.Instance.IsPlayingInterstitial || AdsManager.Instance.IsPlayingRewardVideo;

    /// <summary>Offers a chance for an interstitial; the pacing decides whether one shows.</summary>
    public static void ShowInterstitial(string eventId, GameType gameType) =>
        AdsManager.Instance.ShowInterstitial(eventId, gameType, Begin, new AdBreak().End, failCallBack: null);

    /// <param name="onReward">The video was watched to its end. The game is still frozen.</param>
    /// <param name="onClosed">The video has gone, watched or not, and the game runs again. Not called if none was shown.</param>
    public static void ShowRewarded(
        string eventId, AdsManager.EAdsType type, GameType gameType, Action onReward, Action? onClosed = null)
    {
        Action end = new AdBreak().End;
        AdsManager.Instance.ShowRewardAds(eventId, type, gameType, onReward, NotSuc: end, Begin, end + onClosed);
    }

    private static void Begin()
    {
        Time.Scale = 0;
        AudioManager.Instance.SettingMuste(false);
    }

    private void End()
    {
        Time.Scale = timeScale;
        AudioManager.Instance.SettingMuste(isSoundOn);
    }
}
