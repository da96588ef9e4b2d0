namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>A two-pole state-variable filter, in the form that stays stable while its cutoff moves.</summary>
internal sealed class Filter(double resonance = Filter.Flat)
{
    /// <summary>The highest resonance that leaves no bump at the cutoff.</summary>
    public const double Flat = 0.707;

    private const double HighestCutoff = 0.45 * Signal.SampleRate;

    private double middleState;
    private double lowState;

    public Bands Split(double sample, double hertz)
    {
        double gain = Math.Tan(Math.PI * Math.Min(hertz, HighestCutoff) / Signal.SampleRate);
        double damping = 1 / resonance;
        double high = (sample - (damping + gain) * middleState - lowState) / (1 + gain * (damping + gain));
        double middle = middleState + gain * high;
        double low = lowState + gain * middle;
        middleState = middle + gain * high;
        lowState = low + gain * middle;
        return new Bands(low, middle * damping, high);
    }

    public readonly record struct Bands(double Low, double Middle, double High);
}
