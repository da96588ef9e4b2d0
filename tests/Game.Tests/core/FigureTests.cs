/*
 * Checks the pure functions that turn times and scores into text, cut numbers to thousandths and
 * fit the camera to a screen; no game is started.
 */
using System.Globalization;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class FigureTests
{
    /// <summary>
    /// Fractions are cut, not rounded: 99.9 ms reads 99. The second format leaves out the minutes,
    /// and a full hour wraps the clock to zero.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00.000", "0.000")]
    [InlineData(99.9, "00:00.099", "0.099")]
    [InlineData(59_999, "00:59.999", "59.999")]
    [InlineData(65_432, "01:05.432", "5.432")]
    [InlineData(3_600_000, "00:00.000", "0.000")]
    public void TimesAreCutToTheMillisecond(double milliseconds, string clock, string seconds) =>
        Assert.Equal((clock, seconds), (Tool.ParseTimeChar(milliseconds), Tool.ParseMSTime(milliseconds)));

    [Fact]
    public void WholeThousandthsStayAndAllElseIsCut()
    {
        // Most thousandths have no exact float, so multiplying back can land just below the whole
        // number, where plain cutting would lose one.
        Assert.DoesNotContain(Enumerable.Range(0, 400_000), whole => Tool.Thousandths(whole / 1000f) != whole);
        Assert.Equal(
            [32.002f, 12.345f, 1.999f],
            new[] { 32.002f, 12.34567f, 1.9999f }.Select(value => Tool.GetRound(value, 1000)));
    }

    [Fact]
    public void ScoresReadTheSameUnderAnyCulture()
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        string score = Tool.FormatScore(GameType.Curling, -17_500);
        // Restored before the assertion, so a failure can't leave the comma behind.
        CultureInfo.CurrentCulture = before;

        Assert.Equal("17.500", score);
    }

    /// <summary>
    /// Screens narrower than 9:16 need a larger size to keep the width: 1080/2400 is 0.45, and 9.6
    /// * 0.5625 / 0.45 = 12. Wider ones keep 9.6.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 9.6)]
    [InlineData(1080, 2400, 12)]
    [InlineData(1536, 2048, 9.6)]
    public void TheCameraShowsTheWholeDesign(float width, float height, float size) =>
        Assert.Equal(size, AdaptCamera2D.FittedSize(9.6f, width / height), tolerance: 0.001f);
}
