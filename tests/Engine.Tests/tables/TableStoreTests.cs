/*
 * Checks how tables are read from tab-separated text, queried through row classes, saved to a byte
 * image and merged from localized files. Open and Merge turn literal text into tables, and a store
 * handed to Run.Set is what the static methods of Runner and Greeting then read. The constructor
 * therefore enters a new run before each test, and a test must open its store before it touches a
 * row. Names flattens a visit to one string, so that filter, order and content are compared at
 * once.
 */
using Karvel.FriscaWinterGames.Engine.Tables;

namespace Karvel.FriscaWinterGames.Engine.Tests;

public sealed class TableStoreTests
{
    private const string RunnersId = "00000000000000000000000000000001";
    private const string NameId = "000000000000000000000000000000a1";
    private const string PaceId = "000000000000000000000000000000a2";
    private const string GreetingsId = "00000000000000000000000000000002";
    private const string Declarations =
        $"#table {RunnersId}\n#column {NameId} string saved name Who runs.\n#column {PaceId} float fixed pace\n";
    /// <summary>
    /// Ada and Cy share a pace on purpose: a filter on it matches two rows that are not neighbours.
    /// </summary>
    private const string Runners = Declarations + "name\tpace\nAda\t2.5\nBo\t1\nCy\t2.5\n";

    public TableStoreTests() => new Run().Enter();

    [Fact]
    public void RowsAreFoundByPositionAndByFilter()
    {
        Open(Runners);

        // Rows 0 and 2 both pass, and the lower position wins. A null filter accepts the first
        // row, while a filter without a match gives null instead of throwing.
        Assert.Same(Runner.GetEntity(0), Runner.FindEntity(row => row.Pace > 2));
        Assert.Same(Runner.GetEntity(0), Runner.FindEntity(null));
        Assert.Null(Runner.FindEntity(row => row.Pace > 3));
        Assert.Throws<ArgumentOutOfRangeException>(() => Runner.GetEntity(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => Runner.GetEntity(Runner.CountEntities));
    }

    [Fact]
    public void AVisitFiltersAndSortsWithoutReorderingTheTable()
    {
        Open(Runners);

        Assert.Equal("Cy Bo Ada", Names(sort: (a, b) => string.CompareOrdinal(b.Name, a.Name)));
        Assert.Equal("Cy Ada", Names(row => row.Pace > 2, (a, b) => b.Index - a.Index));
        Assert.Equal("Ada Cy", Names(row => row.Pace > 2));
        // Comes after the sorted visits, since a sort done in place would show here as a changed
        // order.
        Assert.Equal("Ada Bo Cy", Names());
    }

    [Fact]
    public void ColumnsAreAddressedByIdentifierAlone()
    {
        // The header calls the column alias, yet Name finds it by NameId. The text also has CRLF
        // line ends and a blank line, which must not become part of a cell or a row.
        Open($"#table {RunnersId}\r\n#column {NameId} string saved alias\r\n\r\nalias\r\nAda\r\n");

        Assert.Equal("Ada", Runner.GetEntity(0).Name);
        // This table declares no pace column and the store holds no greetings, so reading either
        // throws, whereas MetaDefault answers null for the missing table.
        Assert.Throws<KeyNotFoundException>(() => Runner.GetEntity(0).Pace);
        Assert.Null(Greeting.MetaDefault);
        Assert.Throws<KeyNotFoundException>(() => Greeting.GetEntity(0));
    }

    /// <summary>
    /// Names are saved and paces fixed. With one later row, only Ada of the three saved names has a
    /// place to go; with four, the first three are overwritten and Z stays. The second case also
    /// swaps the columns, so restoring by column position would fail.
    /// </summary>
    [Theory]
    [InlineData("name\tpace\nZed\t9\n", "Ada")]
    [InlineData("pace\tname\n9\tW\n9\tX\n9\tY\n9\tZ\n", "Ada Bö Cy Z")]
    public void AnOldImageRestoresSavedColumnsAndLeavesRetunedOnes(string laterRows, string savedNames)
    {
        var earlier = Open(Runners);
        Runner.GetEntity(1).Name = "Bö";
        byte[] image = earlier.Save();

        var later = Open(Declarations + laterRows);
        // Taken before the load to show that a row already held sees the restored name, and still
        // the pace of 9 from the later file.
        var heldRow = Runner.GetEntity(0);
        later.Load(image);

        Assert.Equal(savedNames, Names());
        Assert.Equal(("Ada", 9f), (heldRow.Name, heldRow.Pace));
    }

    [Fact]
    public void ADamagedImageIsRefusedAndChangesNothing()
    {
        var store = Open(Runners);
        byte[] image = store.Save();
        // Makes the table differ from the image, so that a load that was refused only after
        // writing something would bring Ada back.
        Runner.GetEntity(0).Name = "Eve";

        // Tries every single byte with its lowest bit flipped and every shorter length, down to
        // the empty image. The encryptor here merely copies, so the refusal has to come from the
        // store itself.
        for (int position = 0; position < image.Length; position++)
        {
            byte[] flipped = [.. image];
            flipped[position] ^= 1;
            Assert.Throws<InvalidDataException>(() => store.Load(flipped));
            Assert.Throws<InvalidDataException>(() => store.Load(image[..position]));
        }
        Assert.Equal("Eve Bo Cy", Names());
    }

    /// <summary>
    /// The cases in turn: no table line, a row short of a cell, a decimal comma, a declared column
    /// missing from the header, a header name without declaration, two columns with one identifier,
    /// and a declaration that lacks the word saved or fixed.
    /// </summary>
    [Theory]
    [InlineData("name\nAda\n", "no #table line")]
    [InlineData(Declarations + "name\tpace\nAda\n", "line 5 has 1 cells")]
    [InlineData(Declarations + "name\tpace\nAda\t2,5\n", "in pace, \"2,5\"")]
    [InlineData(Declarations + "name\nAda\n", "no column pace")]
    [InlineData(Declarations + "name\tpace\tage\n", "no #column line for age")]
    [InlineData(Declarations + $"#column {PaceId} int fixed age\nname\tpace\tage\n", "share an identifier")]
    [InlineData($"#table {RunnersId}\n#column {NameId} string name\nname\n", "not a whole declaration")]
    public void AMalformedFileIsReportedByNameAndFault(string text, string fault)
    {
        string message = Assert.Throws<InvalidDataException>(() => Open(text)).Message;

        Assert.StartsWith("Runners.tsv", message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void TextFilesMergeByKeyAndFollowTheLocale()
    {
        // The files list their languages in different order and leave out key 1, which must read
        // as an empty text. The doubled backslash puts a backslash and an n into the file, and the
        // merge turns them into a line break.
        var texts = Merge("key\ten\tde\n2\tGood\\nnight\tGute\\nNacht\n", "key\tde\ten\n0\tHallo\tHello\n");
        var store = Run.Set(new TableStore([texts], "en", new NoEncryption()));

        Assert.Equal(["Hello", "", "Good\nnight"], Enumerable.Range(0, 3).Select(key => Greeting.GetEntity(key).LocalizedValue));
        store.CurrentLocale = "de";
        Assert.Equal("Hallo", Greeting.GetEntity(0).LocalizedValue);
        // Choosing an unknown locale is accepted; the exception comes when a text is read.
        store.CurrentLocale = "fr";
        Assert.Throws<KeyNotFoundException>(() => Greeting.GetEntity(0).LocalizedValue);
    }

    [Theory]
    [InlineData("key\ten\tde\n7\tc\td\n", "second.tsv: key 7 is already given in first.tsv.")]
    [InlineData("key\ten\n8\tc\n", "second.tsv: the header has no column de.")]
    [InlineData("key\ten\tde\n-1\tc\td\n", "second.tsv: \"-1\" is not a key from 0 to 9999.")]
    public void AFaultyTextFileIsReported(string second, string message) =>
        Assert.Equal(message, Assert.Throws<InvalidDataException>(() => Merge("key\ten\tde\n7\ta\tb\n", second)).Message);

    /// <summary>
    /// The sheet's name is what fault messages must start with.
    /// </summary>
    private static TableStore Open(string text) =>
        Run.Set(new TableStore([TableFile.Read(new Sheet("Runners.tsv", text))], "en", new NoEncryption()));

    private static Table Merge(string first, string second) =>
        TextFiles.Merge(Greeting.TableId, "Greetings", ["en", "de"], [new("first.tsv", first), new("second.tsv", second)]);

    private static string Names(Predicate<Runner>? filter = null, Comparison<Runner>? sort = null)
    {
        var names = new List<string>();
        Runner.ForEachEntity(row => names.Add(row.Name), filter, sort);
        return string.Join(' ', names);
    }

    [TableId(RunnersId)]
    private sealed class Runner : Row<Runner>
    {
        public string Name { get => Get(new ColumnId<string>(NameId)); set => Set(new ColumnId<string>(NameId), value); }

        public float Pace => Get(new ColumnId<float>(PaceId));
    }

    [TableId(GreetingsId)]
    private sealed class Greeting : LocalizedRow<Greeting>;

    /// <summary>
    /// Hands back copies unchanged, so that the tests see the bytes the store itself writes and
    /// checks.
    /// </summary>
    private sealed class NoEncryption : IEncryptor
    {
        public byte[] Encrypt(ReadOnlySpan<byte> plain) => plain.ToArray();

        public byte[] Decrypt(ReadOnlySpan<byte> encrypted) => encrypted.ToArray();
    }
}
