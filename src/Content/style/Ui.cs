namespace Karvel.FriscaWinterGames.Content;

/// <summary>The styled widgets from which every screen is built. Each comes centred on its parent, ready to be placed.</summary>
public static partial class Ui
{
    public const float Margin = 40;
    public const float Corner = 28;
    public const float HeaderHeight = 140;

    public const int TopCanvasOrder = 100;

    /// <summary>Toasts and the veil lie above the top canvas's other panels.</summary>
    public const int TipsOrder = 110;

    public static Node Canvas(string name, int order = 0) => new Node(name).With(new Canvas { Order = order }, new AdaptCanvas());

    /// <summary>The full-screen root of a panel's template.</summary>
    public static Node Screen(Panel panel) => new Node(panel.GetType().Name).Stretched().With(panel);

    public static Node Backdrop() => new Node("Backdrop").Stretched().With(new Image(Art.Panorama));

    /// <summary>Darkens everything beneath and keeps the pointer from it.</summary>
    public static Node Dim(string name, float opacity = 0.62f) =>
        new Node(name).Stretched().With(new Plate(Palette.Night.WithAlpha((byte)(255 * opacity))) { BlocksPointer = true });

    /// <summary>A rounded plate; give it a size.</summary>
    public static Node Box(string name, SKColor color, float corner = Corner, SKColor border = default) =>
        new Node(name).With(new Plate(color, corner) { Border = border });

    /// <summary>A sprite at its own size.</summary>
    public static Node Picture(string name, Sprite sprite, SKColor? tint = null) =>
        new Node(name).Sized(sprite.Size.X, sprite.Size.Y).With(new Image(sprite) { Tint = tint ?? Palette.White });

    public static Node Icon(string icon, float size, SKColor? tint = null) =>
        Picture("Icon", Art.Icon(icon), tint).Sized(size, size);

    /// <summary>A white card with a drop shadow and nothing on it; give it a size.</summary>
    public static Node Sheet(string name) => new Node(name).With(
        new Plate(Palette.Night.WithAlpha(70), Corner + 8) { Offset = new SKPoint(6, 14) },
        new Plate(Palette.White, Corner + 8) { BlocksPointer = true });

    /// <summary>
    /// A dialog: a white card whose blue band, <see cref="HeaderHeight"/> high, bears the label "Title". It pops in.
    /// </summary>
    public static Node Card(string name, string title, float width, float height) =>
        Sheet(name).Sized(width, height).With(Motions.PopIn()).Holding(
            Header(width).Holding(Heading("Title", title, TitleSize, Palette.White).Stretched(130, 0, 130, 6)));

    /// <summary>The blue band along the top of a <see cref="Sheet"/>.</summary>
    public static Node Header(float width) => Picture("Header", HeaderBand(width)).Pinned(Anchor.Top, 0, 0, width, HeaderHeight);

    /// <summary>Children side by side, as wide as they need.</summary>
    public static Node Row(string name, float spacing, params Node[] children) =>
        new Node(name).With(new StackLayout { Spacing = spacing, Fit = Fit.Width | Fit.Height }).Holding(children);

    /// <summary>A list that scrolls <paramref name="content"/>, with a slim bar at its right; give it a size.</summary>
    public static Node ScrollList(string name, Node content) => ScrollViewport(name, content, out var scroller).With(scroller);

    /// <summary>A <see cref="ScrollList"/> whose scroller is left for an ancestor to carry.</summary>
    public static Node ScrollViewport(string name, Node content, out ScrollView scroller)
    {
        content.Rect.AnchorMin = content.Rect.AnchorMax = content.Rect.Pivot = Anchor.Top;
        var handle = Box("Handle", Palette.Silver, corner: 6).Stretched(left: 14, right: 4);
        var bar = new ScrollBar(handle) { IsVertical = true };
        var track = new Node("Scrollbar").Pinned(Anchor.Right, 0, 0, 28, -16).With(new TouchArea(), bar).Holding(handle);
        (track.Rect.AnchorMin, track.Rect.AnchorMax) = (Anchor.BottomRight, Anchor.TopRight);
        scroller = new ScrollView(content, bar);
        return new Node(name).With(new TouchArea(), new Mask()).Holding(content, track);
    }

    /// <summary>A paint that shades from one colour at <paramref name="top"/> to another at <paramref name="bottom"/>.</summary>
    public static SKPaint Gradient(float top, SKColor from, float bottom, SKColor to)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, top), new SKPoint(0, bottom), [from, to], SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }

    private static Sprite HeaderBand(float width) =>
        Art.Shared($"header {width}", () => new Sprite(new Vector2(width, HeaderHeight), canvas =>
        {
            const float radius = Corner + 8;
            using var outline = new SKRoundRect(SKRect.Create(width, HeaderHeight + radius), radius);
            canvas.ClipRoundRect(outline, antialias: true);
            using var sky = Gradient(0, new SKColor(0xFF3A85D8), HeaderHeight, Palette.Mountain);
            canvas.DrawPaint(sky);

            using var ridge = SKPath.ParseSvgPathData("M0 140 70 62 112 104 170 40 270 140Z");
            using var haze = new SKPaint { IsAntialias = true, Color = Palette.White.WithAlpha(26) };
            canvas.DrawPath(ridge, haze);
            canvas.Scale(-1, 1, width / 2, 0);
            canvas.DrawPath(ridge, haze);
        }));
}
