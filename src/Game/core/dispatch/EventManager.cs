namespace Karvel.FriscaWinterGames.Game.Utilities;

/// <summary>Owns the run's one dispatcher.</summary>
public sealed class EventManager
{
    public static EventManager Instance => Run.Single<EventManager>();

    /// <summary>Short for the instance's dispatcher.</summary>
    public static EventDispatcher Events => Instance.EventDispatherInstance;

    public EventDispatcher EventDispatherInstance { get; } = new();
}
