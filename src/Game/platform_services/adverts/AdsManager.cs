/*
 * Connects the game to the advertising service and holds what both kinds of advert share. Init
 * reads the unit ids, starts the service and subscribes to its notices, and OnDestroy takes the
 * subscriptions back. Both kinds load through Load and report through ReportShown, which sends the
 * event id and game type of the latest request.
 */
namespace Karvel.FriscaWinterGames.Game.Ads;

/// <summary>
/// The bridge to the advertising service: paces the interstitials and shows rewarded videos on request. Screens call it
/// through <see cref="AdBreak"/>, which also holds the game still meanwhile.
/// </summary>
public sealed partial class AdsManager
{
    /// <summary>Real seconds that the service has to answer a load.</summary>
    public const float LoadTimeOut = 5;

    private const string TimeOutError = "The service did not answer.";

    private readonly HashSet<string> preparedUnits = [];
    private string innerProjectId = "";
    private string innerInsertPosId = "";
    private string energyGetPosId = "";
    private string snowGetPosId = "";
    private string eventId = "";
    private GameType gameType;

    /// <summary>The member names are also the advert types in analytics.</summary>
    public enum EAdsType
    {
        interstitial = 0,
        rewardedVideo = 1,
        snowGetVideo = 2,
        energyGetVideo = 3,
    }

    public static AdsManager Instance => Run.Single<AdsManager>();

    private static IAdService Service => Run.Get<IAdService>();

    public void Init()
    {
        // The ids come first, because InitSdk hands the service the project id that is read here.
        InitAdsID();
        InitSdk();
        InitAdsEvent();
    }

    public void OnDestroy() => ReleaseAdsEvent();

    /// <summary>
    /// Empties the field before the call, so a repeated notice finds null and does nothing, and a
    /// callback that makes a new request does not have its fresh handler wiped afterwards.
    /// </summary>
    private static void RunOnce(ref Action? callback) => Interlocked.Exchange(ref callback, null)?.Invoke();

    private void InitAdsID()
    {
        var settings = BuildSettings.Current;
        innerProjectId = settings.AdProjectId;
        innerInsertPosId = settings.InterstitialUnit;
        innerRewardPosId = energyGetPosId = settings.EnergyVideoUnit;
        snowGetPosId = settings.AidVideoUnit;
    }

    private void InitSdk() => Service.Initialise(innerProjectId);

    private void InitAdsEvent()
    {
        Videos.Closed += OnRewardedVideoAdClosed;
        Videos.Rewarded += OnRewardedVideoAdReward;
        Videos.Impression += OnRewardedVideoAdImpression;
        Interstitials.Closed += OnInterstitialAdClosed;
        Interstitials.Impression += OnInterstitialAdImpression;
    }

    private void ReleaseAdsEvent()
    {
        Videos.Closed -= OnRewardedVideoAdClosed;
        Videos.Rewarded -= OnRewardedVideoAdReward;
        Videos.Impression -= OnRewardedVideoAdImpression;
        Interstitials.Closed -= OnInterstitialAdClosed;
        Interstitials.Impression -= OnInterstitialAdImpression;
        // The load handlers are subscribed for each wait, not in InitAdsEvent, so they are removed
        // separately, along with the timers that Tool holds.
        StopAwaitingVideo();
        StopAwaitingInterstitial();
    }

    private void Load(IAdFormat format, string unit)
    {
        // Add returns true only for a unit not yet in the set, which limits Prepare to the first
        // load.
        if (preparedUnits.Add(unit))
            format.Prepare(unit);
        format.Load(unit);
    }

    private void ReportShown(EAdsType type) => TrackManager.Instance.ShowAds(type.ToString(), eventId, gameType, "true");
}
