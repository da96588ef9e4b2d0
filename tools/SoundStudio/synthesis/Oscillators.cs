namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>The raw sounds that everything else is shaped from.</summary>
internal static class Oscillators
{
    private const double HighestMode = 16000;

    public static Signal Sine(Curve hertz, double seconds) => Cycle(hertz, seconds, (phase, _) => Math.Sin(Math.Tau * phase));

    public static Signal Saw(Curve hertz, double seconds, double startPhase = 0) =>
        Cycle(hertz, seconds, (phase, step) => Ramp((phase + startPhase) % 1, step));

    /// <summary>Hollow at a width of one half, and more nasal the narrower it gets.</summary>
    public static Signal Pulse(Curve hertz, double seconds, double width = 0.5) =>
        Cycle(hertz, seconds, (phase, step) => Ramp(phase, step) - Ramp((phase + width) % 1, step));

    /// <summary>Five saws slightly out of tune, as the players of a section are.</summary>
    public static Signal Ensemble(Curve hertz, double seconds, double spread)
    {
        var random = new Random((int)hertz[0]);
        double[] detunings = [-1, -0.43, 0, 0.52, 0.94];
        return Signal.Sum(detunings.Select(off => Saw(hertz * (1 + off * spread), seconds, random.NextDouble()))) * 0.4;
    }

    /// <summary>A sine bent by another at <paramref name="ratio"/> times its pitch; the deeper, the brighter.</summary>
    public static Signal Modulated(double hertz, double seconds, double ratio, Curve depth) => Signal.FromTime(seconds, time =>
        Math.Sin(Math.Tau * hertz * time + depth[time] * Math.Sin(Math.Tau * hertz * ratio * time)));

    /// <summary>A struck body: each of its modes is a sine at a multiple of the pitch, dying away at its own rate.</summary>
    public static Signal Modes(
        double hertz, double seconds, params IEnumerable<(double Ratio, double Gain, double Decay)> modes) =>
        Signal.Sum(modes
            .Where(mode => hertz * mode.Ratio < HighestMode)
            .Select(mode => Sine(hertz * mode.Ratio, seconds) * Strike(mode.Decay) * mode.Gain));

    public static Signal Noise(double seconds, int seed = 0)
    {
        var random = new Random(seed);
        return Signal.FromTime(seconds, _ => random.NextDouble() * 2 - 1);
    }

    /// <summary>Scattered tiny impacts: the grain of snow and ice.</summary>
    public static Signal Crackle(double seconds, Curve perSecond, int seed = 0)
    {
        var random = new Random(seed);
        return Signal.FromTime(seconds, time =>
            random.NextDouble() * Signal.SampleRate < perSecond[time] ? random.NextDouble() * 2 - 1 : 0);
    }

    private static Signal Cycle(Curve hertz, double seconds, Func<double, double, double> shape)
    {
        double phase = 0;
        return Signal.FromTime(seconds, time =>
        {
            double step = hertz[time] / Signal.SampleRate;
            double sample = shape(phase, step);
            phase = (phase + step) % 1;
            return sample;
        });
    }

    /// <summary>A rising ramp whose drop is rounded over one sample each way; a sharp one would alias.</summary>
    private static double Ramp(double phase, double step)
    {
        double justAfter = Math.Max(1 - phase / step, 0);
        double justBefore = Math.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + justAfter * justAfter - justBefore * justBefore;
    }
}
