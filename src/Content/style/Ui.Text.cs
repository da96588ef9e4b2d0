namespace Karvel.FriscaWinterGames.Content;

public static partial class Ui
{
    /// <summary>The smallest text that still reads in a half-size window.</summary>
    public const float SmallSize = 34;
    public const float BodySize = 40;
    public const float TitleSize = 64;
    public const float ClockSize = 72;

    /// <summary>One line in the ordinary weight.</summary>
    public static Node Text(string name, string text, float size = BodySize, SKColor? color = null) =>
        Line(name, new Label(Fonts.Medium, size) { Text = text, Color = color ?? Palette.Night });

    public static Node Text(string name, int key, float size = BodySize, SKColor? color = null) =>
        Text(name, DataHelper.GetString(key), size, color);

    /// <summary>One line in bold.</summary>
    public static Node Heading(string name, string text, float size = BodySize, SKColor? color = null) =>
        Line(name, new Label(Fonts.Bold, size) { Text = text, Color = color ?? Palette.Night });

    /// <summary>
    /// A bold figure, empty at first, whose digits keep their places as it changes. It is never cut short: a long one is
    /// shown in smaller type.
    /// </summary>
    public static Node Figure(string name, float size, SKColor? color = null) =>
        Line(name, new Label(Fonts.Bold, size) { Color = color ?? Palette.Night, HasEvenDigits = true, IsWhole = true });

    /// <summary>Text that wraps within its box.</summary>
    public static Node Paragraph(string name, string text, float size = BodySize, SKColor? color = null) =>
        Text(name, text, size, color).Where(node => node.Get<Label>().Wraps = true);

    /// <summary>Bold text with a dark outline, for standing over scenery.</summary>
    public static Node Outlined(string name, string text, float size, SKColor? color = null) =>
        Line(name, new Label(Fonts.Bold, size)
        {
            Text = text,
            Color = color ?? Palette.White,
            Outline = Palette.Night,
            OutlineWidth = Math.Min(4 + size / 18, 14),
        });

    /// <summary>Sets where a label's text stands in its box; see <see cref="Anchor"/>.</summary>
    public static Node Aligned(this Node label, Vector2 alignment) =>
        label.Where(node => node.Get<Label>().Alignment = alignment);

    /// <summary>Makes a label as wide as its text, for a <see cref="Row"/>.</summary>
    public static Node Snug(this Node label) => label.Where(node => node.Get<Label>().Fit = Fit.Width);

    private static Node Line(string name, Label label) =>
        new Node(name).Sized(Engine.Screen.Width - 2 * Margin, label.FontSize * 1.3f).With(label);
}
