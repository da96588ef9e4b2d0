using System.Diagnostics.CodeAnalysis;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// One run of the game, from boot to quit, and the home of every single instance. Static accessors such as
/// <c>UIManager.Instance</c> keep their object here and never in a static field, so a new run starts with nothing
/// carried over, and runs on different threads do not see each other.
/// </summary>
public sealed class Run
{
    [ThreadStatic]
    private static Run? current;

    private static int slotCount;

    private object?[] slots = [];

    private static Run Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    /// <summary>Makes this the run that static accessors on the calling thread refer to.</summary>
    public void Enter() => current = this;

    /// <summary>The run's one <typeparamref name="T"/>, created on first use.</summary>
    public static T Single<T>() where T : class, new() => Find<T>() ?? Set(new T());

    /// <summary>The <typeparamref name="T"/> that was registered with <see cref="Set"/>, if any.</summary>
    public static T? Find<T>() where T : class
    {
        var slots = Current.slots;
        return Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;
    }

    /// <summary>The registered <typeparamref name="T"/>, for callers that cannot work without it.</summary>
    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at this moment.");

    /// <summary>Registers the run's <typeparamref name="T"/>; null forgets it.</summary>
    [return: NotNullIfNotNull(nameof(value))]
    public static T? Set<T>(T? value) where T : class
    {
        var run = Current;
        int index = Slot<T>.Index;
        if (index >= run.slots.Length)
            Array.Resize(ref run.slots, index + 32);
        run.slots[index] = value;
        return value;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount) - 1;
    }
}
