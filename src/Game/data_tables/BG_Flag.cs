using Karvel.FriscaWinterGames.Engine.Tables;
using Karvel.FriscaWinterGames.Game;

namespace Karvel.FriscaWinterGames.Database;

/// <summary>What a collected flag is worth in the skiing events.</summary>
[TableId("4b25da1f6ebc5746ada90b29326ce08c")]
public sealed class BG_Flag : Row<BG_Flag>
{
    public static readonly ColumnId<float> _f_Reducetime = new("d06f7ad271d95f72b9c190908bbd9153");
    public static readonly ColumnId<int> _f_type = new("c6be234864e552c2b03300fa35e1770a");

    /// <summary>Milliseconds that one flag takes off the run.</summary>
    public float f_Reducetime => Get(_f_Reducetime);

    /// <summary>The event: 1 alpine skiing, 3 cross-country skiing.</summary>
    public int f_type => Get(_f_type);

    /// <summary>The event's row, or null when it has none.</summary>
    public static BG_Flag? Of(GameType type) => FindBy(_f_type, (int)type);
}
