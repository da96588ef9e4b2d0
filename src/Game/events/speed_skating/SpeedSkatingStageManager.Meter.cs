namespace Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

// The tap circle's rules: its meter, the limit on taps, and when it moves.
/// <param name="progressUpCurve">What a tap adds to the meter, by the meter's value.</param>
/// <param name="progressDownCurve">What drains from the meter in a second, by the meter's value.</param>
public sealed partial class SpeedSkatingStageManager(Curve progressUpCurve, Curve progressDownCurve)
    : Stage<GameStatus>(GameType.SpeedSkating, GameStatus.Tricking, GameStatus.Ready, GameStatus.Paused)
{
    private const int MostTapsInAWindow = 14;
    private const float TapWindowSeconds = 1;

    /// <summary>Taps since the one that opened the window.</summary>
    private int clickTimePerSecond;

    /// <summary>The game time at which the window opened.</summary>
    private double lastClickTime;

    /// <summary>Seconds until the circle moves.</summary>
    private float timeDisappear;

    /// <summary>The meter: taps fill it and it drains by itself.</summary>
    public float progress { get; private set; }

    /// <summary>From here the skater is too fast.</summary>
    public float maxProgress { get; private set; }

    /// <summary>Here the meter bursts.</summary>
    public float explosionProgress { get; private set; }

    /// <summary>How far the meter is on its way from too fast (0) to the burst (1).</summary>
    public float Strain => Ease.Within(progress, maxProgress, explosionProgress);

    public void ClickCircle()
    {
        if (GuideManager.Instance.isGuideing)
            (GuideManager.Instance.CurGuidePanel as SpeedStatingGuidePanel)?.OnClick();
        else if (GameStatus != GameStatus.Hurted)
            OnCircleClick(1);
    }

    /// <summary>One tap that is worth <paramref name="clickTime"/> taps.</summary>
    public void OnCircleClick(int clickTime)
    {
        clickTimePerSecond++;
        if (Time.Now - lastClickTime > TapWindowSeconds)
            ResetClickTimeCount(Time.Now);
        if (clickTimePerSecond >= MostTapsInAWindow || GameStatus == GameStatus.Hurted)
            return;

        progress += progressUpCurve.Evaluate(progress) * clickTime;
        Skater.ClickIncreaseSpeed(clickTime);
    }

    /// <summary>Seconds that the circle stays in its next place, in tenths.</summary>
    private static float CreateRandomTime()
    {
        var band = Skater.GetSpeedUp();
        return (float)Math.Round(double.Lerp(band.f_minimum, band.f_max, Device.Random.NextDouble()), 1);
    }

    private void ResetProgressParams()
    {
        var tuning = BG_Speedskating.GetEntity(0);
        (progress, maxProgress, explosionProgress) = (0, tuning.f_maxProgress, tuning.f_explosionProgress);
        ResetClickTimeCount(0);
        timeDisappear = CreateRandomTime();
    }

    private void ResetClickTimeCount(double time) => (clickTimePerSecond, lastClickTime) = (0, time);

    private void AdvanceCircle()
    {
        if (timeDisappear > 0)
        {
            timeDisappear -= Time.Delta;
        }
        else
        {
            timeDisappear = CreateRandomTime();
            MainPanel?.ShowClickNum();
        }

        progress = Math.Max(0, progress - progressDownCurve.Evaluate(progress) * Time.Delta);
        RefreshCircleStatus();
    }

    private void RefreshCircleStatus()
    {
        if (progress >= explosionProgress)
            (GameStatus, progress) = (GameStatus.Hurted, 0);
        else
            GameStatus = progress >= maxProgress ? GameStatus.TooFast : GameStatus.Moving;
    }
}
