using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// A sprite in pixels, at one size and tint, cut as its <see cref="PieceGrid"/> says. Each piece is made when a frame first
/// draws it, unless the workers have made it ahead.
/// </summary>
/// <param name="ahead">Where pieces about to be drawn are asked for ahead; a picture drawn once, such as a capture, has none.</param>
internal sealed class Raster(Sprite sprite, SKSizeI size, SKColor tint, DrawingCounts counts, AheadRequests? ahead)
{
    private readonly Dictionary<Cell, Piece> pieces = [];

    /// <summary>The pieces about to scroll in that are not asked for yet, with their gap to the view, in each frame's turn.</summary>
    private readonly List<(float Gap, Cell Place)> comingIn = [];
    private Lookahead lookahead;
    private SKPicture? picture;

    public Sprite Sprite => sprite;

    public SKSizeI Size => size;

    public SKColor Tint => tint;

    public PieceGrid Grid { get; } = new(size);

    public DrawingCounts Counts => counts;

    public bool IsEmpty => pieces.Count == 0;

    /// <summary>Whether it has been drawn since it was made.</summary>
    public bool IsShown => LastShown >= 0;

    /// <summary>The frame in which it was last drawn, or −1.</summary>
    public long LastShown { get; private set; } = -1;

    private bool CanAskAhead => ahead is { CanAsk: true };

    /// <summary>
    /// The sprite's drawing commands. A large raster holds them, which spares recording them again for each piece; a whole
    /// picture lets them go once it is painted, for the raster may be kept long after.
    /// </summary>
    /// <param name="mayWait">Whether the caller may wait while another thread records them.</param>
    public SKPicture GetPicture(bool mayWait)
    {
        if (Grid.IsWhole)
            return sprite.GetPicture(mayWait);
        return Volatile.Read(ref picture)
            ?? Interlocked.CompareExchange(ref picture, sprite.GetPicture(mayWait), null)
            ?? picture!;
    }

    /// <summary>
    /// Adds the pieces that lie within <paramref name="visible"/>, in the raster's own pixels, to those to draw, once
    /// <paramref name="making"/> has made those missing; and what went wrong in making one, the first time it is seen, to
    /// <paramref name="failures"/>. A failed piece is made again later.
    /// </summary>
    public void Take(
        Area visible, long frame, FrameMaking making, List<(SKImage Image, SKPoint At)> drawn, List<Exception> failures)
    {
        LastShown = frame;
        var inView = Grid.In(visible);
        foreach (var place in inView)
        {
            var piece = PieceToDraw(place, frame);
            if (!piece.IsDone)
                making.Add(this, piece);
        }

        making.Run();
        foreach (var place in inView)
        {
            var piece = pieces[place];
            if (piece.Image is { } image)
                drawn.Add((image, new SKPoint(place.X * Grid.Side, place.Y * Grid.Side)));
            else if (piece.TakeFailure() is { } failure)
                failures.Add(failure);
        }

        if (!Grid.IsWhole && CanAskAhead)
            AskAround(visible, frame);
    }

    /// <summary>Whether drawing what lies within <paramref name="visible"/> would make more than so many pieces.</summary>
    public bool IsMissingMoreThan(Area visible, int most)
    {
        foreach (var place in Grid.In(visible))
        {
            if (!(pieces.TryGetValue(place, out var piece) && piece.IsReady) && most-- == 0)
                return true;
        }

        return false;
    }

    /// <summary>Has the pieces within <paramref name="visible"/> that are missing made ahead, and keeps those already made.</summary>
    public void Prepare(Area visible, long frame)
    {
        foreach (var place in Grid.In(visible))
            Ask(place, frame);
    }

    /// <summary>Frees the pieces that have not been drawn for a while, and forgets failures already reported.</summary>
    public void DropStale(long frame)
    {
        int lifetime = Grid.IsWhole ? DrawingTuning.WholeLifetime : DrawingTuning.PieceLifetime;
        foreach (var (place, piece) in pieces)
        {
            bool isStale = frame - piece.LastUsed > lifetime;
            if (piece.IsWithdrawn || (piece.IsFailed ? piece.IsReported || isStale : isStale && (piece.IsReady || piece.TryWithdraw())))
                Forget(place, piece);
        }
    }

    /// <summary>Frees the ready pieces last drawn before <paramref name="frame"/>, oldest first, down to so many bytes.</summary>
    public static void Trim(IEnumerable<Raster> rasters, long frame, long mostBytes, DrawingCounts counts)
    {
        var oldest = rasters
            .SelectMany(raster => raster.pieces.Values.Where(piece => piece.IsReady && piece.LastUsed < frame)
                .Select(piece => (Raster: raster, Piece: piece)))
            .OrderBy(held => held.Piece.LastUsed);
        foreach (var (raster, piece) in oldest)
        {
            if (counts.BytesHeld <= mostBytes)
                break;
            raster.Forget(piece.Place, piece);
        }
    }

    /// <summary>Frees every piece; those under way are withdrawn, and their painting stops without handing them over.</summary>
    public void DropAll()
    {
        foreach (var (place, piece) in pieces)
            Forget(place, piece);
    }

    /// <summary>
    /// Asks for the pieces about to scroll in, those where the view will be if it goes on as it moves, nearest first, while
    /// no more than <see cref="DrawingTuning.MostPiecesAhead"/> are under way; and keeps those already asked for there.
    /// </summary>
    private void AskAround(Area visible, long frame)
    {
        if (lookahead.Foresee(visible) is not { } foreseen)
            return;

        var inView = Grid.In(visible);
        int underWay = 0;
        comingIn.Clear();
        foreach (var place in Grid.In(foreseen))
        {
            if (inView.Contains(place))
                continue;

            if (pieces.TryGetValue(place, out var piece) && !piece.IsWithdrawn)
            {
                piece.LastUsed = frame;
                if (!piece.IsDone)
                    underWay++;
            }
            else
            {
                comingIn.Add((Grid.Gap(place, visible), place));
            }
        }

        comingIn.Sort(static (one, other) => one.Gap.CompareTo(other.Gap));
        for (int i = 0; i < comingIn.Count && underWay++ < DrawingTuning.MostPiecesAhead; i++)
            Ask(comingIn[i].Place, frame);
    }

    /// <summary>Keeps the piece at a place, and asks for it ahead if there is none.</summary>
    private void Ask(Cell place, long frame)
    {
        if (pieces.TryGetValue(place, out var piece) && !piece.IsWithdrawn)
        {
            piece.LastUsed = frame;
        }
        else if (CanAskAhead)
        {
            pieces[place] = piece = new Piece(this, place) { LastUsed = frame };
            ahead!.Ask(piece);
        }
    }

    /// <summary>The piece at a place, which a frame is about to use; a new one waits to be made.</summary>
    private Piece PieceToDraw(Cell place, long frame)
    {
        if (!pieces.TryGetValue(place, out var piece) || piece.IsWithdrawn)
            pieces[place] = piece = new Piece(this, place);
        piece.LastUsed = frame;
        return piece;
    }

    private void Forget(Cell place, Piece piece)
    {
        if (!piece.TryWithdraw())
        {
            counts.Freed(piece.Bytes);
            piece.Free();
        }

        pieces.Remove(place);
    }
}
