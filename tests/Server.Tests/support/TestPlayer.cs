/*
 * Acts as one game client with its own device and account. Join registers a fresh player, and the
 * request methods go through Send, which fills in the account id and token. Results are not
 * checked after Join, so tests can provoke refusals and inspect them.
 */
using Karvel.FriscaWinterGames.ProtocolHarness;

namespace Karvel.FriscaWinterGames.Server.Tests;

/// <summary>A registered player, who sends what the game would send. The client is looked up anew as servers restart.</summary>
internal sealed record TestPlayer(Func<ProtocolClient> Client, string DeviceId, long Id, string Token, string Name)
{
    /// <summary>
    /// Derived from the device id on each call, so a copy with another DeviceId also has another
    /// key.
    /// </summary>
    public string Key => AccountKey.For(DeviceId);

    public static async Task<TestPlayer> Join(Func<ProtocolClient> client, string name, CountryType country)
    {
        // A random device id gives each player a key of its own, even when names repeat.
        var deviceId = Guid.NewGuid().ToString();
        var account = await client().Send<SCAccountInfo>(
            RequestPaths.Register,
            new CSAccountRegister { Uuid = AccountKey.For(deviceId), DeviceId = deviceId, NickName = name, AuthType = 3 });
        // Fails during setup, where the cause is plain, rather than later in a test.
        Assert.Equal(0, account.Result);

        var player = new TestPlayer(client, deviceId, account.AccountId, account.JwtToken, name);
        // The registration above carries no country, so this second request sets it, along with
        // the default province.
        Assert.Equal(0, (await player.Update(name, country)).Result);
        return player;
    }

    /// <summary>
    /// Overwrites the id and token in the request it is given, so a copy of the player with another
    /// Token sends that one everywhere. Do not share one request object between players whose calls
    /// overlap.
    /// </summary>
    public Task<TReply> Send<TReply>(string path, IPlayerRequest request)
        where TReply : IReply, new()
    {
        request.AccountId = Id;
        request.JwtToken = Token;
        return Client().Send<TReply>(path, request);
    }

    public Task<SCQueryGamePlayer> Profile() => Send<SCQueryGamePlayer>(RequestPaths.QueryPlayer, new CSQueryGamePlayer());

    /// <summary>
    /// Changes the name on the server only; this record's Name stays as it was.
    /// </summary>
    public Task<SCUpdateGamePlayer> Update(string name, CountryType country, ProvinceType province = ProvinceType.Bj) =>
        Send<SCUpdateGamePlayer>(
            RequestPaths.UpdatePlayer, new CSUpdateGamePlayer { NickName = name, Country = country, Province = province });

    /// <summary>
    /// Send the raw score: the server itself applies the bonus for votes and returns it in
    /// ImpactAid.
    /// </summary>
    public Task<SCUpdateScore> Upload(int board, long score) =>
        Send<SCUpdateScore>(RequestPaths.UpdateScore, new CSUpdateScore { LbType = board, Score = score });

    public Task<SCPlayerRank> WorldRank(int board) =>
        Send<SCPlayerRank>(RequestPaths.WorldPlayerRank, new CSPlayerRank { LbType = board });

    public Task<SCPlayerRank> RegionRank(int board) =>
        Send<SCPlayerRank>(RequestPaths.RegionPlayerRank, new CSPlayerRank { LbType = board });

    public Task<SCLeaderboardRank> RegionPage(int board, int startRank = 0) =>
        Send<SCLeaderboardRank>(RequestPaths.RegionPage, new CSLeaderboardRank { LbType = board, StartRank = startRank });

    public Task<SCGameCount> PlayCounts() => Send<SCGameCount>(RequestPaths.GameCount, new CSGameCount());

    /// <summary>
    /// The number is sent unchecked, so tests can also try zero, negative or excessive votes.
    /// </summary>
    public Task<SCUpdateAid> Vote(int votes = 1) => Send<SCUpdateAid>(RequestPaths.UpdateAid, new CSUpdateAid { Aid = votes });

    public Task<SCAidShared> Share() => Send<SCAidShared>(RequestPaths.AidShared, new CSAidShared());

    /// <summary>
    /// Uses the same messages as Share; only the path tells the server which of the two happened.
    /// </summary>
    public Task<SCAidShared> WatchVideo() => Send<SCAidShared>(RequestPaths.AidVideo, new CSAidShared());

    /// <summary>
    /// Reads the poll without looking at Result, so it is no way to test for a refusal.
    /// </summary>
    public async Task<long> Poll() => (await Send<SCAidInfo>(RequestPaths.AidInfo, new CSAidInfo())).Poll;

    /// <summary>
    /// After two of three votes this gives (1, 3): what is left comes first, then the day's whole
    /// allowance.
    /// </summary>
    public async Task<(int Left, int Allowance)> Votes()
    {
        var count = await Send<SCAidCount>(RequestPaths.AidCount, new CSAidCount());
        return (count.ValidAid, count.TotalAid);
    }
}
