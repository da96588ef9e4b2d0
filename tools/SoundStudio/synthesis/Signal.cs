namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>A mono sound. Adding mixes two; multiplying applies a gain or an envelope.</summary>
internal sealed class Signal(float[] samples)
{
    public const int SampleRate = 44100;

    public ReadOnlySpan<float> Samples => samples;

    public double Seconds => (double)samples.Length / SampleRate;

    public static Signal operator +(Signal a, Signal b) =>
        FromIndex(Math.Max(a.Samples.Length, b.Samples.Length), i => a.At(i) + b.At(i));

    public static Signal operator *(Signal signal, Curve gain) => signal.Map((sample, time) => sample * gain[time]);

    public static int CountOf(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Asks for the samples in order, so the function may keep state.</summary>
    public static Signal FromTime(double seconds, Func<double, double> sampleAt) =>
        FromIndex(CountOf(seconds), i => sampleAt((double)i / SampleRate));

    public static Signal Sum(IEnumerable<Signal> signals) => signals.Aggregate((a, b) => a + b);

    public Signal After(double seconds) => new([.. new float[CountOf(seconds)], .. samples]);

    /// <summary>Saturates, which adds overtones and evens out the level.</summary>
    public Signal Driven(double drive) => Map((sample, _) => Math.Tanh(sample * drive));

    /// <summary>Ends in silence, so that it cannot click.</summary>
    public Signal FadedOut(double seconds) => this * Hold(attack: 1e-6, Seconds - seconds, seconds);

    /// <summary>Makes a noise seamless: all that lies beyond the loop's length is cross-faded into its start.</summary>
    public Signal Looped(double seconds)
    {
        int count = CountOf(seconds);
        return FromIndex(count, i =>
        {
            double angle = Math.PI / 2 * Math.Min((double)i / (samples.Length - count), 1);
            return At(i) * Math.Sin(angle) + At(count + i) * Math.Cos(angle);
        });
    }

    public Signal LowPass(Curve hertz, double resonance = Filter.Flat) => Filtered(hertz, resonance, bands => bands.Low);

    public Signal BandPass(Curve hertz, double resonance = 1) => Filtered(hertz, resonance, bands => bands.Middle);

    public Signal HighPass(Curve hertz) => Filtered(hertz, Filter.Flat, bands => bands.High);

    private static Signal FromIndex(int count, Func<int, double> sampleAt)
    {
        float[] result = new float[count];
        for (int i = 0; i < count; i++)
            result[i] = (float)sampleAt(i);
        return new Signal(result);
    }

    private Signal Filtered(Curve hertz, double resonance, Func<Filter.Bands, double> pick)
    {
        var filter = new Filter(resonance);
        return Map((sample, time) => pick(filter.Split(sample, hertz[time])));
    }

    private Signal Map(Func<double, double, double> change) =>
        FromIndex(samples.Length, i => change(samples[i], (double)i / SampleRate));

    private float At(int index) => index < samples.Length ? samples[index] : 0;
}
