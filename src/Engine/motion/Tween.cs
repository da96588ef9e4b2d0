namespace Karvel.FriscaWinterGames.Engine;

public enum TweenLoop
{
    None,
    Restart,
    BackAndForth,
}

/// <summary>
/// A change over time. It runs from the frame in which it is made, on game time and easing out unless told otherwise, and
/// ends with its target. The usual ones are made by <see cref="Tweening"/>.
/// </summary>
public class Tween
{
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Func<float, float> ease = Ease.Out;
    private TweenLoop loop;
    private Action? completed;
    private float elapsed;

    /// <param name="begin">Reads the starting value at the first step; gives the action that applies the progress.</param>
    internal Tween(Node target, float duration, Func<Action<float>> begin)
    {
        Target = target;
        Duration = duration;
        this.begin = begin;
        World.Current.Tweens.Add(this);
    }

    public float Duration { get; private protected set; }

    public bool IsPlaying { get => field && !Target.IsDestroyed; private set; } = true;

    internal Node Target { get; }

    internal bool IsRealTime { get; private set; }

    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Repeats without end.</summary>
    public Tween Looping(TweenLoop mode)
    {
        loop = mode;
        return this;
    }

    /// <summary>Keeps moving while the game is frozen.</summary>
    public Tween InRealTime(bool isRealTime = true)
    {
        IsRealTime = isRealTime;
        return this;
    }

    /// <summary>Runs when the tween completes, but not when it is stopped.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Ends the tween where it is.</summary>
    public void Stop() => IsPlaying = false;

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(float time)
    {
        if (!IsPlaying)
            return;

        elapsed = time;
        try
        {
            Show(time);
        }
        catch
        {
            Stop();
            throw;
        }

        if (IsPlaying && loop == TweenLoop.None && time >= Duration)
        {
            Stop();
            completed?.Invoke();
        }
    }

    private protected virtual void Show(float time)
    {
        float laps = Duration > 0 ? time / Duration : 1;
        float progress = loop switch
        {
            TweenLoop.Restart => laps % 1,
            TweenLoop.BackAndForth => 1 - Math.Abs(laps % 2 - 1),
            _ => Math.Min(laps, 1),
        };
        (apply ??= begin())(ease(progress));
    }
}
