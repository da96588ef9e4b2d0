namespace Karvel.FriscaWinterGames.Server.Boards;

/// <summary>How every board is cut into pages.</summary>
internal static class Pages
{
    /// <summary>
    /// Twice the step of the game's lists. They ask for more only when they hold rows beyond the next start, so pages of one
    /// step would stall them.
    /// </summary>
    public const int Size = 40;

    /// <summary>
    /// Adds the page after <paramref name="startRank"/> rows to a reply. An empty page has a result of its own, which also keeps
    /// the reply from being zero bytes: a client takes that for a failure.
    /// </summary>
    public static ResultCode Fill<TRow>(int startRank, Func<IReadOnlyList<TRow>> read, Action<int, TRow> addAtPlace)
    {
        var rows = startRank < 0 ? [] : read();
        foreach (var (index, row) in rows.Index())
            addAtPlace(startRank + index + 1, row);
        return rows.Count == 0 ? ResultCode.ErrorLeaderBoardEmpty : ResultCode.ErrorNone;
    }
}
