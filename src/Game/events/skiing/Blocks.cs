namespace Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;

/// <summary>An obstacle on a skiing course. It is hit once; the skier's own contact test makes that a fall.</summary>
public sealed class Blocks : Component, ITriggerHandler
{
    void ITriggerHandler.OnTriggerEnter(Collider other) => (Stage.Current as ISkiingStage)?.RemoveObstacle(Node);
}
