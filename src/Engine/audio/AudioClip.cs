namespace Karvel.FriscaWinterGames.Engine;

/// <summary>A sound that voices can play. It stays compressed in memory; only a voice that is listened to decodes it.</summary>
public sealed class AudioClip
{
    private AudioClip(string name, SoundFile file)
    {
        Name = name;
        Source = file;
    }

    /// <summary>The file name up to its first '.'.</summary>
    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Source.FrameCount / Source.SampleRate;

    internal SoundFile Source { get; }

    /// <summary>Reads an .ogg, .mp3 or .wav file and checks its structure, without decoding it.</summary>
    /// <exception cref="InvalidDataException">The file is damaged, or not in a format that can be played.</exception>
    public static AudioClip Load(string path)
    {
        string fileName = Path.GetFileName(path);
        byte[] bytes = File.ReadAllBytes(path);
        try
        {
            SoundFile file = Path.GetExtension(path).ToLowerInvariant() switch
            {
                ".ogg" => new OggFile(bytes),
                ".mp3" => new Mp3File(bytes),
                ".wav" => new WavFile(bytes),
                _ => throw new InvalidDataException("it is not an .ogg, .mp3 or .wav file"),
            };
            if (file is not { Channels: 1 or 2, SampleRate: > 0, FrameCount: > 0 })
                throw new InvalidDataException("it holds no mono or stereo sound");
            return new AudioClip(fileName.Split('.')[0], file);
        }
        catch (InvalidDataException problem)
        {
            throw new InvalidDataException($"{fileName} cannot be played: {problem.Message}.", problem);
        }
    }

    public override string ToString() => Name;
}
