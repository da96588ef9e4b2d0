namespace Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

/// <summary>Slides sideways with the skater, and waits at the ends of the rink while the skater rounds the bend.</summary>
public sealed class SpeedSkatingCameraManager : Component
{
    private Vector3 dir;
    private Vector3 targetPosition;

    /// <summary>How far from the middle of the rink the skater is followed, to either side.</summary>
    private float max_pos;

    public static SpeedSkatingCameraManager Instance => Run.Get<SpeedSkatingCameraManager>();

    private static SpeedSkatingRoleManager Skater => SpeedSkatingRoleManager.Instance;

    public void CameraMove()
    {
        var skater = Skater.Node.Position;
        switch (SpeedSkatingStageManager.Instance.GameStatus)
        {
            case GameStatus.Tricking:
                Node.Position = targetPosition = skater - dir;
                break;
            case GameStatus.Moving or GameStatus.TooFast or GameStatus.Hurted or GameStatus.GameOver:
                targetPosition.X = skater.X;
                if (Math.Abs(skater.X) <= max_pos)
                    Node.Position = Vector3.Lerp(Node.Position, targetPosition, Math.Clamp(Time.Delta * Skater.moveSpeed, 0, 1));
                break;
        }
    }

    protected override void OnCreate()
    {
        RegisterAs<SpeedSkatingCameraManager>();
        targetPosition = Node.Position;
        dir = Skater.Node.Position - Node.Position;

        var track = SpeedSkatingCircleMap.Instance.Node;
        float width = track.Get<SpriteRenderer>().Size.X * track.LocalScale.X;
        max_pos = (width - Node.Get<Camera>().OrthographicSize) / 2 + 1;
    }
}
