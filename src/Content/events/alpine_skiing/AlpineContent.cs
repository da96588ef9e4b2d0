/*
 * Registers the alpine scene, its course, its panels and the sprite for its skier, and builds
 * their node trees. Scene puts together the camera, the touch area, the course and the skier, and
 * shares one camera manager between the rig and the skier. Course draws on AlpineCourse for where
 * things lie and on AlpineScenery for how they look, so that the picture, the colliders and the
 * camera's lean all follow the same lines.
 */
using Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The scene of alpine skiing, with its course and panels.</summary>
internal static class AlpineContent
{
    /// <summary>
    /// Drawing order from back to front; the skier covers the trails, and only the spray and the
    /// finish arch go over the skier.
    /// </summary>
    private const int GroundOrder = -4, SlopeOrder = -3, MarkingOrder = -2, TrailOrder = -1, SkierOrder = 1, OverheadOrder = 2;

    /// <summary>World units from the camera's centre up to the skier.</summary>
    private const float SkierAboveCentre = 3.2f;

    /// <summary>World units by which the view may lean away from the skier, so that a line being run at is always seen.</summary>
    private const float MostLean = 1.6f;

    /// <summary>World units from the camera's centre at which the skier is still wholly in view.</summary>
    private const float FarthestAside = 4.2f;

    /// <summary>
    /// The waiting clip must stay first, as FirstFrame takes its picture from the first clip. The
    /// clips are made once, on first use.
    /// </summary>
    private static readonly Lazy<SpriteClip[]> SkierClips = new(() =>
    [
        AlpineSkierArt.Waiting.ToClip(nameof(Anitype.DengDai), 8),
        AlpineSkierArt.Move.ToClip(nameof(Anitype.Move), 16),
        AlpineSkierArt.Celebration.ToClip(nameof(Anitype.GameOver), 10),
    ]);

    private static Sprite FirstFrame => SkierClips.Value[0].Frames[0];

    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddScene(SceneName.Of(GameType.AlpineSking), Scene);
        catalogue.AddSprites("AlpineSkingAni1.png", _ => FirstFrame);
        catalogue.AddTemplate(nameof(AlpineSkingGridMap), Course);
        catalogue.AddTemplate(nameof(AlpineSkingGuidePanel), Guide);
        catalogue.AddTemplate(nameof(AlpineSkingMainPanel), () => HeadsUp.Panel(
            new AlpineSkingMainPanel(),
            HeadsUp.Overlay(AlpineScenery.Lesson, TextKey.AlpineSummary),
            HeadsUp.Skiing<AlpineSkingAnimationEvent>(TextKey.AlpineTip)));
    }

    private static Node[] Scene()
    {
        // The rig starts 3.2 units below the start, which puts the skier, who stands on the start
        // itself, that far above the view's centre.
        var start = AlpineSkingGridMap.begin;
        var view = new VirtualCamera(LookAhead);
        var rig = new AlpineSkingCameraManager(view);
        return
        [
            new Node("Camera").With(new Camera { Background = Palette.Snow }, new AdaptCamera2D(), view),
            new Node("CameraRig").At(start.X, start.Y - SkierAboveCentre).With(rig),
            Ui.Canvas("MainCanvas").Holding(
                new Node("PlayArea").Stretched().With(new TouchArea(), new AlpineSkingStageManager())),
            new Node("map").Holding(Course()),
            Skier(rig).At(start.X, start.Y),
        ];
    }

    /// <summary>
    /// Leans the view toward the piste ahead, so that each corner is seen in good time, and at last toward the finish.
    /// </summary>
    private static Vector2 LookAhead(Vector2 rig)
    {
        var finish = AlpineCourse.Finish;
        // Adding SkierAboveCentre gives the skier's height, and taking off 5 looks at the piste 5
        // units farther down. The view goes 60% of the way there, within the limit: a middle 2
        // units to the right moves it by 1.2, and one 4 units away by 1.6 rather than 2.4.
        float x = rig.X + Math.Clamp(0.6f * (AlpineCourse.MiddleAt(rig.Y + SkierAboveCentre - 5) - rig.X), -MostLean, MostLean);
        // Grows from 0 to 1 while the rig comes down from 16 to 5 units above the finish. Squaring
        // it makes the sideways move start later than the drop: at 0.5 the view is a quarter of
        // the way to the finish's x, but already 1 of its 2 units lower.
        float arrival = Ease.InOut(Ease.Within(rig.Y, finish.Y + 16, finish.Y + 5));
        x = float.Lerp(x, finish.X, arrival * arrival);

        // A skier who finishes beside a line slides on to the edge of the outrun.
        float skierX = AlpineSkingRoleManager.Instance.Node.Position.X;
        // This limit comes last, so that it overrules both the lean and the pull toward the
        // finish.
        return new Vector2(Math.Clamp(x, skierX - FarthestAside, skierX + FarthestAside), rig.Y - 2 * arrival);
    }

    private static Node Skier(AlpineSkingCameraManager rig) => new Node("Role")
        .With(
            new SpriteRenderer(FirstFrame) { Order = SkierOrder },
            new SpriteAnimator(SkierClips.Value),
            new Body { IsDynamic = false },
            new AlpineSkingRoleManager(rig))
        .Holding(
            new Node("shoe").With(new BoxCollider(new Vector2(0.6f, 0.5f))),
            new Node("foot").At(-0.3f, -0.3f).With(new BoxCollider(new Vector2(0.3f, 0.2f))),
            Marker("point1", AlpineSkierArt.LeftSkiTip),
            Marker("point2", AlpineSkierArt.RightSkiTip),
            SkiTrail(-0.15f),
            SkiTrail(0.15f),
            new Node("Spray").With(new Particles { Order = OverheadOrder, Shade = new SKColor(0x996FA8E0), Radius = 17 }));

    /// <summary>
    /// Pixels count downward and world units upward, hence the minus sign on y.
    /// </summary>
    private static Node Marker(string name, SKPoint pixels) =>
        new Node(name).At(pixels.X / Screen.PixelsPerUnit, -pixels.Y / Screen.PixelsPerUnit);

    private static Node SkiTrail(float x) =>
        new Node("Trail").At(x, 0)
            .With(new Trail { Order = TrailOrder, Color = new SKColor(0xFFA9C9EC), Width = 9, Lifetime = 1.1f });

    private static Node Course()
    {
        // The finish's trigger is 4 units deep and centred 2 below the line, so its top edge lies
        // on the line. It is as wide as the whole scenery, so it also catches a skier who passes
        // beside the piste.
        var (start, finish, centre) = (AlpineSkingGridMap.begin, AlpineCourse.Finish, AlpineScenery.Extent.Center);
        return new Node(nameof(AlpineSkingGridMap)).With(new AlpineSkingGridMap()).Holding(
            new Node("Bai").With(Snow()),
            new Node("Slope").At(centre.X, centre.Y).With(new SpriteRenderer(AlpineScenery.Slope) { Order = SlopeOrder }),
            new Node("Line") { Layer = AlpineSkingGridMap.LineLayer }.With(Lines(), new TileCollider()),
            new Node("Flags").Holding(AlpineCourse.Flags.Select(Flag)),
            new Node("Begin").At(start.X, start.Y + 0.75f).With(new SpriteRenderer(Scenery.StartHut)),
            new Node("End").At(finish.X, finish.Y)
                .With(
                    new SpriteRenderer(AlpineScenery.FinishLine) { Order = MarkingOrder },
                    new BoxCollider(new Vector2(AlpineScenery.Extent.Size.X, 4), new Vector2(0, -2)) { IsTrigger = true },
                    new End())
                .Holding(new Node("Arch").At(0, 0.4f).With(new SpriteRenderer(Scenery.FinishArch) { Order = OverheadOrder })));
    }

    private static Node Flag(Vector2 at) => new Node("icon_qizi").At(at.X, at.Y).With(
        new SpriteRenderer(Scenery.Pennant), new BoxCollider(new Vector2(0.6f, 0.5f)) { IsTrigger = true }, new Flags());

    private static TileMap Snow()
    {
        var tile = new Tile(Scenery.SnowTile);
        var map = new TileMap(tile.Sprite.Size.X / Screen.PixelsPerUnit) { Order = GroundOrder };
        Vector2 first = AlpineScenery.Extent.Min / map.CellSize, last = AlpineScenery.Extent.Max / map.CellSize;
        // The cast cuts toward zero, so starting one cell earlier covers the edge on either side
        // of zero: -7.4 becomes -7 and then -8, the cell that holds it, while 3.6 gives 2, merely
        // a spare cell.
        for (int y = (int)first.Y - 1; y <= last.Y; y++)
        {
            for (int x = (int)first.X - 1; x <= last.X; x++)
                map[new Cell(x, y)] = tile;
        }

        return map;
    }

    private static TileMap Lines()
    {
        var map = new TileMap(AlpineCourse.CellSize) { Order = MarkingOrder };
        var edges = AlpineCourse.Edges;
        // Each row lies between two boundaries, so the loop starts at 1 and looks back. TopRow has
        // the course's top at its lower edge, which makes the first row of line the one just below
        // it.
        for (int row = 1; row < edges.Count; row++)
        {
            Lay(edges[row - 1].Left, edges[row].Left, AlpineCourse.TopRow - row);
            Lay(edges[row - 1].Right, edges[row].Right, AlpineCourse.TopRow - row);
        }

        return map;

        void Lay(int top, int bottom, int y)
        {
            // The tile goes in the leftmost cell that the line touches. From 10 down to 9 it is
            // cell 9 with LineTile(1, 0), from 9 to 10 it is cell 9 with LineTile(0, 1), and a
            // straight 9 gives LineTile(0, 0). This relies on a line moving by at most one cell a
            // row.
            int x = Math.Min(top, bottom);
            map[new Cell(x, y)] = AlpineScenery.LineTile(top - x, bottom - x);
        }
    }

    private static Node Guide()
    {
        var dim = Ui.Dim("Bkg", opacity: 0.3f);
        var box = Hints.Box("Tip", out var hint).At(0, -330);
        var hand = Hints.Hand().At(90, -560);
        var invitation = HeadsUp.GuideInvitation(GameType.AlpineSking, out var start).At(0, -270);
        // The panel refers to the very nodes that become its children below, so they have to be
        // built before it.
        var guide = new AlpineSkingGuidePanel { hand = hand.Get<GuideHand>(), hintTxt = hint, bkg = dim, startBtn = start };
        return Ui.Screen(guide).Holding(dim, box, hand, invitation);
    }
}
