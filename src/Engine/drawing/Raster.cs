using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// A sprite in pixels, at one size and tint. A large one is made in square pieces, each when first drawn. Pieces that are
/// about to be drawn are made ahead on other threads, so that the frame only copies them.
/// </summary>
internal sealed class Raster(Sprite sprite, SKSizeI size, SKColor tint)
{
    private const int LargestWhole = 1024;
    private const int PieceSide = 160;

    /// <summary>
    /// Frames that an undrawn picture is kept: an animation's frames come round again, a passed stretch of course does not.
    /// </summary>
    private const int WholeLifetime = 900, PieceLifetime = 30;

    /// <summary>How many pieces about to scroll into view are made ahead at once. A quick camera needs about one a frame.</summary>
    private const int MostAhead = 4;

    /// <summary>The fewest rows that are worth painting on a core of their own.</summary>
    private const int MinimumRows = 16;

    private readonly Dictionary<Cell, (SKImage Image, long LastDrawn)> pieces = [];
    private readonly Dictionary<Cell, Ahead> coming = [];
    private readonly List<Cell> missing = [];
    private SKPicture? picture;
    private int piecesMade, piecesMadeWhileDrawing;

    public SKSizeI Size => size;

    public SKColor Tint => tint;

    public bool IsEmpty => pieces.Count == 0 && coming.Count == 0;

    /// <summary>Whether it has been drawn since it was made.</summary>
    public bool IsShown { get; private set; }

    /// <summary>How many pieces it has made so far, counting those since dropped.</summary>
    internal int PiecesMade => Volatile.Read(ref piecesMade);

    /// <summary>How many of them a frame had to make, or wait for, before it could draw them.</summary>
    internal int PiecesMadeWhileDrawing => piecesMadeWhileDrawing;

    private bool IsWhole => Math.Max(size.Width, size.Height) <= LargestWhole;

    private int Side => IsWhole ? LargestWhole : PieceSide;

    // The same recording, whichever thread asks first; holding it spares recording it again for each piece.
    private SKPicture Picture => picture ??= sprite.Picture;

    /// <summary>Adds the pieces that lie within <paramref name="visible"/>, in the raster's own pixels, to those to draw.</summary>
    public void Take(Area visible, long frame, List<(SKImage Image, SKPoint At)> drawn)
    {
        IsShown = true;

        var (first, last) = PiecesIn(visible);
        MakeMissing(first, last, frame);
        for (int row = first.Y; row <= last.Y; row++)
        {
            for (int column = first.X; column <= last.X; column++)
                drawn.Add((Piece(new Cell(column, row), frame), new SKPoint(column * Side, row * Side)));
        }

        if (!IsWhole)
            PrepareAround(visible, frame);
    }

    /// <summary>
    /// When a zoom or a jump of the camera leaves several pieces to be made, makes them side by side on all cores, with those
    /// asked for ahead that have not been started yet.
    /// </summary>
    private void MakeMissing(Cell first, Cell last, long frame)
    {
        missing.Clear();
        for (int row = first.Y; row <= last.Y; row++)
        {
            for (int column = first.X; column <= last.X; column++)
            {
                var place = new Cell(column, row);
                if (!pieces.ContainsKey(place) && (!coming.TryGetValue(place, out var ahead) || ahead.IsWaiting))
                    missing.Add(place);
            }
        }

        // A single one is made, or waited for, as it is drawn.
        if (missing.Count < 2)
            return;

        missing.RemoveAll(place => coming.TryGetValue(place, out var ahead) && !ahead.TryTake());
        MakeSideBySide(frame);
    }

    /// <remarks>Apart from <see cref="MakeMissing"/>, so that a frame that lacks nothing makes no closure.</remarks>
    private void MakeSideBySide(long frame)
    {
        var made = new SKImage[missing.Count];
        int next = -1;
        Bands.InParts(_ =>
        {
            for (int piece = Interlocked.Increment(ref next); piece < made.Length; piece = Interlocked.Increment(ref next))
                made[piece] = Rasterise(missing[piece], isAwaited: false);
        });

        for (int piece = 0; piece < made.Length; piece++)
        {
            coming.Remove(missing[piece]);
            pieces[missing[piece]] = (made[piece], frame);
        }

        piecesMadeWhileDrawing += made.Length;
    }

    /// <summary>Whether drawing what lies within <paramref name="visible"/> would make more pieces than that.</summary>
    public bool LacksMore(Area visible, int most)
    {
        var (first, last) = PiecesIn(visible);
        for (int row = first.Y; row <= last.Y; row++)
        {
            for (int column = first.X; column <= last.X; column++)
            {
                if (!IsReady(new Cell(column, row)) && most-- == 0)
                    return true;
            }
        }

        return false;
    }

    /// <summary>Starts making the pieces within <paramref name="visible"/> that are missing, and keeps those already made.</summary>
    public void Prepare(Area visible, long frame)
    {
        var (first, last) = PiecesIn(visible);
        for (int row = first.Y; row <= last.Y; row++)
        {
            for (int column = first.X; column <= last.X; column++)
                Keep(new Cell(column, row), frame);
        }
    }

    public void DropStale(long frame)
    {
        Collect();
        foreach (var (place, piece) in pieces)
        {
            if (frame - piece.LastDrawn > (IsWhole ? WholeLifetime : PieceLifetime))
            {
                piece.Image.Dispose();
                pieces.Remove(place);
            }
        }
    }

    /// <summary>Frees every piece, once those under way are finished; those not yet started are given up.</summary>
    public void DropAll()
    {
        foreach (var (place, ahead) in coming)
        {
            if (ahead.TryTake())
                continue;
            ((IAsyncResult)ahead.Work).AsyncWaitHandle.WaitOne();
            if (ahead.Work is { IsCompletedSuccessfully: true, Result: { } image })
                pieces[place] = (image, ahead.Asked);
        }

        coming.Clear();
        DropStale(long.MaxValue);
    }

    private (Cell First, Cell Last) PiecesIn(Area area)
    {
        var first = Vector2.Max(area.Min, Vector2.Zero) / Side;
        var last = Vector2.Min(area.Max, new Vector2(size.Width - 1, size.Height - 1)) / Side;
        return (new Cell((int)first.X, (int)first.Y), new Cell((int)MathF.Floor(last.X), (int)MathF.Floor(last.Y)));
    }

    /// <summary>Starts making a few of the pieces about to scroll in, nearest first, and keeps those already made.</summary>
    private void PrepareAround(Area visible, long frame)
    {
        var (first, last) = PiecesIn(new Area(visible.Min - new Vector2(PieceSide), visible.Max + new Vector2(PieceSide)));
        Cell? nearest = null;
        float nearestGap = float.MaxValue;
        for (int row = first.Y; row <= last.Y; row++)
        {
            for (int column = first.X; column <= last.X; column++)
            {
                var place = new Cell(column, row);
                var beyond = Vector2.Abs(new Vector2(column + 0.5f, row + 0.5f) * Side - visible.Center) - visible.Size / 2;
                float gap = Math.Max(beyond.X, beyond.Y);
                if (pieces.ContainsKey(place))
                    pieces[place] = (pieces[place].Image, frame);
                else if (!coming.ContainsKey(place) && gap < nearestGap)
                    (nearest, nearestGap) = (place, gap);
            }
        }

        if (nearest is { } next && coming.Count < MostAhead)
            Keep(next, frame);
    }

    private void Keep(Cell place, long frame)
    {
        if (pieces.TryGetValue(place, out var piece))
            pieces[place] = (piece.Image, frame);
        else if (!coming.ContainsKey(place))
            coming[place] = new Ahead(this, place, frame);
    }

    private bool IsReady(Cell place) =>
        pieces.ContainsKey(place) || coming.TryGetValue(place, out var ahead) && ahead.Work is { IsCompletedSuccessfully: true, Result: not null };

    private SKImage Piece(Cell place, long frame)
    {
        SKImage image;
        if (pieces.TryGetValue(place, out var piece))
        {
            image = piece.Image;
        }
        else if (coming.Remove(place, out var ahead) && !ahead.TryTake())
        {
            // Under way already: waiting for it is quicker than starting again.
            if (!ahead.Work.IsCompleted)
                piecesMadeWhileDrawing++;
            image = ahead.Work.GetAwaiter().GetResult()!;
        }
        else
        {
            piecesMadeWhileDrawing++;
            image = Rasterise(place, isAwaited: true);
        }

        pieces[place] = (image, frame);
        return image;
    }

    /// <summary>Takes in the pieces made ahead that are finished. One that failed is made again when it is drawn.</summary>
    private void Collect()
    {
        foreach (var (place, ahead) in coming)
        {
            if (!ahead.Work.IsCompleted)
                continue;
            coming.Remove(place);
            if (ahead.Work is { IsCompletedSuccessfully: true, Result: { } image })
                pieces[place] = (image, ahead.Asked);
        }
    }

    /// <summary>
    /// Paints a whole picture in bands of rows. Where a frame waits for it, they are painted on several cores at once, for a
    /// detailed picture can take most of a frame; elsewhere one after another, which comes out the same to the last pixel. The
    /// pieces of a large one are small, and those that a frame lacks are made side by side already.
    /// </summary>
    private SKImage Rasterise(Cell place, bool isAwaited)
    {
        int left = place.X * Side, top = place.Y * Side;
        var info = new SKImageInfo(
            Math.Min(Side, size.Width - left), Math.Min(Side, size.Height - top),
            SKImageInfo.PlatformColorType, sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var picture = Picture;
        if (!IsWhole || info.Height < Bands.Parts * MinimumRows)
        {
            Paint(surface, 0);
            return Made();
        }

        using var pixels = surface.PeekPixels();
        Bands.InParts(
            part =>
            {
                using var rows = Bands.OverRows(pixels, part, out int from);
                Paint(rows, from);
            },
            atOnce: isAwaited);
        return Made();

        SKImage Made()
        {
            Interlocked.Increment(ref piecesMade);
            return surface.Snapshot();
        }

        void Paint(SKSurface target, int below)
        {
            using var filter = tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            using var paint = filter is null ? null : new SKPaint { ColorFilter = filter };
            sprite.Paint(target.Canvas, picture, SKRect.Create(-left, -top - below, size.Width, size.Height), paint);
        }
    }

    /// <summary>
    /// A piece being made on another thread. Only a few are made at once, for they would otherwise share the cores with the
    /// frame; one that a frame needs before it has been started is taken back and made there.
    /// </summary>
    private sealed class Ahead
    {
        private static readonly SemaphoreSlim Makers = new(Math.Clamp(Environment.ProcessorCount / 4, 1, 3));

        private int isTaken;

        public Ahead(Raster raster, Cell place, long asked)
        {
            Asked = asked;
            Work = Task.Run(async () =>
            {
                await Makers.WaitAsync().ConfigureAwait(false);
                try
                {
                    return TryTake() ? raster.Rasterise(place, isAwaited: false) : null;
                }
                finally
                {
                    Makers.Release();
                }
            });
        }

        /// <summary>The frame that asked for it.</summary>
        public long Asked { get; }

        /// <summary>The piece, or null if a frame took it back.</summary>
        public Task<SKImage?> Work { get; }

        /// <summary>Whether no thread has started it yet.</summary>
        public bool IsWaiting => Volatile.Read(ref isTaken) == 0;

        /// <summary>Whether the caller is the one to make the piece.</summary>
        public bool TryTake() => Interlocked.Exchange(ref isTaken, 1) == 0;
    }
}
