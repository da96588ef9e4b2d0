/*
 * Decides whether a chance for an interstitial becomes an advert, and follows that advert until it
 * closes. ShowInterstitial lets PassesOverChance apply the pacing, then tests the moment and the
 * draw, and only after that keeps the caller's callbacks. The service's impression and close
 * notices, subscribed in InitAdsEvent, set IsPlayingInterstitial and run those callbacks. The
 * pacing rests on two counts, one on the local player and one that AdsHelper keeps in the stored
 * settings.
 */
namespace Karvel.FriscaWinterGames.Game.Ads;

public sealed partial class AdsManager
{
    /// <summary>The least seconds between two interstitials. At 0, only a clock that was set back holds one off.</summary>
    private const int inner_ads_time = 0;

    private DateTime s_last_showInterstitial_ads_time = DateTime.MinValue;
    private Action? InsertStartHandle;
    private Action? InsertCloseHandle;
    private float insertTime;

    public bool IsPlayingInterstitial { get; private set; }

    private static IAdFormat Interstitials => Service.Interstitials;

    private bool IsBadMoment =>
        IsPlayingInterstitial || IsPlayingRewardVideo || Tool.NoNetWork()
        || (Device.LocalNow - s_last_showInterstitial_ads_time).TotalSeconds < inner_ads_time;

    /// <summary>One chance for an interstitial.</summary>
    /// <param name="onInsertClose">After the advert; or at once, when the moment is bad or the draw misses.</param>
    /// <param name="failCallBack">At once, when the pacing passes this chance over.</param>
    public void ShowInterstitial(
        string eventID, GameType gameType, Action? onInsertStart, Action? onInsertClose, Action? failCallBack)
    {
        (eventId, this.gameType) = (eventID, gameType);
        if (PassesOverChance())
        {
            failCallBack?.Invoke();
            return;
        }

        // The draw comes last, so a bad moment uses up no random number. A missed draw leaves the
        // stored counter at -1, and the next chance draws again.
        if (IsBadMoment || !AdsHelper.CanInstitialVedio())
        {
            onInsertClose?.Invoke();
            return;
        }

        (InsertStartHandle, InsertCloseHandle) = (onInsertStart, onInsertClose);
        if (AdsHelper.IsInterstitialReady())
            PresentInterstitial();
        else
            LoadIntersitial();
    }

    /// <summary>Loads an interstitial and shows it when it has arrived.</summary>
    public void LoadIntersitial()
    {
        // Ends an earlier wait first; otherwise a repeated call would subscribe the handlers twice
        // and one arrival would show two adverts.
        StopAwaitingInterstitial();
        Interstitials.Loaded += LoadInterstitialSuc;
        Interstitials.LoadFailed += LoadInterstitialFail;
        insertTime = LoadTimeOut;
        Tool.InsertAdsTimer = LoadInsAdsTimer;
        Load(Interstitials, innerInsertPosId);
    }

    /// <summary>Whether the pacing skips this chance; a skipped one counts toward the next that may show.</summary>
    private static bool PassesOverChance()
    {
        if (Tool.TvProbobility <= 0)
            return true;

        var player = BG_Player.Local;
        // The player's first chances are skipped until the count reaches its limit: from 0 with a
        // limit of 2, two pass and the third goes on. The stored counter stays untouched
        // meanwhile.
        if (player.f_Intertialnum < player.f_maxIntertialLimi)
        {
            player.f_Intertialnum++;
            return true;
        }

        // Showing an advert moves the stored counter from -1 to 0. The next three chances take it
        // to 1, 2 and back to -1, so the fourth may show again.
        if (AdsHelper.GetInstitialNum() >= 0)
        {
            AdsHelper.AddInstitialNum();
            return true;
        }

        return AdsHelper.IsAdsRemoved();
    }

    private void PresentInterstitial()
    {
        StampInterstitialTime();
        Interstitials.Show(innerInsertPosId);
        ReportShown(EAdsType.interstitial);
        AdsHelper.AddInstitialNum();
    }

    private void StampInterstitialTime() => s_last_showInterstitial_ads_time = Device.LocalNow;

    private void LoadInsAdsTimer()
    {
        // Unscaled time keeps the wait at five real seconds even if the game's speed is 0.
        insertTime -= Time.UnscaledDelta;
        if (insertTime <= 0)
            LoadInterstitialFail(innerInsertPosId, TimeOutError);
    }

    private void LoadInterstitialSuc(string unit)
    {
        StopAwaitingInterstitial();
        if (!AdsHelper.IsAdsRemoved())
            PresentInterstitial();
    }

    private void LoadInterstitialFail(string unit, string error)
    {
        DebugHelper.DebugLogString($"No interstitial: {error}");
        StopAwaitingInterstitial();
        InsertCloseHandle?.Invoke();
    }

    private void StopAwaitingInterstitial()
    {
        Tool.InsertAdsTimer = null;
        Interstitials.Loaded -= LoadInterstitialSuc;
        Interstitials.LoadFailed -= LoadInterstitialFail;
    }

    private void OnInterstitialAdImpression(string unit)
    {
        // Set before the callback runs, so that code started by it already finds AdBreak.IsRunning
        // true.
        IsPlayingInterstitial = true;
        StampInterstitialTime();
        RunOnce(ref InsertStartHandle);
    }

    private void OnInterstitialAdClosed(string unit)
    {
        IsPlayingInterstitial = false;
        StampInterstitialTime();
        RunOnce(ref InsertCloseHandle);
    }
}
