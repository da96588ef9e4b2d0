namespace Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;

/// <summary>The result of a ski jump, whose score is the distance plus the landing bonus.</summary>
public sealed class SkiJumpingGameOverPanel : ResultPanel
{
    protected override void ShowParts(AttemptResult result)
    {
        HeadsUpPanel.Current?.HideSpeedType();
        Element<Label>("JumpScore").Text = Tool.FormatThousandths(result.Measured);
        Element<Label>("FallScore").Text = Tool.FormatThousandths(result.Bonus);
    }
}
