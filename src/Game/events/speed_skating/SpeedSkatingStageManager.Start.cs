namespace Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

// The start: hold through the countdown and release as it ends.
public sealed partial class SpeedSkatingStageManager : IPressHandler
{
    private const float GuideSpeed = 10;

    /// <summary>Seconds after the countdown for which the race waits for the release.</summary>
    private const float LongestWait = 1;

    // Milliseconds: the shortest hold that counts, and the latest release for each rating.
    private const long ShortestHold = 1000, LatestPerfect = 200, LatestNormal = 500, LatestBad = 1000;

    /// <summary>The start is settled: the hold was released, or the wait for that has run out.</summary>
    private bool isAlreadyClickUp;
    private bool IsPointDown;

    // Wall-clock milliseconds, each absent until it has happened.
    private long? PointDownTIme;
    private long? PointUpTIme;
    private long? TrickEndTime;

    /// <summary>The release is timed from now. While it is awaited, <see cref="Stage.ReadyTime"/> runs on below zero.</summary>
    public override void EndTrick()
    {
        base.EndTrick();
        TrickEndTime = Device.UnixMilliseconds;
    }

    public void InitSpeedType()
    {
        var rating = PointUpTIme - PointDownTIme >= ShortestHold ? RateRelease(PointUpTIme - TrickEndTime) : SpeedUpType.Failed;
        Skater.InitSpeedUp(rating);
        MainPanel?.ShowSpeedType(DataHelper.GetString(rating switch
        {
            SpeedUpType.Perfect => TextKey.RatingPerfect,
            SpeedUpType.Normal => TextKey.RatingGood,
            SpeedUpType.Bad => TextKey.RatingFair,
            _ => TextKey.SkatingStartFailed,
        }));
    }

    public void StartGame()
    {
        Skater.StartGame();
        BeginRace();
    }

    /// <summary>The guide's start, which is not rated.</summary>
    public void GuideStartGame()
    {
        Skater.GuideStartGame(GuideSpeed);
        BeginRace();
    }

    void IPressHandler.OnPress()
    {
        // A pending guide counts too: its panel arrives a few frames after the scene.
        if (!IsVedioGuideOver() || GameStatus > GameStatus.Ready || isAlreadyClickUp)
            return;

        IsPointDown = true;
        PointDownTIme = Device.UnixMilliseconds;
        MainPanel?.HidPointDown();
        Skater.StartForce();
    }

    void IPressHandler.OnRelease()
    {
        if (!isAlreadyClickUp)
            Skater.EndForce();
        if (GuideManager.Instance.isGuideing)
            return;

        if (IsPointDown && !isAlreadyClickUp)
        {
            PointUpTIme = Device.UnixMilliseconds;
            isAlreadyClickUp = true;
        }

        IsPointDown = false;
        if (GameStatus != GameStatus.Tricking)
            MainPanel?.ShowSpeedCount();
    }

    // Going to the background lets go of the pointer. That is no false start: the player may take the hold again.
    protected override void OnBackground(bool isInBackground)
    {
        if (!IsPointDown || isAlreadyClickUp)
            return;
        IsPointDown = false;
        MainPanel?.ShowPointDown();
    }

    private static SpeedUpType RateRelease(long? late) => late switch
    {
        null or <= 0 or > LatestBad => SpeedUpType.Failed,
        <= LatestPerfect => SpeedUpType.Perfect,
        <= LatestNormal => SpeedUpType.Normal,
        _ => SpeedUpType.Bad,
    };

    private void ResetStart()
    {
        isAlreadyClickUp = IsPointDown = false;
        PointDownTIme = PointUpTIme = TrickEndTime = null;
    }

    private void AwaitRelease()
    {
        if (!isAlreadyClickUp && ReadyTime >= -LongestWait)
        {
            ReadyTime -= Time.Delta;
            return;
        }

        isAlreadyClickUp = true;
        InitSpeedType();
        StartGame();
        Skater.EndForce();
    }

    private void BeginRace()
    {
        GameStatus = GameStatus.Moving;
        MainPanel?.ShowClickNum();
        MainPanel?.HidPointDown();
    }
}
