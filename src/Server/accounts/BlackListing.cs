using Karvel.FriscaWinterGames.Server.Storage;

namespace Karvel.FriscaWinterGames.Server.Accounts;

/// <summary>The operator's way to stop a player from uploading, voting and changing their profile for a while.</summary>
internal static class BlackListing
{
    /// <returns>False when there is no such account.</returns>
    public static bool Apply(Database database, long accountId, DateTimeOffset now, int days) => database.InTransaction(() =>
    {
        var accounts = new AccountStore(database);
        if (accounts.Find(accountId) is not { } account)
            return false;

        accounts.Save(account with { BlackListedUntil = now.AddDays(days) });
        return true;
    });
}
