using System.Globalization;
using System.Security.Cryptography;
using Karvel.FriscaWinterGames.Server.Storage;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Karvel.FriscaWinterGames.Server.Accounts;

/// <summary>
/// Signs and checks the tokens that prove who sent a request. They do not expire: the client relies on a token for as long as
/// it runs, and an upload refused for an old one would be a lost score.
/// </summary>
internal sealed class AccessTokens
{
    private const int KeyBytes = 32;
    private const string Algorithm = SecurityAlgorithms.HmacSha256;

    private readonly JsonWebTokenHandler handler = new() { SetDefaultTimesOnTokenCreation = false };
    private readonly TimeProvider clock;
    private readonly SigningCredentials credentials;
    private readonly TokenValidationParameters validation;

    public AccessTokens(Database database, TimeProvider clock)
    {
        this.clock = clock;

        // The library's shared cache would keep the key alive after the server has stopped.
        var key = new SymmetricSecurityKey(database.InTransaction(() => LoadOrMakeKey(database)))
        {
            CryptoProviderFactory = new CryptoProviderFactory { CacheSignatureProviders = false },
        };
        credentials = new SigningCredentials(key, Algorithm);
        validation = new TokenValidationParameters
        {
            IssuerSigningKey = key,
            ValidAlgorithms = [Algorithm],
            ValidateIssuer = false,
            ValidateAudience = false,
            ValidateLifetime = false,
        };
    }

    public string Issue(long accountId) => handler.CreateToken(new SecurityTokenDescriptor
    {
        Claims = new Dictionary<string, object> { [JwtRegisteredClaimNames.Sub] = Subject(accountId) },
        IssuedAt = clock.GetUtcNow().UtcDateTime,
        SigningCredentials = credentials,
    });

    /// <summary>Whether this server issued the request's token, and to the account that the request names.</summary>
    public async Task<bool> IsGenuineAsync(IPlayerRequest request) =>
        await handler.ValidateTokenAsync(request.JwtToken, validation) is { IsValid: true, SecurityToken: JsonWebToken token }
        && token.Subject == Subject(request.AccountId);

    private static string Subject(long accountId) => accountId.ToString(CultureInfo.InvariantCulture);

    private static byte[] LoadOrMakeKey(Database database)
    {
        database.Execute($"INSERT OR IGNORE INTO signing_key VALUES (1, {RandomNumberGenerator.GetBytes(KeyBytes)})");
        return database.Query($"SELECT secret FROM signing_key", row => row.GetFieldValue<byte[]>(0)).Single();
    }
}
