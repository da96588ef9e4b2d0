/*
 * Drives an iterator whose yielded waits decide when it may go on. The caller asks whether the
 * routine is due, then advances it, which runs to the next yield and records when that wait began
 * and ends.
 */
namespace Karvel.FriscaWinterGames.Engine;

/// <summary>A sequence of steps with waits between them, run from the frame loop on behalf of a component.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private long waitingSinceFrame;
    private double waitingUntil;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal bool IsDue(FrameClock clock, bool isEndOfFrame) =>
        IsRunning
        && steps.Current.IsEndOfFrame == isEndOfFrame
        && (isEndOfFrame || (clock.Frame > waitingSinceFrame && Now(clock) >= waitingUntil));

    internal void Advance(FrameClock clock)
    {
        bool hasMore = false;
        try
        {
            hasMore = steps.MoveNext();
        }
        finally
        {
            // Ends the routine when the steps run out or throw, and keeps a stop that the step
            // itself requested.
            IsRunning &= hasMore;
        }

        waitingSinceFrame = clock.Frame;
        // Measured on the clock the new wait names: half a second yielded at 2.0 is due from 2.5.
        waitingUntil = Now(clock) + steps.Current.Duration;
    }

    private double Now(FrameClock clock) => steps.Current.IsRealTime ? clock.UnscaledTime : clock.Time;
}
