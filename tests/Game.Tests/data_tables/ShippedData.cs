/*
 * Gives each table test a fresh run and store under a fixed key and vector.
 */
using Karvel.FriscaWinterGames.Content;
using Karvel.FriscaWinterGames.Engine;
using Karvel.FriscaWinterGames.Engine.Tables;
using Karvel.FriscaWinterGames.Game.Utilities;

namespace Karvel.FriscaWinterGames.Game.Tests;

/// <summary>Starts a run that has the shipped tables and nothing else.</summary>
internal static class ShippedData
{
    /// <summary>
    /// AES takes 32 characters here and 16 for the vector; replacements must keep these lengths.
    /// </summary>
    public const string Key = "0123456789ABCDEF0123456789ABCDEF";
    public const string Iv = "0123456789abcdef";

    public static TableStore Enter(string key = Key, string iv = Iv)
    {
        // Entered first, so that the store lands in this run.
        new Run().Enter();
        return Run.Set(ShippedTables.Load(new AesEncryptor(key, iv)));
    }
}
