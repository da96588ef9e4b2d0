namespace Karvel.FriscaWinterGames.Engine;

/// <summary>A named set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    public Node? FindRoot(string name) => RootList.Find(root => root.Name == name && !root.IsDestroyed);

    internal void Open(Node[] roots)
    {
        // Every object is in place before the first is created, so each can find the others.
        foreach (var root in roots)
            root.PlaceAsRoot(this);
        foreach (var root in roots)
            root.RefreshComponents();
    }

    internal void DestroyAll()
    {
        foreach (var root in RootList.ToArray())
            root.Destroy();
    }
}
