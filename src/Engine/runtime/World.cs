namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// A running game: its scenes, clocks, input and sound. A host creates one, feeds <see cref="Input"/>, and calls
/// <see cref="Step"/> once a frame. Game code does not hold it; it uses <see cref="Time"/>, <see cref="Assets"/> and their like.
/// </summary>
public sealed partial class World : IDisposable
{
    private readonly Run run = new();
    private readonly List<Scene> scenes = [];
    private bool hasQuit;

    public World(IHost host, Catalogue catalogue)
    {
        Host = host;
        Catalogue = catalogue;
        Input = new InputQueue();
        Pointer = new PointerRouter(this);
        Physics = new PhysicsWorld();
        Workers = new Workers(host.Workers);

        Enter();
        Run.Set(this);
        Run.Set<IShippedFiles>(catalogue);
    }

    /// <summary>All of a scene's objects have been created; they start after this.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>A scene is going; its objects still exist.</summary>
    public event Action<Scene>? SceneUnloaded;

    public event Action? Quitting;

    /// <summary>A callback threw. The exception has been written to standard error and the frame goes on.</summary>
    public event Action<Exception>? Faulted;

    public static World Current => Run.Get<World>();

    public IHost Host { get; }

    public Catalogue Catalogue { get; }

    public InputQueue Input { get; }

    public Mixer Mixer { get; } = new();

    /// <summary>The threads that make pictures ahead and share a frame's drawing; see <see cref="IHost.Workers"/>.</summary>
    public Workers Workers { get; }

    public IReadOnlyList<Scene> Scenes => scenes;

    public int TargetFrameRate { get; set; } = 60;

    public bool IsInBackground { get; private set; }

    /// <summary>The game has asked to end; the host disposes it after the present frame.</summary>
    public bool IsQuitRequested { get; internal set; }

    internal FrameClock Clock { get; } = new();

    internal PointerRouter Pointer { get; }

    internal PhysicsWorld Physics { get; }

    /// <summary>Makes this the world that static accessors on the calling thread refer to.</summary>
    public void Enter() => run.Enter();

    /// <summary>Loads the first scene, which stays for the whole run.</summary>
    public void Start(string sceneName)
    {
        Enter();
        if (OpenScene(sceneName) is null)
            throw new InvalidOperationException($"The first scene, {sceneName}, could not be loaded.");
        StartNewComponents();
    }

    /// <summary>Sends the background notice. The host steps no frames until it has called this again with false.</summary>
    public void SetBackground(bool isInBackground)
    {
        if (IsInBackground == isInBackground)
            return;

        Enter();
        IsInBackground = isInBackground;
        foreach (var component in components.ToArray())
        {
            if (component.IsRunning)
                Guard((component, isInBackground), static call => call.component.OnBackground(call.isInBackground));
        }

        if (isInBackground)
        {
            Input.Abandon();
            Pointer.Release(mayClick: false);
        }
    }

    /// <summary>Sends the quitting notice and destroys everything.</summary>
    public void Dispose()
    {
        if (hasQuit)
            return;

        hasQuit = true;
        Enter();
        Guard(() => Quitting?.Invoke());
        for (int i = scenes.Count - 1; i >= 0; i--)
            scenes[i].DestroyAll();
        FinishDestruction();
        ownPainter?.Dispose();
        Workers.Dispose();
    }

    internal Scene? OpenScene(string name)
    {
        Node[]? roots = null;
        Guard(() => roots = Catalogue.BuildScene(name));
        if (roots is null)
            return null;

        var scene = new Scene(name);
        scenes.Add(scene);
        scene.Open(roots);
        Guard(() => SceneLoaded?.Invoke(scene));
        return scene;
    }

    internal void CloseScene(Scene scene)
    {
        if (!scenes.Remove(scene))
            return;

        Guard(() => SceneUnloaded?.Invoke(scene));
        scene.DestroyAll();
        FinishDestruction();
    }

    /// <summary>Runs a callback of the game; an exception in it is reported and goes no further.</summary>
    internal void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Log.Problem(error.ToString());
            Faulted?.Invoke(error);
        }
    }

    internal void Guard(Action callback) => Guard(callback, static call => call());
}
