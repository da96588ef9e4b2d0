using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// A sprite in pixels, at one size and tint. A large one is made in square pieces, each when first drawn. Pieces that are
/// about to be drawn are made ahead by the <see cref="Workers"/>, so that the frame only copies them.
/// </summary>
/// <param name="makesAhead">Whether it has pieces made ahead; a picture drawn once, such as a capture, has none.</param>
internal sealed class Raster(Sprite sprite, SKSizeI size, SKColor tint, Workers workers, bool makesAhead)
{
    private const int LargestWhole = 1024;
    private const int PieceSide = 160;

    /// <summary>
    /// Frames that an undrawn picture is kept: an animation's frames come round again, a passed stretch of course does not.
    /// </summary>
    private const int WholeLifetime = 900, PieceLifetime = 30;

    /// <summary>How many pieces about to scroll into view are asked for ahead at once. A quick camera needs about one a frame.</summary>
    private const int MostAhead = 4;

    /// <summary>Pixels a frame that a view must move to have pieces made ahead of it.</summary>
    private const float MinimumMotion = 0.5f;

    /// <summary>
    /// How far ahead a moving view is foreseen, well within the time that an undrawn piece is kept. Not much further: a
    /// camera that follows an athlete's turns seldom reaches what lay ahead of it at the side, and a worker has several
    /// times the time that a piece takes.
    /// </summary>
    private const int FramesAhead = 8;

    /// <summary>
    /// The height of the bands of rows in which a whole picture is painted, so that a frame that waits for it can share them
    /// out. Fixed, so that the pixels are the same however many threads paint them.
    /// </summary>
    private const int RowsPerBand = 128;

    private readonly Dictionary<Cell, Piece> pieces = [];
    private readonly List<Piece> missing = [];
    private SKPicture? picture;
    private Vector2? lastCenter;
    private int piecesMade, piecesMadeWhileDrawing;

    private bool CanWorkAhead => makesAhead && workers.CanWorkAhead;

    public SKSizeI Size => size;

    public SKColor Tint => tint;

    public bool IsEmpty => pieces.Count == 0;

    /// <summary>Whether it has been drawn since it was made.</summary>
    public bool IsShown => LastShown >= 0;

    /// <summary>The frame in which it was last drawn, or −1.</summary>
    public long LastShown { get; private set; } = -1;

    /// <summary>How many pieces it has made and handed over so far, counting those since dropped.</summary>
    internal int PiecesMade => Volatile.Read(ref piecesMade);

    /// <summary>How many of them a frame had to make, or wait for, before it could draw them.</summary>
    internal int PiecesMadeWhileDrawing => piecesMadeWhileDrawing;

    private bool IsWhole => Math.Max(size.Width, size.Height) <= LargestWhole;

    private int Side => IsWhole ? LargestWhole : PieceSide;

    // The same recording, whichever thread asks first; holding it spares recording it again for each piece. A whole
    // picture has one piece, and lets its recording go once it is painted, for the raster may be kept long after.
    private SKPicture Picture => IsWhole ? sprite.Picture : picture ??= sprite.Picture;

    /// <summary>
    /// Adds the pieces that lie within <paramref name="visible"/>, in the raster's own pixels, to those to draw, and what went
    /// wrong in making one that is not drawn, the first time it is seen, to <paramref name="failures"/>; such a piece is made
    /// again later.
    /// </summary>
    public void Take(Area visible, long frame, List<(SKImage Image, SKPoint At)> drawn, List<Exception> failures)
    {
        LastShown = frame;

        var (first, last) = PiecesIn(visible);
        MakeMissing(first, last, frame);
        for (int row = first.Y; row <= last.Y; row++)
        {
            for (int column = first.X; column <= last.X; column++)
            {
                var piece = Made(new Cell(column, row), frame);
                if (piece.Image is { } image)
                    drawn.Add((image, new SKPoint(column * Side, row * Side)));
                else if (piece.TakeFailure() is { } failure)
                    failures.Add(failure);
            }
        }

        if (!IsWhole && CanWorkAhead)
            PrepareAround(visible, frame);
    }

    /// <summary>Whether drawing what lies within <paramref name="visible"/> would make more pieces than that.</summary>
    public bool LacksMore(Area visible, int most)
    {
        var (first, last) = PiecesIn(visible);
        for (int row = first.Y; row <= last.Y; row++)
        {
            for (int column = first.X; column <= last.X; column++)
            {
                if (!(pieces.TryGetValue(new Cell(column, row), out var piece) && piece.IsReady) && most-- == 0)
                    return true;
            }
        }

        return false;
    }

    /// <summary>Has the pieces within <paramref name="visible"/> that are missing made ahead, and keeps those already made.</summary>
    public void Prepare(Area visible, long frame)
    {
        var (first, last) = PiecesIn(visible);
        for (int row = first.Y; row <= last.Y; row++)
        {
            for (int column = first.X; column <= last.X; column++)
                Keep(new Cell(column, row), frame);
        }
    }

    /// <summary>Frees the pieces that have not been drawn for a while, and forgets failures already reported.</summary>
    public void DropStale(long frame)
    {
        foreach (var (place, piece) in pieces)
        {
            bool isStale = frame - piece.LastUsed > (IsWhole ? WholeLifetime : PieceLifetime);
            if (piece.IsFailed ? piece.IsReported || isStale : isStale && (piece.IsReady || piece.TryGiveUp()))
            {
                piece.Image?.Dispose();
                pieces.Remove(place);
            }
        }
    }

    /// <summary>Frees every piece, once those under way are finished; those not yet started are given up.</summary>
    public void DropAll()
    {
        foreach (var piece in pieces.Values)
        {
            if (!piece.TryGiveUp())
                piece.WaitUntilDone();
            piece.Image?.Dispose();
        }

        pieces.Clear();
    }

    /// <summary>
    /// When a zoom or a jump of the camera leaves several pieces to be made, makes them side by side on the workers, with
    /// those asked for ahead that no worker has started yet.
    /// </summary>
    private void MakeMissing(Cell first, Cell last, long frame)
    {
        missing.Clear();
        for (int row = first.Y; row <= last.Y; row++)
        {
            for (int column = first.X; column <= last.X; column++)
            {
                var piece = At(new Cell(column, row), frame);
                if (piece.IsWaiting)
                    missing.Add(piece);
            }
        }

        // A single one is made, or waited for, as it is drawn.
        if (missing.Count < 2 || !workers.CanWorkAhead)
            return;

        missing.RemoveAll(static piece => !piece.TryStart());
        MakeSideBySide();
    }

    /// <remarks>Apart from <see cref="MakeMissing"/>, so that a frame that lacks nothing makes no closure.</remarks>
    private void MakeSideBySide()
    {
        workers.Run(missing.Count, index => missing[index].Make(isAwaited: false));
        piecesMadeWhileDrawing += missing.Count;
        missing.Clear();
    }

    /// <summary>The piece at a place, made or waited for if it has to be.</summary>
    private Piece Made(Cell place, long frame)
    {
        var piece = At(place, frame);
        if (piece.TryStart())
        {
            piecesMadeWhileDrawing++;
            piece.Make(isAwaited: true);
        }
        else if (!piece.IsDone)
        {
            // Under way already: waiting for it is quicker than starting again, and the bands of a whole picture that are
            // still left are taken here and by the free workers, as for a picture not begun.
            piecesMadeWhileDrawing++;
            if (piece.WaitForBands() is { } bands)
                workers.Join(bands);
            piece.WaitUntilDone();
        }

        return piece;
    }

    /// <summary>The piece at a place, which a frame is about to use; a new one waits to be made.</summary>
    private Piece At(Cell place, long frame)
    {
        if (!pieces.TryGetValue(place, out var piece))
            pieces[place] = piece = new Piece(this, place);
        piece.LastUsed = frame;
        return piece;
    }

    private (Cell First, Cell Last) PiecesIn(Area area)
    {
        var first = Vector2.Max(area.Min, Vector2.Zero) / Side;
        var last = Vector2.Min(area.Max, new Vector2(size.Width - 1, size.Height - 1)) / Side;
        return (new Cell((int)first.X, (int)first.Y), new Cell((int)MathF.Floor(last.X), (int)MathF.Floor(last.Y)));
    }

    /// <summary>
    /// Asks for one of the pieces about to scroll in, the nearest of those where the view will be if it goes on as it moves,
    /// and keeps those already asked for there. A view at rest needs none: a piece made for a side that never comes is work
    /// thrown away.
    /// </summary>
    private void PrepareAround(Area visible, long frame)
    {
        var motion = lastCenter is { } before ? visible.Center - before : Vector2.Zero;
        lastCenter = visible.Center;
        if (motion.LengthSquared() < MinimumMotion * MinimumMotion)
            return;

        var step = motion * FramesAhead;
        if (step.Length() > PieceSide)
            step = Vector2.Normalize(step) * PieceSide;
        var inView = PiecesIn(visible);
        var (first, last) = PiecesIn(new Area(visible.Min + step, visible.Max + step));
        Cell? nearest = null;
        float nearestGap = float.MaxValue;
        int underWay = 0;
        for (int row = first.Y; row <= last.Y; row++)
        {
            for (int column = first.X; column <= last.X; column++)
            {
                var place = new Cell(column, row);
                if (column >= inView.First.X && column <= inView.Last.X && row >= inView.First.Y && row <= inView.Last.Y)
                    continue;

                var beyond = Vector2.Abs(new Vector2(column + 0.5f, row + 0.5f) * Side - visible.Center) - visible.Size / 2;
                float gap = Math.Max(beyond.X, beyond.Y);
                if (pieces.TryGetValue(place, out var piece))
                {
                    piece.LastUsed = frame;
                    if (!piece.IsDone)
                        underWay++;
                }
                else if (gap < nearestGap)
                {
                    (nearest, nearestGap) = (place, gap);
                }
            }
        }

        if (nearest is { } next && underWay < MostAhead)
            Keep(next, frame);
    }

    private void Keep(Cell place, long frame)
    {
        if (pieces.TryGetValue(place, out var piece))
        {
            piece.LastUsed = frame;
        }
        else if (CanWorkAhead)
        {
            pieces[place] = piece = new Piece(this, place) { LastUsed = frame };
            workers.Ahead(piece);
        }
    }

    /// <summary>
    /// Paints one piece. A whole picture is painted in bands of rows, which a frame that waits for it shares out, for a
    /// detailed picture can take most of a frame; ahead of time one thread paints them one after another, to the same
    /// pixels, and a frame that comes to need the picture meanwhile joins in. The pieces of a large one are small, and those
    /// that a frame lacks are made side by side already.
    /// </summary>
    /// <exception cref="InsufficientMemoryException">There was no memory for its pixels.</exception>
    private SKImage Rasterise(Piece piece, Cell place, bool isAwaited)
    {
        int left = place.X * Side, top = place.Y * Side;
        var info = new SKImageInfo(
            Math.Min(Side, size.Width - left), Math.Min(Side, size.Height - top),
            SKImageInfo.PlatformColorType, sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var surface = SKSurface.Create(info)
            ?? throw new InsufficientMemoryException($"There was no memory for a picture of {info.Width}×{info.Height}.");
        var recorded = Picture;
        int bands = IsWhole && info.Height >= 2 * RowsPerBand ? (info.Height + RowsPerBand - 1) / RowsPerBand : 1;
        if (bands == 1)
        {
            Paint(surface, 0);
        }
        else
        {
            using var pixels = surface.PeekPixels();
            void PaintBand(int band)
            {
                sprite.BandBegun?.Invoke(band);
                int from = band * RowsPerBand, rows = Math.Min(RowsPerBand, info.Height - from);
                using var target = SKSurface.Create(
                    info.WithSize(info.Width, rows), pixels.GetPixels() + from * pixels.RowBytes, pixels.RowBytes)
                    ?? throw new InsufficientMemoryException("There was no memory to paint a band of a picture.");
                Paint(target, from);
            }

            var share = Workers.Begin(bands, PaintBand);
            if (isAwaited)
            {
                workers.Join(share);
            }
            else
            {
                piece.OfferBands(share);
                share.TakeParts();
                share.WaitForAll();
            }

            share.ThrowFailure();
        }

        return surface.Snapshot();

        void Paint(SKSurface target, int below)
        {
            using var filter = tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            using var paint = filter is null ? null : new SKPaint { ColorFilter = filter };
            sprite.Paint(target.Canvas, recorded, SKRect.Create(-left, -top - below, size.Width, size.Height), paint);
        }
    }

    /// <summary>
    /// One piece of the raster, in one state at a time: waiting to be made, being made (by the frame or a worker), ready, or
    /// failed. Only a made one has pixels, and only a failed one has an error, which a frame reports once.
    /// </summary>
    private sealed class Piece(Raster raster, Cell place) : IAheadWork
    {
        /// <summary>Given up is as being made by nobody: it is never made, and its raster forgets it.</summary>
        private const int Waiting = 0, Making = 1, Ready = 2, Failed = 3;

        private int state;
        private bool isReported;
        private Workers.Share? bands;

        /// <summary>The frame that last drew it or asked for it. Only the frame's thread sees it.</summary>
        public long LastUsed { get; set; }

        /// <summary>Its pixels, once it is ready.</summary>
        public SKImage? Image { get => IsReady ? field : null; private set; }

        public Exception? Error { get; private set; }

        public bool IsWaiting => Volatile.Read(ref state) == Waiting;

        public bool IsReady => Volatile.Read(ref state) == Ready;

        public bool IsDone => Volatile.Read(ref state) >= Ready;

        public bool IsFailed => Volatile.Read(ref state) == Failed;

        public bool IsReported => isReported;

        /// <summary>Whether a request to make it ahead still stands.</summary>
        public bool IsWanted => IsWaiting;

        /// <summary>Whether the caller is the one to make it; no other thread will.</summary>
        public bool TryStart() => Interlocked.CompareExchange(ref state, Making, Waiting) == Waiting;

        /// <summary>Whether it is given up before anybody started it; then nobody will.</summary>
        public bool TryGiveUp() => TryStart();

        /// <summary>Makes it, once <see cref="TryStart"/> has said so.</summary>
        public void Make(bool isAwaited)
        {
            SKImage? made = null;
            try
            {
                made = raster.Rasterise(this, place, isAwaited);
            }
            catch (Exception error)
            {
                Error = error;
            }

            lock (this)
            {
                Image = made;
                bands = null;
                Volatile.Write(ref state, made is null ? Failed : Ready);
                Monitor.PulseAll(this);
            }

            // Counted once it is handed over, so that whoever sees the count sees the piece ready.
            if (made is not null)
                Interlocked.Increment(ref raster.piecesMade);
        }

        /// <summary>A worker's way in: the piece may have been taken by a frame, or given up, since it was asked for.</summary>
        public void Run()
        {
            if (TryStart())
                Make(isAwaited: false);
        }

        /// <summary>Lets a frame that waits for it take the bands still left.</summary>
        public void OfferBands(Workers.Share share)
        {
            lock (this)
            {
                bands = share;
                Monitor.PulseAll(this);
            }
        }

        /// <returns>The bands of it that a frame may take, once they are on offer, or null once it is done.</returns>
        public Workers.Share? WaitForBands()
        {
            lock (this)
            {
                while (!IsDone && bands is null)
                    Monitor.Wait(this);
                return IsDone ? null : bands;
            }
        }

        public void WaitUntilDone()
        {
            lock (this)
            {
                while (!IsDone)
                    Monitor.Wait(this);
            }
        }

        /// <returns>Why it failed, the first time that is asked.</returns>
        public Exception? TakeFailure()
        {
            if (isReported || Volatile.Read(ref state) != Failed)
                return null;
            isReported = true;
            return Error;
        }
    }
}
