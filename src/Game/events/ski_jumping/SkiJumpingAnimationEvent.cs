namespace Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;

/// <summary>Ends the countdown of a ski jump, after which the jumper waits for the start tap.</summary>
public sealed class SkiJumpingAnimationEvent : CountdownRelay;
