namespace Karvel.FriscaWinterGames.Game.Scenes;

/// <summary>A stage with its event's own statuses: the present one, and those that a pause and the overlay interrupt.</summary>
/// <typeparam name="TStatus">Its member 0 is the idle status, held before the guide and under the overlay.</typeparam>
/// <param name="opening">Where an attempt begins: the countdown, if the event has one.</param>
/// <param name="ready">What follows the countdown.</param>
public abstract class Stage<TStatus>(GameType type, TStatus opening, TStatus ready, TStatus paused) : Stage(type)
    where TStatus : struct, Enum
{
    public TStatus GameStatus { get; set; }

    /// <summary>The status beneath the overlay.</summary>
    protected TStatus LastGameStatus { get; set; }

    /// <summary>The status beneath a pause.</summary>
    protected TStatus pausedStatus { get; set; }

    /// <summary>For an event whose athlete would move on under the overlay whatever the status.</summary>
    protected virtual bool OverlayFreezesTime => false;

    protected bool IsReady => Is(ready);

    public override void PauseGameStatus() => (pausedStatus, GameStatus) = (GameStatus, paused);

    public override void ContinueGame()
    {
        if (Is(paused))
            GameStatus = pausedStatus;
    }

    public override void PlayVedioGameStatus()
    {
        (LastGameStatus, GameStatus) = (GameStatus, default);
        if (OverlayFreezesTime)
            Time.Scale = 0;
    }

    public override void StopVedioStatus()
    {
        if (!Is(default))
            return;

        GameStatus = LastGameStatus;
        if (OverlayFreezesTime)
            Time.Scale = 1;
    }

    public override void EnterOpeningStatus() => GameStatus = opening;

    public override void EndTrick()
    {
        base.EndTrick();
        GameStatus = ready;
    }

    /// <summary>One frame of the countdown and its digit, if it is running.</summary>
    protected void CountDown()
    {
        if (!Is(opening) || ReadyTime <= 0)
            return;

        ReadyTime -= Time.Delta;
        HeadsUpPanel.Current?.Tricks(ReadyTime);
    }

    private bool Is(TStatus status) => EqualityComparer<TStatus>.Default.Equals(GameStatus, status);
}
