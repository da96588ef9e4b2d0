namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>A hall: eight delay lines that feed one another, losing a little treble on every round.</summary>
/// <param name="decaySeconds">How long it takes a sound to fall by 60 dB.</param>
internal sealed class Reverb(double decaySeconds)
{
    private const float Diffusion = 0.6f;
    private const float TrebleKept = 0.6f;
    private const float OutputGain = 0.35f;

    /// <summary>Bass is kept out, where it would only turn to mud.</summary>
    private const double LowestHertz = 220;

    // Prime lengths, in samples, so that echoes never fall together and ring.
    private readonly Queue<float>[] diffusers = DelayLines(139, 241, 379, 557);
    private readonly Queue<float>[] lines = DelayLines(1117, 1361, 1613, 1871, 2131, 2459, 2777, 3181);
    private readonly float[] echoes = new float[8];
    private readonly Filter bassCut = new();

    /// <summary>The reverberation alone, without the sound that causes it.</summary>
    public Vector2 Process(Vector2 frame)
    {
        float input = Diffuse((float)bassCut.Split((frame.X + frame.Y) / 2, LowestHertz).High);

        float sum = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            float loss = (float)Decibels.ToGain(-60.0 * lines[i].Count / Signal.SampleRate / decaySeconds);
            echoes[i] = float.Lerp(echoes[i], lines[i].Dequeue() * loss, TrebleKept);
            sum += echoes[i];
        }

        var output = Vector2.Zero;
        for (int i = 0; i < lines.Length; i++)
        {
            // A Householder reflection mixes the lines without gaining or losing energy.
            lines[i].Enqueue(input + echoes[(i + 1) % lines.Length] - 2 * sum / lines.Length);
            output += new Vector2(i % 2 == 0 ? 1 : -1, i % 4 < 2 ? 1 : -1) * echoes[i];
        }
        return output * OutputGain;
    }

    private static Queue<float>[] DelayLines(params int[] lengths) =>
        [.. lengths.Select(length => new Queue<float>(new float[length]))];

    private float Diffuse(float sample)
    {
        foreach (var diffuser in diffusers)
        {
            float delayed = diffuser.Dequeue();
            float stored = sample + Diffusion * delayed;
            diffuser.Enqueue(stored);
            sample = delayed - Diffusion * stored;
        }
        return sample;
    }
}
