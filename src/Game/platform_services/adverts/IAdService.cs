namespace Karvel.FriscaWinterGames.Game.Ads;

/// <summary>
/// An advertising service. Its notices arrive on the main thread, in a later frame than the call that caused them.
/// </summary>
public interface IAdService
{
    IAdFormat Interstitials { get; }

    IRewardedAdFormat RewardedVideos { get; }

    void Initialise(string projectId);
}

/// <summary>One kind of advert. Every call and every notice names an advertising unit.</summary>
public interface IAdFormat
{
    event Action<string>? Loaded;

    /// <summary>With the unit and the error.</summary>
    event Action<string, string>? LoadFailed;

    /// <summary>The advert has appeared.</summary>
    event Action<string>? Impression;

    event Action<string>? Closed;

    /// <summary>Needed once per unit, before its first load.</summary>
    void Prepare(string unit);

    /// <summary>Loads an advert, and another after each showing.</summary>
    void Load(string unit);

    void Show(string unit);
}

/// <summary>Adverts that the player chooses to watch for a reward.</summary>
public interface IRewardedAdFormat : IAdFormat
{
    /// <summary>The advert was watched to its end; <see cref="IAdFormat.Closed"/> follows.</summary>
    event Action<string>? Rewarded;

    bool IsLoaded(string unit);
}
