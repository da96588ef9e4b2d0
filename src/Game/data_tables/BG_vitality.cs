using Karvel.FriscaWinterGames.Engine.Tables;
using Karvel.FriscaWinterGames.Game;

namespace Karvel.FriscaWinterGames.Database;

/// <summary>Settings and progress of each event. The rows must stay in the order of their events.</summary>
[TableId("982f5bba9cf45239ac190fd1ff21cb42")]
public sealed class BG_vitality : Row<BG_vitality>
{
    public static readonly ColumnId<int> _f_type = new("24c2abfadf5659d48a561abc018410ce");
    public static readonly ColumnId<int> _f_number = new("36f98719e73d5a22b86d8c29be13c61c");
    public static readonly ColumnId<int> _f_tvnumber = new("88d0e1e044c7512ba3345e43eeea5c32");
    public static readonly ColumnId<int> _f_distance = new("31a46886481957daa95ebfdfc41a0643");
    public static readonly ColumnId<float> _f_besttime = new("9c7af29616615efda794fc333876f2ce");
    public static readonly ColumnId<float> _f_tvprobability = new("246dbc2bba815d6e8a3e509de331568f");
    public static readonly ColumnId<float> _f_rank = new("a9a73f2c957e5d798a2b704c5b25aa36");
    public static readonly ColumnId<int> _f_guide = new("634f989415215e0eafeec9ae4b3fc6ae");

    /// <summary>The event: 1 alpine skiing, 2 speed skating, 3 cross-country skiing, 4 ski jumping, 5 curling.</summary>
    public int f_type => Get(_f_type);

    /// <summary>Energy that one attempt costs.</summary>
    public int f_number => Get(_f_number);

    /// <summary>Energy that one rewarded video grants.</summary>
    public int f_tvnumber => Get(_f_tvnumber);

    /// <summary>Course length in metres; 0 for an event without a course.</summary>
    public int f_distance => Get(_f_distance);

    /// <summary>A preset best result that stands in for the player's until the server answers; 0 for none.</summary>
    public float f_besttime => Get(_f_besttime);

    /// <summary>Row 0 only: the chance of an interstitial advert when the remote configuration gives none.</summary>
    public float f_tvprobability => Get(_f_tvprobability);

    /// <summary>The world rank last shown on the result panel; 0 for none yet.</summary>
    public float f_rank { get => Get(_f_rank); set => Set(_f_rank, value); }

    /// <summary>1 once the first-play guide is done.</summary>
    public int f_guide { get => Get(_f_guide); set => Set(_f_guide, value); }

    /// <summary>The event's row, or null when it has none.</summary>
    public static BG_vitality? Of(GameType type) => FindBy(_f_type, (int)type);
}
