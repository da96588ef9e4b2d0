namespace Karvel.FriscaWinterGames.Content;

/// <summary>Gentle snow over a widget. A flake's place follows from its number and the time, so nothing has to be kept.</summary>
internal sealed class Snowfall : Graphic
{
    private const int FlakeCount = 48;

    // In pixels; near flakes are larger, fall faster and swing wider than far ones.
    private const float FarRadius = 3, NearRadius = 8;
    private const float FarSpeed = 45, NearSpeed = 120;
    private const float NearSwing = 36;

    protected override void Draw(Painter painter, SKRect bounds)
    {
        var canvas = painter.Canvas;
        var white = painter.Fill(Palette.White.WithAlpha(215));
        double fall = bounds.Height + 2 * NearRadius;
        for (int flake = 0; flake < FlakeCount; flake++)
        {
            float nearness = (float)flake / FlakeCount;
            double x = Scatter(flake, 0.7549) * bounds.Width + Math.Sin(Time.UnscaledNow * 0.8 + flake) * NearSwing * nearness;
            double y = (Scatter(flake, 0.5698) * fall + Time.UnscaledNow * float.Lerp(FarSpeed, NearSpeed, nearness)) % fall;
            canvas.DrawCircle((float)x, (float)y - NearRadius, float.Lerp(FarRadius, NearRadius, nearness * nearness), white);
        }
    }

    /// <summary>0 to 1, spread evenly over the flakes but without a visible pattern.</summary>
    private static double Scatter(int flake, double step) => flake * step % 1;
}
