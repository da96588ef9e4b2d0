/*
 * Drives registration, account query, login and token checks through a real server on loopback.
 * Tests usually take registered players from Join, and use the private Register, Query and Login
 * helpers where they need to choose the key, name, version or device id themselves. The server
 * answers a refusal with a result code in an ordinary reply, so the tests compare codes or whole
 * replies and expect no exceptions. To try another token, a test copies a TestPlayer using "with",
 * which keeps the account id and device as they were.
 */
using System.Buffers.Text;
using System.Text;

namespace Karvel.FriscaWinterGames.Server.Tests;

public class SignInTests : ServerTest
{
    [Fact]
    public async Task ADeviceThatLostItsSaveFindsItsAccountAgain()
    {
        var player = await Join("Ingrid");

        // Registering a known key again gives no token, so a device without its save has to come
        // back through Query, which also needs the device id.
        var again = await Register(player.Key);
        var stranger = await Query(player.Key, "another device");
        var found = await Query(player.Key, player.DeviceId);

        Assert.Empty(again.JwtToken);
        // Comparing whole messages means that the refusal must leave the other fields, such as
        // account id and token, at their defaults.
        Assert.Equal(new SCAccountInfo { Result = (int)ResultCode.ErrorQueryAccount }, stranger);
        // The 3 is the AuthType that TestPlayer.Join registered with; Query does not send one, so
        // it must come from the stored account.
        Assert.Equal((player.Id, player.Key, 3), (found.AccountId, found.Uuid, found.AuthType));
        Assert.Equal("Ingrid", (await (player with { Token = found.JwtToken }).Profile()).NickName);
    }

    [Fact]
    public async Task LoginNeedsTheAccountsOwnKey()
    {
        var (player, other) = (await Join(), await Join());

        // Covers another account's key, an empty key, an id that nobody has, and an unknown id
        // with an unknown key. The replies must be equal, so a caller cannot tell a wrong key from
        // a missing account.
        foreach (var (id, key) in new[] { (player.Id, other.Key), (player.Id, ""), (999, player.Key), (0, "unknown") })
            Assert.Equal(new SCAccountLogin { Result = (int)ResultCode.ErrorCheckAccount }, await Login(id, key));

        // The login's token replaces the one from registration, which shows that it works by
        // itself.
        var login = await Login(player.Id, player.Key);
        AssertResult(ResultCode.ErrorNone, await (player with { Token = login.JwtToken }).Profile());
    }

    [Fact]
    public async Task EveryPerPlayerRequestNeedsThatAccountsTokenAndHandsItBack()
    {
        var (player, other) = (await Join(), await Join());
        // The second server gets an empty folder inside the first one's, so the base class deletes
        // both together.
        var otherFolder = Path.Combine(Options.DataFolder, "elsewhere");
        await using var elsewhere = await GameServer.StartAsync(Options with { DataFolder = otherFolder });
        using var elsewhereClient = new ProtocolHarness.ProtocolClient(elsewhere.BaseAddress, Patience);
        var namesake = await TestPlayer.Join(() => elsewhereClient, "Player", CountryType.No);
        // Each server gives its first account the same id. The namesake's token therefore names
        // the right account and has to be refused because another server issued it.
        Assert.Equal(player.Id, namesake.Id);
        // Joins a header that claims no signature to the payload of the player's real token, with
        // nothing after the last dot. It must fail although its claims are genuine.
        var unsigned = $"{Base64Url.EncodeToString("""{"alg":"none"}"""u8)}.{player.Token.Split('.')[1]}.";

        // Task is not covariant, so each lambda awaits its own reply type and returns it as
        // ITokenReply, which lets one table hold them.
        Func<TestPlayer, Task<ITokenReply>>[] requests =
        [
            async p => await p.Profile(),
            async p => await p.Update("Renamed", CountryType.No),
            async p => await p.Upload(Alpine, 40_000),
            async p => await p.PlayCounts(),
            async p => await p.WorldRank(Alpine),
            async p => await p.RegionRank(Alpine),
            async p => await p.RegionPage(Alpine),
            async p => await p.Vote(),
            async p => await p.Share(),
            async p => await p.WatchVideo(),
            async p => await p.Send<SCSyncTime>(RequestPaths.SyncTime, new CSSyncTime()),
            async p => await p.Send<SCAidCount>(RequestPaths.AidCount, new CSAidCount()),
            async p => await p.Send<SCAidInfo>(RequestPaths.AidInfo, new CSAidInfo()),
        ];
        foreach (var request in requests)
        {
            // In turn: no token, a malformed one, another account's, one from another server, and
            // an unsigned one.
            foreach (var token in new[] { "", "a.b.c", other.Token, namesake.Token, unsigned })
            {
                var refused = await request(player with { Token = token });
                Assert.Equal((ResultCode.ErrorCheckJwtToken, ""), ((ResultCode)refused.Result, refused.JwtToken));
            }

            var accepted = await request(player);
            // An accepted request returns the very token it was sent, so the server does not renew
            // it here.
            Assert.Equal((0, player.Token), (accepted.Result, accepted.JwtToken));
        }

        // The table's Vote was sent five times with a bad token and once with the good one. A poll
        // of 1 shows that the refused ones had no effect.
        Assert.Equal(1, await player.Poll());
    }

    [Fact]
    public async Task ATokenOutlivesARestartAndAnyLengthOfTime()
    {
        var player = await Join();
        // The same options mean the same data folder, so whatever the server needs to recognise
        // its tokens must survive there.
        await Restart(Options);
        Clock.Advance(TimeSpan.FromDays(400));

        var time = await player.Send<SCSyncTime>(RequestPaths.SyncTime, new CSSyncTime());

        // Exact equality is possible because the test clock stands still between the request and
        // this line.
        Assert.Equal(Clock.GetUtcNow().ToUnixTimeSeconds(), time.TimeStamp);
    }

    [Fact]
    public async Task TheDataFolderIsPrivateAndHoldsNoSecretOfAPlayer()
    {
        var player = await Join("Ingrid");

        var files = Directory.GetFiles(Options.DataFolder);
        // Latin-1 turns every byte into one character, so plain text can be found even inside
        // binary files.
        var stored = string.Concat(files.Select(file => Encoding.Latin1.GetString(File.ReadAllBytes(file))));

        // Finding the name proves that the search can see stored text; without it, the checks for
        // absence could pass on empty or unreadable data.
        Assert.Contains("Ingrid", stored, StringComparison.Ordinal);
        foreach (var secret in new[] { player.Key, player.DeviceId, player.Token })
            Assert.DoesNotContain(secret, stored, StringComparison.Ordinal);
        // Unix file modes are not supported on Windows, so the permission check is left out there.
        if (OperatingSystem.IsWindows())
            return;
        foreach (var file in files)
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    /// <summary>
    /// With a minimum of 1.2.0 and a latest of 1.10.0, the parts must be compared as numbers: as
    /// text, 1.10.0 would sort before 1.2.0. An empty version counts as Normal.
    /// </summary>
    [Theory]
    [InlineData("1.1.9", VersionStatus.MustUpdate)]
    [InlineData("1.2.0", VersionStatus.ShouldUpdate)]
    [InlineData("1.10.0", VersionStatus.Normal)]
    [InlineData("", VersionStatus.Normal)]
    public async Task RegistrationAndLoginTellTheVersionStatus(string version, VersionStatus expected)
    {
        await Restart(Options with { MinimumVersion = new Version(1, 2, 0), LatestVersion = new Version(1, 10, 0) });

        var first = await Register("key", version: version);
        var again = await Register("key", version: version);
        var login = await Login(first.AccountId, "key", version);

        Assert.All([first.VersionStatus, again.VersionStatus, login.VersionStatus], told => Assert.Equal((int)expected, told));
        // Even a version that must update still gets a token at login; the status only informs the
        // game.
        Assert.NotEmpty(login.JwtToken);
    }

    [Fact]
    public async Task RegistrationNeedsAKeyAndAnAllowedName()
    {
        AssertResult(ResultCode.ErrorParseUuid, await Register(""));
        AssertResult(ResultCode.ErrorNikeNameDirtyFilter, await Register("key", "no spaces"));
        AssertResult(ResultCode.ErrorNone, await Register("key", "玩家"));
    }

    private Task<SCAccountInfo> Register(string key, string name = "Player", string version = "") =>
        Client.Send<SCAccountInfo>(
            RequestPaths.Register, new CSAccountRegister { Uuid = key, NickName = name, Version = version });

    private Task<SCAccountInfo> Query(string key, string deviceId) =>
        Client.Send<SCAccountInfo>(RequestPaths.QueryAccount, new CSAccountQuery { Uuid = key, DeviceId = deviceId });

    private Task<SCAccountLogin> Login(long id, string key, string version = "") =>
        Client.Send<SCAccountLogin>(RequestPaths.Login, new CSAccountLogin { AccountId = id, Uuid = key, Version = version });
}
