namespace Karvel.FriscaWinterGames.Game.Utilities;

/// <summary>Owns the run's one dispatcher.</summary>
public sealed class EventManager
{
    public static EventManager Instance => Run.Single<EventManager>();

    public EventDispatcher EventDispatherInstance { get; } = new();
}
