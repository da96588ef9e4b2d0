using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>A flat rectangle with rounded corners.</summary>
public sealed class Plate(SKColor color, float corner = 0) : Graphic
{
    public SKColor Color { get; set; } = color;

    public SKColor Border { get; set; }

    public float BorderWidth { get; init; } = 4;

    /// <summary>Moves the plate from the widget's rectangle, y down; for a shadow or a lip beneath another plate.</summary>
    public SKPoint Offset { get; init; }

    protected internal override void Draw(Painter painter, SKRect bounds)
    {
        bounds.Offset(Offset);
        float radius = Math.Min(corner, Math.Min(bounds.Width, bounds.Height) / 2);
        var canvas = painter.Canvas;
        canvas.DrawRoundRect(bounds, radius, radius, painter.Fill(Color));
        if (Border.Alpha == 0)
            return;

        float inset = BorderWidth / 2;
        bounds.Inflate(-inset, -inset);
        canvas.DrawRoundRect(bounds, radius - inset, radius - inset, painter.Stroke(Border, BorderWidth));
    }
}
