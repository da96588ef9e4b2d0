using Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The floodlit oval with its skater and camera.</summary>
internal static class SpeedSkatingScene
{
    private const int RinkOrder = 1, WakeOrder = 2, SkaterOrder = 3;

    /// <summary>In metres: larger than the longest step that the skater takes between two looks for a marker.</summary>
    private const float MarkerSize = 4;

    // The meter is the skater's tiring: it drains two taps' worth a second, so that tapping faster than that fills it a
    // little with every tap. A skater who keeps to about nine taps a second sees the red only near the finish; one who
    // taps faster bursts sooner, and the more so the faster, so a little haste costs a little time.
    private static readonly Curve MeterGainPerTap = new((0, 0.58f));
    private static readonly Curve MeterDrainPerSecond = new((0, 1.16f));

    // In the order of need: the skater asks the track, the camera both, and the stage all three.
    public static Node[] Build() =>
    [
        new Node("Stadium").Scaled(Oval.SpriteScale).With(new SpriteRenderer(StadiumArt.Stadium)),
        new Node("Track").Scaled(Oval.SpriteScale)
            .With(new SpriteRenderer(RinkArt.Rink) { Order = RinkOrder }, new SpeedSkatingCircleMap(Oval.RacingLine)),
        Marker(CornerTag.TopLeft, Oval.Reach(0)),
        Marker(CornerTag.BottomRight, -Oval.Reach(0)),
        Skater(),
        new Node("Camera").At(0, Oval.InMetres(0, Screen.Height / 2 - Oval.CentreDepth).Y).With(
            new Camera { OrthographicSize = Screen.Height / 2 / Oval.PixelsPerMetre, Background = Palette.Night },
            new SpeedSkatingCameraManager()),
        Ui.Canvas("Canvas").Holding(
            new Node("Stage").Stretched()
                .With(new TouchArea(), new SpeedSkatingStageManager(MeterGainPerTap, MeterDrainPerSecond))),
    ];

    private static Node Marker(string tag, float x) => new Node(tag) { Tag = tag }
        .At(Oval.InMetres(x, 0).X, 0)
        .With(new BoxCollider(new Vector2(MarkerSize)) { IsTrigger = true });

    private static Node Skater()
    {
        var follower = new SplineFollower(Oval.RacingLine);
        var animator = SkaterFigure.CreateAnimator();
        var spray = new Particles { Order = WakeOrder, Shade = Palette.Sky.WithAlpha(130), Radius = 15, Lifetime = 0.5f };
        var glow = new SpriteAnimator(SkaterEffectArt.Light);
        var light = Part("Light", WakeOrder).Inactive().With(glow);
        glow.Play(SkaterEffectArt.Light.Name);
        var streaks = Part("Streaks", WakeOrder, SkaterEffectArt.Streaks);

        return new Node("Role")
            .With(follower, new Body { IsDynamic = false }, new CircleCollider(0.5f) { IsTrigger = true }, spray)
            .With(new SpeedSkatingRoleManager(animator, light), new SkaterWake(follower, streaks, spray))
            .Holding(light, streaks, Part("Figure", SkaterOrder).With(animator, new SkaterFigure(follower)));
    }

    private static Node Part(string name, int order, Sprite? sprite = null) =>
        new Node(name).Scaled(Oval.SpriteScale).With(new SpriteRenderer(sprite) { Order = order });
}
