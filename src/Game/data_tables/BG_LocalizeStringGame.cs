using Karvel.FriscaWinterGames.Engine.Tables;

namespace Karvel.FriscaWinterGames.Database;

/// <summary>The short texts; a text's key is its row index.</summary>
[TableId("5ef726f18cd255be81edac7a39b07514")]
public sealed class BG_LocalizeStringGame : LocalizedRow<BG_LocalizeStringGame>;
