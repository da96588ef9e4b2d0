using Karvel.FriscaWinterGames.Engine.Tables;

namespace Karvel.FriscaWinterGames.Database;

/// <summary>The tuning of ski jumping, in row 0.</summary>
[TableId("ed60440c74d05a9eaeb8c05c37ee333c")]
public sealed class BG_SkiJumping : Row<BG_SkiJumping>
{
    public static readonly ColumnId<float> _f_minimum = new("fedb8f62d5b156c9abda99a516d158b5");
    public static readonly ColumnId<float> _f_max = new("ac18eba196a8553a8ce610579dd50738");
    public static readonly ColumnId<float> _f_minimaldecline = new("a3c9df832d0954628d2a8f2cc99d08c3");
    public static readonly ColumnId<float> _f_distance = new("28c2d869f2605e14999097c09389d467");

    /// <summary>The lowest take-off strength.</summary>
    public float f_minimum => Get(_f_minimum);

    /// <summary>The highest take-off strength.</summary>
    public float f_max => Get(_f_max);

    /// <summary>The push-off speed, both forward and downward.</summary>
    public float f_minimaldecline => Get(_f_minimaldecline);

    /// <summary>The largest landing bonus.</summary>
    public float f_distance => Get(_f_distance);
}
