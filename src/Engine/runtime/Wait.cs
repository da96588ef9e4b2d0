namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// What a routine waits for before its next step. Every wait lasts at least into the next frame, except <see cref="EndOfFrame"/>.
/// </summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal bool IsEndOfFrame { get; private init; }

    /// <summary>Game time, which stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };
}
