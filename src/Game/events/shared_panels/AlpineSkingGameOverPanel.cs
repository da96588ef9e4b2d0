using Karvel.FriscaWinterGames.Game.Protocols;

namespace Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

/// <summary>The result of the three races, and of curling.</summary>
public sealed class AlpineSkingGameOverPanel : ResultPanel
{
    /// <summary>The template that curling opens.</summary>
    public const string CurlingTemplate = "CurlingGameOverPanel";

    protected override void ShowParts(AttemptResult result)
    {
        Element<Label>("PracticalTimeTxt").Text = Tool.FormatScore(GameType, result.Measured);
        FindElement("RewardTime")?.IsActive = BG_Flag.Of(GameType) is not null;
        FindElement("RewardTimeTxt")?.Get<Label>().Text = Tool.ParseMSTime(result.Bonus);
    }

    protected override void PullHomeBoards()
    {
        // Curling also refreshes the pages at either side of its own.
        int[] offsets = GameType == GameType.Curling ? [0, -1, 1] : [0];
        foreach (int offset in offsets)
            Tool.PullGamePlayerRank((int)GameType + offset, 0, FriscaRankCategory.CategoryTotal, null);
    }
}
