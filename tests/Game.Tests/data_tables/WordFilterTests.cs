using Karvel.FriscaWinterGames.Content;
using Karvel.FriscaWinterGames.Engine;
using Karvel.FriscaWinterGames.Game.Utilities;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class WordFilterTests
{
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
    [InlineData(null)]
    [InlineData("\r\n")]
    public void AMissingOrEmptyListFailsOnceAndThenPassesEverything(string? list)
    {
        var filter = FilterWith(list);

        Assert.Throws<FileNotFoundException>(() => filter.HightFilter("abc"));
        Assert.False(filter.HightFilter("abc"));
    }

    [Fact]
    public void TheShippedListPassesOrdinaryNamesAndStopsAbuse()
    {
        const string OrdinaryNames = """
            Player 玩家 Player12345 Alexander Elizabeth Christopher christopher CHRISTOPHER Charlotte Frederick Chuck Buck
            Richard Michael Ingrid Ginger Smith Natasha Mohammed Francisco Sebastian Benedict Katherine Fukuda Nguyen
            SnowFox IceQueen LuckyStar SkiMaster Blizzard Speedy2000 王小明 李娜 张伟 马超 曹操 小草 冰雪王子 滑雪达人 你好 妈妈
            """;
        var filter = FilterWith(File.ReadAllText(ContentFiles.Paths[SencitiveHelper.ArgueWordFileName]));

        Assert.DoesNotContain(OrdinaryNames.Split(' ', '\n'), filter.HightFilter);
        Assert.All(["fuck", "F1u2c3k", "大傻逼"], name => Assert.True(filter.HightFilter(name)));
    }

    private static SencitiveHelper FilterWith(string? list)
    {
        new Run().Enter();
        Run.Set<IShippedFiles>(new OneFile(list));
        return SencitiveHelper.Instance;
    }

    private sealed class OneFile(string? text) : IShippedFiles
    {
        public string? ReadText(string fileName) => fileName == "SensitiveWords.txt" ? text : null;
    }
}
