/*
 * Builds the country list, the province list and a row for each. Choice makes both panels alike
 * but for their class and title, and leaves the scrolling Content empty. Row gives both kinds of
 * row the same background, marks and touch area, and the callers add the flag or pin, the name and
 * the item class.
 */
namespace Karvel.FriscaWinterGames.Content;

/// <summary>The lists from which a country or a province is chosen, and their rows.</summary>
internal static class RegionChoiceTemplates
{
    private const float CardWidth = 960, CardHeight = 1370;
    private const float RowWidth = CardWidth - 2 * Ui.Margin;
    private const float MarkSize = 64;

    public static Node Countries() => Choice(new ChooseCountryPanel(), TextKey.ChooseCountry);

    public static Node Provinces() => Choice(new ChooseProvincePanel(), TextKey.ChooseProvince);

    public static Node CountryRow()
    {
        // Flag and name are made before the row because CountryBadge takes their Image and Label.
        // The flag spans 90 - 60 = 30 to 150, clear of the name at 184.
        var flag = new Node("Flag").Placed(Anchor.Left, 90, 0, 120, 80).With(new Image());
        var name = Name(indent: 184);
        return Row(nameof(CountryItem), flag, name)
            .With(new CountryBadge(flag.Get<Image>(), name.Get<Label>()), new CountryItem());
    }

    public static Node ProvinceRow() =>
        Row(nameof(ProvinceItem), Ui.Icon("pin", 60, Palette.Mountain).Placed(Anchor.Left, 64, 0, 60, 60), Name(indent: 124))
            .With(new ProvinceItem());

    /// <summary>
    /// The line under the purpose text is 4 high around HeaderHeight + 94, so it ends at
    /// HeaderHeight + 96, just where the list begins. Content starts with no height, which has to
    /// grow with the rows.
    /// </summary>
    private static Node Choice(RegionChoicePanel panel, int titleKey) => Ui.Screen(panel).Holding(
        new Node("BG").Stretched().Holding(LobbyContent.Crest()),
        Ui.Dim("BGMask"),
        Ui.Card("Card", DataHelper.GetString(titleKey), CardWidth, CardHeight).At(0, -50).Holding(
            Ui.CloseButton("CloseBtn"),
            Ui.Text("Purpose", TextKey.ChoicePurpose, 36, Palette.Slate)
                .Placed(Anchor.Top, 0, -Ui.HeaderHeight - 48, RowWidth, 50),
            Ui.Box("Rule", Palette.SnowShade).Placed(Anchor.Top, 0, -Ui.HeaderHeight - 94, RowWidth, 4),
            Ui.ScrollList("ScrollProvinceView", new Node("Content").Sized(RowWidth, 0))
                .Stretched(6, Ui.HeaderHeight + 96, 6, 26)),
        Confirm("EnsureBtn", TextKey.JoinGames),
        Confirm("EnsureBtnRetry", TextKey.SaveChoice));

    /// <summary>
    /// Both buttons land on the same spot, so only one of them should be active at a time.
    /// </summary>
    private static Node Confirm(string name, int textKey) =>
        Ui.MainButton(name, textKey, "check").Placed(Anchor.Bottom, 0, 112, 680, 148);

    private static Node Row(string name, params Node[] content)
    {
        // Both marks are made first because ChoiceMark needs them as well as the tree. The
        // selected one starts inactive, so a new row looks unchosen.
        var selectable = Mark("chooseImage", Palette.White, border: Palette.Silver);
        var selected = Ui.Box("selectImage", new SKColor(0xFFFFF1DF), border: Palette.Action).Stretched(0, 4, 0, 4).Inactive()
            .Holding(Mark("Tick", Palette.Action).Holding(Ui.Icon("check", 44)));
        // The order of the children matters: the plain background lies lowest, the selected one
        // covers it, the content stays readable above both, and the touch area comes last, over
        // the whole row. Insets of 4 above and below leave 8 between the boxes of neighbouring
        // rows.
        return new Node(name).Pinned(Anchor.Top, 0, 0, RowWidth, ScrollViewBase.RowPitch)
            .With(new ChoiceMark(selectable, selected))
            .Holding(Ui.Box("Mask", Palette.Frost).Stretched(0, 4, 0, 4), selectable, selected)
            .Holding(content)
            .Holding(new Node("choosebtn").Stretched().With(new TouchArea()));
    }

    /// <summary>
    /// The centre lies 64 from the right edge, so the mark covers 32 to 96 from it. Name keeps 120
    /// free there.
    /// </summary>
    private static Node Mark(string name, SKColor color, SKColor border = default) =>
        Ui.Box(name, color, MarkSize, border).Placed(Anchor.Right, -MarkSize, 0, MarkSize, MarkSize);

    private static Node Name(float indent) => Ui.Text("name", "", 44).Aligned(Anchor.Left).Stretched(indent, 0, 120, 0);
}
