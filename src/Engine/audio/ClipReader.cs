namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Random access to the stereo frames of a file, cheap as long as it moves forward or back to the start.</summary>
internal sealed class ClipReader(SoundFile file)
{
    private readonly ISoundDecoder decoder = file.OpenDecoder();
    private ReadOnlyMemory<float> block;
    private long blockStart;
    private long blockEnd;

    // Interpolation looks one frame ahead, and then asks for the frame before again.
    private long rememberedIndex = -1;
    private Vector2 remembered;

    /// <summary>The left and right sample at a position counted in the file's frames, which may lie between two.</summary>
    public Vector2 SampleAt(double position)
    {
        long index = (long)position;
        if (index != rememberedIndex)
            (rememberedIndex, remembered) = (index, FrameAt(index));

        float fraction = (float)(position - index);
        bool isLast = index + 1 == file.FrameCount;
        return fraction == 0 || isLast ? remembered : Vector2.Lerp(remembered, FrameAt(index + 1), fraction);
    }

    private Vector2 FrameAt(long index)
    {
        if (index < blockStart)
        {
            decoder.Rewind();
            blockStart = blockEnd = 0;
        }
        while (index >= blockEnd)
        {
            block = decoder.DecodeBlock();
            if (block.IsEmpty)
                throw new InvalidDataException("The sound ends before its stated length.");
            blockStart = blockEnd;
            blockEnd += block.Length / file.Channels;
        }

        var frame = block.Span.Slice((int)(index - blockStart) * file.Channels, file.Channels);
        return new Vector2(frame[0], frame[^1]);
    }
}
