/*
 * Checks the shipped tables against what the game relies on: that they survive a save, that
 * damaged saves are refused, that rows lie where lookups expect them, and that reads in a frame
 * allocate nothing. The row classes read through the store of the current run, so entering a new
 * run or setting another store changes what every BG_ class returns from then on.
 */
using System.Globalization;
using System.Reflection;
using System.Text;
using Karvel.FriscaWinterGames.Database;
using Karvel.FriscaWinterGames.Engine;
using Karvel.FriscaWinterGames.Engine.Tables;
using Karvel.FriscaWinterGames.Game.Utilities;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class ShippedTablesTests
{
    /// <summary>
    /// CountEntities and GetEntity are looked up on the row classes but inherited; without
    /// FlattenHierarchy reflection would not find inherited static members.
    /// </summary>
    private const BindingFlags InheritedStatic = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    /// <summary>
    /// xUnit creates the class anew for each test, so values written by one test do not reach the
    /// next.
    /// </summary>
    private readonly TableStore store = ShippedData.Enter();

    [Fact]
    public void EveryColumnOfEveryClassReadsAndEveryWrittenOneIsSaved()
    {
        // Writes 77 wherever a setter exists, converted to the column's own type, so that one
        // value serves numbers and texts alike.
        foreach (var (row, column) in Cells().Where(cell => cell.Column.CanWrite))
            column.SetValue(row, Convert.ChangeType(77, column.PropertyType, CultureInfo.InvariantCulture));
        object?[] written = [.. Cells().Select(cell => cell.Column.GetValue(cell.Row))];
        byte[] image = store.Save();

        // Replaces the current store by a fresh one. The check that follows proves that the 77 is
        // gone, so its return can only come from the saved image.
        var nextStore = ShippedData.Enter();
        Assert.NotEqual(77, BG_Player.Local.f_body);
        nextStore.Load(image);

        Assert.Equal(77, BG_Player.Local.f_body);
        Assert.Equal(written, Cells().Select(cell => cell.Column.GetValue(cell.Row)));
    }

    [Fact]
    public void TheSaveIsEncryptedAndOpensOnlyWholeAndWithItsOwnKey()
    {
        BG_Player.Local.f_Uuid = "account-key";
        byte[] image = store.Save();
        byte[] noise = [.. image];
        // Overwrites everything after the first 8 bytes in a copy, as the whole image is needed
        // again below.
        new Random(1).NextBytes(noise.AsSpan(8));

        Assert.DoesNotContain("account-key", Encoding.Latin1.GetString(image));
        Assert.Throws<InvalidDataException>(() => store.Load(noise));
        // Tries every shorter length, from no bytes at all to one byte too few.
        for (int length = 0; length < image.Length; length++)
            Assert.Throws<InvalidDataException>(() => store.Load(image[..length]));
        Assert.Throws<InvalidDataException>(() => ShippedData.Enter(key: new string('K', 32)).Load(image));
        Assert.Throws<InvalidDataException>(() => ShippedData.Enter(iv: new string('v', 16)).Load(image));
        Assert.Equal("", BG_Player.Local.f_Uuid);
    }

    [Fact]
    public void ANewPlayerHasNoHistoryAndEnergyForTwentyAttempts()
    {
        var player = BG_Player.Local;
        Assert.True(player is { f_countryid: < 0, f_acountId: <= 0, f_timeStamp: 0 });

        Assert.Equal((int)GameType.Curling, BG_vitality.CountEntities);
        // Events count from 1 and rows from 0, so row 0 belongs to the event with value 1, and
        // Curling, the highest, has the last row.
        BG_vitality.ForEachEntity(row =>
        {
            Assert.Same(row, BG_vitality.Of((GameType)(row.Index + 1)));
            Assert.True(row is { f_besttime: 0, f_rank: 0, f_guide: not 1 });
            Assert.InRange(row.f_number * 20, 1, player.f_body);
        });
    }

    [Fact]
    public void CountriesAndMedalsLieInTheRowsWhereTheyAreLookedFor()
    {
        Assert.Equal(195, BG_Nation.CountEntities);
        BG_Nation.ForEachEntity(row => Assert.Equal(row.Index + 1, row.f_serverid));
        Assert.Equal("China", DataHelper.GetString(BG_Nation.Of(41)!.f_nationid));
        Assert.Equal("Other", DataHelper.GetString(BG_Nation.Of(195)!.f_nationid));

        Assert.Equal(100, BG_Reward.CountEntities);
        // Each row gives exactly one kind of medal: rows 0 to 14 gold, 15 to 44 silver and the
        // rest copper.
        BG_Reward.ForEachEntity(row => Assert.Equal(
            (row.Index < 15, row.Index is >= 15 and < 45, row.Index >= 45),
            (row.f_gold > 0, row.f_silver > 0, row.f_copper > 0)));
    }

    /// <summary>
    /// 29.4 rounds to 29 and stays below the band at 30, while 29.5 rounds to 30. 48.5 rounds to
    /// the even 48 and so misses 49. At 49 two bands start together and the later one wins. The
    /// last case starts in band 1 and stays there at 0 metres.
    /// </summary>
    [Theory]
    [InlineData(0, 29.4f, 0)]
    [InlineData(0, 29.5f, 1)]
    [InlineData(0, 48.5f, 1)]
    [InlineData(0, 49f, 3)]
    [InlineData(1, 0f, 1)]
    public void TheBandFollowsTheRoundedPercentAndNeverGoesBack(int current, float metres, int expected)
    {
        string bands = $"""
            #table {BG_Mountainspeed.TableId}
            #column {BG_Mountainspeed._f_distance.Value} float fixed start
            start
            0
            0.3
            0.49
            0.49
            """;
        var encryptor = new AesEncryptor(ShippedData.Key, ShippedData.Iv);
        Run.Set(new TableStore([TableFile.Read(new Sheet("Bands.tsv", bands))], "en", encryptor));

        Assert.Equal(expected, BG_Mountainspeed.FindBand(BG_Mountainspeed.GetEntity(current), metres, 100).Index);
    }

    [Fact]
    public void TheReadsOfAFrameAllocateNothing()
    {
        // The first pass takes the one-time costs, such as compiling and cached delegates, so that
        // the second measures only the reads.
        ReadAsAFrameDoes();
        long before = GC.GetAllocatedBytesForCurrentThread();
        ReadAsAFrameDoes();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static void ReadAsAFrameDoes()
        {
            _ = BG_Crosscountry.FindBand(BG_Crosscountry.GetEntity(0), 200, 400).f_acceleration;
            _ = BG_vitality.Of(GameType.Curling)!.f_guide;
            _ = BG_Flag.FindEntity(row => row.f_type == 3)!.f_Reducetime;
            _ = DataHelper.GetString(TextKey.MetresUnit);
        }
    }

    /// <summary>
    /// Finds the row classes by their attribute, so a new table is covered without a change here.
    /// The query is lazy: each enumeration reads the store that is current at that time.
    /// </summary>
    private static IEnumerable<(object? Row, PropertyInfo Column)> Cells() =>
        from type in typeof(BG_Player).Assembly.GetTypes()
        where type.IsDefined(typeof(TableIdAttribute))
        from index in Enumerable.Range(0, (int)type.GetProperty("CountEntities", InheritedStatic)!.GetValue(null)!)
        from column in type.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        select (type.GetMethod("GetEntity", InheritedStatic)!.Invoke(null, [index]), column);
}
