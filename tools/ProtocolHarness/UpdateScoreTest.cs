using System.Net;

namespace Karvel.FriscaWinterGames.ProtocolHarness;

/// <summary>
/// Exercises a game server with made-up players: each cycle registers one, gives it a country, and uploads a score or a vote.
/// A refused step ends the cycles with a <see cref="ProtocolViolationException"/>.
/// </summary>
public sealed class UpdateScoreTest(ProtocolClient client, TextWriter log, Random random)
{
    private const string DefaultNickName = "Player";
    private const int Channel = (int)FriscaAuthType.TapTap;
    private const int ScoreProvinceIndex = 10;
    private const int AidProvinceCount = 33;
    private const int AidNum = 1;
    private const int TypicalScore = 60_000;
    private const int ScoreSpread = 3_000;

    private string jwtToken = "";
    private int acountId;
    private string nickName = "";
    private int curent;

    /// <summary>How often the first cycle is repeated.</summary>
    public int Num { get; init; } = 1;

    /// <summary>The event to whose board a score cycle uploads, 1 to 5.</summary>
    public int GameType { get; init; } = -1;

    public Task UpdateScore() => RunCycles(async () =>
    {
        await UpdatePlayerProvince(ScoreProvinceIndex, CountryType.Cn);
        var score = MakeUpScore();
        await UpdatePlayerScore(GameType, score);
        log.WriteLine($"{((FriscaWinterLBType)GameType).ToString().Replace("Type", "")}:上传分数成功:{score}");
    });

    public Task UpdateAid() => RunCycles(async () =>
    {
        await UpdatePlayerProvince(random.Next(AidProvinceCount), CountryType.Cn);
        await UpdateAidValue();
        log.WriteLine(":上传应援成功");
    });

    /// <summary>The device identifier and the account key open the account, so they stay out of the log.</summary>
    public async Task Register()
    {
        var deviceId = Guid.NewGuid().ToString();
        nickName = $"{DefaultNickName}{curent}";
        var reply = await client.Send<SCAccountInfo>(RequestPaths.Register, new CSAccountRegister
        {
            Uuid = AccountKey.For(deviceId),
            AuthType = Channel,
            NickName = nickName,
            DeviceId = deviceId,
        });

        if (reply.JwtToken.Length == 0)
        {
            log.WriteLine($"账号已经注册：authType:{Channel};NickName:{nickName}");
            throw Refused(RequestPaths.Register, reply);
        }

        jwtToken = reply.JwtToken;
        acountId = (int)reply.AccountId;
        log.WriteLine($"注册成功：authType:{Channel};NickName:{nickName}");
    }

    public async Task UpdatePlayerProvince(int provinceId, CountryType countryType)
    {
        var province = (ProvinceType)(provinceId + 1);
        var request = new CSUpdateGamePlayer { NickName = nickName, Province = province, Country = countryType };
        jwtToken = (await SendAsPlayer<SCUpdateGamePlayer>(RequestPaths.UpdatePlayer, request)).JwtToken;
    }

    public async Task UpdatePlayerScore(int gameType, long costTime)
    {
        var request = new CSUpdateScore { LbType = gameType, Score = costTime };
        jwtToken = (await SendAsPlayer<SCUpdateScore>(RequestPaths.UpdateScore, request)).JwtToken;
    }

    public Task UpdateAidValue() => SendAsPlayer<SCUpdateAid>(RequestPaths.UpdateAid, new CSUpdateAid { Aid = AidNum });

    private static ProtocolViolationException Refused(string path, IReply reply) =>
        new($"The server refused {path} with result {reply.Result} ({(ResultCode)reply.Result}).");

    private async Task RunCycles(Func<Task> afterRegistration)
    {
        do
        {
            curent++;
            await Register();
            await afterRegistration();
        }
        while (curent <= Num);
    }

    private long MakeUpScore() => (FriscaWinterLBType)GameType switch
    {
        FriscaWinterLBType.TypeAlpineSkiing or FriscaWinterLBType.TypeSpeedSkating or FriscaWinterLBType.TypeCrossCountrySkiing =>
            TypicalScore + random.Next(-ScoreSpread, ScoreSpread),
        FriscaWinterLBType.TypeSkiJumping or FriscaWinterLBType.TypeCurling =>
            -TypicalScore + random.Next(-ScoreSpread, ScoreSpread),
        _ => 0,
    };

    private async Task<TReply> SendAsPlayer<TReply>(string path, IPlayerRequest request)
        where TReply : IReply, new()
    {
        request.AccountId = acountId;
        request.JwtToken = jwtToken;
        var reply = await client.Send<TReply>(path, request);
        return (ResultCode)reply.Result == ResultCode.ErrorNone ? reply : throw Refused(path, reply);
    }
}
