/*
 * Builds the medal table's page and the rows that fill it. Page sets out two tabs, the column
 * titles and the content for an empty table, while Row builds one country's line with its four
 * figures. Both place their parts through the BoardColumn fields, so moving a medal column there
 * moves its title and its figures together.
 */
namespace Karvel.FriscaWinterGames.Content;

/// <summary>The medal table's page and its row.</summary>
internal static class MedalTableTemplates
{
    /// <summary>
    /// The numbers run on from left to right: 272 + 268 = 540 stays clear of gold at 552, and
    /// silver starts where gold ends, at 552 + 100 = 652. Widening one column means moving those
    /// after it.
    /// </summary>
    private static readonly BoardColumn country = new(272, 268, Anchor.Left);
    private static readonly BoardColumn gold = new(552, 100, Anchor.Center);
    private static readonly BoardColumn silver = new(652, 100, Anchor.Center);
    private static readonly BoardColumn bronze = new(752, 100, Anchor.Center);
    private static readonly BoardColumn total = new(856, 116, Anchor.Center);

    /// <summary>
    /// Each tier starts one rank after the last one ends, so the ranges neither overlap nor leave a
    /// gap; were LastGoldRank 3, silver would start at 4.
    /// </summary>
    public static Node Page() => BoardCard.Page(
        new ScrollTotalListView(),
        "Total",
        BoardCard.Tabs(
            "Page",
            BoardCard.Tab("PagePush", "AuMetalLine", "Text", TextKey.TabMostGold, BoardArt.Medal(Metal.Gold)),
            BoardCard.Tab("PageN", "MetalLine", "Text", TextKey.TabMostMedals, Art.Named("trophy"))),
        BoardCard.Titles(
            gold.Centred(MedalTitle(Metal.Gold)),
            silver.Centred(MedalTitle(Metal.Sliver)),
            bronze.Centred(MedalTitle(Metal.Cu)),
            total.Title("TotalTitle", TextKey.ColumnTotal)),
        BoardCard.Empty(
            Ui.Picture("Picture", BoardArt.Podium),
            TextKey.EmptyMedalTableAdvice,
            Tier(Metal.Gold, 1, MedalReward.LastGoldRank),
            Tier(Metal.Sliver, MedalReward.LastGoldRank + 1, MedalReward.LastSilverRank),
            Tier(Metal.Cu, MedalReward.LastSilverRank + 1, MedalReward.LastBronzeRank)));

    public static Node Row() => BoardRows.Row(new ProvinceScoreItem(), CountryName()).Holding(
        gold.Text(Ui.Figure("GoldNumText", BoardRows.FigureSize, new SKColor(0xFFB57500))),
        silver.Text(Ui.Figure("SliverNumText", BoardRows.FigureSize, Palette.Slate)),
        bronze.Text(Ui.Figure("CuNumText", BoardRows.FigureSize, new SKColor(0xFFA75C2B))),
        total.Text(Ui.Figure("TotalNumText", 46)));

    private static Node MedalTitle(Metal kind) => Ui.Picture("Medal", BoardArt.Medal(kind)).Sized(56, 56);

    private static Node CountryName() => country.Text(Ui.Heading("name", "", 38)).NoSmallerThan(0.8f).Where(label =>
    {
        // Set after country.Text has placed the label, to give a long name room to wrap.
        label.Rect.Height = 104;
        label.Get<Label>().Wraps = true;
    });

    /// <summary>Says which world ranks win a kind of medal.</summary>
    private static Node Tier(Metal kind, int firstRank, int lastRank) =>
        BoardCard.Fact(Ui.Picture("Medal", BoardArt.Medal(kind)), DataHelper.Format(TextKey.MedalTier, firstRank, lastRank));
}
