using Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The scene of speed skating, its heads-up panel and its guide.</summary>
internal static class SpeedSkatingContent
{
    // Pixels above the centre of the screen. Signals stand over the far stand and hints over the near one, clear of the ice.
    private const float SignalY = 440, RatingY = 210, TipY = -430, PressY = -680;

    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddScene(SceneName.Of(GameType.SpeedSkating), SpeedSkatingScene.Build);
        catalogue.AddTemplate(nameof(SpeedSkatingMainPanel), MainPanel);
        catalogue.AddTemplate(SpeedStatingGuidePanel.Address, Guide);
    }

    private static Node MainPanel() => HeadsUp.Panel(
        new SpeedSkatingMainPanel(),
        HeadsUp.Overlay(SummaryPicture, TextKey.SkatingSummary),
        HeadsUp.TopBar(HeadsUp.Clock("All_Time")),
        HeadsUp.Progress(),
        HeadsUp.Readout("Distance", Art.Icon("pin"), Anchor.TopLeft),
        HeadsUp.Readout("speedCount", Art.Icon("wind"), Anchor.TopRight, width: 390),
        HeadsUp.Countdown<SpeedSkatingAnimationEvent>(SignalY, tipSeconds: 0.7f),
        HeadsUp.Rating("speedType").At(0, RatingY),
        new Node("PointDown").Stretched().Holding(
            [Hints.Tip("PointDownTip", TextKey.SkatingStartTip, 800).At(0, TipY), .. Hints.PressSpot(PressY, 200)]),
        // Its lower edge stays where a pill's of one line would be, so that it grows up, away from the circle below it.
        Hints.Tip("Tip", TextKey.SkatingTipTapCircle, 760).At(0, TipY - Hints.TipLineHeight / 2)
            .Where(tip => tip.Rect.Pivot = Anchor.Bottom),
        TapCircleWidget.Build(Hints.HandAt("NumHand", 24, -10).With(Motions.Breathe(0.12f, 0.4f))));

    private static Node Guide()
    {
        var click = Hints.Click("GuideClick");
        var bkg = new Node("bkg").Stretched().With(new Spotlight(click, TapCircleArt.Diameter / 2 + 44));
        var ripple = Hints.Ripple("Press").At(0, PressY);
        var hand = Hints.HandAt("Hand", 0, PressY);
        var hint = Hints.Box("PressHint", out var pressTxt, 760, 140).At(0, TipY);
        var go = Ui.Outlined("goTxt", DataHelper.GetString(TextKey.Go), 95, Palette.Gold).At(0, SignalY);
        var invitation = HeadsUp.GuideInvitation(GameType.SpeedSkating, out var startBtn);

        var panel = new SpeedStatingGuidePanel
        {
            guidePress = ripple.Get<GuidePressAnimation>(),
            pressHand = hand.Get<GuideHand>(),
            bkg = bkg,
            pressTxt = pressTxt,
            guideClick = click.Get<GuideClick>(),
            startBtn = startBtn,
            goTxt = go,
        };
        return Ui.Screen(panel).Holding(bkg, ripple, hand, hint, click, go, invitation);
    }

    /// <summary>A skater in full stride above the circle in its three states: filling, too fast, burst.</summary>
    private static Sprite SummaryPicture => Art.Shared("speed skating summary", () => new Sprite(HeadsUp.PictureSize, canvas =>
    {
        const float rinkScale = 0.62f, rinkY = 270, circleScale = 0.62f, circleY = 640, spacing = 262;
        float middle = HeadsUp.PictureSize.X / 2, iceY = rinkY + Oval.StraightDepth(0) * rinkScale;
        StadiumArt.Stadium.Paint(canvas, middle + 330, rinkY, rinkScale);
        RinkArt.Rink.Paint(canvas, middle + 330, rinkY, rinkScale);
        SkaterEffectArt.Streaks.Paint(canvas, middle, iceY, 0.9f);
        SpeedSkaterArt.MovingFast()[0].ToSprite().Paint(canvas, middle, iceY, 0.9f);

        Sprite[][] states =
        [
            [TapCircleArt.Halo, TapCircleArt.Meter, TapCircleArt.Face],
            [TapCircleArt.Halo, TapCircleArt.Overload, TapCircleArt.StrainedFace, TapCircleArt.Sparks],
            [TapCircleArt.Burst],
        ];
        foreach (var (index, layers) in states.Index())
        {
            foreach (var layer in layers)
                layer.Paint(canvas, middle + (index - 1) * spacing, circleY, circleScale);
        }
    }));
}
