/*
 * Steps through the bytes of an MP3 file one frame at a time and serves the frame's bits to the
 * decoder. TryMoveTo must come first: it sets the start and the header word from which the rates,
 * the channel mode and End are worked out. Passing each frame's End to the next call walks the
 * file until the call returns false.
 */
using System.Buffers.Binary;
using NLayer;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>A window on one MPEG-1 layer III frame. It moves along the file, so decoding needs no object per frame.</summary>
internal sealed class Mp3Frame(byte[] bytes) : IMpegFrame
{
    public const int SamplesPerChannel = 1152;
    public const int HeaderSize = 4;

    private const int CrcSize = 2;
    /// <summary>
    /// Leaves out bit 16, which tells only whether a checksum follows the header, so frames with
    /// and without one both match.
    /// </summary>
    private const uint SignatureMask = 0xFFFE0000;
    private const uint Mpeg1Layer3Signature = 0xFFFA0000;

    private uint header;
    private int bitPosition;

    public int Start { get; private set; }

    public int End => Start + FrameLength;

    public MpegVersion Version => MpegVersion.Version1;

    public MpegLayer Layer => MpegLayer.LayerIII;

    public bool HasCrc => Field(16, 1) == 0;

    public int BitRateIndex => Field(12, 4);

    public int SampleRateIndex => Field(10, 2);

    public MpegChannelMode ChannelMode => (MpegChannelMode)Field(6, 2);

    public int ChannelModeExtension => Field(4, 2);

    public bool IsCopyrighted => Field(3, 1) == 1;

    public bool IsCorrupted => false;

    public int BitRate => KilobitRates[BitRateIndex] * 1000;

    public int SampleRate => SampleRates[SampleRateIndex];

    public int SampleCount => SamplesPerChannel;

    /// <summary>
    /// Multiplying before dividing keeps the precision: 144 * 128000 / 44100 gives 417 bytes, and a
    /// set padding bit makes it 418.
    /// </summary>
    public int FrameLength => SamplesPerChannel / 8 * BitRate / SampleRate + Field(9, 1);

    private static ReadOnlySpan<short> KilobitRates => [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320, 0];

    private static ReadOnlySpan<ushort> SampleRates => [44100, 48000, 32000, 0];

    /// <summary>False when no whole frame starts there.</summary>
    public bool TryMoveTo(int start)
    {
        if (start > bytes.Length - HeaderSize)
            return false;
        Start = start;
        header = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(start));
        Reset();
        // The sample rate must be tested before End, whose length calculation divides by it; the
        // zeros in both tables mark indices that are refused here.
        return (header & SignatureMask) == Mpeg1Layer3Signature && BitRate > 0 && SampleRate > 0 && End <= bytes.Length;
    }

    public void Reset() => bitPosition = (Start + HeaderSize + (HasCrc ? CrcSize : 0)) * 8;

    public int ReadBits(int bitCount)
    {
        // A request that crosses the frame's end gives -1 and leaves the position where it was.
        if (bitPosition + bitCount > End * 8)
            return -1;
        int value = 0;
        for (; bitCount > 0; bitCount--, bitPosition++)
            value = (value << 1) | ((bytes[bitPosition / 8] >> (7 - bitPosition % 8)) & 1);
        return value;
    }

    private int Field(int lowestBit, int width) => (int)(header >> lowestBit) & ((1 << width) - 1);
}
