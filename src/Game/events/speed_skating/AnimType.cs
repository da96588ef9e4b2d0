namespace Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

/// <summary>The skater's clips, by their names.</summary>
public enum AnimType
{
    SpeedSkatingReady,
    SpeedSkatingForce,
    SpeedSkatingMoving,
    SpeedSkatingMovingFast,
    SpeedSkatingHurt,
    SpeedSkatingOver,
}
