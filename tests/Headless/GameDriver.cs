using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using Karvel.FriscaWinterGames.Server;
using Karvel.FriscaWinterGames.Services;

namespace Karvel.FriscaWinterGames.Headless;

/// <summary>
/// Plays the whole game without a window, from a fresh data folder, against a real server of its own, as fast as it can.
/// An exception that the frame loop caught is thrown from the step in which it happened.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly GameOptions options;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("frisca-");
    private readonly List<Exception> faults = [];

    /// <summary>Holds the server's port while the server is down, so that no other test's server can take it.</summary>
    private Socket? closedPort;
    private int port;

    public GameDriver(GameOptions? options = null)
    {
        this.options = options ??= new GameOptions();
        FrameRate = options.FrameRate;
        Host = new HeadlessHost(folder.CreateSubdirectory("game").FullName, options.Seed) { Language = options.Language, Workers = options.Workers };
        if (options.StartsServer)
            StartServer();
        else
            HoldPort();
        World = Boot();
    }

    public HeadlessHost Host { get; }

    public World World { get; private set; }

    public GameServer? Server { get; private set; }

    public Uri ServerAddress => new($"http://127.0.0.1:{port}/");

    public string ServerFolder => Path.Combine(folder.FullName, "server");

    public int FrameRate { get; set; }

    /// <summary>Gives the length of each frame in seconds, as uneven as a window's; by default every frame lasts 1 ÷ <see cref="FrameRate"/>.</summary>
    public Func<float>? Pacing { get; set; }

    /// <summary>Each frame waits for the web requests that are out, so that a reply always comes in the next frame.</summary>
    public bool WaitsForRequests { get; set; } = true;

    /// <summary>The names of the clips that are sounding.</summary>
    public IEnumerable<string> Sounds => World.Mixer.Playing.Select(clip => clip.Name);

    /// <summary>Called in every frame at the moment of drawing.</summary>
    public Action? Draw { get; set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            StepFor(Pacing?.Invoke() ?? 1f / FrameRate);
    }

    /// <summary>One frame of a given length.</summary>
    public void StepFor(float seconds)
    {
        if (WaitsForRequests)
            World.WaitForPendingWork();
        Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        World.Step(seconds, Draw);
        World.Mixer.Advance(seconds);
        ThrowFaults();
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * FrameRate));

    /// <summary>Steps until the condition holds; fails after so many seconds.</summary>
    public void Until(Func<bool> condition, float seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        World.Enter();
        for (int frame = 0; !condition(); frame++)
        {
            if (frame > seconds * FrameRate)
                throw new TimeoutException($"Waited {seconds} s in vain for {what}");
            Step();
        }
    }

    /// <summary>Loses the focus, stays away for a while, and comes back.</summary>
    public void LoseFocus(float seconds = 1)
    {
        World.SetBackground(true);
        Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        World.SetBackground(false);
        ThrowFaults();
    }

    /// <summary>Quits the game and starts it again on the same data folder and server.</summary>
    /// <param name="whileClosed">Runs between the two.</param>
    public void Restart(Action? whileClosed = null)
    {
        World.Dispose();
        whileClosed?.Invoke();
        World = Boot();
    }

    public void StartServer()
    {
        closedPort?.Dispose();
        var settings = new ServerOptions
        {
            DataFolder = ServerFolder,
            Port = port,
            Clock = Host.Clock,
            OnError = AddFault,
        };
        Server = GameServer.StartAsync(options.Server(settings)).GetAwaiter().GetResult();
        port = Server.BaseAddress.Port;
    }

    public void StopServer()
    {
        if (Server is null)
            return;
        ShutDownServer();
        HoldPort();
    }

    /// <summary>Writes the present frame to artifacts/screens/<paramref name="name"/>.png.</summary>
    public void Picture(string name, int width = 540, int height = 960)
    {
        World.Enter();
        Pictures.Save(name, Screen.Capture(width, height));
        ThrowFaults();
    }

    public void Dispose()
    {
        World.Dispose();
        ShutDownServer();
        closedPort?.Dispose();
        folder.Delete(recursive: true);
        ThrowFaults();
    }

    private World Boot()
    {
        var settings = options.Settings(BuildSettings.Load() with { ServerAddress = ServerAddress.ToString() });
        var world = GameBoot.Start(Host, settings, started =>
        {
            started.Faulted += AddFault;
            options.Prepare?.Invoke(started);
        });
        ThrowFaults();
        return world;
    }

    private void ShutDownServer()
    {
        if (Server is { } server)
            Task.Run(async () => await server.DisposeAsync()).Wait();
        Server = null;
    }

    private void HoldPort()
    {
        closedPort = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        closedPort.Bind(new IPEndPoint(IPAddress.Loopback, port));
        port = ((IPEndPoint)closedPort.LocalEndPoint!).Port;
    }

    private void AddFault(Exception fault)
    {
        lock (faults)
            faults.Add(fault);
    }

    private void ThrowFaults()
    {
        lock (faults)
        {
            if (faults.Count == 0)
                return;
            var all = new AggregateException("The game threw.", faults);
            faults.Clear();
            throw all;
        }
    }
}
