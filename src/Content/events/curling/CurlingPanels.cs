using Karvel.FriscaWinterGames.Game.Scenes.Curling;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The heads-up panel and the guide that are placed in the curling scene.</summary>
internal static class CurlingPanels
{
    // Pixels above the centre of the screen. Hints keep clear of the house, and of the arrow while that shows.
    private const float TipY = -130, PressY = -330, InstructionY = 30, OutY = 60;

    private const float ColumnTop = -HeadsUp.BarHeight - 140, RowPitch = 92;

    // A slot spans the column that the panel fits between the screen's edge and the rink, but for this much on each side.
    private const float SlotInset = 4;

    private const float RackWidth = 112;

    // The sweep tip stands in the corner left of the curler, clear of the stone's path and of the rack, and ends short of
    // the curler's broom, which reaches to 400 pixels from the left in the lunge. Its type is smaller than other tips', so
    // that its lines fit so narrow a plate.
    private const float SweepTipWidth = 340, SweepTipTextSize = Ui.SmallSize;

    public static Node Main(int stones) => HeadsUp.Panel(
        new CurlingMainPanel(),
        HeadsUp.Overlay(CurlingSummaryArt.Picture, TextKey.CurlingSummary),
        HeadsUp.TopBar(HeadsUp.Clock("AllTime")),
        new Node("nums").Pinned(Anchor.TopLeft, 0, ColumnTop, 144, stones * RowPitch)
            .Holding(Enumerable.Range(0, stones).Select(GradeSlot)),
        Rack(stones),
        new Node("PointDown").Stretched().Holding(
            new Node("PointDownTip").Stretched().Holding(
                [Hints.Tip("Advice", TextKey.CurlingTipThrow, 1000).At(0, TipY), .. Hints.PressSpot(PressY, 170)])),
        Hints.Tip("Tip", TextKey.CurlingTipSweep, SweepTipWidth, SweepTipTextSize)
            .Pinned(Anchor.BottomLeft, Ui.Margin, Ui.Margin, SweepTipWidth, Hints.TipLineHeight),
        Hints.Tip("ContinueTip", TextKey.CurlingTipNextStone, 600).At(0, PressY),
        Node.Cloneable(GradeFlyOut),
        HeadsUp.Rating("outType").At(0, OutY).Where(node => node.Get<Label>().Color = Palette.Athlete));

    public static Node Guide()
    {
        var left = DimmedHalf("lBkgPic").Stretched(right: Screen.Width / 2);
        var right = DimmedHalf("rBkgPic").Stretched(left: Screen.Width / 2);
        var ripple = Hints.Ripple("Press").At(220, PressY);
        var hand = Hints.HandAt("PressHand", 220, PressY);
        var instruction = Hints.Box("Instruction", out var text, 900, 150).At(0, InstructionY);
        var leftSweep = SweepHint("LeftSweep", TextKey.CurlingHintSweepLeft, side: -1, out var leftHand);
        var rightSweep = SweepHint("RightSweep", TextKey.CurlingHintSweepRight, side: 1, out var rightHand);
        var invitation = HeadsUp.GuideInvitation(GameType.Curling, out var startBtn);

        return Ui.Screen(new CurlingGuidePanel
        {
            lBkgPic = left,
            rBkgPic = right,
            pressObj = ripple.Get<GuidePressAnimation>(),
            pressHand = hand.Get<GuideHand>(),
            startTxt = text,
            leftHand = leftHand,
            RightHand = rightHand,
            startBtn = startBtn,
        }).Holding(left, right, ripple, hand, instruction, leftSweep, rightSweep, invitation);
    }

    private static Node GradeSlot(int index) =>
        Ui.Box("num", Palette.White, corner: 22, border: Palette.Gold).Placed(Anchor.Top, 0, -(index + 0.5f) * RowPitch, 0, 68)
            .Where(slot => (slot.Rect.AnchorMin, slot.Rect.AnchorMax, slot.Rect.SizeDelta) =
                (Anchor.TopLeft, Anchor.TopRight, new Vector2(-2 * SlotInset, 68)))
            .With(Motions.PopIn())
            .Holding(Ui.Figure("Text", 38).Stretched(6, 0, 6, 0).Where(text => text.Get<Label>().HasEvenDigits = false));

    /// <summary>The stones still to come, each over the hollow that it leaves.</summary>
    private static Node Rack(int stones)
    {
        return Ui.Box("Rack", Palette.Night.WithAlpha(235), corner: 56, border: Palette.Sky)
            .Pinned(Anchor.BottomRight, -Ui.Margin, Ui.Margin, RackWidth, stones * RowPitch + 20)
            .Holding(Places(() => Ui.Box("Hollow", Palette.Mountain.WithAlpha(110), corner: 30).Sized(60, 60)))
            .Holding(new Node("BallList").Stretched().Holding(Places(() =>
                Ui.Picture("Icon", Art.Named("curling-stone")).Holding(Ui.Picture("Handle", Art.Named("curling-handle"))))));

        IEnumerable<Node> Places(Func<Node> build) =>
            Enumerable.Range(0, stones).Select(index => build().At(0, ((stones - 1) / 2f - index) * RowPitch));
    }

    /// <summary>Pops up large on its stone, and shrinks to the size of a slot's figure as it flies there.</summary>
    private static Node GradeFlyOut() => Ui.Outlined("speedType", "", 88, Palette.Gold).Inactive().With(
        new Animator(new AnimationClip(CurlingMainPanel.FlightSeconds, (node, t) => node.Scaled(
            float.Lerp(0.6f, 1, Ease.Spring(Ease.Within(t, 0, 0.2f))) - 0.5f * Ease.Out(t)))));

    private static Node DimmedHalf(string name) => Ui.Box(name, Palette.Night.WithAlpha(85), corner: 0);

    /// <summary>A caption over one half of the sheet, and a hand that starts its strokes from the outside.</summary>
    private static Node SweepHint(string name, int key, int side, out GuideHand hand)
    {
        var caption = Hints.Box("Caption", key, 490, 240).At(side * 268, 250);
        hand = Hints.Hand().At(side * 300 + 50, 0).Get<GuideHand>();
        return new Node(name).Stretched().Holding(caption, hand.Node);
    }
}
