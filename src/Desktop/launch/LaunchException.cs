namespace Karvel.FriscaWinterGames.Desktop;

/// <summary>The game cannot run, for a reason that the player can do something about. The message is all that they see.</summary>
internal sealed class LaunchException(string message) : Exception(message);
