/*
 * Finds the format and data chunks of a wave file, checks that the samples are 16-bit PCM, and
 * keeps a view of the data without copying it. The nested decoder later turns that view into
 * floats, block by block.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>A RIFF wave file of 16-bit samples.</summary>
internal sealed class WavFile : SoundFile
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int BitDepthOffset = 14;
    private const int PcmEncoding = 1;

    private readonly ReadOnlyMemory<byte> data;

    public WavFile(byte[] bytes)
    {
        var header = Slice(bytes, 0, FileHeaderSize);
        if (!header.StartsWith("RIFF"u8) || !header.EndsWith("WAVE"u8))
            throw new InvalidDataException("it is not a wave file");

        var format = FindChunk(bytes, "fmt "u8).Span;
        // The length is tested first, because the reads after it, here and below, rely on those 16
        // bytes.
        if (format.Length < FormatSize || ReadInt16LittleEndian(format) != PcmEncoding || format[BitDepthOffset] != 16)
            throw new InvalidDataException("it does not hold 16-bit samples");

        data = FindChunk(bytes, "data"u8);
        Channels = ReadInt16LittleEndian(format[2..]);
        SampleRate = ReadInt32LittleEndian(format[4..]);
        // Rounds down to whole frames: 10 bytes of stereo hold 5 samples, so 2 frames. No channels
        // gives 0 frames, which AudioClip.Load refuses.
        FrameCount = Channels > 0 ? data.Length / sizeof(short) / Channels : 0;
    }

    /// <summary>
    /// Cuts off a trailing partial frame, so that the decoder's blocks hold whole frames only.
    /// </summary>
    public override ISoundDecoder OpenDecoder() => new Decoder(data[..(int)(FrameCount * Channels * sizeof(short))]);

    private static ReadOnlyMemory<byte> FindChunk(byte[] bytes, ReadOnlySpan<byte> name)
    {
        // Each search starts from the first chunk, so their order does not matter. The loop needs
        // no end condition: when the name is missing, Slice throws as the offset runs out of
        // bytes.
        for (int offset = FileHeaderSize; ;)
        {
            var header = Slice(bytes, offset, ChunkHeaderSize);
            offset += ChunkHeaderSize;
            int size = Slice(bytes, offset, ReadInt32LittleEndian(header[4..])).Length;
            if (header.StartsWith(name))
                return bytes.AsMemory(offset, size);
            // Chunks start at even distances, so one of 5 bytes is followed by a filler byte and
            // takes up 6.
            offset += size + size % 2;
        }
    }

    private sealed class Decoder(ReadOnlyMemory<byte> data) : ISoundDecoder
    {
        private readonly float[] block = new float[1024];
        private int offset;

        public ReadOnlyMemory<float> DecodeBlock()
        {
            int count = Math.Min(block.Length, (data.Length - offset) / sizeof(short));
            // Dividing by 32768 maps -32768 to -1 and 16384 to 0.5, and keeps 32767 just below 1.
            for (int i = 0; i < count; i++, offset += sizeof(short))
                block[i] = ReadInt16LittleEndian(data.Span[offset..]) / -(float)short.MinValue;
            return block.AsMemory(0, count);
        }

        public void Rewind() => offset = 0;
    }
}
