/*
 * Shows a rewarded video that a caller asked for, and reports back how it went. ShowRewardAds
 * stores the unit and four callbacks, replacing those of the request before, then presents a
 * loaded video or waits in LoadReward for an arrival, a failure or the timeout. A failure shows a
 * toast and runs RewardFailHandle. For a video that is shown, the impression, reward and close
 * notices run the other three callbacks, the reward before the close.
 */
namespace Karvel.FriscaWinterGames.Game.Ads;

public sealed partial class AdsManager
{
    /// <summary>The unit of the latest request.</summary>
    private string innerRewardPosId = "";

    private Action? RewardStartHandle;
    private Action? RewardCallBack;
    private Action? RewardCloseHandle;
    private Action? RewardFailHandle;
    private float rewardLoadTime;

    public bool IsPlayingRewardVideo { get; private set; }

    private static IRewardedAdFormat Videos => Service.RewardedVideos;

    /// <summary>
    /// Every type other than snowGetVideo gets the energy unit, rewardedVideo included.
    /// </summary>
    public string GetPosID(EAdsType type) => type == EAdsType.snowGetVideo ? snowGetPosId : energyGetPosId;

    /// <summary>Shows a rewarded video, loading it behind the veil first when none is ready.</summary>
    /// <returns>Whether a video was ready and is shown at once.</returns>
    public bool ShowRewardAds(
        string eventID, EAdsType eAdsType, GameType gameType,
        Action? onONewardSuc, Action? NotSuc, Action? onRewardStart, Action? onRewardClose)
    {
        (eventId, this.gameType, innerRewardPosId) = (eventID, gameType, GetPosID(eAdsType));
        (RewardStartHandle, RewardCallBack) = (onRewardStart, onONewardSuc);
        (RewardCloseHandle, RewardFailHandle) = (onRewardClose, NotSuc);

        if (Tool.NoNetWork())
        {
            FailVideo(TextKey.NoNetwork);
            return false;
        }

        bool isReady = Videos.IsLoaded(innerRewardPosId);
        if (isReady)
            PresentVideo();
        else
            LoadReward();
        return isReady;
    }

    /// <summary>
    /// Analytics gets rewardedVideo whatever the video is for; the eventId sent with it tells the
    /// purposes apart.
    /// </summary>
    private void PresentVideo()
    {
        Videos.Show(innerRewardPosId);
        ReportShown(EAdsType.rewardedVideo);
    }

    private void FailVideo(int reasonKey)
    {
        TipsPanel.Toast(reasonKey);
        RewardFailHandle?.Invoke();
    }

    private void LoadReward()
    {
        StopAwaitingVideo();
        TipsPanel.Instance?.ShowLoad(true);
        Videos.Loaded += LoadRewardSuc;
        Videos.LoadFailed += LoadRewardFail;
        rewardLoadTime = LoadTimeOut;
        Tool.AdsTimer = LoadRewardAdsTimer;
        Load(Videos, innerRewardPosId);
    }

    private void LoadRewardAdsTimer()
    {
        rewardLoadTime -= Time.UnscaledDelta;
        if (rewardLoadTime <= 0)
            LoadRewardFail(innerRewardPosId, TimeOutError);
    }

    private void LoadRewardSuc(string unit)
    {
        StopAwaitingVideo();
        TipsPanel.Instance?.ShowLoad(false);
        // The energy and aid units share these events, so the notice alone does not prove that the
        // requested unit is ready.
        if (Videos.IsLoaded(innerRewardPosId))
            PresentVideo();
        else
            FailVideo(TextKey.NoVideoAvailable);
    }

    private void LoadRewardFail(string unit, string error)
    {
        DebugHelper.DebugLogString($"No rewarded video: {error}");
        StopAwaitingVideo();
        TipsPanel.Instance?.ShowLoad(false);
        FailVideo(TextKey.NoVideoAvailable);
    }

    /// <summary>
    /// Dropping the load handlers matters after a timeout: a late arrival would otherwise open a
    /// video that the player was just told is unavailable.
    /// </summary>
    private void StopAwaitingVideo()
    {
        Tool.AdsTimer = null;
        Videos.Loaded -= LoadRewardSuc;
        Videos.LoadFailed -= LoadRewardFail;
    }

    private void OnRewardedVideoAdImpression(string unit)
    {
        IsPlayingRewardVideo = true;
        RunOnce(ref RewardStartHandle);
    }

    /// <summary>
    /// The reward hangs on this notice alone, because Closed also comes for a video that was left
    /// early.
    /// </summary>
    private void OnRewardedVideoAdReward(string unit) => RunOnce(ref RewardCallBack);

    private void OnRewardedVideoAdClosed(string unit)
    {
        IsPlayingRewardVideo = false;
        RunOnce(ref RewardCloseHandle);
    }
}
