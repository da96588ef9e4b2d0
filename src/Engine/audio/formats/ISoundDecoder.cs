namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Turns a <see cref="SoundFile"/> into samples, front to back.</summary>
internal interface ISoundDecoder
{
    /// <summary>The next whole frames, interleaved and valid until the next call; empty at the end of the file.</summary>
    ReadOnlyMemory<float> DecodeBlock();

    void Rewind();
}
