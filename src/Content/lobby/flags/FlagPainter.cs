/*
 * Draws a flag by running its steps in order, each one over what is already there. Paint wraps a
 * step in a FlagStepReader, lets the first word choose a case, and the case reads its words in the
 * order in which it needs them. Shapes are built as paths and handed to Fill, Stroke or Clip,
 * which dispose of them. Mirror, spin and repeat call Paint again for a nested step, and put runs
 * a whole named design through a second painter on the same canvas. Put and Repeat restore the
 * canvas afterwards, so their movements do not reach later steps.
 */
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>Carries out the steps of the flag table on a canvas. The head of Flags.txt lists them.</summary>
/// <param name="designs">The flags and emblems that a "put" step may name.</param>
/// <param name="ink">The colour that the word "ink" stands for.</param>
internal sealed class FlagPainter(SKCanvas canvas, IReadOnlyDictionary<string, IReadOnlyList<FlagStep>> designs, SKColor ink)
{
    private const float OutlineWidth = 0.8f;
    private const int UsualStarPoints = 5;

    /// <summary>Inner radius over outer radius of a five-pointed star whose edges line up.</summary>
    private const float UsualStarWaist = 0.382f;

    public void Paint(IReadOnlyList<FlagStep> steps)
    {
        foreach (var step in steps)
            Paint(step);
    }

    private void Paint(FlagStep step)
    {
        // A new reader for each run lets Repeat paint the same step several times, reading it from
        // its first word each time. C# evaluates arguments from left to right, so the order of the
        // arguments below is the order of the words in the table; swapping two reads changes the
        // format.
        var words = new FlagStepReader(step, ink);
        switch (words.Word("a step"))
        {
            case "field" or "rows":
                // The start is a share of the flag from 0 to 1, and the area runs from there to
                // the bottom edge.
                Bands(words.Bands(), start => new SKRect(0, start * FlagArt.Height, FlagArt.Width, FlagArt.Height));
                break;
            case "columns":
                Bands(words.Bands(), start => new SKRect(start * FlagArt.Width, 0, FlagArt.Width, FlagArt.Height));
                break;
            case "cross":
                Cross(words.Colour(), words.Number(), words.Point());
                break;
            case "rect":
                Fill(words.Colours(), Rectangle(words));
                break;
            case "disc":
                Fill(words.Colours(), Oval(words));
                break;
            case "ring":
                Stroke(words.Colour(), words.Number(), Oval(words));
                break;
            case "crescent":
                Fill(words.Colours(), Crescent(words));
                break;
            case "star":
                Fill(words.Colours(), Star(words));
                break;
            case "stars":
                Scatter(words, (centre, radius) => Star(centre, radius, 0, UsualStarPoints, UsualStarWaist));
                break;
            case "dots":
                Scatter(words, (centre, radius) => Oval(centre, radius, radius));
                break;
            case "path":
                Fill(words.Colours(), words.Path());
                break;
            case "line":
                Stroke(words.Colour(), words.Number(), words.Path());
                break;
            case "clip":
                Clip(words.Path());
                break;
            case "put":
                Put(words);
                break;
            case "mirror":
                // Two rounds: the first paints the step as it stands, the second flipped about the
                // upright line at the given x. About x = 90, a point at 30 also appears at 150.
                Repeat(SKMatrix.CreateScale(-1, 1, words.Number(), 0), 2, words.Step());
                break;
            case "spin":
                var pivot = words.Point();
                // The angle is the turn from one copy to the next, not the whole sweep: 72 degrees
                // and a count of 5 give copies at 0, 72, 144, 216 and 288.
                Repeat(SKMatrix.CreateRotationDegrees(words.Number(), pivot.X, pivot.Y), (int)words.Number(), words.Step());
                break;
            case "repeat":
                Repeat(SKMatrix.CreateTranslation(words.Number(), words.Number()), (int)words.Number(), words.Step());
                break;
            case var unknown:
                throw words.Damaged($"'{unknown}' is not a step");
        }
        // Comes after the case, when the optional words have had their chance to be read.
        words.End();
    }

    // Each band runs on to the far edge, under the later ones: bands that only touched would show a seam when scaled.
    private void Bands(List<(SKColor Colour, float Share)> bands, Func<float, SKRect> areaFrom)
    {
        // Shares are relative and need not add up to 1. Shares of 1, 2 and 1 make a total of 4 and
        // start at 0, 0.25 and 0.75, which for rows on a height of 120 is 0, 30 and 90.
        var total = bands.Sum(band => band.Share);
        var covered = 0f;
        foreach (var (colour, share) in bands)
        {
            Fill(colour, areaFrom(covered / total));
            covered += share;
        }
    }

    private void Cross(SKColor colour, float width, SKPoint centre)
    {
        Fill(colour, SKRect.Create(centre.X - width / 2, 0, width, FlagArt.Height));
        Fill(colour, SKRect.Create(0, centre.Y - width / 2, FlagArt.Width, width));
    }

    private void Scatter(FlagStepReader words, Func<SKPoint, float, SKPath> shapeAt)
    {
        // Colours and radius are read once and serve all the points that follow. The loop tests at
        // its end, so at least one point is required. Each point needs a path of its own, because
        // Fill disposes of it.
        var colours = words.Colours();
        var radius = words.Number();
        do
            Fill(colours, shapeAt(words.Point(), radius));
        while (words.HasMore);
    }

    private void Put(FlagStepReader words)
    {
        var name = words.Word("a name");
        var design = designs.GetValueOrDefault(name) ?? throw words.Damaged($"'{name}' is not defined above");
        // The design gets its own ink: the colour named in the step or, without one, the ink of
        // this painter. The reads go on in a fixed order: colour, origin, scale, angle.
        var painter = new FlagPainter(canvas, designs, words.ColourOr(ink));
        var origin = words.HasMore ? words.Point() : SKPoint.Empty;
        var scale = words.NumberOr(1);

        canvas.Save();
        // Canvas calls act on the shape in reverse: the design is scaled, then turned, then moved.
        // The origin is therefore not scaled or turned itself.
        canvas.Translate(origin);
        canvas.RotateDegrees(words.NumberOr(0));
        // Only x keeps the sign, so a negative scale mirrors the design without turning it upside
        // down: -0.5 halves it and swaps left and right.
        canvas.Scale(scale, MathF.Abs(scale));
        painter.Paint(design);
        canvas.Restore();
    }

    private void Repeat(SKMatrix advance, int count, FlagStep step)
    {
        canvas.Save();
        for (var i = 0; i < count; i++)
        {
            Paint(step);
            // The advance builds up on the canvas, so the first copy is unmoved and the third is
            // moved twice. A count of 0 paints nothing.
            canvas.Concat(advance);
        }
        canvas.Restore();
    }

    /// <summary>
    /// The clip stays in force for later steps and narrows any clip before it. Inside put or a
    /// repeated step it ends when that step restores the canvas.
    /// </summary>
    private void Clip(SKPath shape)
    {
        using (shape)
            canvas.ClipPath(shape, antialias: true);
    }

    private void Fill(SKColor colour, SKRect area)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawRect(area, paint);
    }

    /// <summary>
    /// Takes over the shape and disposes of it, so a caller must not use it again. The outline gets
    /// a copy, since Stroke disposes of its path too. It is centred on the edge, so 0.4 of its 0.8
    /// lies outside the shape.
    /// </summary>
    private void Fill((SKColor Fill, SKColor? Outline) colours, SKPath shape)
    {
        using var paint = new SKPaint { Color = colours.Fill, IsAntialias = true };
        using (shape)
        {
            canvas.DrawPath(shape, paint);
            if (colours.Outline is { } outline)
                Stroke(outline, OutlineWidth, new SKPath(shape));
        }
    }

    private void Stroke(SKColor colour, float width, SKPath shape)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true, IsStroke = true, StrokeWidth = width };
        paint.StrokeCap = SKStrokeCap.Round;
        using (shape)
            canvas.DrawPath(shape, paint);
    }

    private static SKPath Rectangle(FlagStepReader words)
    {
        using var builder = new SKPathBuilder();
        // Read as left, top, width and height.
        builder.AddRect(SKRect.Create(words.Number(), words.Number(), words.Number(), words.Number()));
        return builder.Detach();
    }

    private static SKPath Oval(FlagStepReader words)
    {
        var centre = words.Point();
        var radius = words.Number();
        // Without a second radius the first one serves for both, which gives a circle.
        return Oval(centre, radius, words.NumberOr(radius));
    }

    private static SKPath Oval(SKPoint centre, float radiusX, float radiusY)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(SKRect.Create(centre.X - radiusX, centre.Y - radiusY, 2 * radiusX, 2 * radiusY));
        return builder.Detach();
    }

    private static SKPath Crescent(FlagStepReader words)
    {
        using var moon = Disc(words.Point(), words.Number());
        using var bite = Disc(words.Point(), words.Number());
        // What is left of the first disc once the second is cut away. If the two do not meet, the
        // whole first disc remains.
        return moon.Op(bite, SKPathOp.Difference);

        static SKPath Disc(SKPoint centre, float radius) => Oval(centre, radius, radius);
    }

    /// <summary>
    /// The optional words count by position: to set the waist, the turn and the number of points
    /// must be given as well.
    /// </summary>
    private static SKPath Star(FlagStepReader words) => Star(
        words.Point(), words.Number(), words.NumberOr(0), (int)words.NumberOr(UsualStarPoints), words.NumberOr(UsualStarWaist));

    private static SKPath Star(SKPoint centre, float radius, float turnDegrees, int points, float waist)
    {
        var corners = new List<SKPoint>();
        for (var i = 0; i < 2 * points; i++)
        {
            // With sine for x and minus cosine for y, corner 0 points straight up and the rest
            // follow clockwise. Five points give ten corners 36 degrees apart, even ones at the
            // full radius and odd ones at the waist: 3.82 for a radius of 10.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turnDegrees) + i * MathF.PI / points);
            var reach = i % 2 == 0 ? radius : radius * waist;
            corners.Add(new SKPoint(centre.X + reach * sin, centre.Y - reach * cos));
        }
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners.ToArray(), close: true);
        return builder.Detach();
    }
}
