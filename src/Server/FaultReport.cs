using Microsoft.Data.Sqlite;

namespace Karvel.FriscaWinterGames.Server;

/// <summary>
/// How a host tells of a fault that made the server answer with status 500. A machine that could not store the work, such
/// as a full or failing disk, is no mistake in the server and is told in one line; anything else is told whole, with where
/// it arose.
/// </summary>
public static class FaultReport
{
    // SQLite's result codes for what the machine refused.
    private const int Busy = 5, ReadOnly = 8, InputOutput = 10, Full = 13, CannotOpen = 14;

    public static string Of(Exception fault) =>
        fault is SqliteException { SqliteErrorCode: Busy or ReadOnly or InputOutput or Full or CannotOpen } refused
            ? $"A request could not be stored: {refused.Message}"
            : fault.ToString();
}
