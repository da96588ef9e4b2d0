namespace Karvel.FriscaWinterGames.Engine;

public sealed partial class World
{
    private readonly List<Component> components = [];
    private readonly List<Component> unstarted = [];
    private readonly List<Node> doomed = [];
    private readonly List<(Task Work, Action Completion)> pending = [];
    private readonly List<Action> due = [];
    private readonly FrameHooks hooks = new();
    private long componentsCreated;

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>How many components exist, for watching leaks.</summary>
    public int ComponentCount => components.Count;

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    /// <param name="draw">Called at the moment when the frame is ready to be drawn.</param>
    public void Step(float seconds, Action? draw = null)
    {
        Enter();
        Clock.BeginFrame(seconds);
        CompleteFinishedWork();
        StartNewComponents();

        Input.BeginFrame();
        Pointer.Dispatch();
        Clock.AdvanceGameTime();

        while (Clock.NextFixedStep())
        {
            Each(hooks.BeforeFixedUpdate);
            Each(hooks.FixedUpdate);
            Guard(Physics, static physics => physics.Step());
            Each(hooks.AfterFixedUpdate);
        }

        Each(hooks.Update);
        Each(hooks.Animate);
        Tweens.Advance(this);
        Routines.Resume(this, isEndOfFrame: false);
        Each(hooks.LateUpdate);
        Each(hooks.Arrange);

        draw?.Invoke();
        Routines.Resume(this, isEndOfFrame: true);
        FinishDestruction();

        // Only here, where no pass over the list is under way: a scene can be unloaded in the middle of one.
        components.RemoveAll(static component => component.IsDestroyed);
        hooks.RemoveDestroyed();
    }

    /// <summary>
    /// Runs <paramref name="completion"/> on the main thread, in the first later frame that finds the work ended.
    /// </summary>
    public void WhenDone(Task work, Action completion) => pending.Add((work, completion));

    public void NextFrame(Action action) => WhenDone(Task.CompletedTask, action);

    /// <summary>Blocks until work given to <see cref="WhenDone"/> has ended, so that a scripted run repeats exactly.</summary>
    public void WaitForPendingWork()
    {
        foreach (var (work, _) in pending)
        {
            if (!work.IsCompleted)
                Task.WaitAny(work);
        }
    }

    /// <returns>The component's place in the order of creation.</returns>
    internal long Adopt(Component component)
    {
        components.Add(component);
        hooks.Add(component);
        return componentsCreated++;
    }

    internal void StartSoon(Component component) => unstarted.Add(component);

    internal void DestroySoon(Node node) => doomed.Add(node);

    private void CompleteFinishedWork()
    {
        int kept = 0;
        for (int i = 0; i < pending.Count; i++)
        {
            if (pending[i].Work.IsCompleted)
                due.Add(pending[i].Completion);
            else
                pending[kept++] = pending[i];
        }

        pending.RemoveRange(kept, pending.Count - kept);
        foreach (var completion in due)
            Guard(completion);
        due.Clear();
    }

    private void StartNewComponents()
    {
        // A start may bring more components into being; they start in this same pass.
        for (int i = 0; i < unstarted.Count; i++)
            unstarted[i].StartOnce();
        unstarted.Clear();
    }

    private void Each(FrameHooks.Hook hook)
    {
        StartNewComponents();
        for (int i = 0; i < hook.Listeners.Count; i++)
        {
            if (hook.Listeners[i] is { IsRunning: true, HasStarted: true } component)
                Guard(component, hook.Call);
        }
    }

    private void FinishDestruction()
    {
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].FinishDestruction();
        doomed.Clear();
    }
}
