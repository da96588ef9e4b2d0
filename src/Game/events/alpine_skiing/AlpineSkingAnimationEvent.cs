namespace Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

/// <summary>Starts the alpine run when the countdown's animations have played.</summary>
public sealed class AlpineSkingAnimationEvent : CountdownRelay;
