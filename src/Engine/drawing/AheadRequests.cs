namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// The pieces that a painter has asked the workers to make ahead. A request stands only while each frame asks for it again:
/// one that the last frame did not ask for, such as a piece that the view has left, is withdrawn as that frame ends.
/// </summary>
internal sealed class AheadRequests(Workers workers)
{
    private readonly List<Piece> standing = [];

    public Workers Workers => workers;

    /// <summary>Whether anything is made ahead at all: with no workers, what a frame needs is made when it needs it.</summary>
    public bool CanAsk => workers.CanWorkAhead;

    /// <summary>Has a worker make the piece, which the frame has just asked for.</summary>
    public void Ask(Piece piece)
    {
        standing.Add(piece);
        workers.Ahead(piece);
    }

    /// <summary>Withdraws the requests that <paramref name="frame"/> did not ask for, and forgets those that are taken.</summary>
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
    }
}
