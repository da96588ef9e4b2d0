/*
 * Sorts components by the frame hooks they override, so that a caller can walk one hook's
 * listeners and invoke its call on each. Adding a component checks its type against every hook
 * through a shared cache. Destroyed components stay listed until they are swept out.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// For each per-frame hook of <see cref="Component"/>, the components that override it, in the order of their creation.
/// Most components are still pictures and override none, so a frame never visits them.
/// </summary>
internal sealed class FrameHooks
{
    /// <summary>
    /// Shared by all instances, hence concurrent; reflection normally runs once for each type and
    /// hook.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Type, string Hook), bool> overrides = [];

    private readonly Hook[] all;

    /// <summary>
    /// Property initialisers run before this body, so the hooks exist by now. A hook left out here
    /// would never get listeners.
    /// </summary>
    public FrameHooks() => all = [BeforeFixedUpdate, FixedUpdate, AfterFixedUpdate, Update, Animate, LateUpdate, Arrange];

    public Hook BeforeFixedUpdate { get; } = new(nameof(Component.BeforeFixedUpdate), static it => it.BeforeFixedUpdate());

    public Hook FixedUpdate { get; } = new(nameof(Component.FixedUpdate), static it => it.FixedUpdate());

    public Hook AfterFixedUpdate { get; } = new(nameof(Component.AfterFixedUpdate), static it => it.AfterFixedUpdate());

    public Hook Update { get; } = new(nameof(Component.Update), static it => it.Update());

    public Hook Animate { get; } = new(nameof(Component.Animate), static it => it.Animate());

    public Hook LateUpdate { get; } = new(nameof(Component.LateUpdate), static it => it.LateUpdate());

    public Hook Arrange { get; } = new(nameof(Component.Arrange), static it => it.Arrange());

    public void Add(Component component)
    {
        foreach (var hook in all)
        {
            if (overrides.GetOrAdd((component.GetType(), hook.Name), static key => Overrides(key.Type, key.Hook)))
                hook.Listeners.Add(component);
        }
    }

    public void RemoveDestroyed()
    {
        foreach (var hook in all)
            hook.Listeners.RemoveAll(static component => component.IsDestroyed);
    }

    /// <summary>
    /// The lookup finds the most derived version, so an override in an intermediate base class
    /// counts too. The hook must be non-public and take no parameters.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    internal sealed record Hook(string Name, Action<Component> Call)
    {
        public List<Component> Listeners { get; } = [];
    }
}
