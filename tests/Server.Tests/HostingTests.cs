/*
 * Checks how the server starts, stops and answers when something is wrong: malformed requests,
 * foreign hosts, stalled clients, taken ports, a failing database or a damaged file. Connect
 * writes a request as raw text over TCP, because a proper HTTP client would not send most of
 * these, and StatusLineOf reads just the first line of the answer. Tests that need other settings
 * restart the server or start further ones from a changed copy of Options. Waits that could hang
 * are bounded by Patience, so a stuck server fails the test.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Karvel.FriscaWinterGames.Server.Tests;

public class HostingTests : ServerTest
{
    /// <summary>
    /// What a request needs to get past the checks of host and content type, so that a test meets
    /// the error it is after. It ends after one line break, so the caller can add headers and must
    /// supply the blank line.
    /// </summary>
    private const string GameHeaders = $"Host: 127.0.0.1\r\nContent-Type: {RequestPaths.ContentType}\r\n";

    /// <summary>
    /// The 413 case sends no body at all, so the announced length alone must be enough to refuse
    /// it. In the chunked case, zz is no hexadecimal chunk size.
    /// </summary>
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
        using var connection = await Connect($"{line} HTTP/1.1\r\n{GameHeaders}{rest}");

        Assert.StartsWith($"HTTP/1.1 {status} ", await StatusLineOf(connection));
        // An ordinary join afterwards shows that the server still works.
        await Join();
    }

    /// <summary>
    /// A web page may post a form or plain text anywhere without asking, and a name that it points at loopback carries
    /// that name as the Host. The board request here is complete, so only the header makes the difference.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", "application/x-protobuf", 200)]
    [InlineData("localhost:9950", "Application/X-Protobuf; charset=binary", 200)]
    [InlineData("[::1]", "application/x-protobuf", 200)]
    [InlineData("127.0.0.1", "text/plain", 415)]
    [InlineData("127.0.0.1", "application/x-www-form-urlencoded", 415)]
    [InlineData("127.0.0.1", "", 415)]
    [InlineData("attacker.example", "application/x-protobuf", 421)]
    [InlineData("localhost.attacker.example", "application/x-protobuf", 421)]
    [InlineData("", "application/x-protobuf", 421)]
    public async Task OnLoopbackOnlyTheGamesOwnRequestsAreAnswered(string host, string contentType, int status)
    {
        // An empty content type leaves the header out, whereas an empty host is sent as a Host
        // header without a value.
        var headers = contentType.Length > 0 ? $"Content-Type: {contentType}\r\n" : "";
        using var connection = await Connect(
            $"POST /{RequestPaths.AidPage} HTTP/1.1\r\nHost: {host}\r\n{headers}Content-Length: 0\r\n\r\n");

        Assert.StartsWith($"HTTP/1.1 {status} ", await StatusLineOf(connection));
    }

    [Fact]
    public async Task OnEveryInterfaceAnyHostIsAnswered()
    {
        // A server on all interfaces can be reached under names that it cannot know, so the Host
        // check of the loopback case must not apply.
        await Restart(Options with { Host = IPAddress.Any });
        using var connection = await Connect(
            $"POST /{RequestPaths.AidPage} HTTP/1.1\r\nHost: boards.example\r\n"
            + $"Content-Type: {RequestPaths.ContentType}\r\nContent-Length: 0\r\n\r\n");

        Assert.StartsWith("HTTP/1.1 200 ", await StatusLineOf(connection));
    }

    [Fact]
    public async Task AStalledClientHoldsUpNeitherOthersNorTheStop()
    {
        // The header promises 100 bytes that never come, so the server is left waiting for the
        // body. The connection stays open until the test ends, past the restart.
        using var stalled = await Connect($"POST /auth/login HTTP/1.1\r\n{GameHeaders}Content-Length: 100\r\n\r\n");

        await Join();
        await Restart(Options).WaitAsync(Patience);
    }

    [Fact]
    public async Task AnUploadThatCannotBeStoredIsReportedAndLeavesNothing()
    {
        var player = await Join();
        // Without pooling, disposing the connection really closes the file, so the test keeps no
        // hold on the server's database.
        using (var database = new SqliteConnection($"Data Source={Options.DataFolder}/Server.db;Pooling=False"))
        {
            database.Open();
            new SqliteCommand("DROP TABLE plays", database).ExecuteNonQuery();
        }

        var error = await Assert.ThrowsAsync<HttpRequestException>(() => player.Upload(Alpine, 40_000));

        Assert.Equal(HttpStatusCode.InternalServerError, error.StatusCode);
        Assert.True(Faults.TryDequeue(out var fault) && fault is SqliteException);
        // Only the table of plays is gone, so a score that was still ranked would mean that score
        // and play are not stored as one.
        AssertResult(ResultCode.ErrorPlayerRankEmpty, await player.WorldRank(Alpine));
    }

    [Fact]
    public async Task ATakenPortFailsTheStartUnlessAFreeOneWillDo()
    {
        // Takes the port that the running server really has, which need not be the one in Options.
        var samePort = Options with { Port = Server.BaseAddress.Port };

        await Assert.ThrowsAsync<IOException>(() => GameServer.StartAsync(samePort));
        await using var second = await GameServer.StartAsync(samePort with { FallBackToFreePort = true });

        Assert.True(second.BaseAddress.IsLoopback);
        Assert.NotEqual(Server.BaseAddress.Port, second.BaseAddress.Port);
    }

    /// <summary>Games started together all reach for the same port; each must end with a port of its own.</summary>
    [Fact]
    public async Task ServersStartingTogetherOnOneFreePortAllStartWhenAnotherWillDo()
    {
        // The clash is a matter of timing, so one round could pass by luck.
        for (int round = 0; round < 30; round++)
        {
            var together = Options with { Port = FreePort(), FallBackToFreePort = true };
            // Task.Run lets the starts overlap from their first step, and each server gets a data
            // folder of its own so that they compete for the port alone.
            var starts = Enumerable.Range(0, 16).Select(i => Task.Run(() => GameServer.StartAsync(
                together with { DataFolder = Path.Combine(Options.DataFolder, $"{round}-{i}") }))).ToList();
            var servers = await Task.WhenAll(starts).WaitAsync(Patience);

            Assert.Equal(servers.Length, servers.Select(server => server.BaseAddress.Port).Distinct().Count());
            foreach (var server in servers)
                await server.DisposeAsync();
        }

        // Port 0 makes the system choose a free port. The probe must let go of it before the
        // servers reach for it.
        static int FreePort()
        {
            var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            int port = ((IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            return port;
        }
    }

    /// <summary>
    /// The database is random bytes, the same behind a genuine SQLite header, a folder, a link to a
    /// device that can be read without end, a named pipe that nobody writes to, or a link to
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("random")]
    [InlineData("header")]
    [InlineData("folder")]
    [InlineData("endless")]
    [InlineData("pipe")]
    [InlineData("loop")]
    public async Task ADamagedDatabaseIsKeptAsideAndTheBoardsStartEmpty(string damage)
    {
        var folder = Path.Combine(Options.DataFolder, "damaged");
        var file = Path.Combine(folder, "Server.db");
        var damaged = new byte[4096];
        // The fixed seed gives the same bytes in each run.
        new Random(1).NextBytes(damaged);
        if (damage == "header")
            "SQLite format 3\0"u8.CopyTo(damaged);

        // A folder in the file's place is set aside whole, with whatever it holds.
        const string Inside = "within";
        // In the folder case the database path itself becomes a directory, and its parent is
        // created along with it.
        Directory.CreateDirectory(damage == "folder" ? file : folder);
        string? link = damage switch { "endless" => "/dev/zero", "loop" => file, _ => null };
        if (link is not null)
            File.CreateSymbolicLink(file, link);
        else if (damage == "pipe")
            Process.Start("mkfifo", [file]).WaitForExit();
        else
            File.WriteAllBytes(damage == "folder" ? Path.Combine(file, Inside) : file, damaged);
        // With the first name for a set-aside file taken, the server has to move on to the name
        // ending in -2.
        File.WriteAllBytes(Path.Combine(folder, "Server.db.damaged"), [1]);
        var notices = new List<string>();

        // Reading the endless device or opening the pipe could block for good, hence the limit on
        // the wait for the start.
        var start = GameServer.StartAsync(Options with { DataFolder = folder, OnNotice = notices.Add });
        await using (var server = await start.WaitAsync(Patience))
        {
            using var client = new ProtocolHarness.ProtocolClient(server.BaseAddress, Patience);
            var player = await TestPlayer.Join(() => client, "Ingrid", CountryType.No);
            AssertResult(ResultCode.ErrorNone, await player.Upload(Alpine, 40_000));
        }

        var kept = Path.Combine(folder, "Server.db.damaged-2");
        // Links and pipes are judged by their file information alone, since reading them might
        // never end.
        if (link is not null)
            Assert.Equal(link, new FileInfo(kept).LinkTarget);
        else if (damage == "pipe")
            Assert.True(new FileInfo(kept) is { Exists: true, Length: 0, LinkTarget: null });
        else
            Assert.Equal(damaged, File.ReadAllBytes(damage == "folder" ? Path.Combine(kept, Inside) : kept));
        Assert.Contains("Server.db.damaged-2", Assert.Single(notices));
        // The second start finds the sound database that the first one made, so no further notice
        // may come.
        await using var again = await GameServer.StartAsync(Options with { DataFolder = folder, OnNotice = notices.Add });
        Assert.Single(notices);
    }

    /// <summary>
    /// The reader is not disposed, as that would close the stream of a connection that belongs to
    /// the caller.
    /// </summary>
    private static Task<string?> StatusLineOf(TcpClient connection) =>
        new StreamReader(connection.GetStream()).ReadLineAsync().WaitAsync(Patience);

    private async Task<TcpClient> Connect(string request)
    {
        var connection = new TcpClient();
        await connection.ConnectAsync(IPAddress.Loopback, Server.BaseAddress.Port);
        // Latin-1 turns each character up to U+00FF into one byte. UTF-8 would make two of some,
        // and the body would no longer match its Content-Length.
        await connection.GetStream().WriteAsync(Encoding.Latin1.GetBytes(request));
        return connection;
    }
}
