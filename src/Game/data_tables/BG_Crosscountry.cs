using Karvel.FriscaWinterGames.Engine.Tables;

namespace Karvel.FriscaWinterGames.Database;

/// <summary>The speed bands of cross-country skiing.</summary>
[TableId("0b164d664fa95a3181370195fc9e9604")]
public sealed class BG_Crosscountry : BandRow<BG_Crosscountry>
{
    public static readonly ColumnId<float> _f_distance = new("f88b1b88a5e55a61aafea15891d52019");
    public static readonly ColumnId<float> _f_acceleration = new("87ab5866ea17522e8d7b48f6f06d7776");

    public override float f_distance => Get(_f_distance);

    /// <summary>The speed that the skier may gain above the start speed in this band.</summary>
    public float f_acceleration => Get(_f_acceleration);
}
