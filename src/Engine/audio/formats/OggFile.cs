/*
 * Reads the channels and sample rate from the first page's body, and the length from the header of
 * the last page, so a load decodes no sound. BodyOfPage checks each page on the way and tells
 * where the next one starts. Samples come only from the nested decoder, which opens a VorbisReader
 * over the same bytes.
 */
using NVorbis;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>An Ogg Vorbis file. Its pages are walked by hand, because opening the decoder is too slow for a load.</summary>
internal sealed class OggFile : SoundFile
{
    private const int PageHeaderSize = 27;
    private const int FlagsOffset = 5;
    private const int FramesSoFarOffset = 6;
    private const int LastPageFlag = 4;
    private const int IdentificationSize = 30;

    private readonly byte[] bytes;

    public OggFile(byte[] bytes)
    {
        this.bytes = bytes;

        var identification = Slice(bytes, BodyOfPage(0).Start, IdentificationSize);
        if (!identification.StartsWith("\u0001vorbis"u8))
            throw new InvalidDataException("it does not hold Vorbis audio");
        Channels = identification[11];
        SampleRate = ReadInt32LittleEndian(identification[12..]);

        int page = 0;
        // BodyOfPage runs before the flag is read, so the header is known to lie within the bytes.
        // A file with no last-page flag ends in an InvalidDataException once the walk passes its
        // end.
        for (int next = BodyOfPage(page).End; (bytes[page + FlagsOffset] & LastPageFlag) == 0; next = BodyOfPage(page).End)
            page = next;
        FrameCount = ReadInt64LittleEndian(bytes.AsSpan(page + FramesSoFarOffset));
    }

    public override ISoundDecoder OpenDecoder() => new Decoder(bytes);

    private (int Start, int End) BodyOfPage(int page)
    {
        var header = Slice(bytes, page, PageHeaderSize);
        if (!header.StartsWith("OggS"u8))
            throw new InvalidDataException("an Ogg page is missing");

        // The header's last byte counts the size bytes that follow it. For a page at 0 with sizes
        // 255, 255 and 10, the body starts at 27 + 3 = 30 and ends at 550.
        var segmentSizes = Slice(bytes, page + PageHeaderSize, header[^1]);
        int start = page + PageHeaderSize + segmentSizes.Length;
        int size = 0;
        foreach (byte segmentSize in segmentSizes)
            size += segmentSize;
        return (start, start + Slice(bytes, start, size).Length);
    }

    private sealed class Decoder(byte[] bytes) : ISoundDecoder
    {
        private readonly float[] block = new float[1024];
        private VorbisReader reader = new(new MemoryStream(bytes));

        /// <summary>
        /// At the end of the sound the reader gives 0 samples, which makes the empty block that
        /// callers take as the end.
        /// </summary>
        public ReadOnlyMemory<float> DecodeBlock() => block.AsMemory(0, reader.ReadSamples(block, 0, block.Length));

        // Seeking does not land on the exact first sample; a fresh reader does.
        public void Rewind() => reader = new VorbisReader(new MemoryStream(bytes));
    }
}
