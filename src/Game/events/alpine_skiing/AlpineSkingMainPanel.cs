/*
 * Feeds the heads-up display from the stage, the skier and the loaded course. The stage calls
 * InitPanel once a course is loaded, and Update then redraws the time and the metres in each frame
 * of a run.
 */
namespace Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

/// <summary>The heads-up panel of alpine skiing.</summary>
public sealed class AlpineSkingMainPanel : SkiingMainPanel
{
    public static AlpineSkingMainPanel? Instance => Run.Find<AlpineSkingMainPanel>();

    protected override string GuidePanelName => nameof(AlpineSkingGuidePanel);

    public override void InitPanel() => ShowStart(AlpineSkingGridMap.Instance.all_dis);

    public override void ClickStartGame()
    {
        base.ClickStartGame();

        // The guide's run must not go on while the fresh course loads.
        Stage.EnterOpeningStatus();
    }

    protected override void OnStart()
    {
        RegisterAs<AlpineSkingMainPanel>();
        base.OnStart();
    }

    protected override void Update()
    {
        var stage = AlpineSkingStageManager.Instance;
        // Hurted counts as racing, so the clock keeps running on screen during a recovery; while
        // no course is found, nothing is redrawn.
        if ((stage.IsRacing || stage.GameStatus == GameStatus.GameOver) && Run.Find<AlpineSkingGridMap>() is { } course)
            ShowRace(stage.TotalTime, AlpineSkingRoleManager.Instance.all_distance, course.all_dis);
    }
}
