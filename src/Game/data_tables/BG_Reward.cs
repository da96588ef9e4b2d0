using Karvel.FriscaWinterGames.Engine.Tables;

namespace Karvel.FriscaWinterGames.Database;

/// <summary>The medals of world ranks 1 to 100, in rows 0 to 99.</summary>
[TableId("331f2f74aa7b59978b4248251e671d1a")]
public sealed class BG_Reward : Row<BG_Reward>
{
    public static readonly ColumnId<int> _f_gold = new("f9497428f5ea547582b15e19651afb45");
    public static readonly ColumnId<int> _f_silver = new("e0ff2cfccdad5da3afdde38eb9428da8");
    public static readonly ColumnId<int> _f_copper = new("11d0f9a044ba5ca0adbb159e33bbb5d4");

    /// <summary>Gold medals, for ranks 1 to 15.</summary>
    public int f_gold => Get(_f_gold);

    /// <summary>Silver medals, for ranks 16 to 45.</summary>
    public int f_silver => Get(_f_silver);

    /// <summary>Bronze medals, for ranks 46 to 100.</summary>
    public int f_copper => Get(_f_copper);
}
