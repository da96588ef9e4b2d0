/*
 * Builds the nodes of the lobby's five dialogs, each around its panel class. Four go through
 * Dialog, which puts a card over a dimmed screen; Privacy lays its card on the panorama instead.
 * Most content is stacked with Below, whose figures count down from the card's upper edge, while
 * the buttons at the foot are placed from its lower edge. A change to a card's height therefore
 * moves those buttons but not the stack.
 */
namespace Karvel.FriscaWinterGames.Content;

/// <summary>The lobby's dialogs: privacy, energy, votes, contact and the rules of the boards.</summary>
internal static class LobbyDialogs
{
    private const float Width = 920;
    private const float Inset = 56;
    /// <summary>
    /// 920 - 2 * 56 = 808, so content reaches 404 to each side of the middle. The button pairs keep
    /// to this by hand: in Privacy, 234 + 340 / 2 = 404 on the left and 186 + 436 / 2 = 404 on the
    /// right.
    /// </summary>
    private const float InnerWidth = Width - 2 * Inset;

    /// <summary>From a card's lower edge to the middle of its buttons.</summary>
    private const float ButtonsMiddle = 116;

    /// <summary>The first thing that a new player sees, so it hides the panel that already waits beneath it.</summary>
    public static Node Privacy() => Ui.Screen(new PrivacyInfoPanel()).Holding(
        LobbyContent.Scenic(),
        LobbyContent.Crest(),
        Ui.Card("bg", Text(TextKey.Welcome), Width, 1450).At(0, -90).Holding(
            Ui.Row("Heading", 16, Ui.Icon("shield", 68, Palette.Better), Ui.Heading("InfoTxt_0", "", 50).Snug())
                .Placed(Anchor.Top, 0, -216, 0, 0),
            Ui.Paragraph("InfoTxt_1", "", 42).Aligned(Anchor.Left).Stretched(Inset, 276, Inset, 210),
            Ui.SideButton("noBtn", TextKey.Decline).Placed(Anchor.Bottom, -234, ButtonsMiddle, 340, Ui.ButtonHeight),
            Ui.MainButton("yesBtn", TextKey.Agree).Placed(Anchor.Bottom, 186, ButtonsMiddle, 436, Ui.ButtonHeight)));

    /// <summary>
    /// BodyRecover and BodyFull take the same place, from 560 to 790, for energy that is still
    /// filling and energy that is full; the template hides neither. Dialog offers no way to name
    /// the title's node, so it is looked up in the finished tree and renamed. If no node were
    /// called "Title", this would fail with a null reference.
    /// </summary>
    public static Node Energy() => Dialog(new EnergyNotEnoughPanel(), "", 1060,
        Prize("energy"),
        Ui.Paragraph("Offer", Text(TextKey.EnergyOffer)).Below(470, 64),
        Ui.Box("BodyRecover", Palette.Frost).Below(560, 230).Holding(
            Countdown("CountDown1", TextKey.NextEnergyIn).At(0, 50),
            Countdown("CountDown2", TextKey.FullEnergyIn).At(0, -50)),
        Ui.Box("BodyFull", Palette.Frost).Below(560, 230).Holding(
            Ui.Row("Notice", 16, Ui.Icon("check", 60, Palette.Better),
                Ui.Heading("Text", Text(TextKey.EnergyIsFull), 44).Snug())),
        Ui.SideButton("cancel", TextKey.NotNow).Placed(Anchor.Bottom, -254, ButtonsMiddle, 300, Ui.ButtonHeight),
        Ui.MainButton("sure", TextKey.WatchVideo, "video", 48).Placed(Anchor.Bottom, 166, ButtonsMiddle, 476, Ui.ButtonHeight))
        .Where(dialog => CatalogueCodeHelper.FindInTree(dialog, "Title")!.Name = "TipsTittle");

    /// <summary>
    /// BodyRecover stretches over the whole card, so that Below and ButtonsMiddle count from the
    /// card's edges as in the other dialogs. The button's last child is renamed before the video
    /// picture is added; the other way round, the picture would get the name "sureText".
    /// </summary>
    public static Node Votes() => Dialog(new SnowGetPanel(), Text(TextKey.Vote), 1000,
        Ui.CloseButton("canelBtn"),
        new Node("BodyRecover").Stretched().Holding(
            Prize("vote"),
            Ui.Paragraph("Purpose", Text(TextKey.VotePurpose)).Below(470, 130),
            Ui.Box("Balance", Palette.Frost).Below(626, 120).Holding(
                Ui.Heading("infoTxt", "", 48, Palette.Mountain).Stretched(24, 0, 24, 0)),
            Ui.MainButton("surelBtn", TextKey.Vote).Placed(Anchor.Bottom, 0, ButtonsMiddle, 680, Ui.ButtonHeight)
                .Where(button => button.Children[^1].Name = "sureText")
                .Holding(Ui.Picture("vedioImage", Art.Icon("video")).Sized(76, 76).At(-160, 6))));

    /// <summary>
    /// GroupTile decides whether the first tile can be pressed: with an empty GroupInvitation it is
    /// a plain box with no arrow. Both tiles take the same kind of entry, 196 high, with 516 - 496
    /// = 20 between them.
    /// </summary>
    public static Node Contact() => Dialog(new ContactPanel(), Text(TextKey.ContactUs), 760,
        Ui.CloseButton("back"),
        Ui.Paragraph("Invitation", Text(TextKey.ContactInvitation), color: Palette.Slate).Below(170, 110),
        GroupTile().Below(300, 196).Holding(ContactEntry("QQ", "group", TextKey.PlayersGroup)),
        Ui.Box("Email", Palette.Frost).Below(516, 196).Holding(ContactEntry("Email", "mail", TextKey.SupportMail)));

    /// <summary>
    /// The rules are stacked by hand with gaps of 20: 176 + 290 = 466, then 486 + 340 = 826, then
    /// 846. A longer text needs a greater height, and the tops below it and the card's height moved
    /// to match.
    /// </summary>
    public static Node RankDetail() => Dialog(new RankDetailPanel(), Text(TextKey.HowItWorks), 1360,
        Rule("vote", TextKey.RuleVotesTitle, TextKey.RuleVotes).Below(176, 290),
        Rule("star", TextKey.RuleBonusTitle, TextKey.RuleBonus).Below(486, 340),
        Rule("medal-gold", TextKey.RuleMedalsTitle, TextKey.RuleMedals).Below(846, 290),
        Ui.MainButton("canelBtn", TextKey.Ok).Placed(Anchor.Bottom, 0, ButtonsMiddle, 480, Ui.ButtonHeight));

    /// <summary>
    /// The mask comes before the card so that it dims what lies behind and not the card itself. The
    /// content becomes the card's children, which is why its positions count from the card.
    /// </summary>
    private static Node Dialog(Panel panel, string title, float height, params Node[] content) =>
        Ui.Screen(panel).Holding(Ui.Dim("mask"), Ui.Card("bg", title, Width, height).Holding(content));

    /// <summary>Spans the card's inner width, that far below its upper edge.</summary>
    private static Node Below(this Node node, float top, float height) => node.Pinned(Anchor.Top, 0, -top, InnerWidth, height);

    /// <summary>What the dialog's button gives: a large symbol in a halo, with the amount "num" beside it.</summary>
    private static Node Prize(string symbol) => new Node("Prize").Below(180, 270).Holding(
        Ui.Box("Halo", Palette.Frost, corner: 135).Sized(270, 270),
        Ui.Box("Disc", Palette.Ice, corner: 110).Sized(220, 220),
        Ui.Picture("icon", Art.Named(symbol)).Sized(190, 190),
        Ui.Outlined("num", "", 84, Palette.Gold).Sized(220, 110).At(170, -76));

    /// <summary>
    /// The figure gets the plain name and the line around it the name with "Line", so a search for
    /// "CountDown1" finds the figure. The caption stops 330 from the right edge, 10 short of the
    /// figure's 320.
    /// </summary>
    private static Node Countdown(string name, int captionKey) => new Node(name + "Line").Sized(InnerWidth - 72, 80).Holding(
        Ui.Icon("clock", 52, Palette.Mountain).Pinned(Anchor.Left, 0, 0, 52, 52),
        Ui.Text("Caption", captionKey).Aligned(Anchor.Left).Stretched(72, 0, 330, 0),
        Ui.Figure(name, 48, Palette.Mountain).Aligned(Anchor.Right).Pinned(Anchor.Right, 0, 0, 320, 80));

    /// <summary>A button only when there is an invitation for it to open.</summary>
    private static Node GroupTile() => BuildSettings.Current.GroupInvitation.Length == 0
        ? Ui.Box("QQ", Palette.Frost)
        : Ui.Pressable("QQ", Palette.Frost, Palette.SnowShade, Ui.Corner)
            .Holding(Ui.Picture("Arrow", Art.Icon("chevron"), Palette.Action).Placed(Anchor.Right, -56, 0, 56, 56));

    /// <summary>
    /// The name is a prefix: "Email" gives EmailImage and EmailNum. EmailNum is left empty here.
    /// The disc spans 88 - 56 = 32 to 144, which keeps it clear of the texts at 172.
    /// </summary>
    private static Node[] ContactEntry(string name, string icon, int captionKey) =>
    [
        Ui.Box(name + "Image", Palette.Mountain, corner: 56).Placed(Anchor.Left, 88, 4, 112, 112).Holding(Ui.Icon(icon, 68)),
        Ui.Text("Caption", captionKey, Ui.SmallSize, Palette.Slate).Aligned(Anchor.Left).Pinned(Anchor.Left, 172, 36, 540, 50),
        Ui.Heading(name + "Num", "", 42).Aligned(Anchor.Left).Pinned(Anchor.Left, 172, -22, 550, 60),
    ];

    /// <summary>
    /// The heading ends 24 + 68 = 92 below the upper edge and the text starts at 110, so the text's
    /// room is the box's height less 110 and 12: 168 in a box of 290.
    /// </summary>
    private static Node Rule(string symbol, int titleKey, int textKey) => Ui.Box("Rule", Palette.Frost).Holding(
        Ui.Picture("Symbol", Art.Named(symbol)).Pinned(Anchor.TopLeft, 24, -18, 80, 80),
        Ui.Heading("Heading", Text(titleKey), 46, Palette.Mountain).Aligned(Anchor.Left)
            .Pinned(Anchor.TopLeft, 120, -24, 640, 68),
        Ui.Paragraph("Text", Text(textKey), 36).Aligned(Anchor.TopLeft).Stretched(32, 110, 28, 12));

    /// <summary>
    /// Looks the words up while the dialog is being built, not when it is shown.
    /// </summary>
    private static string Text(int key) => DataHelper.GetString(key);
}
