namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>One player in a tune, and where they sit in the mix.</summary>
/// <param name="Level">Loudness while playing, in dB; the melody is at 0.</param>
internal sealed record Track(Instrument Instrument, double Level)
{
    public Track(Signal drum, double level) : this((_, _) => drum, level)
    {
    }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public double Pan { get; init; }

    /// <summary>How far the notes of a chord fan out to either side.</summary>
    public double Width { get; init; }

    public double Reverb { get; init; } = 0.25;

    /// <summary>The gain of the first of the echoes that answer from either side, three sixteenths of a bar apart.</summary>
    public double Echo { get; init; }

    /// <summary>Seconds from one note of a chord to the next.</summary>
    public double Strum { get; init; }

    /// <summary>The bottom of the range in which figures are played.</summary>
    public string Lowest { get; init; } = "C4";
}
