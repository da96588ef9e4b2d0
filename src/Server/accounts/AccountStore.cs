/*
 * Reads and writes the accounts table, turning rows into Account records and back. Keys and device
 * identifiers are hashed before they reach a query, so lookups compare hashes and the stored
 * values cannot give the secrets back. Both FindByKey methods look up an id and load the record
 * through Find. To change an account, load it, alter a copy and pass that to Save.
 */
using System.Security.Cryptography;
using System.Text;
using Karvel.FriscaWinterGames.Server.Storage;

namespace Karvel.FriscaWinterGames.Server.Accounts;

/// <summary>The stored accounts. Account keys and device identifiers open an account, so only their hashes are kept.</summary>
internal sealed class AccountStore(Database database)
{
    /// <returns>The new account's id.</returns>
    public long Add(string key, string deviceId, int authType, string nickName) => database.QueryNumber($"""
        INSERT INTO accounts (key_hash, device_hash, auth_type, nickname)
        VALUES ({Hash(key)}, {Hash(deviceId)}, {authType}, {nickName})
        RETURNING id
        """);

    /// <summary>
    /// Null when no row has this id. The enum casts check nothing, so a stored number without a
    /// name passes through unchanged.
    /// </summary>
    public Account? Find(long id) => database.Query(
        $"""
        SELECT auth_type, nickname, province, country, country_locked_until, black_listed_until
        FROM accounts WHERE id = {id}
        """,
        row => new Account(
            id,
            AuthType: row.GetInt32(0),
            NickName: row.GetString(1),
            Province: (ProvinceType)row.GetInt32(2),
            Country: (CountryType)row.GetInt32(3),
            CountryLockedUntil: DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(4)),
            BlackListedUntil: DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(5)))).SingleOrDefault();

    public Account? FindByKey(string key) => Find(database.QueryNumber($"SELECT id FROM accounts WHERE key_hash = {Hash(key)}"));

    /// <summary>
    /// Both hashes must match in the same row: the right key with another device's identifier finds
    /// nothing.
    /// </summary>
    public Account? FindByKey(string key, string deviceId) =>
        Find(database.QueryNumber($"SELECT id FROM accounts WHERE key_hash = {Hash(key)} AND device_hash = {Hash(deviceId)}"));

    /// <summary>
    /// Finds the row by Id and leaves the sign-in type and both hashes as they were. Times are cut
    /// to whole seconds, so 12:00:00.9 is read back as 12:00:00.
    /// </summary>
    public void Save(Account account) => database.Execute($"""
        UPDATE accounts SET
            nickname = {account.NickName},
            province = {account.Province},
            country = {account.Country},
            country_locked_until = {account.CountryLockedUntil.ToUnixTimeSeconds()},
            black_listed_until = {account.BlackListedUntil.ToUnixTimeSeconds()}
        WHERE id = {account.Id}
        """);

    /// <summary>The secrets are random, not chosen by people, so a fast unsalted hash is enough.</summary>
    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
