using System.Globalization;

namespace Karvel.FriscaWinterGames.Engine.Tables;

/// <summary>A type that cells can have: its name, how a table file spells it and how the save image stores it.</summary>
internal abstract class CellType(string name)
{
    public static readonly CellType Text =
        new Of<string>("string", text => text, reader => reader.ReadString(), (writer, cell) => writer.Write(cell));

    private static readonly CellType[] all =
    [
        Text,
        new Of<int>("int", Parse<int>, reader => reader.ReadInt32(), (writer, cell) => writer.Write(cell)),
        new Of<long>("long", Parse<long>, reader => reader.ReadInt64(), (writer, cell) => writer.Write(cell)),
        new Of<float>("float", Parse<float>, reader => reader.ReadSingle(), (writer, cell) => writer.Write(cell)),
    ];

    public string Name => name;

    public static CellType? Find(string name) => Array.Find(all, type => type.Name == name);

    /// <exception cref="FormatException">A text does not spell a value of this type.</exception>
    public abstract Column NewColumn(Guid id, string columnName, bool isSaved, string[] texts);

    public abstract void Write(BinaryWriter writer, Array cells);

    public abstract Array Read(BinaryReader reader, int count);

    // Without thousands separators, so that a decimal comma is an error and not a number ten times too large.
    private static T Parse<T>(string text) where T : System.Numerics.INumber<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"\"{text}\" is not a number of the column's type");

    private sealed class Of<T>(string name, Converter<string, T> parse, Func<BinaryReader, T> read, Action<BinaryWriter, T> write)
        : CellType(name)
    {
        public override Column NewColumn(Guid id, string columnName, bool isSaved, string[] texts) =>
            new Column<T>(id, columnName, isSaved, this, Array.ConvertAll(texts, parse));

        public override void Write(BinaryWriter writer, Array cells)
        {
            foreach (var cell in (T[])cells)
                write(writer, cell);
        }

        public override Array Read(BinaryReader reader, int count)
        {
            var cells = new T[count];
            for (int row = 0; row < count; row++)
                cells[row] = read(reader);
            return cells;
        }
    }
}
