using System.Text;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// Breaks plain text into lines that fit a box: by wrapping if allowed, then by shrinking, at last with an ellipsis.
/// </summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.3f;

    /// <summary>From the middle of a line down to its baseline, in ems: half the height of a capital.</summary>
    private const float MiddleToBaseline = 0.364f;

    private const float ShrinkStep = 0.95f;

    /// <summary>The type of a whole figure shrinks no further, in pixels, only in a box too small for anything.</summary>
    private const float SmallestWhole = 1;
    private const string NeverFirstOnLine = "，。、！？：；）」』”…,.!?:;)";

    private readonly List<Item> items = [];
    private readonly List<Line> lines = [];
    private float fontSize;

    /// <summary>The size of the text as last fitted, in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The width of the text's widest line from where its ink begins to where it ends, in pixels.</summary>
    public float InkWidth { get; private set; }

    /// <summary>The size of the type as last fitted, in pixels.</summary>
    public float FontSize => fontSize;

    /// <summary>The lines of the text as last fitted.</summary>
    public int LineCount => lines.Count;

    /// <summary>The text as last fitted ends in an ellipsis.</summary>
    public bool IsCutShort { get; private set; }

    public void Fit(string text, Label style, Vector2 box)
    {
        Shape(text, style);
        IsCutShort = false;
        float smallest = style.IsWhole ? SmallestWhole : style.FontSize * style.SmallestShare;
        for (fontSize = style.FontSize; ; fontSize = Math.Max(smallest, fontSize * NextShrink(style, box)))
        {
            BreakLines(style.Wraps ? box.X / fontSize : float.MaxValue);
            if (fontSize <= smallest || (Size.X <= box.X + 0.5f && lines.Count <= LinesThatFit(box.Y)))
                break;
        }

        Truncate(style.Typeface.Find(new Rune('…')), box);
    }

    /// <summary>The width, in pixels, of the first line's text before a UTF-16 index.</summary>
    public float WidthBefore(int index)
    {
        float width = 0;
        for (int i = 0; i < lines[0].End && index > 0; index -= items[i++].Character.Utf16SequenceLength)
            width += items[i].Advance;
        return width * fontSize;
    }

    /// <summary>
    /// Where a line begins, in pixels from the box's left edge. At a margin, and in a box as wide as its ink, a line stands
    /// by its ink and not by the blank beside its first and last glyphs, so that texts of any size end on one line. Centred
    /// text keeps its advance, so that a running figure, whose ink changes with its digits, stands still.
    /// </summary>
    /// <param name="isInkWide">The box is as wide as <see cref="InkWidth"/>.</param>
    public float LineStart(int line, float box, float alignment, bool isInkWide)
    {
        var (_, _, width, lead, trail) = lines[line];
        return isInkWide || alignment is 0 or 1
            ? (box - (width - lead - trail) * fontSize) * alignment - lead * fontSize
            : (box - width * fontSize) * alignment;
    }

    /// <summary>The glyphs placed within the box, y down; null when there are none.</summary>
    public SKTextBlob? Build(Painter painter, Vector2 box, Vector2 alignment, bool isInkWide)
    {
        var (builder, font) = (painter.TextBuilder, painter.Font);
        font.Size = fontSize;
        float baseline = (box.Y - Size.Y) * (1 - alignment.Y) + (LineHeight / 2 + MiddleToBaseline) * fontSize;
        foreach (var (index, line) in lines.Index())
        {
            float x = LineStart(index, box.X, alignment.X, isInkWide);
            for (int start = line.Start, end; start < line.End; start = end)
            {
                font.Typeface = items[start].Glyph.Face;
                for (end = start; end < line.End && items[end].Glyph.Face == items[start].Glyph.Face;)
                    end++;

                var run = builder.AllocateRawHorizontalRun(font, end - start, baseline);
                for (int i = start; i < end; i++)
                {
                    run.Glyphs[i - start] = items[i].Glyph.Id;
                    run.Positions[i - start] = x + (items[i].Advance - items[i].Glyph.Advance) / 2 * fontSize;
                    x += items[i].Advance * fontSize;
                }
            }

            baseline += LineHeight * fontSize;
        }

        return builder.Build();
    }

    /// <summary>A line that does not wrap narrows in step with its type, so a whole one takes at once the size that fits.</summary>
    private float NextShrink(Label style, Vector2 box) =>
        style.IsWhole && !style.Wraps && Size.X > 0 ? Math.Min(ShrinkStep, box.X / Size.X) : ShrinkStep;

    private static bool IsIdeographic(Rune character) => character.Value is >= 0x2E80 and < 0xA000 or >= 0xFF00 and < 0xFFF0;

    private int LinesThatFit(float height) => (int)Math.Clamp(height / (fontSize * LineHeight) + 0.2f, 1, 10_000);

    private void Shape(string text, Label style)
    {
        items.Clear();
        foreach (var rune in text.EnumerateRunes())
        {
            bool isBreak = rune.Value == '\n' && style.Wraps;
            var glyph = style.Typeface.Find(Rune.IsControl(rune) ? new Rune(' ') : rune);
            bool isInCell = style.HasEvenDigits && Rune.IsDigit(rune);
            float advance = isInCell ? style.Typeface.DigitAdvance : glyph.Advance;
            items.Add(new Item(rune, glyph, advance, isBreak, isInCell ? style.Typeface.Find(new Rune('0')) : glyph));
        }
    }

    /// <param name="room">The width of a line, in ems.</param>
    private void BreakLines(float room)
    {
        lines.Clear();
        int start = 0, lastChance = 0;
        float width = 0;
        for (int i = 0; i < items.Count; i++)
        {
            if (i > start && MayStartLine(i))
                lastChance = i;

            width += items[i].Advance;
            bool overflows = width > room && i > start && items[i].Character.Value != ' ';
            if (!items[i].IsBreak && !overflows)
                continue;

            int next = items[i].IsBreak ? i + 1 : lastChance > start ? lastChance : i;
            AddLine(start, next);
            (start, i, width) = (next, next - 1, 0);
        }

        AddLine(start, items.Count);
        Measure();
    }

    private bool MayStartLine(int index)
    {
        var (previous, character) = (items[index - 1].Character, items[index].Character);
        return (previous.Value == ' ' || IsIdeographic(previous) || IsIdeographic(character))
            && !(character.IsBmp && NeverFirstOnLine.Contains((char)character.Value));
    }

    private void AddLine(int start, int end)
    {
        bool isLast = end == items.Count;
        while (!isLast && end > start && Rune.IsWhiteSpace(items[end - 1].Character))
            end--;
        lines.Add(LineOf(start, end));
    }

    private Line LineOf(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += items[i].Advance;
        return end > start ? new Line(start, end, width, items[start].Lead, items[end - 1].Trail) : new Line(start, end, 0, 0, 0);
    }

    private void Truncate(Glyph ellipsis, Vector2 box)
    {
        int kept = Math.Min(lines.Count, LinesThatFit(box.Y));
        var (start, end, width, _, _) = lines[kept - 1];
        if (kept == lines.Count && width * fontSize <= box.X + 0.5f)
            return;

        while (end > start && (width + ellipsis.Advance) * fontSize > box.X)
            width -= items[--end].Advance;
        IsCutShort = true;
        items.Insert(end, new Item(new Rune('…'), ellipsis, ellipsis.Advance, IsBreak: false, ellipsis));
        lines.RemoveRange(kept, lines.Count - kept);
        lines[^1] = LineOf(start, end + 1);
        Measure();
    }

    private void Measure()
    {
        float widest = 0, widestInk = 0;
        foreach (var line in lines)
            (widest, widestInk) = (Math.Max(widest, line.Width), Math.Max(widestInk, line.Width - line.Lead - line.Trail));
        Size = new Vector2(widest, lines.Count * LineHeight) * fontSize;
        InkWidth = widestInk * fontSize;
    }

    /// <param name="Advance">In ems; a digit of even width is centred in it.</param>
    /// <param name="Ink">
    /// The glyph whose ink bounds the item: its own, or for a digit of even width a 0's, so that the ends of a running figure
    /// stand still whatever its digits, and its cells end on the line where other texts end their ink.
    /// </param>
    private readonly record struct Item(Rune Character, Glyph Glyph, float Advance, bool IsBreak, Glyph Ink)
    {
        private float Centring => (Advance - Ink.Advance) / 2;

        /// <summary>In ems, the blank before the ink.</summary>
        public float Lead => Centring + Ink.InkLeft;

        /// <summary>In ems, the blank after the ink.</summary>
        public float Trail => Advance - Centring - Ink.InkRight;
    }

    /// <summary>A range of items, its width in ems, and the blank before its first ink and after its last.</summary>
    private readonly record struct Line(int Start, int End, float Width, float Lead, float Trail);
}
