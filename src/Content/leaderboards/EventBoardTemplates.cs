namespace Karvel.FriscaWinterGames.Content;

/// <summary>An event's page, with the player's own standing beneath the list, and its row.</summary>
internal static class EventBoardTemplates
{
    private const float StandingHeight = 104;
    private const float ChipHeight = 112, ChipWidth = 464, ChipMargin = 24;

    /// <summary>Where an ordinary result, such as 00:38.598, ends in the result column.</summary>
    private const float OrdinaryResultEnd = 855;

    private static readonly BoardColumn result = new(628, 230, Anchor.Center);
    private static readonly BoardColumn reward = new(840, 132, Anchor.Center);

    public static Node Page() => BoardCard.Page(
        new ScrolGameRankView(),
        "AlspineSkiint",
        BoardCard.Tabs(
            "GamePage",
            BoardCard.Tab("GamePagePush", "AuMetalLine", "GameCountryText", TextKey.TabWorldBoard, Art.Icon("globe")),
            BoardCard.Tab("GamePageN", "MetalLine", "GameProvinceText", TextKey.TabRegionBoard, Art.Icon("pin"))),
        BoardCard.Titles(BoardColumn.Player.Title("PlayerTitle", TextKey.ColumnPlayer))
            .EndingIn(result.Title("TimeText", TextKey.ColumnTime), reward.Title("MedalsTitle", TextKey.ColumnMedals)),
        BoardCard.Empty(
            // Only the page's own venue is shown: the others are made ready for a swipe to their pages.
            new Node("Venues").With(new Image { Upcoming = [.. BoardArt.Events.Select(BoardArt.Venue)] }).Holding(
                BoardArt.Events.Select(type => Ui.Picture(type.ToString(), BoardArt.Venue(type)).Inactive())),
            TextKey.EmptyEventBoardAdvice),
        OwnRankBar());

    public static Node Row() => BoardRows.PlayerRow(new PlayerRankInfoItem())
        .EndingIn(
            result.Text(Ui.Figure("TotalTimeText", BoardRows.FigureSize)),
            Reward("Lay2", "Image", Ui.Figure("GoldNumText", 38)))
        .Holding(new Node("SelfImage").Stretched(10, 4, 18, 4)
            .With(new Plate(SKColors.Transparent, 24) { Border = Palette.Action, BorderWidth = 6 }));

    /// <summary>Adds the last two columns, which the titles, the rows and the player's own standing have alike.</summary>
    private static Node EndingIn(this Node line, Node resultCell, Node medals) => line
        .Holding(new Node("Lay1").Stretched().Holding(resultCell).Keep(out var moving), medals)
        .With(new MedalColumn(medals, moving));

    private static Node Reward(string name, string pictureSuffix, Node count)
    {
        var pictures = new[] { Metal.Gold, Metal.Sliver, Metal.Cu }.ToDictionary(
            kind => kind, kind => Ui.Picture(kind + pictureSuffix, BoardArt.Medal(kind)).Placed(Anchor.Left, 36, 0, 68, 68));
        return reward.Centred(new Node(name).Sized(reward.Width, 80))
            .With(new MedalReward(pictures, count.Get<Label>()))
            .Holding(pictures.Values)
            .Holding(count.Aligned(Anchor.Left).Pinned(Anchor.Right, 0, 0, 60, 60));
    }

    private static Node OwnRankBar() => Ui.Picture("RankBottomInfoItem", BoardArt.Footer).Holding(
        Standing().Pinned(Anchor.Top, 0, 0, BoardCard.Width, StandingHeight),
        CountryChip().Pinned(Anchor.BottomLeft, ChipMargin, 20, ChipWidth, ChipHeight),
        NicknameChip().Pinned(Anchor.BottomRight, -ChipMargin, 20, ChipWidth, ChipHeight));

    private static Node Standing()
    {
        // The rank, in its short form, and the result take all the room that the caption leaves them, so that even the
        // largest stay whole. The result ends where an ordinary one in the list above ends, also when it makes way for
        // the medals. Without a rank, the result is nought and the caption that says so has room.
        var rank = BoardColumn.Rank with { Left = 4, Width = 156 };
        var caption = new BoardColumn(168, 150, Anchor.Left);
        float resultLeft = caption.Left + caption.Width + 12 - MedalColumn.ResultShift;
        var ownResult = new BoardColumn(resultLeft, OrdinaryResultEnd - resultLeft, Anchor.Right);
        return new Node("Standing")
            .Holding(
                rank.Text(Ui.Figure("BottomRankText", 50, Palette.Gold)),
                caption.Text(Ui.Text("HasSelfRank", TextKey.OwnBest, Ui.BodySize, Palette.Horizon)),
                (caption with { Width = 420 }).Text(Ui.Text("IsSelfRank", TextKey.OwnBestMissing, Ui.BodySize, Palette.Horizon)),
                rank.Centred(Ui.Icon("person", 56, Palette.Sky)).Where(icon => icon.Name = "NoRankImage"),
                rank.Centred(new Node("LockImage").Sized(Ui.RoundButtonSize, StandingHeight))
                    .With(new TouchArea()).Holding(Ui.Icon("lock", 60, Palette.Gold)))
            .EndingIn(
                ownResult.Text(Ui.Figure("BottomTotalTimeText", BoardRows.FigureSize, Palette.White)),
                Reward("Metal", "ViewImage", Ui.Figure("GoldNumViewText", 38, Palette.White)));
    }

    private static Node CountryChip() => Chip("ChooseProvince", "chevron")
        .Holding(
            BoardRows.Flag(width: 84).Placed(Anchor.Left, 64, 6, 84, 56).Keep(out var flag),
            ChipText("provinceName", left: 122).Where(label => label.Get<Label>().Wraps = true).Keep(out var name))
        .With(new CountryBadge(flag.Get<Image>(), name.Get<Label>()));

    // The field has a node of its own so that its caret is drawn above the chip.
    private static Node NicknameChip() => Chip("InputBtn", "edit").Holding(
        ChipText("BottomPlayerNameText", left: 28),
        new Node("Placeholder").Stretched().Inactive()
            .With(new Plate(Palette.White, Ui.Corner) { Border = Palette.Action, BorderWidth = 6 }),
        new Node("InputField").Stretched()
            .Holding(Ui.Heading("InputText", "", 38).Aligned(Anchor.Left).Stretched(28, 0, 28, 0).Inactive().Keep(out var typed))
            .With(new InputField(typed.Get<Label>()) { MaxLength = 24 }));

    private static Node Chip(string name, string icon) => Ui.Pressable(name, Palette.Mountain, new SKColor(0xFF1B4C8C), Ui.Corner)
        .Holding(Ui.Icon(icon, 44).Placed(Anchor.Right, -42, 6, 44, 44));

    private static Node ChipText(string name, float left) =>
        Ui.Heading(name, "", 38, Palette.White).Aligned(Anchor.Left).Stretched(left, 4, 72, 16);
}
