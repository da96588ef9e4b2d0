using Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The widgets from which the events' heads-up panels and guides are built.</summary>
public static class HeadsUp
{
    /// <summary>Pixels from the top of the screen that the top bar takes.</summary>
    public const float BarHeight = 176;

    /// <summary>The size of the picture on the after-guide overlay.</summary>
    public static Vector2 PictureSize => new(820, 780);

    /// <summary>The root of a heads-up template: its widgets within the safe area "Adapt", and the overlay above them.</summary>
    public static Node Panel(HeadsUpPanel panel, Node overlay, params Node[] widgets) =>
        Ui.Screen(panel).Holding(new Node("Adapt").Stretched().With(new NotchScreen()).Holding(widgets), overlay);

    /// <summary>
    /// The dark bar with "PauseBtn" at its left, "Music" at its right, and the event's main readout between them.
    /// </summary>
    public static Node TopBar(Node readout) =>
        Ui.Box("Top", Palette.Night, corner: 0).Pinned(Anchor.Top, 0, 0, Screen.Width, BarHeight).Holding(
            Ui.RoundButton("PauseBtn", "pause").Pinned(Anchor.Left, Ui.Margin, 0, Ui.RoundButtonSize, Ui.RoundButtonSize),
            readout.Sized(700, 110),
            Ui.SoundToggle("Music").Pinned(Anchor.Right, -Ui.Margin, 0, Ui.RoundButtonSize, Ui.RoundButtonSize));

    /// <summary>A white figure for the <see cref="TopBar"/>.</summary>
    public static Node Clock(string name) => Ui.Figure(name, Ui.ClockSize, Palette.White);

    /// <summary>The bar "Progress", along the lower edge of the top bar.</summary>
    public static Node Progress()
    {
        var handle = Ui.Box("Handle", Palette.Gold, corner: 0).Stretched();
        return Ui.Box("Progress", Palette.Mountain, corner: 0).Pinned(Anchor.Top, 0, -BarHeight, Screen.Width, 18)
            .With(new ScrollBar(handle)).Holding(handle);
    }

    /// <summary>
    /// A picture and a figure on a dark plate, under the top bar at <see cref="Anchor.TopLeft"/> or
    /// <see cref="Anchor.TopRight"/>.
    /// </summary>
    public static Node Readout(string name, Sprite picture, Vector2 corner, float width = 300) =>
        Ui.Box(name + "Plate", Palette.Night.WithAlpha(215), corner: 48)
            .Pinned(corner, corner.X == 0 ? Ui.Margin : -Ui.Margin, -BarHeight - 46, width, 96)
            .Holding(
                Ui.Picture("icon", picture).Pinned(Anchor.Left, 22, 0, 64, 64),
                Ui.Figure(name, 50, Palette.White).Stretched(left: 92, right: 28));

    /// <summary>"ReadyTime" with its digit "ReadyTime_Num", and "ReadyTime_Tip", which follows it. Both start hidden.</summary>
    /// <param name="y">From the centre of the screen.</param>
    public static Node Countdown<TRelay>(float y = -120, int tipKey = TextKey.Go, float tipSeconds = 0.45f)
        where TRelay : CountdownRelay, new()
    {
        var digits = new AnimationClip(Stage.CountdownSeconds, (node, t) => Pop(node, t * Stage.CountdownSeconds % 1 * 4))
        {
            Events = [new(Stage.CountdownSeconds, node => node.Get<TRelay>().EndTricking())],
        };
        var tip = new AnimationClip(tipSeconds, (node, t) => Pop(node, t * 2))
        {
            Events = [new(tipSeconds, node => node.Get<TRelay>().StartGame())],
        };

        return new Node("Countdown").Placed(Anchor.Center, 0, y, 0, 0).Holding(
            new Node("ReadyTime").Sized(320, 320).Inactive()
                .With(
                    new Plate(Palette.Night.WithAlpha(225), 160) { Border = Palette.White, BorderWidth = 12 },
                    new TRelay(),
                    new Animator(digits))
                .Holding(Ui.Figure("ReadyTime_Num", 200, Palette.White).Stretched()),
            Ui.Outlined("ReadyTime_Tip", DataHelper.GetString(tipKey), 190, Palette.Gold).Inactive()
                .With(new TRelay(), new Animator(tip)));
    }

    /// <summary>
    /// A rating text, hidden at first, that pops up when shown and ends in <see cref="HeadsUpPanel.HideSpeedType"/>.
    /// </summary>
    public static Node Rating(string name, float seconds = 1.2f) => Ui.Outlined(name, "", 110, Palette.Gold).Inactive().With(
        new SpeedSkatingAnimationEvent(),
        new Animator(new AnimationClip(seconds, (node, t) =>
        {
            Pop(node, t * 5);
            node.Opacity = 1 - Ease.Within(t, 0.85f, 1);
        })
        {
            Events = [new(seconds, node => node.Get<SpeedSkatingAnimationEvent>().HideSpeedType())],
        }));

    /// <summary>
    /// The hidden overlay "HideVedio": a picture of <see cref="PictureSize"/> on how the event is played, and "StartGameBtn".
    /// </summary>
    public static Node Overlay(Sprite picture, int summaryKey) => Ui.Dim("HideVedio").Inactive().Holding(
        Ui.Card("Card", DataHelper.GetString(TextKey.HowToPlay), 940, 1440).Holding(
            Ui.Box("VedioBg", Palette.SnowShade)
                .Pinned(Anchor.Top, 0, -Ui.HeaderHeight - 36, PictureSize.X + 40, PictureSize.Y + 40)
                .Holding(new Node("VedioMask").Sized(PictureSize.X, PictureSize.Y).With(new Mask())
                    .Holding(Ui.Picture("ImageTips", picture))),
            Ui.Paragraph("Summary", DataHelper.GetString(summaryKey), 42).Placed(Anchor.Bottom, 0, 345, 860, 170),
            Ui.MainButton("StartGameBtn", TextKey.Start, "play").Placed(Anchor.Bottom, 0, 170, 560, Ui.ButtonHeight)
                .With(new Button()),
            Ui.Text("Free", TextKey.FirstAttemptIsFree, Ui.SmallSize, Palette.Slate).Placed(Anchor.Bottom, 0, 56, 860, 50)));

    /// <summary>The card with which a guide opens. The card's node shows and hides it all; its click is the button's.</summary>
    public static Node GuideInvitation(GameType gameType, out Button startBtn) =>
        Ui.Card("Invitation", DataHelper.GetString(TextKey.EventTitle(gameType)), 920, 960)
            .With(startBtn = new Button())
            .Holding(
                Ui.Picture("Venue", Art.Venue(gameType)).Pinned(Anchor.Top, 0, -Ui.HeaderHeight - 40, 840, 420),
                Ui.Paragraph("Introduction", DataHelper.GetString(TextKey.PracticeIntroduction), 42)
                    .Placed(Anchor.Bottom, 0, 280, 840, 120),
                Ui.MainButton("PracticeBtn", TextKey.StartPractice, "play").Placed(Anchor.Bottom, 0, 125, 560, Ui.ButtonHeight));

    /// <summary>The widgets of a <see cref="SkiingMainPanel"/>.</summary>
    public static Node[] Skiing<TRelay>(int tipKey) where TRelay : CountdownRelay, new() =>
    [
        TopBar(Clock("AllTime")),
        Progress(),
        Readout("Distance", Art.Icon("pin"), Anchor.TopLeft),
        Readout("FlagCount", Art.Named("pennant-icon"), Anchor.TopRight, width: 210),
        Ui.Outlined("flagTip", "", 60, Palette.Gold).Inactive(),
        Hints.Tip("Tip", tipKey, 760).Placed(Anchor.Bottom, 0, 200, 760, Hints.TipLineHeight).Inactive(),
        Countdown<TRelay>(),
    ];

    private static void Pop(Node node, float t) => node.Scaled(float.Lerp(0.6f, 1, Ease.Spring(Math.Min(t, 1))));
}
