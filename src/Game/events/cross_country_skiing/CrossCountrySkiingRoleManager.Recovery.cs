using Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

namespace Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;

// Hitting an obstacle, and the two seconds in which the skier stands and blinks.
public sealed partial class CrossCountrySkiingRoleManager : ITriggerHandler
{
    /// <summary>The tag of the one kind of object on the course that does not hurt.</summary>
    public const string FlagTag = "flag";

    public const float RecoverySeconds = 2;

    private const float FullScale = 0.8f, ShrunkScale = 0.7f;
    private const float FadedOpacity = 0.5f;

    /// <summary>Seconds of one shrinking or one growing back.</summary>
    private const float Beat = 0.5f;

    private static readonly int RecoverySteps = (int)MathF.Round(RecoverySeconds / Time.FixedStep);

    /// <summary>Counted in the skier's own fixed steps, so that neither a pause nor the frame rate changes the penalty.</summary>
    private Masked<int> recoveryStepsLeft;

    public bool IsRecovering => recoveryStepsLeft > 0;

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != FlagTag && other.Node.Find<End>() is null && Stage.GameStatus != GameStatus.GameOver)
            HitBlocks();
    }

    private void HitBlocks()
    {
        interpolatedTransform.IsEnabled = false;
        DropToFirstSpeed();
        recoveryStepsLeft = RecoverySteps;
        AudioManager.Instance.PlaySound(AudioConst.SoundConst.HitLine);
        Stage.RoleHurted();
        spriteAnimator.Stop();
        Element<Particles>("Spray").Emit(46, new Vector2(0, -2.5f), spread: 8);
        CameraController.InitVelocity();
    }

    private void Recover()
    {
        ClearTrails(isShown: true);
        recoveryStepsLeft -= 1;
        if (IsRecovering)
            Twinkle((RecoverySteps - recoveryStepsLeft) * Time.FixedStep);
        else
            ReStartMove();
    }

    /// <summary>Shrinks and grows back twice, fading along with it the first time.</summary>
    private void Twinkle(float seconds)
    {
        int beat = (int)(seconds / Beat);
        float eased = Ease.Out(seconds / Beat - beat), depth = beat % 2 == 0 ? eased : 1 - eased;
        Node.Scaled(float.Lerp(FullScale, ShrunkScale, depth));
        Figure.Opacity = beat < 2 ? float.Lerp(1, FadedOpacity, depth) : 1;
    }

    private void ReStartMove()
    {
        EndRecovery();
        moveToX = CanvasX;
        Stage.ContinueGame();
        StartMove();
        interpolatedTransform.Init();
    }

    private void EndRecovery()
    {
        recoveryStepsLeft = 0;
        Twinkle(0);
    }
}
