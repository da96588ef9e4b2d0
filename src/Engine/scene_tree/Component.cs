namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// A piece of looks or behaviour on a <see cref="Engine.Node"/>. It is created when its node is first active, then
/// enabled, then started before its first frame. The hooks are listed in the order in which they run.
/// </summary>
public abstract class Component
{
    private Node? node;
    private World? world;
    private Action? unregister;
    private bool isFinished;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (node is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => node is { IsDestroyed: true };

    internal bool HasStarted { get; private set; }

    internal long CreationOrder { get; private set; }

    private protected World World => world ?? World.Current;

    /// <summary>Runs the routine up to its first wait. It ends when this component's node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Routines.Start(World, this, steps);

    /// <summary>A routine of one wait and one action.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Makes this the run's <typeparamref name="T"/> (see <see cref="Run"/>) until it is destroyed.</summary>
    protected void RegisterAs<T>() where T : class
    {
        if (ReferenceEquals(Run.Find<T>(), this))
            return;

        Run.Set((T)(object)this);
        unregister += () =>
        {
            if (ReferenceEquals(Run.Find<T>(), this))
                Run.Set<T>(null);
        };
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected internal virtual void BeforeFixedUpdate() { }

    protected internal virtual void FixedUpdate() { }

    /// <summary>After the physics and its contacts.</summary>
    protected internal virtual void AfterFixedUpdate() { }

    protected internal virtual void Update() { }

    internal virtual void Animate() { }

    protected internal virtual void LateUpdate() { }

    /// <summary>Lays out widgets, just before drawing.</summary>
    internal virtual void Arrange() { }

    /// <summary>The application went to the background (true) or came back (false).</summary>
    protected internal virtual void OnBackground(bool isInBackground) { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    internal void Attach(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on {node}.");

    internal void Refresh()
    {
        if (world is null)
        {
            if (!Node.IsActiveInScene)
                return;
            world = World.Current;
            CreationOrder = world.Adopt(this);
            world.Guard(this, static component => component.OnCreate());
        }

        if (!Node.IsActiveInScene)
            world.Routines.StopAllOf(this);

        bool shouldRun = IsEnabled && Node.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (!shouldRun)
        {
            world.Guard(this, static component => component.OnDisable());
            return;
        }

        if (!HasStarted)
            world.StartSoon(this);
        world.Guard(this, static component => component.OnEnable());
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        World.Guard(this, static component => component.OnStart());
    }

    internal void FinishDestruction()
    {
        if (world is null || isFinished)
            return;

        isFinished = true;
        world.Guard(this, static component => component.OnDestroy());
        unregister?.Invoke();
    }
}
