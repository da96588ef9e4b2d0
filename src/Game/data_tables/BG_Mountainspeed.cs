using Karvel.FriscaWinterGames.Engine.Tables;

namespace Karvel.FriscaWinterGames.Database;

/// <summary>The speed bands of alpine skiing.</summary>
[TableId("9a5e3f771eaa5a7ab66d6c08502e9479")]
public sealed class BG_Mountainspeed : BandRow<BG_Mountainspeed>
{
    public static readonly ColumnId<float> _f_distance = new("b1dc818d6c0c55c4a86fb3b852ab3b12");
    public static readonly ColumnId<float> _f_acceleration = new("cc894634e8ed5b108e347ef2bdb8fe41");

    public override float f_distance => Get(_f_distance);

    /// <summary>The speed that the skier may gain above the start speed in this band.</summary>
    public float f_acceleration => Get(_f_acceleration);
}
