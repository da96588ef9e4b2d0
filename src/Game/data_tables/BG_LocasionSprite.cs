using Karvel.FriscaWinterGames.Engine.Tables;

namespace Karvel.FriscaWinterGames.Database;

/// <summary>Reserved for localised pictures. The table ships empty and nothing reads it.</summary>
[TableId("fd52c666ed495558931cb469c549c045")]
public sealed class BG_LocasionSprite : Row<BG_LocasionSprite>;
