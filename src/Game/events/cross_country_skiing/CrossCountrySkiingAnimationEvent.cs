namespace Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;

/// <summary>Starts the cross-country race when the countdown's animations have played.</summary>
public sealed class CrossCountrySkiingAnimationEvent : CountdownRelay;
