namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>The last step of every sound: brings it to its loudness and keeps its peaks clear of full scale.</summary>
internal static class Mastering
{
    /// <summary>Low enough that the effects stand out against any tune.</summary>
    public const double TuneLoudness = -22;

    /// <summary>Leaves room for the overshoot of the lossy encoders.</summary>
    private const float Ceiling = 0.8f;

    private const double RumbleHertz = 30;
    private const double LimiterAttackSeconds = 0.004;
    private const double LimiterReleaseSeconds = 0.06;
    private const double FinalFadeSeconds = 0.04;

    public static Tape AsEffect(this Tape tape, double loudness) => Master(tape, loudness - Loudness.AtLoudest(tape));

    public static Tape AsTune(this Tape tape, double loudness) => Master(tape, loudness - Loudness.WhilePlaying(tape));

    private static Tape Master(Tape tape, double boost)
    {
        var (left, right) = (new Filter(), new Filter());
        float gain = (float)Decibels.ToGain(boost);
        var master = tape.Through(frame =>
            gain * new Vector2((float)left.Split(frame.X, RumbleHertz).High, (float)right.Split(frame.Y, RumbleHertz).High));
        Limit(master);
        if (!master.IsLoop)
            FadeOut(master.Frames);
        return master;
    }

    /// <summary>Turns the level down just ahead of each peak that is too high, and slowly up again after it.</summary>
    private static void Limit(Tape tape)
    {
        double[] cuts = [.. tape.Frames.Select(frame => 1.0 - Ceiling / Math.Max(Tape.PeakOf(frame), Ceiling))];
        Spread(LimiterReleaseSeconds);
        Array.Reverse(cuts);
        Spread(LimiterAttackSeconds);
        Array.Reverse(cuts);
        for (int i = 0; i < cuts.Length; i++)
            tape.Frames[i] *= (float)(1 - cuts[i]);

        void Spread(double seconds)
        {
            double kept = Math.Exp(-1.0 / Signal.CountOf(seconds));
            double cut = 0;
            for (int i = 0; i < cuts.Length * tape.Laps; i++)
                cuts[i % cuts.Length] = cut = Math.Max(cuts[i % cuts.Length], cut * kept);
        }
    }

    private static void FadeOut(Vector2[] frames)
    {
        int count = Signal.CountOf(FinalFadeSeconds);
        for (int i = 0; i < count; i++)
            frames[^(i + 1)] *= (float)i / count;
    }
}
