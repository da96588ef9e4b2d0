using Karvel.FriscaWinterGames.Engine.Tables;

namespace Karvel.FriscaWinterGames.Database;

/// <summary>Reserved for settings of the localisation. The table ships empty and nothing reads it.</summary>
[TableId("78411cd7d8e257cc9fe2efaa0a01e456")]
public sealed class BG_Localization : Row<BG_Localization>;
