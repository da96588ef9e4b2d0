/*
 * Steps the player through a practice run by pairing the guide's state with the metres covered.
 * Update first lets a press answer the open hint, then opens the next one once the skier has gone
 * far enough and the previous hint has been answered. Answering also turns the skier, except at
 * the flag hint, and the last answer schedules the end of the guide.
 */
namespace Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

/// <summary>
/// Teaches alpine skiing: three times the run freezes under a hint until the player clicks; two of the clicks turn.
/// </summary>
public sealed class AlpineSkingGuidePanel : HintGuidePanel
{
    /// <summary>The metres at which the hints come.</summary>
    private const float FirstTurn = 20, FlagHint = 40, SecondTurn = 57;

    private const float SecondsAfterLastTurn = 0.8f;

    public override void Init()
    {
        base.Init();
        AlpineSkingMainPanel.Instance?.HideChangeTip();
    }

    protected override void OnStartBtn() => AlpineSkingStageManager.Instance.StartGame();

    protected override void Update()
    {
        if (Input.WasPressed && State is GuideState.One or GuideState.Two or GuideState.Three)
            Answer();

        float covered = AlpineSkingRoleManager.Instance.all_distance;
        if (State == GuideState.Start && covered >= FirstTurn)
            ShowTapHint(GuideState.One, TextKey.AlpineHintTurn);
        else if (State == (GuideState.One | GuideState.Hide) && covered >= FlagHint)
            ShowHint(GuideState.Two, TextKey.HintCollectFlags);
        else if (State == (GuideState.Two | GuideState.Hide) && covered >= SecondTurn)
            ShowTapHint(GuideState.Three, TextKey.AlpineHintTurn);
    }

    private void Answer()
    {
        // Kept from before HideStep, which changes State; the tests below need the step that was
        // answered.
        var step = State;
        HideStep();
        if (step != GuideState.Two)
            AlpineSkingRoleManager.Instance.ChangeDirection();
        if (step == GuideState.Three)
            After(Wait.RealSeconds(SecondsAfterLastTurn), Guide.EndGuide);
    }
}
