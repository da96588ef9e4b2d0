using System.Diagnostics;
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

    private async Task<Process> Serve()
    {
        var server = Launch("--port", "0");
        var greeting = await server.StandardOutput.ReadLineAsync().WaitAsync(ServerTest.Patience);
        Assert.StartsWith("Listening on http://127.0.0.1:", greeting);

        client?.Dispose();
        client = new ProtocolClient(new Uri(greeting!.Split(' ')[^1]), ServerTest.Patience);
        return server;
    }

    private async Task<int> ExitCodeOf(params string[] arguments)
    {
        var process = Launch(arguments);
        await process.WaitForExitAsync().WaitAsync(ServerTest.Patience);
        return process.ExitCode;
    }

    private Process Launch(params string[] arguments)
    {
        var executable = Path.Combine(AppContext.BaseDirectory, "frisca-server");
        processes.Add(Process.Start(new ProcessStartInfo(executable, [.. arguments, "--data-dir", folder.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!);
        return processes[^1];
    }
}
