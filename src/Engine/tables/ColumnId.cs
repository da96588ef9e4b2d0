namespace Karvel.FriscaWinterGames.Engine.Tables;

/// <summary>The fixed identifier by which code addresses a column, together with the type of its cells.</summary>
public readonly record struct ColumnId<T>(Guid Value)
{
    public ColumnId(string hexDigits) : this(new Guid(hexDigits))
    {
    }
}
