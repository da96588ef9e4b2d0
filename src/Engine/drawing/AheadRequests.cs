namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// The pieces that a painter has asked the workers to make ahead. A request stands only while each frame asks for it again:
/// one that the last frame did not ask for, such as a piece that the view has left, is withdrawn as that frame ends. What a
/// frame asks for goes to the workers together when it has drawn, so that their painting keeps out of the frame's way.
/// </summary>
internal sealed class AheadRequests(Workers workers)
{
    private readonly List<Piece> standing = [];
    private readonly List<Piece> asked = [];

    public Workers Workers => workers;

    /// <summary>Whether anything is made ahead at all: with no workers, what a frame needs is made when it needs it.</summary>
    public bool CanAsk => workers.CanWorkAhead;

    /// <summary>Has a worker make the piece, which the frame has just asked for, once the frame has drawn.</summary>
    public void Ask(Piece piece)
    {
        standing.Add(piece);
        asked.Add(piece);
    }

    /// <summary>
    /// Withdraws the requests that <paramref name="frame"/> did not ask for, forgets those that are taken, and hands the
    /// workers what the frame asked for.
    /// </summary>
    public void EndFrame(long frame)
    {
        int kept = 0;
        for (int i = 0; i < standing.Count; i++)
        {
            var piece = standing[i];
            if (piece.IsWaiting && (piece.LastUsed >= frame || !piece.TryWithdraw()))
                standing[kept++] = piece;
        }

        standing.RemoveRange(kept, standing.Count - kept);
        workers.Ahead(asked);
        asked.Clear();
    }
}
