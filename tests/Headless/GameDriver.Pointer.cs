namespace Karvel.FriscaWinterGames.Headless;

// What a player sees and does. Points are in screen pixels, y up. A path such as "Card/Title" names a node by its own name
// and those of some of its ancestors.
public sealed partial class GameDriver
{
    public Vector2 Pointer { get; private set; } = Screen.Center;

    public IEnumerable<Node> ActiveNodes
    {
        get
        {
            World.Enter();
            return World.Scenes.SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants())
                .Where(node => node.IsActiveInScene);
        }
    }

    /// <summary>The active nodes of that path.</summary>
    public IEnumerable<Node> FindAll(string path)
    {
        string[] names = path.Split('/');
        return ActiveNodes.Where(node => IsNamed(node, names[^1]) && LiesUnder(node, names.AsSpan(..^1)));
    }

    public bool IsShown(string path) => FindAll(path).Any();

    /// <summary>Waits for the node to be active.</summary>
    public Node Find(string path, float seconds = 20)
    {
        Until(() => IsShown(path), seconds, path);
        return FindAll(path).First();
    }

    public string TextOf(string path) => Find(path).FindInChildren<Label>()!.Text;

    /// <summary>Whether any active label shows that text.</summary>
    public bool Shows(string text) => ActiveNodes.Any(node => node.Find<Label>()?.Text == text);

    /// <summary>Waits until the widget is on the screen with nothing over it, and clicks it.</summary>
    public void Tap(string path) => Tap(Reach(path));

    /// <summary>The centre of the widget, once the pointer can reach it there.</summary>
    public Vector2 Reach(string path)
    {
        Find(path);
        Step();
        Until(() => FindAll(path).Any(CanReach), 5, $"{path} to be uncovered");
        return FindAll(path).First(CanReach).Rect.ScreenArea.Center;
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Press(Vector2 point)
    {
        World.Input.Press(Pointer = point);
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        World.Input.Move(Pointer = point);
        Step();
    }

    /// <summary>Moves the pointer at an even speed.</summary>
    public void Glide(Vector2 to, float seconds)
    {
        var from = Pointer;
        int frames = Math.Max(1, (int)MathF.Round(seconds * FrameRate));
        for (int frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
    }

    public void Release()
    {
        World.Input.Release(Pointer);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        Glide(to, seconds);
        Release();
    }

    public void Wheel(Vector2 point, float notches)
    {
        World.Input.Wheel(Pointer = point, notches);
        Step();
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        Step();
    }

    public void Key(EditKey key)
    {
        World.Input.Key(key);
        Step();
    }

    private static bool IsNamed(Node node, string name) =>
        node.Name.StartsWith(name, StringComparison.Ordinal) && node.Name.AsSpan(name.Length) is "" or Assets.InstanceSuffix;

    private static bool LiesUnder(Node node, ReadOnlySpan<string> ancestors) =>
        ancestors.IsEmpty
        || (node.Parent is { } parent && LiesUnder(parent, IsNamed(parent, ancestors[^1]) ? ancestors[..^1] : ancestors));

    internal static bool CanReach(Node widget)
    {
        var center = widget.Rect.ScreenArea.Center;
        var hit = Screen.SafeArea.Contains(center) ? Input.WidgetAt(center) : null;
        return hit is not null && widget.SelfAndDescendants().Contains(hit);
    }
}
