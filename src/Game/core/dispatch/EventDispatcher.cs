namespace Karvel.FriscaWinterGames.Game.Utilities;

/// <summary>Events without arguments, addressed by name. Sending is synchronous; an event that nobody hears is lost.</summary>
public sealed class EventDispatcher
{
    private readonly Dictionary<string, Action?> eventTable = [];

    public void RegisterEvent(string name, Action handler) => eventTable[name] = GetDelegate(name) + handler;

    public void UnregisterEvent(string name, Action handler) => eventTable[name] = GetDelegate(name) - handler;

    /// <returns>False when the event has no handler.</returns>
    public bool SendEvent(string name)
    {
        var handlers = GetDelegate(name);
        handlers?.Invoke();
        return handlers is not null;
    }

    public Action? GetDelegate(string name) => eventTable.GetValueOrDefault(name);
}
