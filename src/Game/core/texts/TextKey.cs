namespace Karvel.FriscaWinterGames.Game;

/// <summary>The keys of the short texts.</summary>
public static partial class TextKey;
