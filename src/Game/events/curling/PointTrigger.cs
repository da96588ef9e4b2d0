namespace Karvel.FriscaWinterGames.Game.Scenes.Curling;

/// <summary>A cell of the ice that, once brushed, draws an entering stone toward itself.</summary>
public sealed class PointTrigger : Component, ITriggerHandler
{
    public int brushCount { get; private set; }

    public void Brush() => brushCount++;

    public void Clear() => brushCount = 0;

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (brushCount > 0)
            other.Node.Find<CurlingBall>()?.DirectionChange(other.Node.Position.X < Node.Position.X ? 1 : -1);
    }
}
