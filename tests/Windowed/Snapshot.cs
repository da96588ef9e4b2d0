using System.Runtime.InteropServices;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Windowed;

/// <summary>A picture of the game's screen at any size. Points and areas are in screen pixels, y up.</summary>
public sealed class Snapshot
{
    /// <summary>Per channel: enough for an edge drawn in two ways, too little for another colour.</summary>
    private const int Tolerance = 40;

    private readonly SKColor[] pixels;

    /// <summary>Takes over the bitmap.</summary>
    public Snapshot(SKBitmap bitmap)
    {
        using (bitmap)
            (pixels, Size) = ([.. bitmap.Pixels.Select(color => color.WithAlpha(255))], bitmap.Info.Size);
    }

    public SKSizeI Size { get; }

    /// <summary>What a game without a window would show at this size.</summary>
    public static Snapshot Of(GameDriver game, SKSizeI size)
    {
        game.World.Enter();
        return new Snapshot(SKBitmap.Decode(Screen.Capture(size.Width, size.Height)));
    }

    public bool Has(SKColor color, Vector2 point) => AreAlike(pixels[IndicesIn(new Area(point, point)).First()], color);

    /// <summary>The share of the area, by default of the whole screen, that differs in a picture of the same size.</summary>
    public double DifferenceFrom(Snapshot other, Area? area = null) =>
        IndicesIn(area ?? Screen.SafeArea).Average(index => AreAlike(pixels[index], other.pixels[index]) ? 0 : 1);

    /// <summary>Writes artifacts/screens/<paramref name="name"/>.png.</summary>
    public void Save(string name)
    {
        var format = new SKImageInfo(Size.Width, Size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));
        using var png = image.Encode();
        Pictures.Save(name, png.ToArray());
    }

    private static bool AreAlike(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) <= Tolerance;

    private IEnumerable<int> IndicesIn(Area area)
    {
        for (int row = Row(area.Max.Y); row <= Row(area.Min.Y); row++)
        {
            for (int column = Column(area.Min.X); column <= Column(area.Max.X); column++)
                yield return row * Size.Width + column;
        }

        int Column(float x) => Math.Clamp((int)(x / Screen.Width * Size.Width), 0, Size.Width - 1);

        int Row(float y) => Math.Clamp((int)((1 - y / Screen.Height) * Size.Height), 0, Size.Height - 1);
    }
}
