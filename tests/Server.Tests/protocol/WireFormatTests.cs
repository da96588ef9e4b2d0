/*
 * Pins the bytes and texts that the game and the server must agree on: message encodings, country
 * names, packed medals, account keys and configuration addresses. It needs no server, so it does
 * not build on ServerTest. A failure here means that a change would break compatibility with the
 * other side, not merely that an expected value is out of date.
 */
using Google.Protobuf;

namespace Karvel.FriscaWinterGames.Server.Tests.Protocol;

public class WireFormatTests
{
    /// <summary>
    /// A tag byte is the field number times eight plus the wire type. In "08 05 30 29", field 1
    /// holds 5 and field 6 holds 0x29, which is 41, or Cn. Default values are left out, so an empty
    /// message has no bytes, and a negative number takes ten. A map entry is a nested message with
    /// its key in field 1 and its value in field 2.
    /// </summary>
    public static TheoryData<string, IMessage> Examples => new()
    {
        { "08 05 30 29", new CSUpdateGamePlayer { AccountId = 5, Country = CountryType.Cn } },
        { "30 FF FF FF FF FF FF FF FF FF 01", new CSUpdateGamePlayer { Country = (CountryType)(-1) } },
        { "30 FA 01", new CSUpdateGamePlayer { Country = (CountryType)250 } },
        { "28 01", new CSUpdateGamePlayer { Province = ProvinceType.Bj } },
        { "08 03 1A 03 61 62 63 28 29", new LeaderBoardItem { LbRank = 3, NickName = "abc", Country = CountryType.Cn } },
        { "08 C0 C4 07 12 01 74", new CSQueryGamePlayer { AccountId = 123456, JwtToken = "t" } },
        { "0A 01 75 10 01 22 01 64", new CSAccountQuery { Uuid = "u", AuthType = 1, DeviceId = "d" } },
        {
            "0A 01 75 10 01 1A 01 6E 22 01 64 2A 01 76",
            new CSAccountRegister { Uuid = "u", AuthType = 1, NickName = "n", DeviceId = "d", Version = "v" }
        },
        { "50 01 58 07", new SCQueryGamePlayer { Status = 1, IllegalInfo = 7 } },
        { "08 07 20 05 28 8C FC FF FF FF FF FF FF FF 01", new CSUpdateScore { AccountId = 7, LbType = 5, Score = -500 } },
        { "08 07 20 01 30 02", new CSLeaderboardRank { AccountId = 7, LbType = 1, RankType = 2 } },
        { "08 07 20 07 28 14 30 01", new CSLeaderboardRank { AccountId = 7, LbType = 7, StartRank = 20, RankType = 1 } },
        { "", new CSSyncTime() },
        { "22 07 08 03 12 03 10 E8 07", new SCLeaderboardRank { RankInfos = { [3] = new LeaderBoardItem { LbScore = 1000 } } } },
        { "22 04 08 01 10 05 22 04 08 03 10 09", new SCGameCount { GameCounts = { [1] = 5, [3] = 9 } } },
        { "08 5A", new SCUpdateScore { Result = (int)ResultCode.ErrorCodeClientData } },
        { "", new CSAidRank() },
        { "08 14", new CSAidRank { StartRank = 20 } },
        { "08 07 18 01", new CSUpdateAid { AccountId = 7, Aid = 1 } },
        { "18 03 20 02", new SCAidCount { TotalAid = 3, ValidAid = 2 } },
        { "1A 07 08 01 12 03 10 E8 07", new SCAidRank { AidInfos = { [1] = new LBAidItem { Poll = 1000 } } } },
    };

    /// <summary>
    /// Discovery enumeration is off because the messages are not data that xunit can serialize to
    /// list each row beforehand.
    /// </summary>
    [Theory]
    [MemberData(nameof(Examples), DisableDiscoveryEnumeration = true)]
    public void MessagesHaveTheirAgreedBytes(string hex, IMessage message)
    {
        var bytes = Convert.FromHexString(hex.Replace(" ", ""));
        Assert.Equal(bytes, message.ToByteArray());
        // The parser comes from the message's descriptor, as the method knows only the interface.
        // Parsing back also catches a field that is written but not read.
        Assert.Equal(message, message.Descriptor.Parser.ParseFrom(bytes));
    }

    /// <summary>
    /// A number without a name, such as 250, comes out as its digits.
    /// </summary>
    [Theory]
    [InlineData(0, "None")]
    [InlineData(41, "Cn")]
    [InlineData(43, "Co")]
    [InlineData(179, "Gb")]
    [InlineData(196, "Max")]
    [InlineData(250, "250")]
    public void CountriesHaveShortNames(int country, string name) => Assert.Equal(name, ((CountryType)country).ShortName());

    /// <summary>
    /// Gold is the millions, silver the thousands and bronze the rest, each modulo 1,000: in
    /// 1,005,000,007 the gold group is 1,005, which gives 5.
    /// </summary>
    [Theory]
    [InlineData(1_002_003, 1, 2, 3)]
    [InlineData(999, 0, 0, 999)]
    [InlineData(1_000, 0, 1, 0)]
    [InlineData(1_005_000_007, 5, 0, 7)]
    public void MedalsUnpackFromThreeDigitsEach(long packed, int gold, int silver, int bronze) =>
        Assert.Equal(new MedalCounts(gold, silver, bronze), MedalCounts.Unpack(packed));

    /// <summary>
    /// The MD5 digest of "abc" starts 90015098 3cd2 4fb0. A Guid stores its first three groups with
    /// the low byte first, so they appear reversed and the remaining bytes keep their order.
    /// </summary>
    [Fact]
    public void TheAccountKeyIsTheDigestInGuidByteOrder() =>
        Assert.Equal("98500190-d23c-b04f-d696-3f7d28e17f72", AccountKey.For("abc"));

    /// <summary>
    /// From three parts on, the third becomes X and a fourth is ignored. With fewer, the address
    /// ends at the underscore.
    /// </summary>
    [Theory]
    [InlineData("1.4.2", "1_4_X/Config.json")]
    [InlineData("1.4.2.7", "1_4_X/Config.json")]
    [InlineData("1.4", "1_4_")]
    [InlineData("2", "2_")]
    public void PatchVersionsShareOneConfiguration(string version, string file) =>
        Assert.Equal($"https://example.test/Vindmoor2022/Version/{file}", ConfigurationAddress.For("example.test", version));
}
