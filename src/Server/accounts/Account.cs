/*
 * One account's row in memory; changes are made on a copy, which AccountStore.Save writes back.
 */
namespace Karvel.FriscaWinterGames.Server.Accounts;

/// <summary>A player as the server knows them.</summary>
internal sealed record Account(
    long Id,
    int AuthType,
    string NickName,
    ProvinceType Province,
    CountryType Country,
    DateTimeOffset CountryLockedUntil,
    DateTimeOffset BlackListedUntil)
{
    /// <summary>
    /// The end is exclusive, so a black-listing set to end now is already over.
    /// </summary>
    public bool IsBlackListed(DateTimeOffset now) => now < BlackListedUntil;
}
