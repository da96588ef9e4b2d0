using SkiaSharp;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The flag of every country that a player can choose, drawn from the shipped table. Safe on any thread.</summary>
public static class FlagArt
{
    public const float Width = 180;
    public const float Height = 120;

    private const string NeutralCode = "Ot";
    private const float CornerRadius = 9;
    private const float EdgeWidth = 2;

    private static readonly SKColor edgeColour = Palette.Night.WithAlpha(56);

    private static readonly Lazy<FlagTable> table = new(() => new(File.ReadLines(ContentFiles.Paths[FlagTable.FileName])));

    /// <summary>The short names ("Cn", "Gb") that have a flag, in the table's order.</summary>
    public static IReadOnlyList<string> Codes => table.Value.Codes;

    /// <summary>Draws a flag from (0, 0) to (Width, Height), y down. An unknown name gets the neutral flag.</summary>
    public static void Draw(SKCanvas canvas, string shortName)
    {
        var flags = table.Value.Flags;
        var flag = flags.GetValueOrDefault(shortName) ?? flags[NeutralCode];
        using var outline = new SKRoundRect(SKRect.Create(Width, Height), CornerRadius);
        using var edge = new SKPaint { Color = edgeColour, IsAntialias = true, IsStroke = true, StrokeWidth = 2 * EdgeWidth };

        var saved = canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        // Through a layer the soft corners are cut once; cut shape by shape, covered colours would show in them.
        canvas.SaveLayer();
        canvas.DrawPicture(flag);
        canvas.DrawRoundRect(outline, edge);
        canvas.RestoreToCount(saved);
    }
}
