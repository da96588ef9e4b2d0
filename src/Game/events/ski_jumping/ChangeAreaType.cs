namespace Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;

/// <summary>Tells the jumper which part of the course the trigger on this node has entered.</summary>
public sealed class ChangeAreaType : Component, ITriggerHandler
{
    void ITriggerHandler.OnTriggerEnter(Collider other) => Run.Find<SkiJumpingRoleManager>()?.TriggerEnter2D(other);
}
