namespace Karvel.FriscaWinterGames.Game.UI;

/// <summary>A component that reaches the elements of its template by name.</summary>
public abstract class View : Component
{
    private readonly Dictionary<string, Node> elements = [];

    /// <summary>The element, found on first use and kept for as long as it lives; null when the template has none.</summary>
    protected Node? FindElement(string name)
    {
        if (elements.TryGetValue(name, out var kept) && (!kept.IsDestroyed || IsDestroyed))
            return kept;

        var found = CatalogueCodeHelper.FindInTree(Node, name);
        return found is null ? null : elements[name] = found;
    }

    protected Node Element(string name) =>
        FindElement(name) ?? throw new InvalidOperationException($"{Node} has no element {name}.");

    protected T Element<T>(string name) where T : class => Element(name).Get<T>();

    /// <summary>Gives an element its click handler, in place of any earlier one.</summary>
    protected void OnClick(string name, Action handler) => EventTriggerListener.Get(Element(name)).onClick = _ => handler();
}
