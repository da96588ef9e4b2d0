/*
 * Edits one line of text while the field is the input system's focused field, and shows it through
 * a separate label. Typed text, composition and keys arrive through `Insert`, `Compose` and
 * `Press`, which pass their result to `Set`, the one place that changes text and caret and
 * refreshes label and placeholder. `EndEdit` gives up the focus and reports the text. `Draw` adds
 * only the caret and the line under a composition.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>A line of text that the player edits. A click starts the edit; Enter, Escape or a press elsewhere ends it.</summary>
/// <param name="label">Shows the text. It must be on a child of the field's node.</param>
/// <param name="placeholder">Is shown while the text is empty.</param>
public sealed class InputField(Label label, Label? placeholder = null) : Graphic, IClickHandler
{
    private const float CaretWidth = 4;
    private const double BlinkSeconds = 1;

    private string text = "";
    private string composition = "";
    private string textBeforeEdit = "";
    private int caret;
    private double lastChange;

    /// <summary>Carries the final text; after Escape, the text from before the edit.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get => text;
        set
        {
            // Escape returns to this value, so setting the text in mid-edit also moves that point.
            textBeforeEdit = value;
            Set(value, value.Length);
        }
    }

    /// <summary>In UTF-16 units.</summary>
    public int MaxLength { get; init; } = 64;

    public bool IsEditing => World.Input.FocusedField == this;

    void IClickHandler.OnClick() => BeginEdit();

    public void BeginEdit()
    {
        if (IsEditing)
            return;

        // The other field must end first, while it still has the focus, or its `EndEdit` would
        // return early.
        World.Input.FocusedField?.EndEdit();
        World.Input.FocusedField = this;
        // Goes through the setter to remember the text for Escape and put the caret at the end.
        Text = text;
    }

    public void EndEdit()
    {
        if (!IsEditing)
            return;

        // Cleared before the event, so a handler sees the edit as over and may start another.
        World.Input.FocusedField = null;
        Compose("");
        EditEnded?.Invoke(text);
    }

    internal void Insert(string typed)
    {
        composition = "";
        foreach (var rune in typed.EnumerateRunes())
        {
            // A rune goes in whole or not at all: at 63 of 64 units, a two-unit emoji is skipped.
            if (!Rune.IsControl(rune) && text.Length + rune.Utf16SequenceLength <= MaxLength)
                Set(text.Insert(caret, rune.ToString()), caret + rune.Utf16SequenceLength);
        }

        Set(text, caret);
    }

    internal void Compose(string unfinished)
    {
        composition = unfinished;
        Set(text, caret);
    }

    internal void Press(EditKey key)
    {
        // While text is being composed, the keys belong to the input method.
        if (composition.Length > 0)
            return;

        // Steps by text elements, so "e" plus a combining accent goes in one Backspace. At the
        // start this is 0, and nothing is removed.
        int previous = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
        int next = caret + StringInfo.GetNextTextElementLength(text, caret);
        var (edited, place) = key switch
        {
            EditKey.Backspace => (text.Remove(previous, caret - previous), previous),
            EditKey.Delete => (text.Remove(caret, next - caret), caret),
            EditKey.Left => (text, previous),
            EditKey.Right => (text, next),
            EditKey.Home => (text, 0),
            EditKey.Escape => (textBeforeEdit, 0),
            _ => (text, text.Length),
        };
        Set(edited, place);
        if (key is EditKey.Enter or EditKey.Escape)
            EndEdit();
    }

    protected override void OnCreate() => BlocksPointer = true;

    protected override void OnDisable()
    {
        // A destroyed field gives up the focus without raising `EditEnded`.
        if (IsDestroyed && IsEditing)
            World.Input.FocusedField = null;
        else
            EndEdit();
    }

    protected internal override void Draw(Painter painter, SKRect bounds)
    {
        if (!IsEditing)
            return;

        // The label's left edge from the field's: with centred pivots and widths 200 and 180, 0 -
        // 90 + 100 = 10.
        float left = label.Node.LocalPosition.X + label.Node.Rect.Area.Min.X - Node.Rect.Area.Min.X;
        float start = left + label.OffsetOf(caret), end = left + label.OffsetOf(caret + composition.Length);
        float top = bounds.MidY - label.FontSize * 0.6f, bottom = bounds.MidY + label.FontSize * 0.6f;
        painter.Canvas.DrawRect(new SKRect(start, bottom - CaretWidth, end, bottom), painter.Fill(label.Color));
        if ((Time.UnscaledNow - lastChange) % BlinkSeconds < BlinkSeconds / 2)
            painter.Canvas.DrawRect(new SKRect(end, top, end + CaretWidth, bottom), painter.Fill(label.Color));
    }

    private void Set(string value, int place)
    {
        (text, caret) = (value, place);
        // Restarts the blink, so the caret stays visible for half a second after each change.
        lastChange = Time.UnscaledNow;
        label.Text = text.Insert(caret, composition);
        placeholder?.IsEnabled = label.Text.Length == 0;
    }
}
