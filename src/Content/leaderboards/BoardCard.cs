namespace Karvel.FriscaWinterGames.Content;

/// <summary>What every board page is made of: a card with a blue band, column titles, the list, and its empty state.</summary>
internal static class BoardCard
{
    public const float Width = 1000, Height = 1200;

    /// <summary>Room beneath the list on a page that has a footer.</summary>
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
    public static Node Titles(params Node[] others) => Ui.Box("ColumnTitles", Palette.Frost, corner: 0)
        .Pinned(Anchor.Top, 0, -Ui.HeaderHeight, Width, TitlesHeight)
        .Holding(BoardColumn.Rank.Title("RankTitle", TextKey.ColumnRank))
        .Holding(BoardColumn.Flag.Title("ProvinceText", TextKey.ColumnCountry))
        .Holding(others);

    /// <summary>Two tabs side by side, of which the first is on.</summary>
    public static Node Tabs(string name, Node first, Node second)
    {
        var group = new ToggleGroup();
        first.Get<Toggle>().Group = second.Get<Toggle>().Group = group;
        first.Get<Toggle>().IsOn = true;
        return new Node(name).Stretched().With(group)
            .Holding(first.Stretched(right: Width / 2), second.Stretched(left: Width / 2));
    }

    /// <summary>A toggle on the blue band. Its underline, <paramref name="markName"/>, shows while it is on.</summary>
    public static Node Tab(string name, string markName, string labelName, int textKey, Sprite icon)
    {
        const float restingOpacity = 0.7f;
        var mark = Ui.Box(markName, Palette.Gold, corner: 6).Placed(Anchor.Bottom, 0, 16, 340, 12);
        var toggle = new Toggle { OnMark = mark };
        var caption = Caption(labelName, textKey, icon);
        caption.Opacity = restingOpacity;
        toggle.Changed += isOn => caption.Opacity = isOn ? 1 : restingOpacity;
        return new Node(name).With(new TouchArea(), toggle).Holding(caption, mark);
    }

    /// <summary>An icon and a few words for the blue band.</summary>
    public static Node Caption(string labelName, int textKey, Sprite icon) => Ui.Row(
        "Caption",
        16,
        Ui.Picture("Icon", icon).Sized(64 * icon.Size.X / icon.Size.Y, 64),
        Ui.Heading(labelName, DataHelper.GetString(textKey), 46, Palette.White).Snug()).At(0, 4);

    /// <summary>What stands in for an empty board: an invitation to fill it, or a notice that it is out of reach.</summary>
    /// <param name="picture">Invites, above the advice.</param>
    /// <param name="adviceKey">Says what to do.</param>
    /// <param name="facts">From <see cref="Fact"/>, for a page without a footer.</param>
    public static Node Empty(Node picture, int adviceKey, params Node[] facts) =>
        Ui.Box("EmptyBoard", Palette.White, corner: 0).Inactive().Holding(
            Message("Invitation", picture, adviceKey),
            Message("OfflineNotice", Ui.Picture("Picture", BoardArt.Offline), TextKey.OfflineBoardAdvice),
            Ui.Heading("TipsText", "", 52).Placed(Anchor.Top, 0, -580, BoardArt.SceneWidth, 70),
            Ui.Row("Facts", 22, facts).Placed(Anchor.Bottom, 0, 110, 0, 0));

    /// <summary>A tile with a symbol above a few words.</summary>
    public static Node Fact(Node symbol, string text) => Ui.Box("Fact", Palette.Frost).Sized(292, 196).Holding(
        symbol.At(0, 32),
        Ui.Heading("Text", text, Ui.SmallSize).Placed(Anchor.Bottom, 0, 46, 276, 48));

    private static Node Message(string name, Node picture, int adviceKey) => new Node(name).Stretched().Holding(
        picture.Pinned(Anchor.Top, 0, -Ui.Margin, BoardArt.SceneWidth, BoardArt.SceneHeight),
        Ui.Paragraph("Advice", DataHelper.GetString(adviceKey), Ui.BodySize, Palette.Slate)
            .Placed(Anchor.Top, 0, -694, 860, 130));
}
