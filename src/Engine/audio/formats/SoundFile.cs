namespace Karvel.FriscaWinterGames.Engine;

/// <summary>The bytes of an audio file and what its headers say. A frame is one sample for each channel.</summary>
internal abstract class SoundFile
{
    public int SampleRate { get; protected init; }

    public int Channels { get; protected init; }

    /// <summary>The length of the sound itself, without whatever the encoder added around it.</summary>
    public long FrameCount { get; protected init; }

    public abstract ISoundDecoder OpenDecoder();

    /// <summary>A range that the file's own headers promise, so one that lies outside it means damage.</summary>
    protected static ReadOnlySpan<byte> Slice(byte[] bytes, int start, int length) =>
        length >= 0 && start <= bytes.Length - length
            ? bytes.AsSpan(start, length)
            : throw new InvalidDataException("it is cut short");
}
