/*
 * Enters a page builder and a row builder in the catalogue for each of three boards.
 */
namespace Karvel.FriscaWinterGames.Content;

/// <summary>The three kinds of board page and their rows.</summary>
internal static class LeaderboardContent
{
    public static void AddTo(Catalogue catalogue)
    {
        // nameof takes the key from the class itself, so renaming a view or row class changes its
        // key along with it.
        catalogue.AddTemplate(nameof(ScrollTotalListView), MedalTableTemplates.Page);
        catalogue.AddTemplate(nameof(ProvinceScoreItem), MedalTableTemplates.Row);
        catalogue.AddTemplate(nameof(AidListView), AidBoardTemplates.Page);
        catalogue.AddTemplate(nameof(AidRankInfoItem), AidBoardTemplates.Row);
        catalogue.AddTemplate(nameof(ScrolGameRankView), EventBoardTemplates.Page);
        catalogue.AddTemplate(nameof(PlayerRankInfoItem), EventBoardTemplates.Row);
    }
}
