/*
 * Registers the ski jumping scene, its seated jumper sprite and the templates of its main, guide
 * and result panels, and builds the first two of those panels. The guide is laid over the main
 * panel, so both take their places from the same constants: ButtonY for the action buttons and
 * what points at them, WindTop and the gauge's size for the wind frame. Move a control through
 * these constants, or the guide will point beside it.
 */
using Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;
using Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The addresses of ski jumping, and its panels.</summary>
internal static class SkiJumpingContent
{
    /// <summary>The three buttons take turns in one place, this high above the bottom of the screen.</summary>
    private const float ButtonY = 340, ButtonSize = 310;

    /// <summary>
    /// WindTop is the distance from the top of the screen to the gauge's upper edge, which leaves
    /// 36 beneath the top bar.
    /// </summary>
    private const float WindWidth = 420, WindHeight = 104, WindTop = HeadsUp.BarHeight + 36;

    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddScene(SceneName.Of(GameType.SkiJumping), SkiJumpingScene.Build);
        // Only the name AniImage_0 gets a sprite from this sheet; the function answers null for
        // any other.
        catalogue.AddSprites("SkiJumpingAni.png", name => name == "AniImage_0" ? SkiJumpingScene.SeatedJumper : null);
        catalogue.AddTemplate(nameof(SkiJumpingMainPanel), MainPanel);
        catalogue.AddTemplate(SkiJumpingGuidePanel.Address, Guide);
        catalogue.AddTemplate(nameof(SkiJumpingGameOverPanel), () => ResultCard.Build(
            new SkiJumpingGameOverPanel(),
            ResultCard.Line("Jump", TextKey.JumpLength, "JumpScore"),
            ResultCard.Line("Fall", TextKey.JumpLandingBonus, "FallScore", Palette.Better)));
    }

    /// <summary>
    /// The three action buttons start inactive. Each holds a touch area of twice the screen's width
    /// and height, centred on the button, so it covers the whole screen wherever the button stands;
    /// two buttons active at once would overlap completely.
    /// </summary>
    private static Node MainPanel() => HeadsUp.Panel(
        new SkiJumpingMainPanel(),
        HeadsUp.Overlay(SkiJumpingLessonArt.Picture, TextKey.JumpSummary),
        ActionButton("ClickToStartBtn", TextKey.JumpPushOff, Ui.Icon("play", 120)),
        ActionButton("NumBtn", TextKey.JumpTakeOff, Ui.Icon("arrow", 120).Turned(-45)),
        ActionButton("FallBtn", TextKey.JumpLand, Ui.Icon("arrow", 120).Turned(180)),
        HeadsUp.TopBar(HeadsUp.Clock("Distance")),
        WindGauge(),
        Hints.Tip("Tip", "", 940).Placed(Anchor.Bottom, 0, 100, 940, Hints.TipLineHeight).Inactive(),
        HeadsUp.Rating("speedType").Placed(Anchor.Center, 0, 540, 1000, 150),
        HeadsUp.Countdown<SkiJumpingAnimationEvent>(y: -90, TextKey.JumpReady));

    /// <summary>A round button that takes a press anywhere on the screen, because the player's eyes are on the jumper.</summary>
    private static Node ActionButton(string name, int textKey, Node icon) =>
        Ui.Pressable(name, Palette.Action, new SKColor(0xFFCF5A10), ButtonSize / 2)
            .Placed(Anchor.Bottom, 0, ButtonY, ButtonSize, ButtonSize).Inactive()
            .Holding(
                new Node("Reach").Sized(2 * Screen.Width, 2 * Screen.Height).With(new TouchArea()),
                icon.At(0, 56),
                Ui.Heading("Text", DataHelper.GetString(textKey), 60, Palette.White).Placed(Anchor.Center, 0, -44, 220, 80));

    /// <summary>
    /// Across the width of 420 the caption takes 36 to 166, the arrow 182 to 250 and the figure 260
    /// to 384, so a wider figure soon meets the arrow. The quarter turn is on the icon inside
    /// WindArrow, which leaves that node's own angle at zero.
    /// </summary>
    private static Node WindGauge() => Ui.Box("Wind", Palette.Night.WithAlpha(215), WindHeight / 2)
        .Pinned(Anchor.Top, 0, -WindTop, WindWidth, WindHeight)
        .Holding(
            Ui.Heading("Caption", DataHelper.GetString(TextKey.JumpWind), 42, Palette.Ice).Pinned(Anchor.Left, 36, 0, 130, 60),
            new Node("WindArrow").Placed(Anchor.Center, 6, 0, 68, 68).Holding(Ui.Icon("arrow", 68, Palette.Gold).Turned(90)),
            Ui.Figure("WindNumText", 54, Palette.White).Pinned(Anchor.Right, -36, 0, 124, 70).Aligned(Anchor.Right));

    private static Node Guide()
    {
        // The dimming lets the pointer through, to the start button beneath.
        var dimming = Ui.Box("bkg", Palette.Night.WithAlpha(45), corner: 0).Stretched();
        // Placed counts to a node's centre and Pinned to its edge, hence the half height here: the
        // frame shares the gauge's centre and, being 32 larger each way, stands 16 outside it on
        // every side.
        var wind = new Node("wind").Stretched().Holding(
            new Node("Frame").Placed(Anchor.Top, 0, -WindTop - WindHeight / 2, WindWidth + 32, WindHeight + 32)
                .With(new Plate(SKColors.Transparent, WindHeight) { Border = Palette.Action, BorderWidth = 10 })
                .With(Motions.Breathe()),
            Hints.Box("WindHint", TextKey.JumpHintWind).Placed(Anchor.Top, 0, -WindTop - 240, 960, 190),
            Hints.Tip("Continue", TextKey.JumpHintContinue, 560).Placed(Anchor.Bottom, 0, ButtonY, 560, Hints.TipLineHeight));
        var pushOff = new Node("clickStartGame").Stretched().Holding(
            AboveTheButton(Hints.Box("PushOffHint", TextKey.JumpHintPushOff)),
            HandOnTheButton("Pointer").With(Motions.Breathe(swell: 0.12f)));
        // Unlike PushOffHint, whose words are fixed, this box hands out its text, so that the
        // panel can be given it as hintTxt.
        var hint = AboveTheButton(Hints.Box("Hint", out var hintText));
        var hand = HandOnTheButton("Hand");
        var invitation = HeadsUp.GuideInvitation(GameType.SkiJumping, out var startButton);

        // Each part is needed twice: as a field, for the panel to reach it, and as a child, to be
        // in the tree at all.
        return Ui.Screen(new SkiJumpingGuidePanel
        {
            hand = hand.Get<GuideHand>(),
            hintTxt = hintText,
            bkg = dimming,
            startBtn = startButton,
            wind = wind,
            clickStartGame = pushOff,
        }).Holding(dimming, wind, pushOff, hint, hand, invitation);
    }

    /// <summary>
    /// With the button's centre at 340 and its top at 495, the hint spans 540 to 720 and leaves the
    /// button free.
    /// </summary>
    private static Node AboveTheButton(Node hint) => hint.Placed(Anchor.Bottom, 0, ButtonY + 290, 960, 180);

    private static Node HandOnTheButton(string name) =>
        Hints.Hand(name).Where(hand => hand.Placed(Anchor.Bottom, 190, ButtonY - 150, hand.Rect.Width, hand.Rect.Height));
}
