/*
 * Checks the game's texts: that both languages are complete, that the system language picks the
 * right one, and that numbers are written the same way everywhere. Lookups through DataHelper use
 * the store that is entered for each test, and changing that store's CurrentLocale changes the
 * texts they return.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Karvel.FriscaWinterGames.Database;
using Karvel.FriscaWinterGames.Engine;
using Karvel.FriscaWinterGames.Engine.Tables;
using Karvel.FriscaWinterGames.Game.Utilities;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class TextTests
{
    /// <summary>
    /// The provinces are a run of consecutive rows from FirstProvince, so their keys are counted
    /// out here.
    /// </summary>
    private const int ProvinceCount = 34;

    private readonly TableStore store = ShippedData.Enter();

    [Fact]
    public void EveryKeyAndEveryRowHasBothLanguagesWithMatchingPlaceholders()
    {
        List<int> keys = [.. ConstantsOf(typeof(TextKey)), .. Enumerable.Range(TextKey.FirstProvince, ProvinceCount)];
        // Nations refer to their names by row number, which no constant lists.
        BG_Nation.ForEachEntity(row => keys.Add(row.f_nationid));

        AssertComplete(BG_LocalizeStringGame.MetaDefault!, keys);
        AssertComplete(BG_LocalizeTextGame.MetaDefault!, [.. ConstantsOf(typeof(LongTextKey))]);
    }

    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, "玩家")]
    [InlineData(SystemLanguage.English, "Player")]
    [InlineData(SystemLanguage.ChineseTraditional, "Player")]
    [InlineData(SystemLanguage.Unknown, "Player")]
    public void TextsFollowTheSystemLanguageOrFallBackToEnglish(SystemLanguage language, string nickname)
    {
        store.CurrentLocale = Localization.GetSupportedLanguage(Localization.GetLocale(language));

        Assert.Equal(nickname, DataHelper.GetString(TextKey.DefaultNickname));
    }

    [Fact]
    public void AMissingLongTextIsNull()
    {
        // The two keys lie directly before the first row and directly after the last.
        Assert.Null(DataHelper.GetText(-1));
        Assert.Null(DataHelper.GetText(BG_LocalizeTextGame.CountEntities));
    }

    [Fact]
    public void NumbersInTextsIgnoreTheCulture()
    {
        var original = CultureInfo.CurrentCulture;
        // A decimal comma would turn 12.5 into 12,5 if the formatting followed the culture. The
        // finally block restores the thread's culture even when the check fails.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            Assert.Contains("12.5", DataHelper.Format(TextKey.SkatingSpeed, 12.5));
        }
        finally
        {
            CultureInfo.CurrentCulture = original;
        }
    }

    /// <summary>
    /// Digits are cut off, not rounded: 1299.99 becomes 1.2K. Below 1000 the decimals given do not
    /// apply: with 1 decimal, 12.3456 keeps two digits and 12.3 is not padded. One G counts 10 to
    /// the 15th here.
    /// </summary>
    [Theory]
    [InlineData("999", 1, "999")]
    [InlineData("12.3456", 1, "12.34")]
    [InlineData("12.3", 1, "12.3")]
    [InlineData("1000", 1, "1.0K")]
    [InlineData("1299.99", 1, "1.2K")]
    [InlineData("-12345", 1, "-12.3K")]
    [InlineData("123456789", 2, "123.45M")]
    [InlineData("1234567890123456789", 1, "1234.5G")]
    public void LargeNumbersAreCutShort(string number, int decimals, string expected) =>
        Assert.Equal(expected, UnitConversion.StringDisplay(number, decimals));

    private static void AssertComplete(Table texts, List<int> keysInUse)
    {
        var english = texts.GetColumn<string>("en");
        var chinese = texts.GetColumn<string>("zhHans");
        var filledRows = Enumerable.Range(0, texts.RowCount).Where(key => english[key] + chinese[key] != "");
        // The union also covers filled rows that no key in the lists refers to.
        Assert.All(keysInUse.Union(filledRows), key =>
        {
            Assert.False(string.IsNullOrWhiteSpace(english[key]) || string.IsNullOrWhiteSpace(chinese[key]));
            // Compared in sorted order, because a translation may put its placeholders in another
            // order.
            Assert.Equal(Placeholders(english[key]), Placeholders(chinese[key]));
        });
    }

    /// <summary>Also fails for a stray brace, which would throw when the text is formatted.</summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Regex.Matches(CompositeFormat.Parse(text).Format, @"\{\d+[^}]*\}").Select(match => match.Value).Order();

    /// <summary>
    /// IsLiteral keeps only the constants, whose values can be read without an instance.
    /// </summary>
    private static IEnumerable<int> ConstantsOf(Type keys) =>
        keys.GetFields().Where(field => field.IsLiteral).Select(field => (int)field.GetRawConstantValue()!);
}
