using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Puffs of white flakes, such as snow spray, that fly out in the world's x–y plane, slow down and fade.</summary>
public sealed class Particles : Renderer
{
    /// <summary>The share of its speed that a flake loses per second.</summary>
    private const float Drag = 3.5f;

    private readonly List<Flake> flakes = [];

    // Not the game's seeded numbers: decoration must not change how a run plays out.
    private readonly Random scatter = new(1);

    /// <summary>A crescent on each flake's lower right, so that white shows on snow.</summary>
    public SKColor Shade { get; init; } = SKColors.Transparent;

    /// <summary>Of the largest flake, in pixels.</summary>
    public float Radius { get; init; } = 14;

    /// <summary>Of the longest-lived flake, in seconds.</summary>
    public float Lifetime { get; init; } = 0.6f;

    /// <summary>Throws flakes from the node; velocity and spread are in world units per second.</summary>
    public void Emit(int count, Vector2 velocity, float spread)
    {
        for (int i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(scatter.NextSingle() * MathF.Tau);
            var own = velocity * Between(0.4f, 1) + new Vector2(cos, sin) * spread * scatter.NextSingle();
            flakes.Add(new Flake(Node.Position.XY(), own, Radius * Between(0.35f, 1), Time.Now, Lifetime * Between(0.5f, 1)));
        }
    }

    protected internal override void LateUpdate() => flakes.RemoveAll(static flake => Time.Now - flake.Birth >= flake.Lifetime);

    protected override void Draw(Painter painter)
    {
        painter.MoveToWorld();
        var canvas = painter.Canvas;
        foreach (var flake in flakes)
        {
            float age = (float)(Time.Now - flake.Birth);
            var at = (flake.Origin + flake.Velocity * (1 - MathF.Exp(-Drag * age)) / Drag) * Screen.PixelsPerUnit;
            float radius = flake.Radius * (1 - MathF.Pow(age / flake.Lifetime, 3));
            canvas.DrawCircle(at.X + radius * 0.25f, -at.Y + radius * 0.25f, radius, painter.Fill(Shade));
            canvas.DrawCircle(at.X, -at.Y, radius, painter.Fill(SKColors.White));
        }
    }

    private float Between(float least, float most) => float.Lerp(least, most, scatter.NextSingle());

    private readonly record struct Flake(Vector2 Origin, Vector2 Velocity, float Radius, double Birth, float Lifetime);
}
