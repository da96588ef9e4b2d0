/*
 * Lets a test decide what the advertising service has and when it answers: HasVideo settles what
 * is loaded, the Report methods raise the events, and Shown keeps the units in order. One object
 * serves as both formats, so they share this state.
 */
namespace Karvel.FriscaWinterGames.Game.Tests;

/// <summary>An advertising service that notes what it is asked and answers only when the test says so.</summary>
internal sealed class ScriptedAdService : IAdService, IRewardedAdFormat
{
    public event Action<string>? Loaded;

    public event Action<string, string>? LoadFailed;

    /// <summary>
    /// Handlers for this event and the two below are dropped, so a shown advert never reports its
    /// end.
    /// </summary>
    event Action<string>? IAdFormat.Impression { add { } remove { } }

    event Action<string>? IAdFormat.Closed { add { } remove { } }

    event Action<string>? IRewardedAdFormat.Rewarded { add { } remove { } }

    public IAdFormat Interstitials => this;

    public IRewardedAdFormat RewardedVideos => this;

    public List<string> Shown { get; } = [];

    public bool HasVideo { get; set; }

    public void Initialise(string projectId) { }

    public void Prepare(string unit) { }

    public void Load(string unit) { }

    public bool IsLoaded(string unit) => HasVideo;

    public void Show(string unit) => Shown.Add(unit);

    public void ReportLoaded() => Loaded?.Invoke("");

    public void ReportFailure() => LoadFailed?.Invoke("", "no fill");
}
