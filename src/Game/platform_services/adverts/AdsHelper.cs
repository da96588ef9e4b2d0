namespace Karvel.FriscaWinterGames.Game.Ads;

/// <summary>The stored settings that pace the interstitials.</summary>
public static class AdsHelper
{
    public const string AdsRemovedKey = "isRemovedAds";
    public const string SkipCounterKey = "InstitialNum";

    private const int MayShow = -1;
    private const int ChancesSkippedAfterOneShown = 3;

    public static bool IsAdsRemoved() => StoredSettings.GetInt(AdsRemovedKey) == 1;

    public static bool IsInterstitialReady() => !IsAdsRemoved();

    /// <summary>The chances skipped since the last interstitial, or -1 once another may show.</summary>
    public static int GetInstitialNum() => StoredSettings.GetInt(SkipCounterKey, MayShow);

    public static void AddInstitialNum()
    {
        int next = GetInstitialNum() + 1;
        StoredSettings.Set(SkipCounterKey, next >= ChancesSkippedAfterOneShown ? MayShow : next);
    }

    /// <summary>Draws whether this chance shows an interstitial.</summary>
    public static bool CanInstitialVedio() => Device.Random.NextSingle() < Tool.TvProbobility && GetInstitialNum() < 0;
}
