namespace Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

/// <summary>Carries the camera rig down the slope with the running skier: never upward, and not over the last metres.</summary>
public sealed class AlpineSkingCameraManager(VirtualCamera CmVirtualCamera) : Component
{
    /// <summary>Metres before the finish at which the rig stops, so that the skier runs down the screen to the line.</summary>
    private const float RunIn = 30;

    private Vector3? originalPos;
    private Vector3 dir;

    public void InitPos()
    {
        CmVirtualCamera.IsEnabled = false;
        CmVirtualCamera.Node.Position = Node.Position = originalPos ??= Node.Position;
        dir = AlpineSkingRoleManager.Instance.Node.Position - Node.Position;
    }

    public void Fresh()
    {
        var skier = AlpineSkingRoleManager.Instance;
        if (AlpineSkingStageManager.Instance.GameStatus == GameStatus.Moving
            && AlpineSkingGridMap.Instance.all_dis - skier.all_distance > RunIn)
        {
            CmVirtualCamera.IsEnabled = true;
            var targetPosition = skier.Node.Position - dir;
            if (targetPosition.Y <= Node.Position.Y)
                Node.Position = targetPosition;
        }

        CmVirtualCamera.Follow(Node.Position);
    }
}
