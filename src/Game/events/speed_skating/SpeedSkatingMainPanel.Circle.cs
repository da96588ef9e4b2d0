namespace Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

// The tap circle: where it goes, and its warning and burst.
public sealed partial class SpeedSkatingMainPanel
{
    /// <summary>The clips of the animation over the circle.</summary>
    public const string WarningClip = "warning", BurstClip = "burst";

    // Pixels that the circle keeps from the edges of the screen and from the tip above it.
    private const int EdgeGap = 20, TipGap = 40;

    /// <summary>The status whose animation plays over the circle; <c>Moving</c> has none.</summary>
    private GameStatus currentAnimStatus = GameStatus.Moving;

    /// <summary>Keeps a stumble that outlasts its burst from bursting twice.</summary>
    private bool canPlayExplosion = true;

    public Node cccircle => Element("circle");

    private Node cccirlce_top => Element("cirlce_top");

    /// <summary>Shows the circle at a random place below the tip, never overlapping its last place.</summary>
    public void ShowClickNum()
    {
        cccircle.IsActive = true;
        cccircle.Get<UIScaleTween>().ResetScale();

        var size = cccircle.Rect.Size;
        int minX = (int)(size.X / 2) + EdgeGap, maxX = (int)(Screen.Width - size.X / 2) - EdgeGap;
        int minY = (int)(size.Y / 2) + EdgeGap, maxY = (int)(ccTip.Position.Y - size.Y / 2) - TipGap;
        int x = Device.Random.Next(minX, maxX), y = Device.Random.Next(minY, maxY);

        float oldX = cccircle.Position.X;
        if (Math.Abs(oldX - x) < size.X)
        {
            x = (int)(x <= oldX ? oldX + size.X : oldX - size.X);
            x = x < minX ? maxX : x > maxX ? minX : x;
        }

        cccircle.Position = new Vector3(x, y, 0);
    }

    public void HideClickNum() => cccircle.IsActive = false;

    public void RefreshClickRateSlider(float rate) => cccircle.Get<Image>().FillAmount = rate;

    public static bool IsFull() => Stage.progress >= Stage.maxProgress;

    public static bool IsMax() => Stage.progress >= Stage.explosionProgress;

    private void ClickBtn(Node go)
    {
        HideChangeTip();
        Stage.ClickCircle();
        HideHand();
    }

    private void RefreshClickRateSlider() => RefreshClickRateSlider(Stage.progress / Stage.maxProgress);

    private void AnimateCircle()
    {
        switch (Stage.GameStatus)
        {
            case GameStatus.TooFast:
                PlayFullAnim();
                break;
            case GameStatus.Hurted:
                PlayExplosionAnim();
                break;

            // The burst stays in view under the guide's hint about it.
            case GameStatus.Paused when GuideManager.Instance.State == GuideState.Five:
                break;
            default:
                StopAnim();
                break;
        }
    }

    private void PlayFullAnim()
    {
        if (currentAnimStatus != GameStatus.TooFast)
        {
            PlayOverCircle(GameStatus.TooFast, WarningClip);
            AudioManager.Instance.PlaySound(AudioConst.SoundConst.StorageStrength2, loop: true);
        }

        var tuning = BG_Speedskating.GetEntity(0);
        cccirlce_top.Get<Animator>().Speed = float.Lerp(tuning.f_fullAnimMinSpeed, tuning.f_fullAnimMaxSpeed, Stage.Strain);
    }

    private void PlayExplosionAnim()
    {
        if (!canPlayExplosion)
            return;

        canPlayExplosion = false;
        PlayOverCircle(GameStatus.Hurted, BurstClip);
        AudioManager.Instance.StopSound(AudioConst.SoundConst.StorageStrength2);
        AudioManager.Instance.PlaySound(AudioConst.SoundConst.Land);
        After(Wait.Seconds(cccirlce_top.Get<Animator>().Clip.Length), StopAnim);
    }

    private void PlayOverCircle(GameStatus status, string clip)
    {
        currentAnimStatus = status;
        cccirlce_top.IsActive = true;
        var animator = cccirlce_top.Get<Animator>();
        animator.Play(clip);
        animator.Speed = 1;
    }

    private void StopAnim()
    {
        if (!cccirlce_top.IsActive)
            return;

        cccirlce_top.IsActive = false;
        currentAnimStatus = GameStatus.Moving;
        AudioManager.Instance.StopSound(AudioConst.SoundConst.StorageStrength2);
    }
}
