namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>A value that changes with time: a pitch, a filter's cutoff or an envelope. A plain number is a flat curve.</summary>
internal sealed class Curve(Func<double, double> valueAt)
{
    public double this[double time] => valueAt(time);

    public static implicit operator Curve(double value) => new(_ => value);

    public static Curve operator *(Curve a, Curve b) => new(time => a[time] * b[time]);

    /// <summary>Moves by equal ratios, which the ear takes for a straight line, and then stays.</summary>
    public static Curve Glide(double from, double to, double seconds) =>
        new(time => from * Math.Pow(to / from, Math.Min(time / seconds, 1)));

    /// <summary>Covers about two thirds of the remaining way in each <paramref name="lag"/>.</summary>
    public static Curve Settle(double from, double to, double lag) => new(time => to + (from - to) * Math.Exp(-time / lag));

    /// <summary>The envelope of something hit: up at once, then dying away.</summary>
    public static Curve Strike(double decay, double attack = 0.001) =>
        new(time => time < attack ? Ease(time / attack) : Math.Exp((attack - time) / decay));

    /// <summary>The envelope of a held note, silent again at <paramref name="seconds"/> plus the release.</summary>
    public static Curve Hold(double attack, double seconds, double release) =>
        new(time => Ease(time / attack) * Ease(1 - (time - seconds) / release));

    public static Curve Swell(double rise, double fall) => Hold(rise, rise, fall);

    /// <summary>Swings around 1 by <paramref name="depth"/> each way.</summary>
    public static Curve Wobble(double hertz, double depth) => new(time => 1 + depth * Math.Sin(Math.Tau * hertz * time));

    /// <summary>A wobble of pitch that sets in only on long notes, as a player's does.</summary>
    public static Curve Vibrato(double depth) => new(time => Wobble(5.4, depth * Ease((time - 0.12) / 0.3))[time]);

    private static double Ease(double progress) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(progress, 0, 1));
}
