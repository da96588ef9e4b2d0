/*
 * Plays the fixture tone through a mixer of each test's own and compares the frames that come out
 * with the values Tone.At computes. Start sets a new voice playing and Listen pulls frames from
 * the mixer. Time passes only through Listen and Advance, so the order and the frame counts of
 * these calls decide where in the clip a voice stands.
 */
using System.Runtime.InteropServices;

namespace Karvel.FriscaWinterGames.Engine.Tests;

public sealed class MixerTests
{
    private const int ToneFrames = (int)(Tone.Seconds * Mixer.SampleRate);
    private const int FadeFrames = 500;

    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(".ogg")]
    [InlineData(".mp3")]
    [InlineData(".wav")]
    public void A_loop_stays_on_the_sample_lap_after_lap(string format)
    {
        Start(format).Loop = true;

        // Each Listen takes exactly one lap. A loop one frame too long would be off by one in the
        // second lap and by three in the fourth, so errors add up until AssertTone sees them.
        for (int lap = 0; lap < 4; lap++)
            AssertTone(Listen(ToneFrames), firstFrame: 0);
    }

    [Fact]
    public void A_clip_ends_by_itself_and_can_be_played_again()
    {
        var voice = Start();
        // Stops one frame short of the end, where the voice must still count as playing.
        Listen(ToneFrames - 1);
        Assert.Equal([voice.Clip!], mixer.Playing);

        // The first of these frames is the clip's last, so it is skipped; the other 99 must be
        // silent.
        Assert.Equal(0, PeakOf(Listen(100)[1..]));
        Assert.False(voice.IsPlaying);
        Assert.Empty(mixer.Playing);

        voice.Play();
        AssertTone(Listen(1010), firstFrame: 0);
        // Play on a voice that is already playing must not restart it: the next frame heard is
        // 1010, not 0.
        voice.Play();
        AssertTone(Listen(1000), firstFrame: 1010);
    }

    [Fact]
    public void Pausing_stopping_and_changing_the_clip_fade_out()
    {
        // Near its peak of 0.5 the left channel would drop at once by far more than the 0.07
        // allowed below, so a cut without a fade is caught.
        const int CrestOfLeftChannel = 25;
        var other = AudioClip.Load(Tone.PathOf(".ogg"));
        Action<Voice>[] silencers = [v => v.Pause(), v => v.Stop(), v => v.Dispose(), v => v.Clip = other];
        foreach (var silence in silencers)
        {
            var voice = Start();
            var before = Listen(CrestOfLeftChannel);
            silence(voice);
            Vector2[] heard = [.. before, .. Listen(FadeFrames)];

            Assert.False(voice.IsPlaying);
            // Pairs each frame with the next and takes the largest step, across the moment of
            // silencing too.
            Assert.InRange(heard.Zip(heard[1..], Vector2.Distance).Max(), 0, 0.07f);
            Assert.Equal(0, PeakOf(Listen(100)));
        }
    }

    [Fact]
    public void Advancing_moves_playing_voices_on_and_leaves_paused_ones_where_they_are()
    {
        var looping = Start();
        looping.Loop = true;
        var paused = Start();
        mixer.Advance(0.3f);
        paused.Pause();
        mixer.Advance(10);
        paused.Play();

        // The paused voice stood at 0.3 s and missed the 10 s. It now reaches 0.45 s of 0.5 and
        // still plays; the next 0.1 s takes it past its end.
        mixer.Advance(0.15f);
        Assert.True(paused.IsPlaying);
        mixer.Advance(0.1f);
        Assert.Equal([looping.Clip!], mixer.Playing);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, false, 0.25f)]
    [InlineData(1, 0, false, 0)]
    [InlineData(0.3f, 0, true, 0.3f)]
    public void The_volumes_multiply(float volume, float listenerVolume, bool ignoreListener, float gain)
    {
        var voice = Start();
        (voice.Volume, mixer.ListenerVolume, voice.IgnoreListenerVolume) = (volume, listenerVolume, ignoreListener);

        Assert.Equal(Tone.Peak * gain, PeakOf(Listen(1000)), 0.01f);
    }

    [Fact]
    public void A_loud_sum_stays_in_range()
    {
        for (int i = 0; i < 3; i++)
            Start();

        // Three equal tones in step would peak at 1.5, so the mixer has to hold the sum down to 1
        // without making it quiet.
        Assert.InRange(PeakOf(Listen(1000)), 0.95f, 1);
    }

    private static float PeakOf(Vector2[] frames) => frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

    /// <summary>The tolerance lets the encoders' loss through, but not a shift by one sample.</summary>
    private static void AssertTone(Vector2[] heard, int firstFrame) =>
        Assert.InRange(heard.Select((frame, i) => Vector2.Distance(frame, Tone.At(firstFrame + i))).Average(), 0, 0.03f);

    private Voice Start(string format = ".wav")
    {
        var voice = mixer.CreateVoice();
        voice.Clip = AudioClip.Load(Tone.PathOf(format));
        voice.Play();
        return voice;
    }

    private Vector2[] Listen(int frameCount)
    {
        var frames = new Vector2[frameCount];
        // Views each Vector2 as two floats, left then right, so the mixer writes straight into the
        // array.
        mixer.Read(MemoryMarshal.Cast<Vector2, float>(frames.AsSpan()));
        return frames;
    }
}
