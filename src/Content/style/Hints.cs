namespace Karvel.FriscaWinterGames.Content;

/// <summary>The widgets with which the guides and the heads-up panels tell the player what to do.</summary>
public static class Hints
{
    /// <summary>The height of a tip of one line.</summary>
    public const float TipLineHeight = 110;

    /// <summary>Keeps a tip's text off its plate's rounded ends, and its lines clear of the plate's upper and lower edges.</summary>
    private static readonly Vector2 TipPadding = new(20, 28);

    /// <summary>A gloved hand with a <see cref="GuideHand"/>; its fingertip is near its top left corner.</summary>
    public static Node Hand(string name = "Hand") => Ui.Picture(name, Art.Named("hand")).With(new GuideHand());

    /// <summary>A <see cref="Hand"/> with its fingertip at (x, y).</summary>
    public static Node HandAt(string name, float x, float y) => Hand(name).At(x + 50, y - 90);

    /// <summary>A breathing "Ring" with a "Hand" on it, at a height above the centre: the place to press and hold.</summary>
    public static Node[] PressSpot(float y, float size) =>
    [
        Ui.Picture("Ring", Art.Named("ring"), Palette.Action).Placed(Anchor.Center, 0, y, size, size).With(Motions.Breathe(0.2f)),
        HandAt("Hand", 0, y),
    ];

    /// <summary>A speech plate whose text never changes.</summary>
    public static Node Box(string name, int textKey, float width = 880, float height = 200)
    {
        var box = Box(name, out var text, width, height);
        text.Text = DataHelper.GetString(textKey);
        return box;
    }

    /// <summary>A white speech plate whose label, "HintTxt", is its direct child.</summary>
    public static Node Box(string name, out Label text, float width = 880, float height = 200)
    {
        var label = Ui.Heading("HintTxt", "", 48).Stretched(36, 14, 36, 14);
        text = label.Get<Label>();
        text.Wraps = true;
        return new Node(name).Sized(width, height)
            .With(
                new Plate(Palette.Night.WithAlpha(80), 40) { Offset = new SKPoint(6, 12) },
                new Plate(Palette.White, 40) { Border = Palette.Action, BorderWidth = 8 },
                Motions.PopIn())
            .Holding(label);
    }

    /// <summary>
    /// Advice on a dark plate over the scene, a pill for a line and as tall as its lines for more. The node itself carries
    /// the label; whoever places it sets its width, and its height follows the text.
    /// </summary>
    public static Node Tip(string name, string text, float width = 880, float textSize = 42) =>
        new Node(name).Sized(width, TipLineHeight).With(
            new Plate(Palette.Night.WithAlpha(215), TipLineHeight / 2),
            new Label(Fonts.Bold, textSize) { Text = text, Color = Palette.White, Wraps = true, Fit = Fit.Height, Padding = TipPadding },
            Motions.FadeIn());

    public static Node Tip(string name, int textKey, float width = 880, float textSize = 42) =>
        Tip(name, DataHelper.GetString(textKey), width, textSize);

    /// <summary>Rippling rings with a <see cref="GuidePressAnimation"/>.</summary>
    public static Node Ripple(string name, float size = 300)
    {
        Node[] rings =
            [.. Enumerable.Range(0, 3).Select(_ => Ui.Picture("Ring", Art.Named("ring"), Palette.Action).Sized(size, size))];
        return new Node(name).Sized(size, size).With(new GuidePressAnimation(rings)).Holding(rings);
    }

    /// <summary>A hand whose fingertip is on the node, with a text at either side, and a <see cref="GuideClick"/>.</summary>
    public static Node Click(string name)
    {
        var hand = Hand().At(70, -110);
        return new Node(name).Sized(0, 0)
            .Holding(Box("Left", out var left, 480, 240).At(-270, 290), Box("Right", out var right, 480, 240).At(270, 290), hand)
            .With(new GuideClick(hand.Get<GuideHand>(), left, right));
    }
}
