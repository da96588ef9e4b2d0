using Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

namespace Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

// The skater's clips, facing and charging light.
/// <param name="spriteAnimator">Has a clip for each <see cref="AnimType"/>.</param>
/// <param name="light">Glows, by an animation of its own, for as long as it is active.</param>
public sealed partial class SpeedSkatingRoleManager(SpriteAnimator spriteAnimator, Node light) : ITriggerHandler
{
    private const float StandingSpeed = 0.05f, SprintingSpeed = 15;
    private const int CheerFrame = 3, SteadyAgainFrame = 7;
    private const int CheersBeforeResult = 3;

    private int playOverAniNum;

    /// <summary>The clip that is showing.</summary>
    public AnimType? animType { get; private set; }

    /// <summary>The start hold begins.</summary>
    public void StartForce()
    {
        PlayAnimator(AnimType.SpeedSkatingForce);
        light.IsActive = true;
        AudioManager.Instance.PlaySound(AudioConst.SoundConst.StorageStrength2, loop: true);
    }

    public void EndForce()
    {
        light.IsActive = false;
        if (Stage.GameStatus is GameStatus.Tricking or GameStatus.Ready)
            PlayAnimator(AnimType.SpeedSkatingReady);

        // The same sound is the too-fast warning, which a late release must not cut.
        if (Stage.GameStatus != GameStatus.TooFast)
            AudioManager.Instance.StopSound(AudioConst.SoundConst.StorageStrength2);
    }

    void ITriggerHandler.OnTriggerEnter(Collider other) => Node.LocalRotation = other.Node.Tag switch
    {
        CornerTag.TopLeft or CornerTag.BottomLeft => Rotation.Mirrored,
        CornerTag.TopRight or CornerTag.BottomRight => Quaternion.Identity,
        _ => Node.LocalRotation,
    };

    private static AnimType StrideAt(float speed) => speed switch
    {
        < StandingSpeed => AnimType.SpeedSkatingReady,
        < SprintingSpeed => AnimType.SpeedSkatingMoving,
        _ => AnimType.SpeedSkatingMovingFast,
    };

    /// <summary>A clip that is showing already goes on, also from where a pause held it.</summary>
    private void PlayAnimator(AnimType type)
    {
        spriteAnimator.Speed = 1;
        if (animType == type)
            return;
        animType = type;
        spriteAnimator.Play(type.ToString());
    }

    private void GameOver()
    {
        if (++playOverAniNum == CheersBeforeResult)
            UIManager.Instance.Show(nameof(AlpineSkingGameOverPanel));
    }
}
