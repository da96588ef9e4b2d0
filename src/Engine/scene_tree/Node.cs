using System.Runtime.InteropServices;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// An object of a scene: a name, a place in the tree and the components that give it looks and behaviour. A new node is
/// inert, and can be built up freely, until it is given a parent that is in a scene.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Scene? rootOf;
    private Func<Node>? blueprint;
    private bool isActive = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31, that ray casts select by.</summary>
    public int Layer { get; set; }

    /// <summary>0 to 1; it also fades everything beneath this node.</summary>
    public float Opacity { get; set; } = 1;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch; see <see cref="IsActiveInScene"/> for the outcome.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            if (isActive == value)
                return;
            isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>The node is in a scene, alive, and active along with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/> on this node or an ancestor.</summary>
    public bool IsDestroyed { get; private set; }

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>A new node that lives in the first scene, and so for the whole run.</summary>
    public static Node Spawn(string name)
    {
        var node = new Node(name);
        node.PlaceAsRoot(World.Current.Scenes[0]);
        return node;
    }

    /// <summary>Builds a node that can be copied later with <see cref="Clone"/>.</summary>
    public static Node Cloneable(Func<Node> build)
    {
        var node = build();
        node.blueprint = build;
        return node;
    }

    /// <summary>The first active node of that name in any scene.</summary>
    public static Node? FindActive(string name) => World.Current.Scenes
        .SelectMany(scene => scene.Roots)
        .SelectMany(root => root.SelfAndDescendants())
        .FirstOrDefault(node => node.IsActiveInScene && node.Name == name);

    /// <summary>A fresh copy, as first built, of a node made by <see cref="Cloneable"/>.</summary>
    public Node Clone(Node parent)
    {
        var copy = Cloneable(blueprint ?? throw new InvalidOperationException($"{Name} was not built to be cloned."));
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Makes this the parent's last child, keeping its local placement.</summary>
    public void SetParent(Node parent)
    {
        Detach();
        Parent = parent;
        parent.children.Add(this);
        MarkMoved();
        if (parent.IsDestroyed)
            Destroy();
        RefreshActivity();
    }

    /// <summary>Makes this the last of its siblings, which is drawn on top of them.</summary>
    public void MoveToFront()
    {
        if (Parent?.children.Remove(this) == true)
            Parent.children.Add(this);
    }

    /// <summary>Deactivates the node at once; at the frame's end its components are destroyed and it leaves the tree.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        foreach (var node in SelfAndDescendants())
            node.IsDestroyed = true;
        RefreshActivity();
        World.Current.DestroySoon(this);
    }

    /// <summary>This node, then each child's subtree in order.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                open.Push(node.children[i]);
        }
    }

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The node's first component of that kind, if it has one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The first such component on this node or beneath it.</summary>
    public T? FindInChildren<T>() where T : class =>
        SelfAndDescendants().Select(node => node.Find<T>()).FirstOrDefault(match => match is not null);

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void PlaceAsRoot(Scene scene)
    {
        rootOf = scene;
        scene.RootList.Add(this);
        RefreshActiveFlags();
    }

    // Indexed loops: a component that is being created or enabled may add components and children.
    internal void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (int i = 0; i < children.Count;)
        {
            var child = children[i];
            child.RefreshComponents();

            // A child that has moved away leaves its place to one that is still to be refreshed.
            if (i < children.Count && children[i] == child)
                i++;
        }
    }

    internal void FinishDestruction()
    {
        foreach (var node in SelfAndDescendants().ToArray())
        {
            foreach (var component in node.components.ToArray())
                component.FinishDestruction();
        }

        Detach();
    }

    /// <summary>Calls every running component of that kind on this node.</summary>
    internal void Notify<THandler, TArgument>(TArgument argument, Action<THandler, TArgument> call) where THandler : class
    {
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i].IsRunning && components[i] is THandler handler)
                World.Current.Guard((call, handler, argument), static it => it.call(it.handler, it.argument));
        }
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        rootOf?.RootList.Remove(this);
        Parent = null;
        rootOf = null;
    }

    private void RefreshActivity()
    {
        if (RefreshActiveFlags())
            RefreshComponents();
    }

    private bool RefreshActiveFlags()
    {
        bool active = isActive && !IsDestroyed && (Parent?.IsActiveInScene ?? rootOf is not null);
        if (active == IsActiveInScene)
            return false;

        IsActiveInScene = active;
        foreach (var child in children)
            child.RefreshActiveFlags();
        return true;
    }
}
