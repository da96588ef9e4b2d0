namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>A stereo recording. On a loop, whatever runs past the end comes round to the start, so there is no seam.</summary>
internal sealed class Tape(double seconds, bool isLoop)
{
    /// <summary>Left in X, right in Y.</summary>
    public Vector2[] Frames { get; } = new Vector2[Signal.CountOf(seconds)];

    public double Seconds => seconds;

    public bool IsLoop => isLoop;

    public float Peak => Frames.Max(PeakOf);

    /// <summary>How often a process with memory must run over the tape: on a loop, the first lap only warms it up.</summary>
    public int Laps => isLoop ? 2 : 1;

    public static Tape Once(double seconds) => new(seconds, isLoop: false);

    public static Tape Loop(double seconds) => new(seconds, isLoop: true);

    /// <summary>A one-off sound in the centre, with room after it for reverberation.</summary>
    public static Tape Of(Signal signal, double tail = 0) => Once(signal.Seconds + tail).Add(signal.FadedOut(0.02));

    public static float PeakOf(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    /// <summary>Records a signal on top of what is there; <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public Tape Add(Signal signal, double at = 0, double pan = 0, double gain = 1)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var gains = new Vector2((float)left, (float)right) * (float)gain;
        int start = Signal.CountOf(at);
        int count = isLoop ? signal.Samples.Length : Math.Min(signal.Samples.Length, Frames.Length - start);
        for (int i = 0; i < count; i++)
            Frames[(start + i) % Frames.Length] += gains * signal.Samples[i];
        return this;
    }

    public Tape Add(Tape other, double gain)
    {
        for (int i = 0; i < Frames.Length; i++)
            Frames[i] += other.Frames[i] * (float)gain;
        return this;
    }

    /// <summary>A new tape of what a process with memory makes of each frame in turn.</summary>
    public Tape Through(Func<Vector2, Vector2> process)
    {
        var result = new Tape(seconds, isLoop);
        for (int lap = 0; lap < Laps; lap++)
        {
            for (int i = 0; i < Frames.Length; i++)
                result.Frames[i] = process(Frames[i]);
        }
        return result;
    }

    public Tape WithReverb(double amount, double decaySeconds) => Add(Through(new Reverb(decaySeconds).Process), amount);
}
