namespace Karvel.FriscaWinterGames.Engine;

/// <summary>What one painter's rasters have made and what their pieces hold, counted on whichever thread makes them.</summary>
internal sealed class DrawingCounts
{
    private int piecesMade;
    private long bytesHeld;

    /// <summary>How many pieces have been made and handed over so far, counting those since let go.</summary>
    public int PiecesMade => Volatile.Read(ref piecesMade);

    /// <summary>How many of them a frame had to make itself before it could draw them.</summary>
    public int PiecesMadeWhileDrawing { get; private set; }

    /// <summary>How many bands of the window stretched pictures have been drawn in so far.</summary>
    public int StretchedBandsDrawn { get; private set; }

    /// <summary>The memory that the pixels of ready pieces take.</summary>
    public long BytesHeld => Interlocked.Read(ref bytesHeld);

    /// <summary>Counts a piece that has been handed over, so that whoever sees the count sees the piece ready.</summary>
    public void Made(long bytes)
    {
        Interlocked.Add(ref bytesHeld, bytes);
        Interlocked.Increment(ref piecesMade);
    }

    public void Freed(long bytes) => Interlocked.Add(ref bytesHeld, -bytes);

    public void MadeWhileDrawing(int pieces) => PiecesMadeWhileDrawing += pieces;

    public void DrewStretchedBands(int bands) => StretchedBandsDrawn += bands;
}
