namespace Karvel.FriscaWinterGames.Content;

/// <summary>Dims the screen, but for a disc round a sibling while that is shown. The pointer passes through.</summary>
internal sealed class Spotlight(Node subject, float radius) : Graphic
{
    private static readonly SKColor Dim = Palette.Night.WithAlpha(140);

    protected override void Draw(Painter painter, SKRect bounds)
    {
        if (!subject.IsActive)
        {
            painter.Canvas.DrawRect(bounds, painter.Fill(Dim));
            return;
        }

        var centre = new SKPoint(bounds.MidX + subject.LocalPosition.X, bounds.MidY - subject.LocalPosition.Y);
        using var disc = new SKRoundRect(SKRect.Create(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius), radius);
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.ClipRoundRect(disc, SKClipOperation.Difference, antialias: true);
        canvas.DrawRect(bounds, painter.Fill(Dim));
        canvas.Restore();
    }
}
