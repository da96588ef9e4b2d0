namespace Karvel.FriscaWinterGames.Game.UI;

/// <summary>Holds its object on the centre line and on a grid of heights.</summary>
public sealed class RoundCameraPos(float pixelsPerUnit = 32) : Component
{
    protected override void LateUpdate() =>
        Node.Position = Node.Position with { X = 0, Y = MathF.Round(Node.Position.Y * pixelsPerUnit) / pixelsPerUnit };
}
