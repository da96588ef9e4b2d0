namespace Karvel.FriscaWinterGames.Engine.Tests;

/// <summary>The fixture sound: 440 Hz left and 660 Hz right. The wave file has half the mixer's sample rate.</summary>
internal static class Tone
{
    public const float Seconds = 0.5f;
    public const float Peak = 0.5f;

    public static string PathOf(string format) => Path.Combine(AppContext.BaseDirectory, "audio", "fixtures", "Tone" + format);

    public static Vector2 At(int frame) => new(Sine(440, frame), Sine(660, frame));

    private static float Sine(int hertz, int frame) => Peak * (float)Math.Sin(Math.Tau * hertz * frame / Mixer.SampleRate);
}
