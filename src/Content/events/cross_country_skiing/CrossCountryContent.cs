/*
 * Builds the nodes of the cross-country race and registers them with the catalogue: the scene, the
 * course and two panels. AddTo hands over building methods and lambdas rather than finished nodes,
 * so each call of one makes a fresh tree. The scene joins a camera, a canvas, the skier and the
 * course. Flags, obstacles and the skier's figure take their drawing order from their height
 * through CrossCountryCourse.OrderAt, while the ground, trails, dressing and spray have fixed
 * orders on either side of that range.
 */
using Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;
using Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The scene of cross-country skiing, with its course and panels.</summary>
internal static class CrossCountryContent
{
    /// <summary>
    /// Beneath and above all that is ordered by <see cref="CrossCountryCourse.OrderAt"/>: the dressing that stands on the
    /// course lies under the skier and the pieces wherever they are.
    /// </summary>
    private const int GroundOrder = -1002, TrailOrder = -1000, DressingOrder = -999, SprayOrder = 5000;

    /// <summary>Wider than the skier can go.</summary>
    private const float FinishWidth = 14;

    /// <summary>The arch's posts then stand outside the skier's reach.</summary>
    private const float ArchScale = 1.28f;

    /// <summary>
    /// In world units, where y falls as the course descends, so the guide marker stands 3.5 below
    /// the origin.
    /// </summary>
    private const float FirstHintY = -3.5f;

    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddScene(SceneName.Of(GameType.CrossCountrySkiing), Scene);
        // The argument is ignored: whatever is asked of this sheet, the answer is the skier's
        // first ready frame.
        catalogue.AddSprites("CrossCountrySkiingAni.png", _ => CrossCountryFigure.FirstFrame);
        // The template keys are the class names themselves, so renaming one of these classes
        // renames its template too.
        catalogue.AddTemplate(nameof(CrossCountrySkiingMap), Course);
        catalogue.AddTemplate(nameof(CrossCountrySkiingGuidePanel), Guide);
        catalogue.AddTemplate(nameof(CrossCountrySkiingMainPanel), () => HeadsUp.Panel(
            new CrossCountrySkiingMainPanel(),
            HeadsUp.Overlay(CrossCountryLesson.Picture, TextKey.CrossCountrySummary),
            HeadsUp.Skiing<CrossCountrySkiingAnimationEvent>(TextKey.CrossCountryTip)));
    }

    private static Node[] Scene()
    {
        // One instance goes to two places: it is a component on the camera's node, and the role
        // manager receives it in its constructor. With two instances the skier would hold a
        // manager that is not on the camera.
        var follower = new CrossCountrySkiingCameraManager();
        return
        [
            new Node("Camera").With(
                new Camera { Background = Palette.Snow }, new AdaptCamera2D(), new InterpolationController(), follower),
            Ui.Canvas("Canvas").With(new CrossCountrySkiingStageManager()),
            Skier(follower),
            new Node("map").Holding(Course()),
        ];
    }

    /// <summary>
    /// The collider tapers to a point at (0, -0.55), which faces down the course while the node is
    /// unrotated. The figure has to stay a direct child of this node, because it reads its parent's
    /// angle to choose a frame and then undoes the rotation for itself.
    /// </summary>
    private static Node Skier(CrossCountrySkiingCameraManager follower) => new Node("Role")
        .With(
            new InterpolatedTransform(),
            new Body { IsDynamic = false },
            new PolygonCollider(new(-0.3f, 0.2f), new(-0.3f, -0.3f), new(0, -0.55f), new(0.3f, -0.3f), new(0.3f, 0.2f)),
            new CrossCountrySkiingRoleManager(follower))
        .Holding(
            CrossCountryFigure.Build(),
            SkiTrail("Trail", side: -1),
            SkiTrail("Trail_1", side: 1),
            new Node("Spray").With(new Particles { Order = SprayOrder, Shade = new SKColor(0x996FA8E0), Radius = 15 }));

    /// <summary>
    /// TrailOffset is in pixels, so it is divided by PixelsPerUnit to bring the trail under the
    /// middle of a ski; a side of -1 or 1 mirrors it.
    /// </summary>
    private static Node SkiTrail(string name, int side) => new Node(name)
        .At(side * CrossCountrySkierArt.TrailOffset / Screen.PixelsPerUnit, 0)
        .With(new Trail { Order = TrailOrder, Color = new SKColor(0xFF9DC0E8), Width = 9, Lifetime = 1.5f });

    private static Node Course()
    {
        // Made first, because the map's constructor and the list of its children both need this
        // same node.
        var guideMarker = new Node("GuideMarker").At(0, FirstHintY);
        // The snowfield is painted to be centred on Extent, so it belongs at that middle and not
        // at the origin.
        var middle = CrossCountryScenery.Extent.Center;
        // The finish trigger is 4 high and centred 2 below its node, so its upper edge lies
        // exactly on FinishY and it reaches 4 units beyond the line.
        return new Node(nameof(CrossCountrySkiingMap)).With(new CrossCountrySkiingMap(guideMarker, CrossCountryCourse.Reach)).Holding(
            new Node("Snowfield").At(middle.X, middle.Y)
                .With(new SpriteRenderer(CrossCountryScenery.Snowfield) { Order = GroundOrder }),
            Dressing("Begin", Scenery.StartHut, new Vector2(0, CrossCountryCourse.StartY + 1)),
            guideMarker,
            new Node("End").At(0, CrossCountryCourse.FinishY)
                .With(new BoxCollider(new Vector2(FinishWidth, 4), new Vector2(0, -2)) { IsTrigger = true }, new End()),
            Dressing("Arch", Scenery.FinishArch, new Vector2(0, CrossCountryCourse.FinishY + 0.3f)).Scaled(ArchScale),
            new Node("Pieces").Holding(CrossCountryCourse.Pieces.Select(
                piece => piece.Letter == CrossCountryCourse.Flag ? Flag(piece.At) : Obstacle(piece.Letter, piece.At))));
    }

    private static Node Flag(Vector2 at) => Standing("Flag", Scenery.Pennant, at)
        .Where(flag => flag.Tag = CrossCountrySkiingRoleManager.FlagTag)
        .With(new BoxCollider(new Vector2(0.9f, 0.9f), new Vector2(0.1f, 0.3f)) { IsTrigger = true }, new Flags());

    private static Node Obstacle(char letter, Vector2 at)
    {
        // An unknown letter in the plan throws here, while the course is being built. Flags never
        // come this way, and the plan's dots are dropped when its rows are read.
        var (picture, footprint) = CrossCountryCourse.Obstacle(letter);
        // Raising the box by half its height rests it on the ground point: a boulder's footprint,
        // 0.7 high, covers 0 to 0.7 above it.
        return Standing("Obstacle", picture, at)
            .With(new BoxCollider(footprint, new Vector2(0, footprint.Y / 2)) { IsTrigger = true }, new Blocks());
    }

    /// <summary>
    /// A piece at y = -20 gets order 200 and one at -21 gets 210, so the lower one covers the
    /// higher. The skier's figure uses the same formula, and so comes out in front of a piece once
    /// it is below it.
    /// </summary>
    private static Node Standing(string name, Sprite picture, Vector2 at) =>
        new Node(name).At(at.X, at.Y).With(new SpriteRenderer(picture) { Order = CrossCountryCourse.OrderAt(at.Y) });

    private static Node Dressing(string name, Sprite picture, Vector2 at) =>
        new Node(name).At(at.X, at.Y).With(new SpriteRenderer(picture) { Order = DressingOrder });

    private static Node Guide()
    {
        var dim = Ui.Dim("Bkg", opacity: 0.3f);
        var hand = Hints.Hand();
        // The invitation and the box are built before the panel, because their out values, start
        // and hint, go into its initializer.
        var invitation = HeadsUp.GuideInvitation(GameType.CrossCountrySkiing, out var start).At(0, -270);

        // At this height the guide's shift of the box leaves it in the middle.
        float boxY = Screen.Center.X + CrossCountrySkiingGuidePanel.HintShift - Screen.Center.Y;
        var box = Hints.Box("Tip", out var hint).At(0, boxY);
        var guide = new CrossCountrySkiingGuidePanel
        {
            hand = hand.Get<GuideHand>(),
            hintTxt = hint,
            bkg = dim,
            startBtn = start,
        };
        return Ui.Screen(guide).Holding(dim, box, hand, invitation);
    }
}
