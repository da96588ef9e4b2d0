/*
 * Starts the game's parts in the order that they depend on each other, then blocks in the game
 * loop until it ends. The using declarations take them down in reverse: speaker, world, window,
 * server and then the folder that the server works in. A LaunchException ends the process with a
 * one-line message and exit code 1.
 */
using System.Runtime.InteropServices;
using Karvel.FriscaWinterGames.Content;
using Karvel.FriscaWinterGames.Game;
using Karvel.FriscaWinterGames.Services;

namespace Karvel.FriscaWinterGames.Desktop;

/// <summary>Wires the game to a window, a data folder and a server, and plays it until it is closed.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            return CommandLine.Run(args, Play);
        }
        catch (LaunchException error)
        {
            Log.Problem($"frisca: {error.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        NativeHeap.ReturnLargeBlocks();
        var quit = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);

        // Whatever does not need the main thread starts first, and is ready by the time that the window is.
        using var folder = DataFolder.Claim(options.DataFolder);
        // A server named in the options replaces the local one, and using accepts the null.
        using var server = options.Server is null ? new LocalServer(folder.Path) : null;
        var icon = Task.Run(WindowIcon.Paint);
        // The result is dropped; reading the two members early is the whole purpose.
        Task.Run(() => (Fonts.Bold, Art.Panorama));

        using var window = GameWindow.Open(options.Size, options.Renderer);
        var settings = BuildSettings.Load() with { StartingServer = server?.Address };
        if (options.Server is { } address)
            settings = settings with { ServerAddress = address.AbsoluteUri };

        var host = new DesktopHost(folder.Path, isServerOnThisMachine: options.Server?.IsLoopback ?? true);
        using var world = GameBoot.Start(host, settings);
        world.WhenDone(icon, () => window.SetIcon(icon.Result));
        using var speaker = new Speaker(world.Mixer);
        // Follows the order of the normal teardown. If Play still unwinds afterwards, these three
        // are disposed a second time.
        window.WatchForLoss(onDisplayLost: () =>
        {
            world.Dispose();
            server?.Dispose();
            folder.Dispose();
        });
        new GameLoop(world, window, speaker).Run(quit.Token);

        void AskToQuit(PosixSignalContext signal)
        {
            // Cancelling the signal's default action keeps the process alive, so that the loop can
            // return and the using declarations run.
            signal.Cancel = true;
            quit.Cancel();
        }
    }
}
