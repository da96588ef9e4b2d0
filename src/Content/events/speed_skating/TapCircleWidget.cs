using Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The tap circle, which reddens, cracks and trembles as the meter nears its burst.</summary>
internal sealed class TapCircleWidget(Node face, Node cracks, Image overload) : Component
{
    /// <summary>In pixels, at the brink of the burst.</summary>
    private const float Tremble = 7;

    private const float BurstSeconds = 0.7f, BurstGrowth = 1.35f;

    /// <summary>In pixels, from the burst's centre to the tips of its shards at full size, and a little room beyond.</summary>
    private const float BurstReach = TapCircleArt.BurstRadius * BurstGrowth + 10;

    /// <summary>The circle's first <see cref="Image"/> is its meter.</summary>
    public static Node Build(params Node[] hints) => new Node("circle").Sized(TapCircleArt.Diameter, TapCircleArt.Diameter)
        .With(
            new Plate(Palette.Night, TapCircleArt.Diameter) { BlocksPointer = true },
            new Image(TapCircleArt.Meter) { Fill = ImageFill.Clockwise },
            new UIScaleTween(tweenScale: 0.92f, tweenTime: 0.1f),
            Motions.FadeIn(0.08f))
        .Holding(
            Ui.Picture("Halo", TapCircleArt.Halo),
            new Node("Overload").Stretched().Keep(out var overload)
                .With(new Image(TapCircleArt.Overload) { Fill = ImageFill.Clockwise }),
            Ui.Picture("Face", TapCircleArt.Face).Keep(out var face)
                .Holding(Ui.Picture("Cracks", TapCircleArt.StrainedFace).Keep(out var cracks)),
            Ui.Picture("cirlce_top", TapCircleArt.Sparks).Inactive().With(new Animator(Warning, Burst)))
        .Holding(hints)
        .With(new TapCircleWidget(face, cracks, overload.Get<Image>()));

    private static AnimationClip Warning => new(0.6f, (node, t) =>
    {
        node.Get<Image>().Sprite = TapCircleArt.Sparks;
        node.Scaled(1).Opacity = float.Lerp(0.25f, 1, Ease.Pulse(t));
        node.LocalPosition = Vector3.Zero;
    })
    {
        Name = SpeedSkatingMainPanel.WarningClip,
        Loops = true,
    };

    private static AnimationClip Burst => new(BurstSeconds, (node, t) =>
    {
        node.Get<Image>().Sprite = TapCircleArt.Burst;
        node.Scaled(float.Lerp(1, BurstGrowth, Ease.Out(Ease.Within(t, 0, 0.5f)))).Opacity = 1 - Ease.Within(t, 0.55f, 1);
        node.LocalPosition = IntoView(node.Parent!);
    })
    {
        Name = SpeedSkatingMainPanel.BurstClip,
    };

    /// <summary>How far to move the burst off the circle's centre so that all of it stays on the screen.</summary>
    private static Vector3 IntoView(Node circle)
    {
        var centre = circle.Rect.ScreenArea.Center;
        var inView = Vector2.Clamp(centre, new Vector2(BurstReach), Screen.Size - new Vector2(BurstReach));
        return new Vector3(inView - centre, 0);
    }

    protected override void LateUpdate()
    {
        float strain = SpeedSkatingStageManager.Instance.Strain;
        overload.FillAmount = strain;
        cracks.Opacity = Ease.Out(strain);
        float time = (float)(Time.Now % 60);
        face.LocalPosition = new Vector3(MathF.Sin(time * 71), MathF.Sin(time * 53), 0) * Tremble * strain;
    }
}
