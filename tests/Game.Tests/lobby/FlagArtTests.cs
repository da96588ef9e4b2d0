/*
 * Draws flags to pixels to check them against the country list, and feeds damaged lines to the
 * table reader to check its messages. Render gives each name a fresh, cleared bitmap, so two pixel
 * arrays are equal only when the drawings are. The sheet test instead draws all the codes on one
 * canvas, which also shows whether a drawing leaves the canvas state changed for the next one.
 */
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Game.Tests;

public class FlagArtTests
{
    [Fact]
    public void EveryCountryHasAFlagThatCoversItsBoxAndOnlyTerritoriesShareOne()
    {
        // AsOrdered keeps the order of Codes although the drawing runs in parallel. The groups
        // below inherit that order, and the expected strings such as "No Bv Sj" depend on it.
        var flags = FlagArt.Codes.AsParallel().AsOrdered().Select(code => (Code: code, Pixels: Render(code))).ToList();

        var countries = Enum.GetValues<CountryType>().Where(country => country.IsCountry());
        Assert.Equal(countries.Select(country => country.ShortName()).Order(), FlagArt.Codes.Order());
        // Only the four rounded corners may be left open.
        Assert.DoesNotContain(flags, flag => flag.Pixels.Count(pixel => pixel.Alpha < byte.MaxValue) is 0 or > 150);
        // Each flag's pixels are folded into one hash, so flags that look the same fall into the
        // same group without comparing every pair.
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
        // Rounds up so that a part-filled row gets its space: 13 codes give 25 / 13 = 1 row, 14
        // give 26 / 13 = 2.
        var rows = (FlagArt.Codes.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(columns * cellWidth + gap, rows * cellHeight + gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);

        foreach (var (index, code) in FlagArt.Codes.Index())
        {
            // SetMatrix replaces the previous translation, so each cell is measured from the
            // sheet's corner: index 14 lands in column 1 of row 1.
            canvas.SetMatrix(SKMatrix.CreateTranslation(gap + index % columns * cellWidth, gap + index / columns * cellHeight));
            FlagArt.Draw(canvas, code);
        }

        // A new canvas has a save count of 1, so a higher count here means that some flag saved
        // the state without restoring it.
        Assert.Equal(1, canvas.SaveCount);
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        Pictures.Save("lobby-flags", png.ToArray());
    }

    private static SKColor[] Render(string name)
    {
        using var bitmap = new SKBitmap((int)FlagArt.Width, (int)FlagArt.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        FlagArt.Draw(canvas, name);
        return bitmap.Pixels;
    }
}
