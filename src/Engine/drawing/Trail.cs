using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>A line that the node leaves behind in the world's x–y plane, fading with age.</summary>
public sealed class Trail : Renderer
{
    /// <summary>World units that the node must move before a point is added.</summary>
    private const float Spacing = 0.15f;

    private readonly List<(Vector2 Point, double Time)> points = [];

    public SKColor Color { get; init; } = SKColors.Black;

    /// <summary>In pixels.</summary>
    public float Width { get; init; } = 8;

    /// <summary>Seconds of game time until a point has faded away.</summary>
    public float Lifetime { get; init; } = 1;

    public void Clear() => points.Clear();

    protected internal override void LateUpdate()
    {
        while (points.Count > 0 && Time.Now - points[0].Time > Lifetime)
            points.RemoveAt(0);

        var here = Node.Position.XY();
        if (points.Count == 0 || Vector2.Distance(points[^1].Point, here) >= Spacing)
            points.Add((here, Time.Now));
    }

    protected override void Draw(Painter painter)
    {
        painter.MoveToWorld();
        var canvas = painter.Canvas;
        for (int i = 0; i < points.Count; i++)
        {
            var next = i + 1 < points.Count ? points[i + 1].Point : Node.Position.XY();
            float freshness = Math.Clamp(2 * (1 - (float)(Time.Now - points[i].Time) / Lifetime), 0, 1);
            var paint = painter.Stroke(Color.WithAlpha((byte)(Color.Alpha * freshness)), Width, SKStrokeCap.Butt);
            canvas.DrawLine(InPixels(points[i].Point), InPixels(next), paint);
        }
    }

    private static SKPoint InPixels(Vector2 point) => new(point.X * Screen.PixelsPerUnit, -point.Y * Screen.PixelsPerUnit);
}
