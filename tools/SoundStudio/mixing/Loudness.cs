namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>How loud a tape seems, in dB below full scale. As in the ear, treble counts more and deep bass less.</summary>
internal static class Loudness
{
    private const double WindowSeconds = 0.2;
    private const double TrebleHertz = 1500;
    private const double TrebleGain = 1.58;
    private const double DeepBassHertz = 60;

    /// <summary>Windows with less than this share of the loudest one's power are rests.</summary>
    private const double RestBelow = 0.02;

    /// <summary>The measure for music: the average over the time in which something plays.</summary>
    public static double WhilePlaying(Tape tape)
    {
        double[] powers = WindowPowers(tape);
        double threshold = powers.Max() * RestBelow;
        return Decibels.FromGain(Math.Sqrt(powers.Where(power => power > threshold).Average()));
    }

    /// <summary>The measure for effects, which are judged by their loudest moment.</summary>
    public static double AtLoudest(Tape tape) => Decibels.FromGain(Math.Sqrt(WindowPowers(tape).Max()));

    private static double[] WindowPowers(Tape tape)
    {
        var (left, right) = (Ear(), Ear());
        int window = Signal.CountOf(WindowSeconds);
        return [.. tape.Frames.Select(frame => left(frame.X) + right(frame.Y)).Chunk(window).Select(part => part.Sum() / window)];
    }

    private static Func<double, double> Ear()
    {
        var (bassCut, shelf) = (new Filter(), new Filter());
        return sample =>
        {
            var bands = shelf.Split(bassCut.Split(sample, DeepBassHertz).High, TrebleHertz);
            return Math.Pow(bands.Low + bands.Middle * Math.Sqrt(TrebleGain) + bands.High * TrebleGain, 2);
        };
    }
}
