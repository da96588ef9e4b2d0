using NLayer;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// An MPEG-1 layer III file. The format pads a sound at both ends; the encoder's note in the first frame says by how much,
/// and leaving exactly that out is what lets a loop close without a gap.
/// </summary>
internal sealed class Mp3File : SoundFile
{
    private const int Id3HeaderSize = 10;

    /// <summary>How many samples late every decoder's filter bank delivers the sound.</summary>
    private const int DecoderDelay = 529;

    /// <summary>Where the note keeps its two 12-bit counts, of samples added before and after the sound.</summary>
    private const int PaddingOffset = 141;

    private readonly byte[] bytes;
    private readonly int firstAudioFrame;
    private readonly int leadIn;

    public Mp3File(byte[] bytes)
    {
        this.bytes = bytes;
        var frame = new Mp3Frame(bytes);
        if (!frame.TryMoveTo(SizeOfLeadingTag(bytes)))
            throw new InvalidDataException("it does not hold MPEG-1 layer III audio");
        SampleRate = frame.SampleRate;
        Channels = frame.ChannelMode == MpegChannelMode.Mono ? 1 : 2;

        int sideInfoSize = Channels == 1 ? 17 : 32;
        var note = bytes.AsSpan((frame.Start + Mp3Frame.HeaderSize + sideInfoSize)..frame.End);
        bool hasNote = note.StartsWith("Xing"u8) || note.StartsWith("Info"u8);
        firstAudioFrame = hasNote ? frame.End : frame.Start;

        int offset = firstAudioFrame;
        for (; frame.TryMoveTo(offset); offset = frame.End)
            FrameCount += Mp3Frame.SamplesPerChannel;
        if (offset < bytes.Length && !bytes.AsSpan(offset).StartsWith("TAG"u8))
            throw new InvalidDataException("an MPEG frame is broken");

        if (hasNote && note.Length >= PaddingOffset + 3)
        {
            var counts = note[PaddingOffset..];
            int before = (counts[0] << 4) | (counts[1] >> 4);
            int after = ((counts[1] & 0xF) << 8) | counts[2];
            leadIn = before + DecoderDelay;
            FrameCount -= before + Math.Max(after, DecoderDelay);
        }
    }

    public override ISoundDecoder OpenDecoder() => new Decoder(this);

    private static int SizeOfLeadingTag(byte[] bytes)
    {
        var header = Slice(bytes, 0, Id3HeaderSize);
        return header.StartsWith("ID3"u8)
            ? Id3HeaderSize + ((header[6] << 21) | (header[7] << 14) | (header[8] << 7) | header[9])
            : 0;
    }

    private sealed class Decoder(Mp3File file) : ISoundDecoder
    {
        private readonly MpegFrameDecoder decoder = new();
        private readonly Mp3Frame frame = new(file.bytes);
        private readonly float[] block = new float[Mp3Frame.SamplesPerChannel * 2];
        private int offset = file.firstAudioFrame;
        private int samplesToSkip = file.leadIn * file.Channels;

        public ReadOnlyMemory<float> DecodeBlock()
        {
            while (frame.TryMoveTo(offset))
            {
                offset = frame.End;
                int count = decoder.DecodeFrame(frame, block, 0);
                int skipped = Math.Min(count, samplesToSkip);
                samplesToSkip -= skipped;
                if (skipped < count)
                    return block.AsMemory(skipped..count);
            }
            return default;
        }

        public void Rewind()
        {
            decoder.Reset();
            offset = file.firstAudioFrame;
            samplesToSkip = file.leadIn * file.Channels;
        }
    }
}
