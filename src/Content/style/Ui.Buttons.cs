namespace Karvel.FriscaWinterGames.Content;

public static partial class Ui
{
    public const float ButtonHeight = 136;
    public const float RoundButtonSize = 112;

    private const float Lip = 12;

    /// <summary>The one orange button of a screen. Its label is "Text".</summary>
    public static Node MainButton(string name, int textKey, string? icon = null, float textSize = 54) =>
        Pressable(name, Palette.Action, new SKColor(0xFFCF5A10), Corner + 8).Sized(560, ButtonHeight)
            .Holding(ButtonFace(textKey, icon, textSize));

    /// <summary>A blue button for the lesser choice.</summary>
    public static Node SideButton(string name, int textKey, string? icon = null, float textSize = 48) =>
        Pressable(name, new SKColor(0xFF3A85D8), new SKColor(0xFF1B4C8C), Corner + 8).Sized(400, ButtonHeight)
            .Holding(ButtonFace(textKey, icon, textSize));

    /// <summary>A round white button with a blue glyph.</summary>
    public static Node RoundButton(string name, string icon) => RoundBlank(name).Holding(Glyph(icon));

    /// <summary>The mute toggle: on is silent.</summary>
    public static Node SoundToggle(string name) => RoundBlank(name)
        .Holding(Glyph("sound-on").Keep(out var sounding), Glyph("sound-off", Palette.Worse).Keep(out var silent))
        .With(new Toggle { OnMark = silent, OffMark = sounding });

    /// <summary>The cross in the top right corner of a <see cref="Card"/>.</summary>
    public static Node CloseButton(string name) =>
        new Node(name).Pinned(Anchor.TopRight, 0, 0, HeaderHeight, HeaderHeight).With(new TouchArea()).Holding(Icon("close", 64));

    /// <summary>A blank button with a darker lower lip and a press feel; give it a size.</summary>
    public static Node Pressable(string name, SKColor face, SKColor lip, float corner) => new Node(name)
        .With(
            new Plate(Palette.Night.WithAlpha(50), corner) { Offset = new SKPoint(4, 8) },
            new Plate(lip, corner) { BlocksPointer = true },
            new UIScaleTween())
        .Holding(new Node("Face").Stretched(bottom: Lip).With(
            new Plate(face, corner) { Border = Palette.White.WithAlpha(70) }));

    private static Node RoundBlank(string name) =>
        Pressable(name, Palette.White, new SKColor(0xFF9DBCE0), corner: 36).Sized(RoundButtonSize, RoundButtonSize);

    private static Node Glyph(string icon, SKColor? tint = null) => Icon(icon, 68, tint ?? Palette.Mountain).At(0, Lip / 2);

    private static Node ButtonFace(int textKey, string? icon, float textSize)
    {
        var text = Heading("Text", DataHelper.GetString(textKey), textSize, Palette.White);
        return icon is null
            ? text.Stretched(24, 0, 24, Lip)
            : Row("Caption", 16, Icon(icon, textSize * 1.2f), text.Snug()).At(0, Lip / 2);
    }
}
