/*
 * Takes the current event's guide from StartGuide to EndGuide, which marks the event's row as done
 * so that later starts return at once. A shown GuidePanel puts itself in CurGuidePanel, and both
 * methods drive it from there. Starting before a panel is there still sets the state, but no Init
 * runs.
 */
namespace Karvel.FriscaWinterGames.Game.Utilities;

/// <summary>Runs each event's first-play guide once.</summary>
public sealed class GuideManager
{
    private const int Done = 1;

    public static GuideManager Instance => Run.Single<GuideManager>();

    public GuidePanel? CurGuidePanel { get => field is { IsDestroyed: false } ? field : null; set; }

    public bool isGuideing { get; private set; }

    public GuideState State { get; set; } = GuideState.None;

    private static BG_vitality? CurrentEvent =>
        Run.Find<SceneManager>() is { } scenes ? BG_vitality.Of(scenes.curentGameType) : null;

    /// <summary>
    /// Without a scene manager or a row for the event, the guide counts as over.
    /// </summary>
    public bool IsOverGuide() => CurrentEvent is null or { f_guide: Done };

    public void SetCurGameGuideOver() => CurrentEvent?.f_guide = Done;

    public void StartGuide()
    {
        if (IsOverGuide())
            return;

        State = GuideState.Start;
        isGuideing = true;
        CurGuidePanel?.Node.IsActive = true;
        CurGuidePanel?.Init();
    }

    public void EndGuide()
    {
        State = GuideState.End;
        CurGuidePanel?.End();
        isGuideing = false;
        SetCurGameGuideOver();
        // Last, because closing destroys the panel that End still works on.
        CurGuidePanel?.HidePanel();
    }

    public void HideCurGuide() => CurGuidePanel?.Node.IsActive = false;
}
