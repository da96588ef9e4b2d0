namespace Karvel.FriscaWinterGames.Services;

/// <summary>Stands in for the advertising service with the game's own cards, each with a playing tip.</summary>
public sealed class HouseAdverts : IAdService
{
    /// <summary>Real seconds that a rewarded card has to be watched.</summary>
    public const float RewardSeconds = 5;

    private int cardsShown;

    public HouseAdverts()
    {
        Interstitials = new Format(close => HouseCard.Interstitial(TipForTheComingEvent(), close));
        RewardedVideos = new Format(close => HouseCard.Rewarded(NextTip(), RewardSeconds, close));
    }

    public IAdFormat Interstitials { get; }

    public IRewardedAdFormat RewardedVideos { get; }

    // The cards ship with the game; there is no project to sign in to.
    void IAdService.Initialise(string projectId) { }

    private PlayingTip NextTip() => PlayingTip.All[cardsShown++ % PlayingTip.All.Count];

    /// <summary>An interstitial comes as an event starts, once the game has named that event as the current one.</summary>
    private PlayingTip TipForTheComingEvent()
    {
        var coming = SceneManager.Instance.curentGameType;
        int index = PlayingTip.All.ToList().FindIndex(tip => tip.Event == coming);
        return index < 0 ? NextTip() : PlayingTip.All[index];
    }

    private sealed class Format(Func<HouseCard.Ending, Node> buildCard) : IRewardedAdFormat
    {
        private readonly HashSet<string> prepared = [];
        private readonly HashSet<string> loaded = [];
        private Node? screen;

        public event Action<string>? Loaded, Impression, Rewarded, Closed;

        public event Action<string, string>? LoadFailed;

        public void Prepare(string unit) => prepared.Add(unit);

        public bool IsLoaded(string unit) => loaded.Contains(unit);

        public void Load(string unit) => World.Current.NextFrame(() =>
        {
            if (!prepared.Contains(unit))
            {
                LoadFailed?.Invoke(unit, "The unit was not prepared.");
                return;
            }

            loaded.Add(unit);
            Loaded?.Invoke(unit);
        });

        public void Show(string unit)
        {
            if (screen is not null)
                return;

            screen = Node.Spawn(nameof(HouseAdverts));
            buildCard(isWatched => Close(unit, isWatched)).SetParent(screen);
            World.Current.NextFrame(() => Impression?.Invoke(unit));
        }

        private void Close(string unit, bool isWatched)
        {
            screen?.Destroy();
            screen = null;
            if (isWatched)
                World.Current.NextFrame(() => Rewarded?.Invoke(unit));
            World.Current.NextFrame(() => Closed?.Invoke(unit));
        }
    }
}
