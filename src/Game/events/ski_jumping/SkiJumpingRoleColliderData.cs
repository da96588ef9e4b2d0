namespace Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;

/// <summary>A set of poses for the jumper: each child gives a placement and an outline.</summary>
public sealed class SkiJumpingRoleColliderData : Component
{
    public IReadOnlyList<Node> ChildTransforms { get; private set; } = [];

    public IReadOnlyList<PolygonCollider?> PolygonCollider2Ds { get; private set; } = [];

    public void Init()
    {
        ChildTransforms = [.. Node.Children];
        PolygonCollider2Ds = [.. Node.Children.Select(child => child.Find<PolygonCollider>())];
    }
}
