namespace Karvel.FriscaWinterGames.Content;

/// <summary>Turns a stone's handle slowly as the stone slides, while the granite keeps its light and shadow.</summary>
internal sealed class TurningHandle : Component
{
    private const float DegreesPerBoardUnit = -0.45f;

    protected override void LateUpdate() => Node.LocalAngle = Node.Parent!.LocalPosition.XY().Length() * DegreesPerBoardUnit;
}
