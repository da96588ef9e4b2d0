namespace Karvel.FriscaWinterGames.Content;

/// <summary>What the rows of every board are made of.</summary>
internal static class BoardRows
{
    public const float FigureSize = 42;

    /// <summary>A row with its backgrounds, its rank and its flag.</summary>
    /// <param name="row">The row's behaviour.</param>
    /// <param name="countryName">The label "name", placed.</param>
    public static Node Row(ItemBase row, Node countryName) => new Node(row.GetType().Name)
        .Placed(Anchor.TopLeft, BoardCard.Width / 2, 0, BoardCard.Width, ScrollViewBase.RowPitch)
        .Where(node => node.Rect.Pivot = Anchor.Top)
        .Holding(
            Ui.Box("mask", Palette.Frost, corner: 0).Stretched(),
            Ui.Picture("TopBGImageGold", BoardArt.Place(Palette.Gold, new SKColor(0xFFD98E0B))),
            Ui.Picture("TopBGImageSliver", BoardArt.Place(Palette.Silver, new SKColor(0xFF7187A5))),
            Ui.Picture("TopBGImageCu", BoardArt.Place(Palette.Bronze, new SKColor(0xFFA75C2B))),
            BoardColumn.Rank.Text(Ui.Figure("RankNumText", FigureSize)),
            BoardColumn.Flag.Centred(Flag(width: 102)).Keep(out var flag),
            countryName)
        .With(new CountryBadge(flag.Get<Image>(), countryName.Get<Label>()), row);

    /// <summary>A row that shows a nickname above the name of its country.</summary>
    public static Node PlayerRow(ItemBase row) =>
        Row(row, BoardColumn.Player.Text(Ui.Text("name", "", Ui.SmallSize, Palette.Slate), y: -26).NoSmallerThan(0.8f))
            .Holding(BoardColumn.Player.Text(Ui.Heading("PlayerNameText", "", FigureSize), y: 22).NoSmallerThan(0.65f));

    public static Node Flag(float width) =>
        new Node("Flag").Sized(width, width * FlagArt.Height / FlagArt.Width).With(new Image());

    /// <summary>Cuts a long text short once it has shrunk to that share of its size.</summary>
    public static Node NoSmallerThan(this Node label, float share) =>
        label.Where(node => node.Get<Label>().SmallestShare = share);
}
