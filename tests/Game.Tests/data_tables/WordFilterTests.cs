/*
 * Checks the name filter against small lists made for the test and against the shipped one.
 * FilterWith enters a new run and sets a file source there before it asks for the filter, so each
 * filter reads the list its test gave it.
 */
using Karvel.FriscaWinterGames.Content;
using Karvel.FriscaWinterGames.Engine;
using Karvel.FriscaWinterGames.Game.Utilities;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class WordFilterTests
{
    /// <summary>
    /// The order of the characters and whatever stands between them do not matter, so "cab" hits
    /// "abc". The list mixes line ends and holds blank lines; "ab xy" shows that the line with a
    /// single space does not count as a word.
    /// </summary>
    [Theory]
    [InlineData("cab", true)]
    [InlineData("a-b-c", true)]
    [InlineData("zyx", true)]
    [InlineData("ab", false)]
    [InlineData("ab xy", false)]
    [InlineData("", false)]
    public void AWordHitsWhenAllItsCharactersOccurWhateverTheListsLineEnds(string name, bool hit) =>
        Assert.Equal(hit, FilterWith("\r\naqq\r\nabc\n\n \nxyz\n").HightFilter(name));

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("unreadable")]
    public void AMissingEmptyOrUnreadableListFailsOnceAndThenPassesEverything(string fault)
    {
        // All three faults must end in the same exception, even the access error that the file
        // source throws.
        var filter = FilterWith(fault == "empty" ? "\r\n" : null, isReadable: fault != "unreadable");

        var error = Assert.Throws<FileNotFoundException>(() => filter.HightFilter("abc"));
        Assert.Equal("找不到屏蔽字库", error.Message);
        Assert.False(filter.HightFilter("abc"));
    }

    [Fact]
    public void TheShippedListPassesOrdinaryNamesAndStopsAbuse()
    {
        // Matching by scattered characters makes long, harmless names the likeliest to be stopped
        // by mistake.
        const string OrdinaryNames = """
            Player 玩家 Player12345 Alexander Elizabeth Christopher christopher CHRISTOPHER Charlotte Frederick Chuck Buck
            Richard Michael Ingrid Ginger Smith Natasha Mohammed Francisco Sebastian Benedict Katherine Fukuda Nguyen
            SnowFox IceQueen LuckyStar SkiMaster Blizzard Speedy2000 王小明 李娜 张伟 马超 曹操 小草 冰雪王子 滑雪达人 你好 妈妈
            """;
        var filter = FilterWith(File.ReadAllText(ContentFiles.Paths[SencitiveHelper.ArgueWordFileName]));

        Assert.DoesNotContain(OrdinaryNames.Split(' ', '\n'), filter.HightFilter);
        Assert.All(["fuck", "F1u2c3k", "大傻逼"], name => Assert.True(filter.HightFilter(name)));
    }

    private static SencitiveHelper FilterWith(string? list, bool isReadable = true)
    {
        new Run().Enter();
        Run.Set<IShippedFiles>(new OneFile(list, isReadable));
        return SencitiveHelper.Instance;
    }

    private sealed class OneFile(string? text, bool isReadable) : IShippedFiles
    {
        /// <summary>
        /// Answers only to the one file name, so a filter asking for another would find nothing.
        /// </summary>
        public string? ReadText(string fileName) => fileName != "SensitiveWords.txt" ? null
            : isReadable ? text
            : throw new UnauthorizedAccessException($"Access to the path '{fileName}' is denied.");
    }
}
