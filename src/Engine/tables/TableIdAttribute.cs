namespace Karvel.FriscaWinterGames.Engine.Tables;

/// <summary>Binds a <see cref="Row{T}"/> class to the table with this fixed identifier.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TableIdAttribute(string hexDigits) : Attribute
{
    public Guid Id { get; } = new(hexDigits);
}
