using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Karvel.FriscaWinterGames.Server.Tests;

public class HostingTests : ServerTest
{
    [Theory]
    [InlineData("POST /auth/nothing", "Content-Length: 0\r\n\r\n", 404)]
    [InlineData("GET /auth/login", "\r\n", 405)]
    [InlineData("POST /auth/login", "Content-Length: 3\r\n\r\n\u0012\u007Fx", 400)]
    [InlineData("POST /frisca_winter/update_score", "Content-Length: 2\r\n\r\n\0\0", 400)]
    [InlineData("POST /auth/register", "Content-Length: 4\r\n\r\n\n\u0002\u00FF\u00FE", 400)]
    [InlineData("POST /auth/login", "Content-Length: 9999999999\r\n\r\n", 413)]
    [InlineData("POST /auth/login", "Transfer-Encoding: chunked\r\n\r\nzz\r\n", 400)]
    public async Task BadInputGetsAnErrorAndTheServerGoesOn(string line, string rest, int status)
    {
        using var connection = await Connect($"{line} HTTP/1.1\r\nHost: test\r\n{rest}");

        var statusLine = await new StreamReader(connection.GetStream()).ReadLineAsync().WaitAsync(Patience);

        Assert.StartsWith($"HTTP/1.1 {status} ", statusLine);
        await Join();
    }

    [Fact]
    public async Task AStalledClientHoldsUpNeitherOthersNorTheStop()
    {
        using var stalled = await Connect("POST /auth/login HTTP/1.1\r\nHost: test\r\nContent-Length: 100\r\n\r\n");

        await Join();
        await Restart(Options).WaitAsync(Patience);
    }

    [Fact]
    public async Task AnUploadThatCannotBeStoredIsReportedAndLeavesNothing()
    {
        var player = await Join();
        using (var database = new SqliteConnection($"Data Source={Options.DataFolder}/Server.db;Pooling=False"))
        {
            database.Open();
            new SqliteCommand("DROP TABLE plays", database).ExecuteNonQuery();
        }

        var error = await Assert.ThrowsAsync<HttpRequestException>(() => player.Upload(Alpine, 40_000));

        Assert.Equal(HttpStatusCode.InternalServerError, error.StatusCode);
        Assert.True(Faults.TryDequeue(out var fault) && fault is SqliteException);
        AssertResult(ResultCode.ErrorPlayerRankEmpty, await player.WorldRank(Alpine));
    }

    [Fact]
    public async Task ATakenPortFailsTheStartUnlessAFreeOneWillDo()
    {
        var samePort = Options with { Port = Server.BaseAddress.Port };

        await Assert.ThrowsAsync<IOException>(() => GameServer.StartAsync(samePort));
        await using var second = await GameServer.StartAsync(samePort with { FallBackToFreePort = true });

        Assert.True(second.BaseAddress.IsLoopback);
        Assert.NotEqual(Server.BaseAddress.Port, second.BaseAddress.Port);
    }

    private async Task<TcpClient> Connect(string request)
    {
        var connection = new TcpClient();
        await connection.ConnectAsync(IPAddress.Loopback, Server.BaseAddress.Port);
        await connection.GetStream().WriteAsync(Encoding.Latin1.GetBytes(request));
        return connection;
    }
}
