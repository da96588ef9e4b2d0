namespace Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;

/// <summary>Eases the camera down the course after the running skier: never upward, and not over the last metres.</summary>
public sealed class CrossCountrySkiingCameraManager : Component
{
    /// <summary>
    /// Metres before the finish at which the camera stops, so that the skier runs down the screen into the finish.
    /// </summary>
    private const float RunIn = 30;

    private const float SmoothingFrames = 10;

    private Vector3? originalPos;

    /// <summary>From the camera to the skier, at the start.</summary>
    private Vector3 dir;

    private Vector3 currentVelocity;

    private static CrossCountrySkiingRoleManager Skier => CrossCountrySkiingRoleManager.Instance;

    public void Init()
    {
        Node.Position = originalPos ??= Node.Position;
        dir = Skier.Node.Position - Node.Position;
        InitVelocity();
    }

    public void InitVelocity() => currentVelocity = Vector3.Zero;

    public Vector3 GetTargetPos() => (Skier.Node.Position - dir) with { X = 0 };

    public void UpdateEvent()
    {
        bool isFollowing = Run.Find<CrossCountrySkiingStageManager>() is { GameStatus: GameStatus.Moving }
            && CrossCountrySkiingMap.Instance.all_dis - Skier.all_distance > RunIn;
        if (isFollowing && Time.Delta > 0 && GetTargetPos() is var target && target.Y <= Node.Position.Y)
            SpringToward(target, Time.Delta);
    }

    /// <summary>One step of a critically damped spring.</summary>
    private void SpringToward(Vector3 target, float step)
    {
        float stiffness = 2 / (SmoothingFrames * step), decay = MathF.Exp(-stiffness * step);
        var offset = Node.Position - target;
        var drift = (currentVelocity + stiffness * offset) * step;
        currentVelocity = (currentVelocity - stiffness * drift) * decay;
        Node.Position = target + (offset + drift) * decay;
    }
}
