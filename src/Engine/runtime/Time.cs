namespace Karvel.FriscaWinterGames.Engine;

/// <summary>The frame clocks, in seconds.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>The game time of this frame; inside a fixed step, <see cref="FixedStep"/>.</summary>
    public static float Delta => Clock.IsInFixedStep ? FixedStep : Clock.Delta;

    /// <summary>The real time of this frame, however long it took.</summary>
    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Game time since the start; inside a fixed step, that step's time.</summary>
    public static double Now => Clock.IsInFixedStep ? Clock.FixedTime : Clock.Time;

    /// <summary>Real time since the start, without the time spent in the background.</summary>
    public static double UnscaledNow => Clock.UnscaledTime;

    /// <summary>The game's speed: 1 is normal, 0 frozen. A change after the frame's input counts from the next frame.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static int TargetFrameRate
    {
        get => World.Current.TargetFrameRate;
        set => World.Current.TargetFrameRate = value;
    }

    private static FrameClock Clock => World.Current.Clock;
}
