/*
 * Closes on its one button; while Instance finds it, TotalListPanel.CantOperat blocks new swipes
 * and page turns.
 */
namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>Explains the votes, their bonus and the medals.</summary>
public sealed class RankDetailPanel : Panel
{
    public static RankDetailPanel? Instance => Run.Find<RankDetailPanel>();

    protected override void OnStart()
    {
        OnClick("canelBtn", OnCanelBtn);
        RegisterAs<RankDetailPanel>();
    }

    private void OnCanelBtn() => UIManager.Instance.Close(Node);
}
