namespace Karvel.FriscaWinterGames.Game.Scenes.Curling;

// Holding charges the throw, dragging aims it and releasing makes it.
public sealed partial class CurlingStageManager
{
    /// <summary>The part of the charge that ran past full in the last frame.</summary>
    private float nextFrameBase;

    /// <summary>The pointer has moved sideways in this charge; until it does, the arrow is held straight.</summary>
    private bool isAiming;

    /// <summary>A charge is under way.</summary>
    public bool IsTouchDown { get; private set; }

    /// <summary>The throw's power. It climbs from 0 to 1 in a second, again and again.</summary>
    public Masked<float> ChargeUpNum { get; private set; }

    /// <summary>The sweep tip has been shown in this game.</summary>
    private bool IsShowTip { get; set; }

    private void ForceBegin()
    {
        IsTouchDown = true;
        MainPanel.HideContinueTip();
        Audio.PlaySound(AudioConst.SoundConst.CurlingForce, loop: true);
    }

    private void ForceMove()
    {
        float charge = nextFrameBase != 0 ? nextFrameBase : ChargeUpNum + Time.Delta;
        nextFrameBase = Math.Max(0, charge - 1);
        ChargeUpNum = Math.Min(charge, 1);

        if (isAiming)
            Board.ShowDirectionNew();
        else
            Board.ShowDirection();
        isAiming |= Input.Axis.X != 0;
    }

    private void ForceEnd()
    {
        if ((NowBall ?? CreateBall()) is { } ball)
            Throw(ball);
        EndCharge();
    }

    private void Throw(CurlingBall ball)
    {
        if (!IsShowTip)
            MainPanel.ShowChangeTip();
        IsShowTip = true;

        Audio.PlaySound(AudioConst.SoundConst.CurlingThrow);
        ball.Fire(Board.AimDirection, ChargeUpNum * BG_Curling.GetEntity(0)!.f_Strength, OnBallRested);
        GameStatus = GameStatus.Moving;
        balls.Add(ball);
        BallCount -= 1;
    }

    private void EndCharge()
    {
        IsTouchDown = isAiming = false;
        ChargeUpNum = nextFrameBase = 0;
        Board.HideDirection();
    }
}
