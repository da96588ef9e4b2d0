using System.Globalization;

namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>Shows the medals that a place on a world board holds for the player's country.</summary>
/// <param name="MetalDict">The picture of each kind of medal.</param>
/// <param name="count">Shows how many there are.</param>
public sealed class MedalReward(IReadOnlyDictionary<Metal, Node> MetalDict, Label count) : Component
{
    public const int LastGoldRank = 15, LastSilverRank = 45, LastBronzeRank = 100;

    /// <param name="rank">0 for none.</param>
    public void ShowMetal(long rank)
    {
        var (kind, medals) = RewardOf(rank);
        for (var metal = Metal.Gold; metal < Metal.Count; metal++)
            MetalDict[metal].IsActive = metal == kind;
        count.Node.IsActive = kind != Metal.Count;
        count.Text = medals.ToString(CultureInfo.InvariantCulture);
    }

    private static (Metal Kind, int Medals) RewardOf(long rank)
    {
        if (rank is < 1 or > LastBronzeRank)
            return (Metal.Count, 0);

        var reward = BG_Reward.GetEntity((int)rank - 1);
        return rank switch
        {
            <= LastGoldRank => (Metal.Gold, reward.f_gold),
            <= LastSilverRank => (Metal.Sliver, reward.f_silver),
            _ => (Metal.Cu, reward.f_copper),
        };
    }
}
