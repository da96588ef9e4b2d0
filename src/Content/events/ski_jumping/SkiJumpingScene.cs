/*
 * Builds the ski jumping scene as a list of root nodes: the hill and its boards, the colliders of
 * the course, three sets of pose colliders, the jumper, the camera and the stage manager. What
 * stands on the in-run is placed by its distance along the InRun profile, through OnInRun, so it
 * follows the profile when that changes. Pictures, colliders and camera share one scale, in
 * metres, and the Depth values settle what is drawn in front of what.
 */
using System.Globalization;
using Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;
using static Karvel.FriscaWinterGames.Content.JumpingHill;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The ski jumping scene: the hill from the side, its zones and the jumper.</summary>
internal static class SkiJumpingScene
{
    /// <summary>Gentler than the earth's. It stands in for the lift of the skis, and leaves time to judge the landing.</summary>
    private const float Gravity = 5.5f;

    /// <summary>Makes the wind worth a few metres. The take-off strengths of the tuning table go with it.</summary>
    private const float JumperMass = 8;

    /// <summary>
    /// Surface stores the square of these, 0.0225 and 2.25. The jumper's collider has a friction of
    /// 1, so the geometric mean of the two materials gives 0.15 and 1.5 back; changing that 1 would
    /// change both surfaces.
    /// </summary>
    private const float SlopeFriction = 0.15f, OutrunFriction = 1.5f;
    /// <summary>
    /// An orthographic size runs from the centre of the view to its edge, so the camera shows 40
    /// metres from top to bottom.
    /// </summary>
    private const float HalfViewHeight = 20;

    /// <summary>The gap that the physics keeps between solids; placed closer, the seated jumper would be nudged.</summary>
    private const float Clearance = 0.03f;

    /// <summary>Puts the jumper up and to the left in the view, which leaves room for what is coming.</summary>
    private static readonly Vector2 CameraLead = new(5, -3);

    /// <summary>Flat, to follow the in-run, with turned-up ends.</summary>
    private static readonly Vector2[] SkiShape = [new(-0.6f, 0), new(0.6f, 0), new(0.8f, 0.2f), new(0, 0.4f), new(-0.8f, 0.2f)];

    /// <summary>Stands on its tip, so that the feet meet the slope at any angle.</summary>
    private static readonly Vector2[] FlightShape = [new(0, 0), new(0.3f, 0.3f), new(0, 0.6f), new(-0.3f, 0.3f)];

    /// <summary>
    /// FollowedBy names the clips that may come next: Start, Glissade, Landing, then either the
    /// cheer or the fall, which both end the chain. JumperFigure starts the cheer itself, once the
    /// landing clip has stopped and the jumper is slow enough.
    /// </summary>
    private static readonly SpriteClip[] Clips =
    [
        SkiJumperArt.Start.ToClip(JumperClip.Start, 8) with { FollowedBy = [JumperClip.Glissade] },
        SkiJumperArt.Glissade.ToClip(JumperClip.Glissade, 6) with { FollowedBy = [JumperClip.Landing] },
        SkiJumperArt.Landing.ToClip(JumperClip.Landing, 10) with { FollowedBy = [JumperFigure.CheerClip, JumperClip.Fall] },
        SkiJumperArt.Fall.ToClip(JumperClip.Fall, 8),
        SkiJumperArt.Cheer.ToClip(JumperFigure.CheerClip, 12),
    ];

    /// <summary>
    /// The numbers are drawing orders, counted up from Sky at -9 to Jumper at 0. A member put in
    /// between raises all that follow it by one. The backdrops also take their node names from
    /// here, so renaming a member renames its node.
    /// </summary>
    private enum Depth
    {
        Sky = -9,
        Peaks,
        Foothills,
        ValleyFloor,
        Hill,
        Boards,
        Shadow,
        Slipstream,
        Spray,
        Jumper,
    }

    /// <summary>
    /// Relies on Start being the first clip and on its frame 0 being the seated pose.
    /// </summary>
    public static Sprite SeatedJumper => Clips[0].Frames[0];

    /// <summary>
    /// The larger oval fills the area of 3.4 by 0.7 metres exactly, so a wider one would be cut
    /// off. The smaller one lies over it and darkens the middle, which leaves a softer rim.
    /// </summary>
    public static Sprite JumperShadow { get; } = SideView.Picture(new Area(new(-1.7f, -0.35f), new(1.7f, 0.35f)), view =>
    {
        view.Oval(Palette.Shadow, Vector2.Zero, 3.4f, 0.7f);
        view.Oval(Palette.Shadow.WithAlpha(130), Vector2.Zero, 2.8f, 0.5f);
    });

    /// <summary>
    /// The order matters: Keep hands out the course nodes and the shadow as they are made, and the
    /// jumper further down needs them for its role manager. ExitRedLine is a bare position without
    /// a collider, while the other lines across the in-run are trigger gates.
    /// </summary>
    public static Node[] Build() =>
    [
        Ui.Canvas("Canvas"),
        new Node("Smoothing").With(new InterpolationController()),
        new Node("Hill").With(Picture(HillArt.Picture, Depth.Hill)).Holding(MetreBoards()),
        new Node("Course").Holding(
            Surface("InRun", 0, InRun.Between(0, Edge), friction: 0),
            Surface("LandingSlope", CourseLayer.LandingSlope, LandingProfile(), SlopeFriction),
            Surface("Outrun", CourseLayer.LandingSlope, OutrunProfile(), OutrunFriction),
            new Node("ShadowSurface") { Layer = CourseLayer.ShadowSurface }
                .With(new LineCollider(Ground.Between(Knoll - 2, Ground.Length)) { IsTrigger = true }),
            Zone("CanJumpLine", CourseLayer.TakeOffLine, TakeOffLine).Keep(out var takeOffLine),
            Zone("EnterRedLine", CourseLayer.RedZone, RedZoneStart).Keep(out var redZoneStart),
            OnInRun("ExitRedLine", RedZoneEnd).Keep(out var redZoneEnd),
            Zone("TakeOffAnimation", CourseLayer.TakeOffAnimation, Edge - 0.5f),
            Zone("RampEdge", CourseLayer.RampEdge, Edge),
            new Node("StartPos").Turned(MeasuringAngle).Keep(out var measuringStart),
            new Node("OutSideRayPos").Keep(out var rayStart),
            new Node("Shadow").Inactive().With(Picture(JumperShadow, Depth.Shadow)).Keep(out var shadow)),
        PoseSet(JumperClip.Start, SkiShape, 0, 0.1f, 0.3f, 0.6f),
        PoseSet(JumperClip.Glissade, FlightShape, 0, 0, 0),
        PoseSet(JumperClip.Landing, SkiShape, 0, 0, 0, 0),
        Jumper(shadow, out var feet, out var animator).With(new SkiJumpingRoleManager
        {
            StartPos = measuringStart,
            CanJumpLine = takeOffLine,
            EnterRedLine = redZoneStart,
            ExitRedLine = redZoneEnd,
            RayPos = feet,
            OutSideRayPos = rayStart,
            Shadow = shadow,
            spriteAnimator = animator,
        }),
        MainCamera(),
        new Node("Stage").With(new SkiJumpingStageManager()),
    ];

    /// <summary>
    /// The body and its collider are in true metres; only the Figure child is enlarged, so the
    /// jumper's drawn size can change without touching the physics. The feet and the animator are
    /// handed out for the role manager.
    /// </summary>
    private static Node Jumper(Node shadow, out Node feet, out SpriteAnimator animator)
    {
        // Animator, spray and slipstream are made ahead of the tree because each is needed twice:
        // as a component of a node, and by JumperFigure or the caller.
        animator = new SpriteAnimator(Clips);
        var spray = new Particles { Order = (int)Depth.Spray, Radius = 32, Lifetime = 0.7f, Shade = Palette.SnowShade };
        var slipstream = new Trail { Order = (int)Depth.Slipstream, Color = Palette.White, Width = 22, Lifetime = 0.4f };
        return OnInRun("Role", StartBar)
            .With(
                new Body { Mass = JumperMass, Gravity = Gravity },
                new PolygonCollider(SkiShape) { Material = new PhysicsMaterial { Friction = 1 } },
                new InterpolatedTransform())
            .Holding(
                new Node("RayPos").Keep(out feet)
                    .With(new BoxCollider(new Vector2(0.2f)) { IsTrigger = true }, new ChangeAreaType(), spray),
                new Node("Slipstream").At(0, 1.2f).With(slipstream),
                new Node("Figure").Scaled(JumperFigure.Scale)
                    .With(Picture(SeatedJumper, Depth.Jumper), animator, new JumperFigure(shadow, spray, slipstream)));
    }

    /// <summary>
    /// The backdrops are children of the camera and so travel with it. Their drift grows from zero
    /// for the sky to 9 for the valley floor, so that nearer layers shift more and the valley gains
    /// depth.
    /// </summary>
    private static Node MainCamera()
    {
        var start = InRun.At(StartBar) + CameraLead;
        return new Node("Main Camera").At(start.X, start.Y, -10)
            .With(new Camera { OrthographicSize = HalfViewHeight, Background = Palette.Horizon }, new SkiJumpingCameraManager())
            .Holding(
                Backdrop(ValleyArt.Sky, Depth.Sky, Screen.Center, drift: Vector2.Zero),
                Backdrop(ValleyArt.Peaks, Depth.Peaks, new(-140, 1080), drift: new(2, 2.4f)),
                Backdrop(ValleyArt.Foothills, Depth.Foothills, new(-280, 940), drift: new(4.5f, 3.2f)),
                Backdrop(ValleyArt.Floor, Depth.ValleyFloor, new(-540, 660), drift: new(9, 4.6f)));
    }

    private static Node Backdrop(Sprite sprite, Depth depth, Vector2 home, Vector2 drift) =>
        new Node(depth.ToString()).With(Picture(sprite, depth), new ValleyLayer(home, drift));

    /// <summary>
    /// The canvas is shrunk by the same factor by which each board's place is multiplied, so a
    /// board 12 metres along lands at 12 metres while its text is sized in pixels. The size of zero
    /// puts the centre anchor on the hill's own origin.
    /// </summary>
    private static Node MetreBoards() => new Node("MetreBoards").Scaled(1 / Screen.PixelsPerUnit).Sized(0, 0)
        .With(new Canvas { IsInWorld = true, Order = (int)Depth.Boards })
        .Holding(HillArt.MarkedDistances.Select(metres =>
        {
            var board = Ground.At(PlaceOfDistance(metres), HillArt.BoardHeight) * Screen.PixelsPerUnit;
            return Ui.Heading("Metres", metres.ToString(CultureInfo.InvariantCulture), 130, Palette.White)
                .Placed(Anchor.Center, board.X, board.Y, 300, 180);
        }));

    /// <param name="advances">How far down from the start bar each pose stands.</param>
    private static Node PoseSet(string name, Vector2[] shape, params float[] advances) => new Node(name)
        .With(new SkiJumpingRoleColliderData())
        .Holding(advances.Select(advance => OnInRun("Pose", StartBar + advance).With(new PolygonCollider(shape)).Inactive()));

    // Where the two surfaces meet, each dips beneath the other: an open end would catch the jumper.
    private static Vector2[] LandingProfile() => [.. Ground.Between(Knoll - 2, BrakingStart), Ground.At(BrakingStart + 4, -0.1f)];

    /// <summary>
    /// Starts 4 metres before the braking point and 0.2 beneath the snow, while the landing slope
    /// runs on 4 metres past it, sinking to 0.1 beneath. The upper line is thus the landing slope
    /// before that point and the outrun after it, and the friction changes just there.
    /// </summary>
    private static Vector2[] OutrunProfile() =>
        [Ground.At(BrakingStart - 4, -0.2f), .. Ground.Between(BrakingStart, Ground.Length)];

    /// <param name="friction">Against the jumper's skis.</param>
    private static Node Surface(string name, int layer, Vector2[] profile, float friction) => new Node(name) { Layer = layer }
        .With(new LineCollider(profile) { Material = new PhysicsMaterial { Friction = friction * friction } });

    /// <summary>A gate across the in-run, too tall to hop over and too deep to pass in one step.</summary>
    private static Node Zone(string name, int layer, float along) => OnInRun(name, along)
        .Where(zone => zone.Layer = layer)
        .With(new BoxCollider(new Vector2(2, 12), center: new Vector2(1, 4)) { IsTrigger = true });

    /// <summary>
    /// Turns the node with the track, so its x axis points down the in-run. A gate's box, 2 by 12
    /// around (1, 4), therefore begins at the given distance, reaches 2 metres further, and stands
    /// from 2 metres below the track to 10 above.
    /// </summary>
    private static Node OnInRun(string name, float along) =>
        new Node(name) { LocalPosition = InRun.At(along, above: Clearance).WithZ(), LocalAngle = InRun.AngleAt(along) };

    private static SpriteRenderer Picture(Sprite sprite, Depth depth) => new(sprite) { Order = (int)depth };
}
