using System.Globalization;
using Karvel.FriscaWinterGames.Game.Protocols;

namespace Karvel.FriscaWinterGames.Game.Ads;

/// <summary>
/// The bridge to the analytics service. It also measures a level's stand time: the seconds from its start to its end,
/// without pauses and without stays in the background. The level operations take the name of a <see cref="GameType"/>.
/// </summary>
public sealed class TrackManager
{
    private DateTime startLevelTime;
    private DateTime pauseTime;
    private DateTime backgroundTime;
    private float pauseStandTime;
    private float backgroundstandTime;
    private GameState lastGamestate;

    public static TrackManager Instance => Run.Single<TrackManager>();

    public GameState gameState { get; private set; }

    private static IAnalyticsService Service => Run.Get<IAnalyticsService>();

    /// <summary>To be called only once the player has consented.</summary>
    public void StartAnalytics()
    {
        Service.SubmitConsent(true);
        Service.Start(BuildSettings.Current.AnalyticsKey, GetChannelID());
        Service.EnableLogging();
    }

    public string GetChannelID() => Application.Instance.AuthTypeEnum.ToString();

    public void LevelStart(string gameType)
    {
        gameState = lastGamestate = GameState.LevelStart;
        startLevelTime = Device.LocalNow;
        ResetStandTime();
        Send("LevelStart", ("gametype", gameType));
    }

    public void LevelPause(string gameType)
    {
        pauseTime = Device.LocalNow;
        gameState = GameState.LevelPause;
        Send("LevelPause", ("gametype", gameType));
    }

    /// <summary>The player continued after a pause.</summary>
    public void LevelRestart(string gameType)
    {
        if (gameState != GameState.LevelPause)
            return;

        gameState = GameState.LevelStart;
        GetPauseTime();
        Send("LevelRestart", ("gametype", gameType));
    }

    /// <summary>The player left a paused level.</summary>
    public void LevelQuit(string gameType)
    {
        if (gameState != GameState.LevelPause)
            return;

        gameState = GameState.LevelQuit;
        GetPauseTime();
        EndLevel("LevelQuit", gameType);
    }

    public void LevelComplete(string gameType)
    {
        gameState = GameState.LevelComPlete;
        EndLevel("LevelComplete", gameType);
    }

    public void BackGround()
    {
        // During a pause the time away is counted as part of the pause.
        if (gameState is GameState.LevelPause or GameState.BackGround)
            return;

        (lastGamestate, gameState) = (gameState, GameState.BackGround);
        backgroundTime = Device.LocalNow;
    }

    public void ExitBackGround()
    {
        if (gameState != GameState.BackGround)
            return;

        gameState = lastGamestate;
        GetBackGroundStandTime();
    }

    /// <summary>Adds the running pause, up to now, to the level's paused seconds and returns them.</summary>
    public float GetPauseTime()
    {
        pauseStandTime += SecondsSince(pauseTime);
        pauseTime = Device.LocalNow;
        return pauseStandTime;
    }

    /// <summary>Adds the latest stay to the level's seconds in the background and returns them.</summary>
    public float GetBackGroundStandTime() => backgroundstandTime += SecondsSince(backgroundTime);

    public float GetStandTime() => SecondsSince(startLevelTime) - pauseStandTime - backgroundstandTime;

    public void ResetStandTime() => pauseStandTime = backgroundstandTime = 0;

    public void CountryNum(CountryType country) => Send("CountryType", ("country", country.ShortName()));

    public void ShowAds(string adsType, string source, GameType gameType, string result) =>
        Send("ShowAds", ("adstype", adsType), ("source", source), ("gametype", gameType.ToString()), ("sucorfail", result));

    private static float SecondsSince(DateTime moment) => (float)(Device.LocalNow - moment).TotalSeconds;

    private static void Send(string name, params (string Key, string Value)[] attributes) =>
        Service.Send(name, attributes.ToDictionary());

    private void EndLevel(string name, string gameType)
    {
        Send(name, ("standtime", GetStandTime().ToString("0.###", CultureInfo.InvariantCulture)), ("gametype", gameType));
        ResetStandTime();
    }
}
