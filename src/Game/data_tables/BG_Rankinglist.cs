using Karvel.FriscaWinterGames.Engine.Tables;

namespace Karvel.FriscaWinterGames.Database;

/// <summary>Reserved for a local ranking. The table ships empty and nothing reads it.</summary>
[TableId("28907c66260f5b28a2c8bcf2fa81d9b5")]
public sealed class BG_Rankinglist : Row<BG_Rankinglist>;
