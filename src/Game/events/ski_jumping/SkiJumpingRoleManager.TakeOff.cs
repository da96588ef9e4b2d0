namespace Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;

// From the push-off to the edge of the table.
public sealed partial class SkiJumpingRoleManager
{
    /// <summary>How far into the red zone the guide stops for the take-off, and so the rating of a guided one.</summary>
    public const float GuidedRedPercent = 0.85f;

    private const int SoaringFrame = 1;
    private const int FlightShape = 2;

    /// <summary>A press before this share of the take-off range also hops upwards, with a share of its strength.</summary>
    private const float HopsBefore = 0.5f, HopShare = 0.1f;

    /// <summary>A press after this share of the take-off range gains a small random impulse.</summary>
    private const float LuckyAfter = 0.9f, LuckyImpulse = 0.2f;

    /// <summary>The take-off strength that the press chose.</summary>
    private float redAreaDis;
    private bool IsPlayGllissader;

    /// <summary>From the take-off animation to the touchdown.</summary>
    private bool isTakeOff;

    private float maxGlissadeDis => Between(CanJumpLine, ExitRedLine);

    public void StartMove() => PlayAnim(JumperClip.Start, LastPose);

    /// <summary>Takes off.</summary>
    /// <param name="addForce">The player pressed; false when the jumper merely ran out of table.</param>
    public void Flight(bool addForce)
    {
        if (addForce)
        {
            AddForce(ClickFlight());
            MainPanel?.ShowClickType(IsGuided ? GuidedRedPercent : GetRedPercent());
        }

        Stage.gameStatus = GameStatus.Flight;
        MainPanel?.HideClickNum();
        PlayGlissadeAni();
    }

    /// <summary>Chooses the strength by how far the jumper is through the take-off range, and returns that share.</summary>
    public float ClickFlight()
    {
        float percent = Math.Clamp(Between(RayPos, CanJumpLine) / maxGlissadeDis, 0, 1);
        redAreaDis = float.Lerp(Tuning.f_minimum, Tuning.f_max, percent);
        return percent;
    }

    public void AddForce(float percent)
    {
        float luck = percent > LuckyAfter ? Device.Random.NextSingle() * LuckyImpulse : 0;
        float hop = percent < HopsBefore ? Math.Min(1 - percent, 1) * HopShare * redAreaDis : 0;
        rig2D.AddImpulse(new Vector2(baseWind * redAreaDis + luck, hop));
    }

    /// <summary>How far the jumper is through the red zone, from 0 to 1.</summary>
    public float GetRedPercent() => Stage.gameStatus == GameStatus.EnterRed
        ? Math.Min(Between(RayPos, EnterRedLine) / Between(EnterRedLine, ExitRedLine), 1)
        : 0;

    public void PlayGlissadeAni()
    {
        if (isTakeOff)
            return;

        isTakeOff = true;
        eventFrame = 0;
        PlayAnim(JumperClip.Glissade, SoaringFrame);
        SJCmManager.DoSizeTween(start: false);
        Audio.StopSound(AudioConst.SoundConst.Glissader);
        IsPlayGllissader = false;
        Audio.PlaySound(AudioConst.SoundConst.StartMove);
        Audio.PlaySound(AudioConst.SoundConst.Flying, loop: true);
    }

    /// <summary>Resumes the sound of the in-run, if the jumper is on it.</summary>
    public void PlayGlissaderSound()
    {
        if (IsPlayGllissader)
            Audio.PlaySound(AudioConst.SoundConst.Glissader);
    }

    public void StopnGllissaderSound()
    {
        if (IsPlayGllissader)
            Run.Find<AudioManager>()?.StopSound(AudioConst.SoundConst.Glissader);
    }

    public void PauseGame() => StopnGllissaderSound();

    public void ContinueGame() => PlayGlissaderSound();

    private static float Between(Node one, Node other) => Vector3.Distance(one.Position, other.Position);

    private void StartUpdateCollider()
    {
        var poses = ColliderDatas[JumperClip.Start].ChildTransforms;
        if (eventFrame >= poses.Count)
            return;

        TakeShape(JumperClip.Start, eventFrame);
        Place(poses[eventFrame].Position, poses[eventFrame].Rotation);
        eventFrame++;
    }

    /// <summary>The push-off has ended, and gravity takes over.</summary>
    private void StartFallBackFall()
    {
        rig2D.GravityScale = 1;
        rig2D.Velocity = new Vector2(1, -1) * Tuning.f_minimaldecline;
        if (Stage.gameStatus == GameStatus.Ready)
            Stage.gameStatus = GameStatus.Glissader;
        IsPlayGllissader = true;
        Audio.PlaySound(AudioConst.SoundConst.Glissader, loop: true);
    }

    private void GlissadeUpdateCollider() => TakeShape(JumperClip.Glissade, FlightShape);
}
