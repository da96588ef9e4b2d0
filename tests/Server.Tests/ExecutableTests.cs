using System.Diagnostics;
using System.Net;
using Karvel.FriscaWinterGames.ProtocolHarness;

namespace Karvel.FriscaWinterGames.Server.Tests;

/// <summary>Runs the real <c>frisca-server</c> as a process of its own.</summary>
public sealed class ExecutableTests : IDisposable
{
    private const int Alpine = (int)FriscaWinterLBType.TypeAlpineSkiing;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("frisca-server-test-");
    private readonly List<Process> processes = [];
    private ProtocolClient client = null!;

    [Fact]
    public async Task AnAcknowledgedScoreSurvivesAKill()
    {
        var server = await Serve();
        var player = await TestPlayer.Join(() => client, "Ingrid", CountryType.No);

        var upload = await player.Upload(Alpine, 41_234);
        server.Kill();
        await server.WaitForExitAsync();

        Assert.Equal(0, upload.Result);
        await Serve();
        var rank = await player.WorldRank(Alpine);
        Assert.Equal((1, 41_234), (rank.Rank, rank.Score));
    }

    [Fact]
    public async Task TheOperatorBlackListsAPlayerWhileTheServerRuns()
    {
        await Serve();
        var player = await TestPlayer.Join(() => client, "Ingrid", CountryType.No);

        Assert.Equal(0, await ExitCodeOf("black-list", $"{player.Id}", "7"));
        Assert.Equal(1, await ExitCodeOf("black-list", $"{player.Id + 1}", "7"));

        Assert.Equal(7, (await player.Profile()).IllegalInfo);
    }

    /// <summary>
    /// The server may write files only so large, as on a disk that fills up as it plays. SQLite calls this a disk I/O error;
    /// a disk that is truly full, which a test cannot make without the right to mount one, it calls full.
    /// </summary>
    [Fact]
    public async Task ADiskThatTakesNoMoreIsReportedInOneLine()
    {
        const int MostBlocksOf512Bytes = 1024;
        // The runtime maps its code through a file that would be larger.
        var server = await Serve($"export DOTNET_EnableWriteXorExecute=0; ulimit -f {MostBlocksOf512Bytes}");
        var player = await TestPlayer.Join(() => client, "Ingrid", CountryType.No);

        HttpRequestException? refused = null;
        for (int score = 100_000; refused is null && score > 0; score--)
            refused = await Record.ExceptionAsync(() => player.Upload(Alpine, score)) as HttpRequestException;
        server.Kill();
        await server.WaitForExitAsync();

        Assert.Equal(HttpStatusCode.InternalServerError, refused?.StatusCode);
        Assert.Contains("disk", Assert.Single((await server.StandardError.ReadToEndAsync()).Trim().Split('\n')));
    }

    public void Dispose()
    {
        client?.Dispose();
        foreach (var process in processes)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        folder.Delete(recursive: true);
    }

    /// <param name="limit">A command of the shell that limits what the server may take of the machine.</param>
    private async Task<Process> Serve(string limit = "")
    {
        var server = Launch(limit, "--port", "0");
        var greeting = await server.StandardOutput.ReadLineAsync().WaitAsync(ServerTest.Patience);
        Assert.StartsWith("Listening on http://127.0.0.1:", greeting);

        client?.Dispose();
        client = new ProtocolClient(new Uri(greeting!.Split(' ')[^1]), ServerTest.Patience);
        return server;
    }

    private async Task<int> ExitCodeOf(params string[] arguments)
    {
        var process = Launch("", arguments);
        await process.WaitForExitAsync().WaitAsync(ServerTest.Patience);
        return process.ExitCode;
    }

    private Process Launch(string limit, params string[] arguments)
    {
        // A write past the limit then fails, rather than the signal for it ending the server.
        var executable = Path.Combine(AppContext.BaseDirectory, "frisca-server");
        string shell = $"trap '' XFSZ; {limit}\nexec \"$0\" \"$@\"";
        string[] command = ["-c", shell, executable, .. arguments, "--data-dir", folder.FullName];
        processes.Add(Process.Start(new ProcessStartInfo("sh", command)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!);
        return processes[^1];
    }
}
