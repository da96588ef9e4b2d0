namespace Karvel.FriscaWinterGames.Content;

/// <summary>What every board page is made of: a card with a blue band, column titles, the list, and its empty state.</summary>
internal static class BoardCard
{
    public const float Width = 1000, Height = 1200;

    /// <summary>Room beneath the list, or beneath the empty state, for what a page adds of its own.</summary>
    public const float FooterHeight = 236;

    private const float TitlesHeight = 64;

    /// <param name="page">The page's behaviour.</param>
    /// <param name="prefix">Starts the names of the list's parts.</param>
    /// <param name="band">Lies on the blue band.</param>
    /// <param name="titles">From <see cref="Titles"/>.</param>
    /// <param name="empty">From <see cref="Empty"/>.</param>
    /// <param name="footer">Stays in place beneath the list.</param>
    public static Node Page(BoardPage page, string prefix, Node band, Node titles, Node empty, Node? footer = null)
    {
        float bottom = footer is null ? Ui.Corner : FooterHeight;
        var viewport = Ui.ScrollViewport(prefix + "Viewport", new Node(prefix + "Content").Sized(Width, 0), out var scroller);
        var card = Ui.Sheet(prefix + "FrameImage").Sized(Width, Height).Holding(
            Ui.Header(Width).Holding(band),
            titles,
            viewport.Stretched(top: Ui.HeaderHeight + TitlesHeight, bottom: bottom),
            empty.Stretched(top: Ui.HeaderHeight, bottom: bottom));
        footer?.Pinned(Anchor.Bottom, 0, 0, Width, FooterHeight).SetParent(card);

        // With the scroller on the root, a swipe that starts on one of the card's buttons does not also press it.
        return new Node(page.GetType().Name).Sized(Screen.Width, Height).With(scroller, page).Holding(card);
    }

    /// <summary>The titles of the rank and country columns, and those given.</summary>
    public static Node Titles(params Node[] others) => Ui.Box("ColumnTitles", BoardArt.Stripe, corner: 0)
        .Pinned(Anchor.Top, 0, -Ui.HeaderHeight, Width, TitlesHeight)
        .Holding(BoardColumn.Rank.Title("RankTitle", TextKey.ColumnRank), BoardColumn.Flag.Title("ProvinceText", TextKey.ColumnCountry))
        .Holding(others);

    /// <summary>Two tabs side by side, of which the first is on.</summary>
    public static Node Tabs(string name, Node first, Node second)
    {
        var group = new ToggleGroup();
        first.Get<Toggle>().Group = second.Get<Toggle>().Group = group;
        first.Get<Toggle>().IsOn = true;
        return new Node(name).Stretched().With(group).Holding(first.Stretched(right: Width / 2), second.Stretched(left: Width / 2));
    }

    /// <param name="name">The toggle's name.</param>
    /// <param name="markName">The name of the underline that shows while it is on.</param>
    /// <param name="caption">From <see cref="Caption"/>.</param>
    public static Node Tab(string name, string markName, Node caption)
    {
        const float restingOpacity = 0.7f;
        var mark = Ui.Box(markName, Palette.Gold, corner: 6).Placed(Anchor.Bottom, 0, 16, 340, 12);
        var toggle = new Toggle { OnMark = mark };
        caption.Opacity = restingOpacity;
        toggle.Changed += isOn => caption.Opacity = isOn ? 1 : restingOpacity;
        return new Node(name).With(new TouchArea(), toggle).Holding(caption, mark);
    }

    /// <summary>An icon and a few words for the blue band.</summary>
    public static Node Caption(string labelName, int textKey, Sprite icon) => Ui.Row(
        "Caption",
        16,
        Ui.Picture("Icon", icon).Sized(64, 64),
        Ui.Heading(labelName, DataHelper.GetString(textKey), 46, Palette.White).Snug()).At(0, 4);

    /// <summary>What stands in for a board without entries: an invitation to fill it, or a notice that it is out of reach.</summary>
    /// <param name="picture">Invites, above the advice.</param>
    /// <param name="adviceKey">Says what to do.</param>
    /// <param name="footer">Lies beneath either.</param>
    public static Node Empty(Node picture, int adviceKey, Node? footer = null)
    {
        var empty = Ui.Box("EmptyBoard", Palette.White, corner: 0).Inactive().Holding(
            new Node("Message").Placed(Anchor.Center, 0, footer is null ? 0 : (FooterHeight - Ui.Corner) / 2, BoardArt.SceneWidth, 744).Holding(
                Message("Invitation", picture, adviceKey),
                Message("OfflineNotice", Ui.Picture("Picture", BoardArt.Offline), TextKey.OfflineBoardAdvice),
                Ui.Heading("TipsText", "", 52).Placed(Anchor.Top, 0, -540, BoardArt.SceneWidth, 70)));
        footer?.Placed(Anchor.Bottom, 0, FooterHeight / 2, Width, FooterHeight).SetParent(empty);
        return empty;
    }

    private static Node Message(string name, Node picture, int adviceKey) => new Node(name).Stretched().Holding(
        picture.Pinned(Anchor.Top, 0, 0, BoardArt.SceneWidth, BoardArt.SceneHeight),
        Ui.Paragraph("Advice", DataHelper.GetString(adviceKey), Ui.BodySize, Palette.Slate).Placed(Anchor.Top, 0, -654, 860, 130));
}
