using Karvel.FriscaWinterGames.Content;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Game.Tests;

public class FlagArtTests
{
    private const int CountryCount = 195;

    [Fact]
    public void EveryCountryHasAFlagThatCoversItsBoxAndOnlyTerritoriesShareOne()
    {
        var flags = FlagArt.Codes.AsParallel().AsOrdered().Select(code => (Code: code, Pixels: Render(code))).ToList();

        Assert.Equal(CountryCount, flags.Count);
        // Only the four rounded corners may be left open.
        Assert.DoesNotContain(flags, flag => flag.Pixels.Count(pixel => pixel.Alpha < byte.MaxValue) is 0 or > 150);
        var shared = flags
            .GroupBy(flag => flag.Pixels.Aggregate(0, HashCode.Combine), flag => flag.Code)
            .Where(group => group.Count() > 1)
            .Select(group => string.Join(' ', group));
        Assert.Equal(["Au Hm", "No Bv Sj"], shared);
    }

    [Theory]
    [InlineData("None")]
    [InlineData("Max")]
    [InlineData("777")]
    [InlineData("crown")]
    public void AnUnknownNameDrawsTheNeutralFlag(string name) => Assert.Equal(Render("Ot"), Render(name));

    [Theory]
    [InlineData("Jp Japan field #FFF", "expected a heading")]
    [InlineData("Jp Japan:", "'Jp' has no steps")]
    [InlineData("Pl Poland: field #FFF", "'Pl' is already in the table")]
    [InlineData("Jp Japan: blob #F00", "'blob' is not a step")]
    [InlineData("Jp Japan: field red", "'red' is not a colour")]
    [InlineData("Jp Japan: path #F00 M0 0 X", "the path cannot be read")]
    [InlineData("Jp Japan: put Jp", "'Jp' is not defined above")]
    [InlineData("    disc #F00 90 6O 36", "'6O' is not a number")]
    [InlineData("    mirror 90 disc #F00 90 60", "a number is missing")]
    [InlineData("    cross #F00 9 90 60 7", "'7' is one word too many")]
    public void ADamagedLineIsNamedWithItsFault(string line, string fault)
    {
        var error = Assert.Throws<InvalidDataException>(() => new FlagTable(["// A note", "Pl Poland: rows #FFF #F00", line]));

        Assert.StartsWith($"Flags.txt, line 3: {fault}", error.Message);
    }

    [Fact]
    public void AllFlagsGoOnOneSheet()
    {
        const int columns = 13, gap = 16;
        const int cellWidth = (int)FlagArt.Width + gap, cellHeight = (int)FlagArt.Height + gap;
        var rows = (FlagArt.Codes.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(columns * cellWidth + gap, rows * cellHeight + gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);

        foreach (var (index, code) in FlagArt.Codes.Index())
        {
            canvas.SetMatrix(SKMatrix.CreateTranslation(gap + index % columns * cellWidth, gap + index / columns * cellHeight));
            FlagArt.Draw(canvas, code);
        }

        Assert.Equal(1, canvas.SaveCount);
        var folder = Directory.CreateDirectory(Path.Combine(RepositoryRoot(), "artifacts", "screens"));
        using var file = File.Create(Path.Combine(folder.FullName, "lobby-flags.png"));
        Assert.True(sheet.Encode(file, SKEncodedImageFormat.Png, 100));
    }

    private static SKColor[] Render(string name)
    {
        using var bitmap = new SKBitmap((int)FlagArt.Width, (int)FlagArt.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        FlagArt.Draw(canvas, name);
        return bitmap.Pixels;
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Frisca.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return folder.FullName;
    }
}
