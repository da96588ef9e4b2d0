/*
 * Builds the aid board from the parts shared by all boards, with two column definitions that keep
 * the titles and the rows' cells in line.
 */
namespace Karvel.FriscaWinterGames.Content;

/// <summary>The aid board's page and its row.</summary>
internal static class AidBoardTemplates
{
    /// <summary>
    /// Ends at 884, which leaves 12 before the token column.
    /// </summary>
    private static readonly BoardColumn votes = new(610, 274, Anchor.Right);
    private static readonly BoardColumn token = new(896, 68, Anchor.Center);

    /// <summary>
    /// The votes title is widened to 354, from 610 to 964, so that it ends above the token's right
    /// edge. Having no footer leaves the empty board room for its three facts.
    /// </summary>
    public static Node Page() => BoardCard.Page(
        new AidListView(),
        "Aid",
        BoardCard.Caption("Text", TextKey.AidBoardHeading, Art.Icon("group")),
        BoardCard.Titles(
            BoardColumn.Player.Title("PlayerTitle", TextKey.ColumnPlayer),
            (votes with { Width = token.Left + token.Width - votes.Left }).Title("VotesTitle", TextKey.ColumnVotes)),
        BoardCard.Empty(
            Ui.Picture("Picture", BoardArt.Supporters),
            TextKey.EmptyAidBoardAdvice,
            Source("clock", TextKey.VotesEveryDay),
            Source("video", TextKey.VotesForVideos),
            Source("share", TextKey.VotesForSharing)));

    public static Node Row() => BoardRows.PlayerRow(new AidRankInfoItem()).Holding(
        votes.Text(Ui.Figure("TotalTimeText", 46)).NoSmallerThan(0.4f),
        token.Centred(Ui.Picture("Vote", Art.Named("vote")).Sized(64, 64)));

    /// <summary>Says where votes come from.</summary>
    private static Node Source(string icon, int textKey) =>
        BoardCard.Fact(Ui.Icon(icon, 84, Palette.Mountain), DataHelper.GetString(textKey));
}
