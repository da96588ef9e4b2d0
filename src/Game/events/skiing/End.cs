namespace Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

/// <summary>The finish line of a skiing course.</summary>
public sealed class End : Component, ITriggerHandler
{
    void ITriggerHandler.OnTriggerEnter(Collider other) => (Stage.Current as ISkiingStage)?.ReachFinish();
}
