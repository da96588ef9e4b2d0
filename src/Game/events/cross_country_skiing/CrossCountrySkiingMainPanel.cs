/*
 * Shows the time and the metres of a cross-country run, which Update reads afresh from the stage
 * and the skier in each frame.
 */
namespace Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;

/// <summary>The heads-up panel of cross-country skiing.</summary>
public sealed class CrossCountrySkiingMainPanel : SkiingMainPanel
{
    public static CrossCountrySkiingMainPanel? Instance => Run.Find<CrossCountrySkiingMainPanel>();

    protected override string GuidePanelName => nameof(CrossCountrySkiingGuidePanel);

    private static int CourseLength => CrossCountrySkiingMap.Instance.all_dis;

    public override void InitPanel() => ShowStart(CourseLength);

    protected override void OnStart()
    {
        RegisterAs<CrossCountrySkiingMainPanel>();
        base.OnStart();
    }

    protected override void Update()
    {
        var race = CrossCountrySkiingStageManager.Instance;
        // GameOver is included so that the final time and metres are still drawn when IsRacing no
        // longer holds.
        if (race.IsRacing || race.GameStatus == GameStatus.GameOver)
            ShowRace(race.TotalTime, CrossCountrySkiingRoleManager.Instance.all_distance, CourseLength);
    }
}
