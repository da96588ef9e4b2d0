/*
 * Runs the harness's own sample flows against the test server and judges them by the boards they
 * fill and the log they write. The last test needs exact control of the raw request and answer, so
 * it plays the service itself over a TCP socket.
 */
using System.Net;
using System.Net.Sockets;
using Karvel.FriscaWinterGames.ProtocolHarness;

namespace Karvel.FriscaWinterGames.Server.Tests.Harness;

public class HarnessTests : ServerTest
{
    /// <summary>
    /// The fixed line ending lets a test compare the log exactly on any platform.
    /// </summary>
    private readonly StringWriter log = new() { NewLine = "\n" };

    [Theory]
    [InlineData(Skating, 57_000, 62_999)]
    [InlineData(Curling, -63_000, -57_001)]
    public async Task ScoreCyclesPutTwoPlayersOnTheBoard(int board, long lowest, long highest)
    {
        await new UpdateScoreTest(Client, log, new Random(1)) { GameType = board }.UpdateScore();

        var rows = (await WorldPage(board)).RankInfos.Values;
        // The names are sorted because the random scores decide who ranks first.
        Assert.Equal(["Player1", "Player2"], rows.Select(row => row.NickName).Order());
        Assert.All(rows, row => Assert.InRange(row.LbScore, lowest, highest));
        Assert.All(rows, row => Assert.Equal((CountryType.Cn, ProvinceType.Zj), (row.Country, row.Province)));
        // The log may show neither a GUID-like key, with eight hex digits and a hyphen, nor a
        // token: "eyJ" is how Base64 of a JSON object's opening brace and quote begins.
        Assert.DoesNotMatch("[0-9a-f]{8}-|eyJ", log.ToString());
    }

    [Fact]
    public async Task AidCyclesCastOneVoteEach()
    {
        await new UpdateScoreTest(Client, log, new Random(1)) { Num = 2 }.UpdateAid();

        Assert.Equal([1, 1, 1], (await AidPage()).AidInfos.Values.Select(row => row.Poll));
    }

    [Fact]
    public async Task ARefusalIsNotLoggedAsASuccess()
    {
        // GameType is left unset here, unlike in the score test above, and the server's refusal
        // must surface as an exception.
        await Assert.ThrowsAsync<ProtocolViolationException>(new UpdateScoreTest(Client, log, new Random(1)).UpdateScore);

        Assert.DoesNotContain("上传分数成功", log.ToString());
    }

    [Fact]
    public void TheSamplesParse()
    {
        var checks = new EncodingChecks(log);

        checks.Tetsdeserilize();
        checks.CompareString("abc", "abd");

        Assert.Equal("52\n2\n", log.ToString());
        Assert.Equal(10445, EncodingChecks.DeselizeByte().AccountId);
    }

    [Fact]
    public async Task JsonIsEscapedInTheAddressAndAnErrorAnswerIsMarked()
    {
        using var service = new TcpListener(IPAddress.Loopback, 0);
        service.Start();
        // Not awaited yet, because the request can finish only after this test has accepted the
        // connection and answered it.
        var answer = ReadJsondata.SendDataToService(new Uri($"http://{service.LocalEndpoint}/in/"), """{"a":"/../?#"}""");

        using var connection = await service.AcceptTcpClientAsync();
        var requestLine = await new StreamReader(connection.GetStream()).ReadLineAsync();
        await connection.GetStream().WriteAsync("HTTP/1.1 500 Error\r\nContent-Length: 4\r\n\r\noops"u8.ToArray());

        // Slashes, the question mark and the hash must be escaped, or the JSON would be read as
        // path steps, a query and a fragment.
        Assert.Equal("POST /in/%7B%22a%22%3A%22%2F..%2F%3F%23%22%7D HTTP/1.1", requestLine);
        // The body is "oops"; the leading H marks an answer with an error status.
        Assert.Equal("Hoops", await answer);
    }
}
