/*
 * Paints a single still picture in layers, where later drawing covers earlier: snow, ski tracks,
 * arrow, dotted path and target ring, then the scenery and skier, and the hand last. The local
 * Stroke draws each outline with one shared paint, changing only its colour and width.
 */
namespace Karvel.FriscaWinterGames.Content;

/// <summary>The picture on the overlay after the guide: a skier who curves round the obstacles toward a held pointer.</summary>
internal static class CrossCountryLesson
{
    public static Sprite Picture { get; } = new(HeadsUp.PictureSize, canvas =>
    {
        Scenery.SnowTile.Paint(canvas, SKRect.Create(820, 820));
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        Stroke("M236 0C236 120 250 170 292 236M258 0C258 115 270 160 310 224", new SKColor(0xFF9DC0E8), 9);
        Stroke("M450 640H720M478 612 450 640 478 668M692 612 720 640 692 668", Palette.Mountain, 12);
        using (var dots = SKPathEffect.CreateDash([4, 26], 0))
            line.PathEffect = dots;
        Stroke("M360 300C450 400 585 430 585 600", Palette.Action, 14);
        line.PathEffect = null;
        // Two half arcs make the ring, since an SVG arc that ends where it starts draws nothing.
        Stroke("M549 640a36 36 0 1 0 72 0a36 36 0 1 0-72 0", Palette.Action, 9);

        Scenery.Pines[3].Paint(canvas, 20, 230);
        Scenery.BareTree.Paint(canvas, 690, 290, 0.9f);
        CrossCountryFigure.Strides.At(36)[0].Paint(canvas, 315, 250, 0.9f);
        Scenery.Pennant.Paint(canvas, 530, 460);
        Scenery.Boulder.Paint(canvas, 270, 520);
        Scenery.Log.Paint(canvas, 160, 720);
        Art.Named("hand").Paint(canvas, SKRect.Create(565, 632, 112, 140));

        void Stroke(string outline, SKColor color, float width)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            (line.Color, line.StrokeWidth) = (color, width);
            canvas.DrawPath(path, line);
        }
    });
}
