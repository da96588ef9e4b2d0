using Karvel.FriscaWinterGames.Engine.Tables;

namespace Karvel.FriscaWinterGames.Database;

/// <summary>The tuning of speed skating. Prompt times follow the band; every other value is read from row 0.</summary>
[TableId("5ec7e665af8755af93edc55eb6a9d4d4")]
public sealed class BG_Speedskating : BandRow<BG_Speedskating>
{
    public static readonly ColumnId<float> _f_distance = new("28eaef39107156bbb9ffd64ab51bfdfd");
    public static readonly ColumnId<float> _f_minimum = new("8ef36652ab1f51d59865e3aa46930a3e");
    public static readonly ColumnId<float> _f_max = new("ebbaf4bfbee65f02acc438c861f7eb1a");
    public static readonly ColumnId<float> _f_interval = new("11b0591380105be9b17bf1f18c4dda9b");
    public static readonly ColumnId<float> _f_perfectspeed = new("b969f5de605c5b31986011903c43d827");
    public static readonly ColumnId<float> _f_sevenspeed = new("a02f66676a2255a89264a0ea8375620d");
    public static readonly ColumnId<float> _f_fourspeed = new("afb9dd05ac735f2eaa9b4a98a0cfb69f");
    public static readonly ColumnId<float> _f_acceleration = new("48c1977db3ca5119ae7d59f38444a594");
    public static readonly ColumnId<float> _f_internalacceleration = new("993a806bb2e556b2bbd3e9a13cf87432");
    public static readonly ColumnId<float> _f_speedDecrease = new("86df42796dcd53119dcbbd440ab9e0db");
    public static readonly ColumnId<float> _f_explosionProgress = new("6b914ad793005742970c7dae9b50c1c4");
    public static readonly ColumnId<float> _f_maxProgress = new("bef470df0764542ba1345d5fe2d90f6e");
    public static readonly ColumnId<float> _f_fullAnimMinSpeed = new("fd09dd79f7885f108f2fa709ebe3db92");
    public static readonly ColumnId<float> _f_fullAnimMaxSpeed = new("f027a9d6b67a5d2d8b6a3545ed976206");

    public override float f_distance => Get(_f_distance);

    /// <summary>The shortest time, in seconds, that a tap prompt stays.</summary>
    public float f_minimum => Get(_f_minimum);

    /// <summary>The longest time, in seconds, that a tap prompt stays.</summary>
    public float f_max => Get(_f_max);

    /// <summary>Seconds without a tap after which the skater slows down.</summary>
    public float f_interval => Get(_f_interval);

    /// <summary>Speed added by a perfect start.</summary>
    public float f_perfectspeed => Get(_f_perfectspeed);

    /// <summary>Speed added by a normal start.</summary>
    public float f_sevenspeed => Get(_f_sevenspeed);

    /// <summary>Speed added by a bad start.</summary>
    public float f_fourspeed => Get(_f_fourspeed);

    /// <summary>Speed added by a failed start.</summary>
    public float f_acceleration => Get(_f_acceleration);

    /// <summary>Speed gained per tap.</summary>
    public float f_internalacceleration => Get(_f_internalacceleration);

    /// <summary>Speed lost per second while slowing down.</summary>
    public float f_speedDecrease => Get(_f_speedDecrease);

    /// <summary>The tap meter value at which the skater stumbles.</summary>
    public float f_explosionProgress => Get(_f_explosionProgress);

    /// <summary>The tap meter value from which the skater is too fast.</summary>
    public float f_maxProgress => Get(_f_maxProgress);

    /// <summary>The lowest playback speed of the tap circle's warning.</summary>
    public float f_fullAnimMinSpeed => Get(_f_fullAnimMinSpeed);

    /// <summary>The highest playback speed of the tap circle's warning.</summary>
    public float f_fullAnimMaxSpeed => Get(_f_fullAnimMaxSpeed);
}
