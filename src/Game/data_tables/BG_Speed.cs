using Karvel.FriscaWinterGames.Engine.Tables;
using Karvel.FriscaWinterGames.Game;

namespace Karvel.FriscaWinterGames.Database;

/// <summary>The start speeds. Speed skating reads row 0 whatever its event; the skiing events find their rows.</summary>
[TableId("1bdba5ed34ee5357b9a3649d3c7d89a7")]
public sealed class BG_Speed : Row<BG_Speed>
{
    public static readonly ColumnId<int> _f_tye = new("fc935cebf1265edcbdb4ee42afce0b22");
    public static readonly ColumnId<float> _f_firstspdde = new("9f85c6cd94285df194221a411259ed34");

    /// <summary>The event: 1 alpine skiing, 2 speed skating, 3 cross-country skiing.</summary>
    public int f_tye => Get(_f_tye);

    /// <summary>The start speed, in world units per second.</summary>
    public float f_firstspdde => Get(_f_firstspdde);

    /// <summary>The event's row, or null when it has none.</summary>
    public static BG_Speed? Of(GameType type) => FindBy(_f_tye, (int)type);
}
