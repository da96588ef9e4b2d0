using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// One piece of a raster, in one state at a time: waiting to be made, being made by one <see cref="PiecePainting"/>, done
/// (ready, or failed), or withdrawn. Every change of state is one atomic step, so that whichever thread makes it, the piece
/// is handed over once, and a painting that it no longer belongs to can tell at once.
/// </summary>
internal sealed class Piece(Raster raster, Cell place) : IAheadWork
{
    /// <summary>The state of a piece that nobody will make any more; its raster forgets it.</summary>
    private static readonly object Withdrawn = new();

    /// <summary>Null while it waits, then its painting, then what came of it, or <see cref="Withdrawn"/>.</summary>
    private object? state;

    private bool isReported;

    public Cell Place => place;

    /// <summary>The frame that last drew it or asked for it. Only the frame's thread sees it.</summary>
    public long LastUsed { get; set; }

    public bool IsWaiting => Volatile.Read(ref state) is null;

    public bool IsDone => Volatile.Read(ref state) is Outcome;

    public bool IsReady => Volatile.Read(ref state) is Outcome { Image: not null };

    public bool IsFailed => Volatile.Read(ref state) is Outcome { Image: null };

    public bool IsWithdrawn => Volatile.Read(ref state) == Withdrawn;

    public bool IsReported => isReported;

    /// <summary>Its pixels, once it is ready.</summary>
    public SKImage? Image => (Volatile.Read(ref state) as Outcome)?.Image;

    /// <summary>The painting that is making it, if one is.</summary>
    public PiecePainting? Painting => Volatile.Read(ref state) as PiecePainting;

    /// <summary>The memory that its pixels take, once it is ready.</summary>
    public long Bytes => Image is { } image ? (long)image.Info.BytesSize : 0;

    /// <summary>Whether a request to make it ahead still stands.</summary>
    bool IAheadWork.IsWanted => IsWaiting;

    /// <summary>A worker's way in: the piece may have been taken by a frame, or withdrawn, since it was asked for.</summary>
    void IAheadWork.Run()
    {
        if (!IsWaiting)
            return;
        var painting = new PiecePainting(raster, this);
        if (TryClaim(painting))
            painting.PaintAhead();
    }

    /// <summary>Whether the piece is now the painting's to make; no other will make it unless it is taken over.</summary>
    public bool TryClaim(PiecePainting painting) => Interlocked.CompareExchange(ref state, painting, null) is null;

    /// <summary>Whether it was still made by <paramref name="from"/> and is now made by <paramref name="to"/>.</summary>
    public bool TryTakeOver(PiecePainting from, PiecePainting to) =>
        Interlocked.CompareExchange(ref state, to, from) == from;

    /// <summary>Whether the painting still makes it.</summary>
    public bool IsMadeBy(PiecePainting painting) => Volatile.Read(ref state) == painting;

    /// <summary>
    /// Hands over what the painting made: its pixels, or why it failed. Only the painting that makes the piece can.
    /// </summary>
    /// <returns>Whether it was handed over; if not, the pixels are the caller's to free.</returns>
    public bool TryHandOver(PiecePainting by, SKImage? image, Exception? error) =>
        Interlocked.CompareExchange(ref state, new Outcome(image, error), by) == by;

    /// <summary>
    /// Whether it is given up before it was done: nobody makes it any more, and a painting under way stops at its next band.
    /// </summary>
    public bool TryWithdraw()
    {
        var seen = Volatile.Read(ref state);
        return seen is null or PiecePainting && Interlocked.CompareExchange(ref state, Withdrawn, seen) == seen;
    }

    /// <returns>Why it failed, the first time that is asked.</returns>
    public Exception? TakeFailure()
    {
        if (isReported || Volatile.Read(ref state) is not Outcome { Image: null, Error: var error })
            return null;
        isReported = true;
        return error;
    }

    /// <summary>Frees its pixels, once it is done or withdrawn.</summary>
    public void Free() => Image?.Dispose();

    private sealed record Outcome(SKImage? Image, Exception? Error);
}
