/*
 * Plays each shipped audio file in a loop into memory and measures the frames around the point
 * where it starts over. Loop produces the frames, Level and LargestStep measure them, and
 * AssertSeamless judges the seam of tunes and looping effects. Other effects must have faded out
 * by their end instead. No game or sound device is needed, since the mixer is read directly.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Karvel.FriscaWinterGames.Content;
using Karvel.FriscaWinterGames.Engine;

namespace Karvel.FriscaWinterGames.Game.Tests;

/// <summary>Listens to the shipped audio files through the mixer, as a player would.</summary>
public sealed class ShippedAudioTests
{
    /// <summary>
    /// The number of frames in a millisecond, by which the spans below are measured.
    /// </summary>
    private const int Millisecond = Mixer.SampleRate / 1000;

    /// <summary>
    /// Effects held to a seamless loop; one that isn't listed here has to end in silence.
    /// </summary>
    private static readonly string[] loopingEffects =
        ["Tricks.mp3", "Glissader.mp3", "Brush.mp3", "CurlingForce.mp3", "StorageStrength2.wav", "Flying.ogg"];

    public static TheoryData<string> Files =>
        [.. ContentFiles.Paths.Keys.Where(name => Path.GetExtension(name) is ".ogg" or ".mp3" or ".wav")];

    [Theory]
    [MemberData(nameof(Files))]
    public void A_file_decodes_is_audible_and_ends_or_loops_cleanly(string name)
    {
        bool isTune = name.StartsWith("Bgm", StringComparison.Ordinal);
        var clip = AudioClip.Load(ContentFiles.Paths[name]);
        int end = (int)Math.Round((double)clip.Length * Mixer.SampleRate);

        // Reads 200 ms past the end, so that the restart of the loop is among the frames.
        var heard = Loop(clip, end + 200 * Millisecond);

        Assert.InRange(heard.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y))), 0.1f, 0.95f);
        Assert.InRange(clip.Length, isTune ? 20 : 0.05f, isTune ? 90 : 5);
        if (isTune || loopingEffects.Contains(name))
            AssertSeamless(heard, end);
        else
            Assert.InRange(Level(heard[(end - Millisecond)..end]), 0, 0.005f);
    }

    [Theory]
    [InlineData("Tricks.mp3")]
    [InlineData("CurlingForce.mp3")]
    public void Loops_that_keep_time_with_the_countdown_or_the_power_bar_last_one_second(string name) =>
        Assert.Equal(1, AudioClip.Load(ContentFiles.Paths[name]).Length);

    /// <summary>
    /// Needs at least 60 ms of frames before the seam and 20 ms after it.
    /// </summary>
    private static void AssertSeamless(Vector2[] heard, int seam)
    {
        const float Inaudible = 0.002f;
        const int Near = 5 * Millisecond, Around = 20 * Millisecond;

        // Four frames give three steps, the middle one leading across the seam. A click shows as a
        // step well above those nearby: if they reach 0.02, up to 0.032 is accepted.
        float jump = LargestStep(heard[(seam - 2)..(seam + 2)]);
        float usualStep = Math.Max(LargestStep(heard[(seam - Near)..(seam - 2)]), LargestStep(heard[(seam + 2)..(seam + Near)]));
        Assert.InRange(jump, 0, 1.5f * usualStep + Inaudible);

        // Splits the 40 ms around the seam into eight pieces to find a gap. The quietest must keep
        // a tenth of the level before the seam; below a level of 0.02 the bound drops under zero
        // and silence passes.
        float quietest = heard[(seam - Around)..(seam + Around)].Chunk(Near).Min(Level);
        float leadingUp = Level(heard[(seam - 3 * Around)..(seam - Around)]);
        Assert.InRange(quietest, 0.1f * leadingUp - Inaudible, 1);
    }

    /// <summary>
    /// Root mean square over both channels together.
    /// </summary>
    private static float Level(Vector2[] frames) => MathF.Sqrt(frames.Average(frame => frame.LengthSquared()));

    /// <summary>
    /// Pairs each frame with the next, so it needs at least two; Max throws on an empty sequence.
    /// </summary>
    private static float LargestStep(Vector2[] frames) => frames.Zip(frames[1..], Vector2.Distance).Max();

    private static Vector2[] Loop(AudioClip clip, int frameCount)
    {
        var mixer = new Mixer();
        using var voice = mixer.CreateVoice();
        (voice.Clip, voice.Loop) = (clip, true);
        voice.Play();

        var frames = new Vector2[frameCount];
        // Views the stereo frames as plain floats, so the mixer writes straight into the array.
        mixer.Read(MemoryMarshal.Cast<Vector2, float>(frames.AsSpan()));
        // A looping voice doesn't stop by itself, so one that has stopped points to a decoding
        // failure.
        Assert.True(voice.IsPlaying, "The decoder gave up.");
        return frames;
    }
}
