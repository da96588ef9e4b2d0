namespace Karvel.FriscaWinterGames.Game.Utilities;

/// <summary>Whether the player has heard that the saves fail; a toast at every attempt would only nag.</summary>
internal sealed class SaveFailures
{
    public bool IsPlayerTold { get; set; }
}
