namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Turns the real time of each frame into game time and fixed steps.</summary>
internal sealed class FrameClock
{
    /// <summary>The most game time that one frame may take, so that a stall does not throw things across the course.</summary>
    private const float LongestFrame = 0.1f;

    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public double FixedTime { get; private set; }

    public bool IsInFixedStep { get; private set; }

    public void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        UnscaledTime += seconds;
    }

    /// <summary>Follows the frame's input, so that a click on pause stops the very frame that brings it.</summary>
    public void AdvanceGameTime()
    {
        Delta = Math.Min(UnscaledDelta, LongestFrame) * Scale;
        Time += Delta;
    }

    /// <summary>Enters the next fixed step that is due; false when none is.</summary>
    public bool NextFixedStep()
    {
        // Steps that are still due when the game is frozen wait: a contact must not be reported to a paused game.
        IsInFixedStep = Scale > 0 && FixedTime + Engine.Time.FixedStep <= Time;
        if (IsInFixedStep)
            FixedTime += Engine.Time.FixedStep;
        return IsInFixedStep;
    }
}
