using Karvel.FriscaWinterGames.Engine.Tables;

namespace Karvel.FriscaWinterGames.Database;

/// <summary>Reserved for localised configuration strings. The table ships empty and nothing reads it.</summary>
[TableId("10fbf95c6c6458b6a3c040341de5e8d2")]
public sealed class BG_LocalizeStringConfig : Row<BG_LocalizeStringConfig>;
