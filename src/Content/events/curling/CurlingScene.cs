/*
 * Builds the curling scene from a camera, the rink, a canvas of panels and a stage node, and
 * registers it under the curling game type's scene name. The rink is laid out in the board units
 * of SheetPlan and scaled down as a whole by Screen.PixelsPerUnit. The camera stands outside that
 * scaled node, so its position and size are divided by the same number. Sheet gathers the nodes it
 * makes and hands them to CurlingBoard, while Stone and Arrow supply the parts that start
 * inactive.
 */
using Karvel.FriscaWinterGames.Game.Scenes.Curling;
using static Karvel.FriscaWinterGames.Content.SheetPlan;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The curling hall, lying on the ground under a camera that looks down, with its panels above it.</summary>
internal static class CurlingScene
{
    /// <summary>With the ice's friction, this makes <see cref="DrawWeight"/> and the guide's throw true.</summary>
    private const float StoneMass = 1.6f;

    /// <summary>
    /// The camera is orthographic, so its height does not change how large the rink looks;
    /// OrthographicSize does that, taking half of ViewHeight.
    /// </summary>
    private const float CameraHeight = 10;

    public static void AddTo(Catalogue catalogue) => catalogue.AddScene(SceneName.Of(GameType.Curling), Build);

    // The stage comes last: it starts the guide and takes a stone from the sheet.
    private static Node[] Build()
    {
        // The one count sets the stones on the sheet, the grade slots and the places in the rack,
        // so the three stay equal.
        int stones = BG_Curling.GetEntity(0)!.f_frequency;
        return
        [
            new Node("Camera") { LocalRotation = Rotation.OnGround }.At(0, CameraHeight, ViewMiddle / Screen.PixelsPerUnit)
                .With(new Camera { OrthographicSize = ViewHeight / 2 / Screen.PixelsPerUnit, Background = Palette.Night }),
            Sheet(stones),
            Ui.Canvas("Canvas").Holding(CurlingPanels.Main(stones), CurlingPanels.Guide()),
            new Node("Stage").With(new InterpolationController(), new CurlingStageManager()),
        ];
    }

    /// <summary>
    /// Holding must come before With: each Keep fills its variable while the children are being
    /// built, and the CurlingBoard initializer then reads those variables. The order of the
    /// children matters too, since later ones are drawn over earlier ones.
    /// </summary>
    private static Node Sheet(int stones)
    {
        // Goes to each stone as its Floor and to the board as Ice, so both begin with the unswept
        // friction.
        var ice = new PhysicsMaterial { Friction = CurlingBoard.UnsweptFriction };
        return new Node("Board") { LocalRotation = Rotation.OnGround }.Scaled(1 / Screen.PixelsPerUnit)
            .Sized(0, 0).Keep(out var board)
            .Holding(
                new Node("Hall") { Tag = CurlingBoard.Tag }.Placed(Anchor.Center, 0, ViewMiddle, ViewWidth, ViewHeight)
                    .With(new Image(CurlingHallArt.Hall) { BlocksPointer = true }),
                new Node("BrushBg").Placed(Anchor.Center, 0, FarEnd / 2, 2 * HalfWidth, FarEnd)
                    .With(new StoneTrack()).Keep(out var sheet),
                new Node("Circle").Sized(2 * HouseRadius, 2 * HouseRadius).Keep(out var house),
                new Node("min_line").At(0, SweepingLine).Keep(out var sweepingLine),
                new Node("min_showGrade_line").At(0, HogLine).Keep(out var hogLine),
                new Node("max_showGrade_line").Keep(out var backLine),
                // The rink's edge as drawn: the heads-up panel keeps its grade column clear of the boards.
                new Node("left_obj").At(-RinkHalfWidth, 0).Keep(out var leftEdge),
                new Node("PointNode").Keep(out var cells),
                // The sweeper walks among the stones in the house, and must not be drawn over them.
                SweeperFigure.Build().Keep(out var broom),
                new Node("FirePoint").Holding(Enumerable.Range(0, stones).Select(_ => Stone(ice))).Keep(out var firePoint),
                Arrow().Keep(out var arrow),
                CurlerFigure.Build())
            .With(new Canvas { IsInWorld = true }, new CurlingBoard
            {
                Board = board,
                Ice = ice,
                BrushBg = sheet,
                Circle = house,
                min_line = sweepingLine,
                min_showGrade_line = hogLine,
                max_showGrade_line = backLine,
                left_obj = leftEdge,
                PointNode = cells,
                FirePoint = firePoint,
                BrushNode = broom,
                Arrow = arrow,
            });
    }

    /// <summary>
    /// Drag comes from the floor material, so the collider has no friction of its own and only
    /// bounces off what it hits. The body's rotation is frozen; the visible turn is
    /// TurningHandle's, worked out from the stone's distance to its parent's origin. The handle
    /// must therefore stay a direct child of the stone.
    /// </summary>
    private static Node Stone(PhysicsMaterial ice) => new Node("Stone") { Tag = CurlingBall.Tag }.Inactive()
        .With(
            new Body { Plane = PhysicsPlane.Ground, Floor = ice, Mass = StoneMass, FreezesRotation = true },
            new CircleCollider(StoneRadius) { Material = new PhysicsMaterial { Friction = 0, Bounciness = 0.85f } },
            new InterpolatedTransform(),
            new CurlingBall())
        .Holding(
            Ui.Picture("Granite", Art.Named("curling-stone")),
            Ui.Picture("Handle", Art.Named("curling-handle")).At(0, 2).With(new TurningHandle()));

    private static Node Arrow()
    {
        // The dots run on beyond the arrow's tip, from 26 units above it to 546, fading from alpha
        // 177 to 47. From a fifteenth dot on, 190 - 13 * dot would fall below zero and out of a
        // byte's range.
        const int dots = 11;
        const float dotPitch = 52, dotSize = 14;
        var outline = Art.Named("curling-arrow");
        var (width, length) = (outline.Size.X, outline.Size.Y);

        // The mask starts with no height, which hides the full-length Power picture inside it; as
        // both are pinned at the bottom, a taller mask uncovers the picture from the bottom up.
        // The mark is placed from the arrow's middle, hence DrawWeight - 0.5: 0.325 of the length
        // above the middle is 0.825 from the bottom.
        return Ui.Picture("Arrow", outline).Pinned(Anchor.Bottom, 0, 0, width, length).Inactive()
            .Holding(
                new Node("mask").Pinned(Anchor.Bottom, 0, 0, width, 0).With(new Mask())
                    .Holding(Ui.Picture("Power", Art.Named("curling-power")).Pinned(Anchor.Bottom, 0, 0, width, length)),
                Ui.Picture("DrawWeight", Art.Named("curling-weight-mark")).At(0, length * (DrawWeight - 0.5f)))
            .Holding(Enumerable.Range(1, dots).Select(dot =>
                Ui.Box("Dot", Palette.Night.WithAlpha((byte)(190 - 13 * dot)), dotSize)
                    .Placed(Anchor.Top, 0, (dot - 0.5f) * dotPitch, dotSize, dotSize)));
    }
}
