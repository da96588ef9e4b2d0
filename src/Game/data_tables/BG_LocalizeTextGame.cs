using Karvel.FriscaWinterGames.Engine.Tables;

namespace Karvel.FriscaWinterGames.Database;

/// <summary>The long texts; a text's key is its row index.</summary>
[TableId("c497853e3ae955d1aaedc684c797b7d1")]
public sealed class BG_LocalizeTextGame : LocalizedRow<BG_LocalizeTextGame>;
