using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Which sides of a widget follow its content.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
}

/// <summary>Plain text, never markup, that always stays inside its widget.</summary>
public sealed class Label(Typeface typeface, float fontSize) : Graphic
{
    private const float Unbounded = 1e6f;

    private readonly TextLayout layout = new();
    private Vector2 fittedBox = Vector2.NaN;
    private SKTextBlob? blob;

    public Typeface Typeface => typeface;

    public float FontSize => fontSize;

    public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>Where in the widget the text stands; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public SKColor Color { get; set; } = SKColors.Black;

    public SKColor Outline { get; set; }

    /// <summary>How far the outline reaches beyond the letters, in pixels.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The text may take several lines.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>All digits are equally wide, so that a running clock stands still.</summary>
    public bool HasEvenDigits { get; set => Change(ref field, value); }

    /// <summary>The share of its size to which the text may shrink before it is cut short.</summary>
    public float SmallestShare { get; set => Change(ref field, value); } = 0.6f;

    /// <summary>
    /// A figure, of which a part would read as another number: it is never cut short, and shrinks as far as its box needs.
    /// </summary>
    public bool IsWhole { get; set => Change(ref field, value); }

    /// <summary>The size of the type as shown, in pixels: less than <see cref="FontSize"/> where the text had to shrink.</summary>
    public float ShownSize => Fitted().FontSize;

    /// <summary>The lines in which the text is shown, those that it breaks itself and those that it wraps into.</summary>
    public int LineCount => Fitted().LineCount;

    /// <summary>The text did not fit, and ends in an ellipsis.</summary>
    public bool IsCutShort => Fitted().IsCutShort;

    public Fit Fit { get; set => Change(ref field, value); }

    /// <summary>Room between the widget's edges and its text, in pixels: at the left and right (x), at the top and bottom (y).</summary>
    public Vector2 Padding { get; set => Change(ref field, value); }

    /// <summary>
    /// The widest that a widget which fits its text's width grows: a longer text shrinks, or is cut short, as in a box so wide.
    /// </summary>
    public float MaxWidth { get; set => Change(ref field, value); } = Unbounded;

    /// <summary>The size of the text as shown, in pixels.</summary>
    public Vector2 TextSize => Fitted().Size;

    /// <summary>From the widget's left edge to the character at a UTF-16 index of the first line.</summary>
    internal float OffsetOf(int index) =>
        Padding.X + Fitted().LineStart(0, Node.Rect.Width - 2 * Padding.X, Alignment.X, IsInkWide) + Fitted().WidthBefore(index);

    protected internal override void Draw(Painter painter, SKRect bounds)
    {
        if (Text.Length == 0)
            return;

        var fitted = Fitted();
        var box = new Vector2(bounds.Width, bounds.Height) - 2 * Padding;
        if ((blob ??= fitted.Build(painter, box, Alignment, IsInkWide)) is null)
            return;

        var canvas = painter.Canvas;
        if (OutlineWidth > 0)
            canvas.DrawText(blob, Padding.X, Padding.Y, painter.Stroke(Outline, OutlineWidth * 2));
        canvas.DrawText(blob, Padding.X, Padding.Y, painter.Fill(Color));
    }

    protected override void OnDestroy() => Invalidate();

    /// <summary>A widget that fits its text's width is as wide as the text's ink, wherever the text is aligned in it.</summary>
    private bool IsInkWide => (Fit & Fit.Width) != 0;

    internal override void Arrange()
    {
        if (IsInkWide)
            Node.Rect.Width = Fitted().InkWidth + 2 * Padding.X;
        if ((Fit & Fit.Height) != 0)
            Node.Rect.Height = TextSize.Y + 2 * Padding.Y;
    }

    private TextLayout Fitted()
    {
        var size = Node.Rect.Size;
        var box = new Vector2((Fit & Fit.Width) != 0 ? MaxWidth : size.X, (Fit & Fit.Height) != 0 ? Unbounded : size.Y) - 2 * Padding;
        if (size != fittedBox)
        {
            Invalidate();
            layout.Fit(Text, this, box);
            fittedBox = size;
        }

        return layout;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }

    private void Invalidate()
    {
        fittedBox = Vector2.NaN;
        blob?.Dispose();
        blob = null;
    }
}
