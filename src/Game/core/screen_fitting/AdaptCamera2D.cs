namespace Karvel.FriscaWinterGames.Game.UI;

/// <summary>Fits its camera once so that the whole design area is in view.</summary>
public class AdaptCamera2D : Component
{
    private const float DevWidth = 10.8f;
    private const float DevHeight = 19.2f;

    /// <summary>The orthographic size that shows the design's width at least, given the present one and width ÷ height.</summary>
    public static float FittedSize(float size, float aspect) =>
        2 * size * aspect < DevWidth ? SizeForWidth(aspect) : DevHeight / 2;

    protected static float SizeForWidth(float aspect) => DevWidth / (2 * aspect);

    protected virtual float Fit(float size, float aspect) => FittedSize(size, aspect);

    protected override void OnStart()
    {
        var camera = Node.Get<Camera>();
        camera.OrthographicSize = Fit(camera.OrthographicSize, Screen.Size.X / Screen.Size.Y);
    }
}

/// <summary>Fits its camera once to exactly the design's width.</summary>
public sealed class AdateCamera2DForBig : AdaptCamera2D
{
    protected override float Fit(float size, float aspect) => SizeForWidth(aspect);
}
