namespace Karvel.FriscaWinterGames.Engine;

/// <summary>The keys that edit a line of text.</summary>
public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
}

/// <summary>
/// Where the host puts the player's input, in screen pixels. A frame takes at most one press or release, so that even the
/// quickest click is seen as a frame with the pointer down and a frame with it up.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Entry> entries = [];

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Edit,
    }

    public Vector2 Position { get; private set; }

    /// <summary>Where text is being typed, or null; the host turns the system's text entry on and off by it.</summary>
    public Area? TextEntryArea => FocusedField?.Node.Rect.ScreenArea;

    internal Vector2 Motion { get; private set; }

    internal bool WasPressed { get; private set; }

    internal bool IsHeld { get; private set; }

    internal bool WasReleased { get; private set; }

    internal float WheelNotches { get; private set; }

    internal InputField? FocusedField { get; set; }

    public void Move(Vector2 position) => entries.Enqueue(new Entry(Kind.Move, position));

    public void Press(Vector2 position) => entries.Enqueue(new Entry(Kind.Press, position));

    public void Release(Vector2 position) => entries.Enqueue(new Entry(Kind.Release, position));

    /// <param name="notches">Positive is away from the player, toward the top of a list.</param>
    public void Wheel(Vector2 position, float notches) => entries.Enqueue(new Entry(Kind.Wheel, position, notches));

    public void Type(string text) => Edit(field => field.Insert(text));

    /// <summary>The unfinished text of an input method; empty when there is none.</summary>
    public void Compose(string text) => Edit(field => field.Compose(text));

    public void Key(EditKey key) => Edit(field => field.Press(key));

    internal void BeginFrame()
    {
        var before = Position;
        WasPressed = WasReleased = false;
        WheelNotches = 0;
        while (!WasPressed && !WasReleased && entries.TryDequeue(out var entry))
            Take(entry);

        // A finger lands without having travelled there.
        Motion = WasPressed ? Vector2.Zero : Position - before;
    }

    /// <summary>Forgets what is queued and lets go of a held pointer in the next frame.</summary>
    internal void Abandon()
    {
        entries.Clear();
        Release(Position);
    }

    private void Edit(Action<InputField> edit) => entries.Enqueue(new Entry(Kind.Edit, Edit: edit));

    private void Take(Entry entry)
    {
        if (entry.Kind == Kind.Edit)
        {
            if (FocusedField is not null)
                World.Current.Guard(FocusedField, entry.Edit!);
            return;
        }

        Position = entry.Position;
        WheelNotches += entry.Notches;
        WasPressed = entry.Kind == Kind.Press && !IsHeld;
        WasReleased = entry.Kind == Kind.Release && IsHeld;
        IsHeld = (IsHeld || WasPressed) && !WasReleased;
    }

    private readonly record struct Entry(
        Kind Kind, Vector2 Position = default, float Notches = 0, Action<InputField>? Edit = null);
}
