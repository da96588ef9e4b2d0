using System.Numerics;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>How one event shows the athlete. It turns poses into frames.</summary>
/// <param name="Size">The frames' box, in pixels.</param>
/// <param name="Ground">Where the figure's origin lies in the box.</param>
/// <param name="Scale">Pixels to a figure unit.</param>
/// <param name="Pitch">How steeply the camera looks down, in degrees; above 0.</param>
internal sealed record AthleteView(SKSize Size, SKPoint Ground, float Scale, float Pitch, AthleteGear Gear)
{
    /// <summary>Where the athlete travels on the screen, in degrees anticlockwise from the right.</summary>
    public float Heading { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>How far a point's shadow falls to the right, as a share of its height; 0 for frames that get mirrored.</summary>
    public float ShadowDrift { get; init; } = 0.24f;

    private Matrix4x4 Sunlight => Matrix4x4.Identity with { M21 = ShadowDrift, M22 = 0, M23 = 0.09f };

    private Matrix4x4 Facing
    {
        get
        {
            // The camera foreshortens the ground, so a diagonal on the screen is a steeper one on the ground.
            var (away, right) = float.SinCosPi(Heading / 180);
            return Matrix4x4.CreateRotationY(MathF.Atan2(away / float.SinPi(Pitch / 180), right));
        }
    }

    private Matrix4x4 Camera => Matrix4x4.CreateRotationX(float.DegreesToRadians(Pitch)) * Matrix4x4.CreateScale(1, -1, 1);

    public IReadOnlyList<AthleteFrame> Frames(params IEnumerable<AthletePose> poses) =>
        [.. poses.Select(pose => new AthleteFrame(Size, Ground, canvas => Paint(canvas, pose)))];

    /// <summary>Where a point of the figure shows, in pixels from <see cref="Ground"/> with y down.</summary>
    public SKPoint Offset(Vector3 point)
    {
        var seen = Vector3.Transform(point, Facing * Camera) * Scale;
        return new SKPoint(seen.X, seen.Y);
    }

    public AthleteSkeleton Skeleton(AthletePose pose) => new(pose, Gear.SoleHeight);

    /// <summary>A pool of shade around the feet, without which a leaning figure seems to hover.</summary>
    private static Solid ShadeUnderfoot(AthleteSkeleton skeleton)
    {
        static Ellipsoid Under(Matrix4x4 bone, float radius) =>
            new(Matrix4x4.Identity, bone.Translation with { Y = 0 }, new(radius, 1, radius));

        Ellipsoid[] pool = [Under(skeleton.Left.Boot, 18), Under(skeleton.Right.Boot, 18), Under(skeleton.Pelvis, 36)];
        return new Solid(Palette.Shadow, pool);
    }

    private void Paint(SKCanvas canvas, AthletePose pose)
    {
        var skeleton = Skeleton(pose);
        Solid[] solids = [.. AthleteBody.Dress(skeleton, pose.Joy), .. Gear.Fit(skeleton)];

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(Ground);
        canvas.Scale(Scale);
        using var painter = new AthletePainter(canvas);
        if (CastsShadow)
            painter.PaintShadow([.. solids, ShadeUnderfoot(skeleton)], Facing * Sunlight * Camera);
        painter.Paint(solids, Facing * Camera);
    }
}
