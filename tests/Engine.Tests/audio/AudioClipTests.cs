/*
 * Checks how a clip is read from disk: its name, its length, the refusal of damaged files, and
 * damage that surfaces only in playback. Load writes the bytes under a chosen name into a
 * temporary folder and hands that path to AudioClip.Load. xUnit builds a new instance for each
 * test case, so each has its own folder, which Dispose deletes with its contents.
 */
namespace Karvel.FriscaWinterGames.Engine.Tests;

public sealed class AudioClipTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public static TheoryData<string> Formats => [".ogg", ".mp3", ".wav"];

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Formats))]
    public void A_clip_is_named_up_to_the_first_dot_and_is_as_long_as_its_sound(string format)
    {
        // Two dots tell the rules apart: a cut at the last dot would give "Bell.v2".
        var clip = Load("Bell.v2" + format, File.ReadAllBytes(Tone.PathOf(format)));

        Assert.Equal(("Bell", Tone.Seconds), (clip.Name, clip.Length));
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void Empty_random_and_truncated_files_are_refused(string format)
    {
        byte[] whole = File.ReadAllBytes(Tone.PathOf(format));
        byte[] random = new byte[whole.Length];
        new Random(1).NextBytes(random);

        foreach (byte[] damaged in new[] { [], random, whole[..20], whole[..(whole.Length / 2)], whole[..^1] })
            Assert.Throws<InvalidDataException>(() => Load("Damaged" + format, damaged));
    }

    [Fact]
    public void Damage_that_only_the_decoder_finds_ends_the_voice_and_not_the_mixer()
    {
        byte[] bytes = File.ReadAllBytes(Tone.PathOf(".ogg"));
        // Zeroes bytes 1000 to 1099. Load must still accept the file, so the damage is first met
        // when the mixer reads.
        bytes.AsSpan(1000, 100).Clear();
        var mixer = new Mixer();
        using var voice = mixer.CreateVoice();
        voice.Clip = Load("Damaged.ogg", bytes);
        voice.Play();

        mixer.Read(new float[512]);

        Assert.False(voice.IsPlaying);
    }

    private AudioClip Load(string fileName, byte[] bytes)
    {
        string path = Path.Combine(folder.FullName, fileName);
        File.WriteAllBytes(path, bytes);
        return AudioClip.Load(path);
    }
}
