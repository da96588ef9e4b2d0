using Karvel.FriscaWinterGames.Engine.Tables;

namespace Karvel.FriscaWinterGames.Database;

/// <summary>The tuning of curling, in row 0.</summary>
[TableId("989b2657dff9537e8ce93c8995810883")]
public sealed class BG_Curling : Row<BG_Curling>
{
    public static readonly ColumnId<int> _f_frequency = new("4c695c153c5a5ee28c82a9a1a344b4ca");
    public static readonly ColumnId<int> _f_Strength = new("e91bb8ce909a5459a60a63a1bbce1491");

    /// <summary>Stones in one game.</summary>
    public int f_frequency => Get(_f_frequency);

    /// <summary>A stone's launch push for each unit of charged power.</summary>
    public int f_Strength => Get(_f_Strength);
}
