/*
 * Builds the node tree of the home screen for TotalListPanel. Build sets out the counters,
 * heading, page area, swipe hint and buttons, with the heights tied together by the constants at
 * the top. The pictograms and both sets of dots are made from Pages and named after the GameType,
 * so a page has the same name in each. Where a part reaches for button.Children[^1], it does so
 * before the button is given more children, since the last child would then be another.
 */
namespace Karvel.FriscaWinterGames.Content;

/// <summary>The home screen from top to bottom: counters, title, carousel, swipe hint and buttons.</summary>
internal static class HomeTemplate
{
    // From the top of the screen.
    private const float TopBarHeight = 150;
    /// <summary>
    /// The pages end at 400 + 1200 = 1600. The hint, 76 high around 1662, starts at 1624, so a page
    /// area more than 24 taller would run into it.
    /// </summary>
    private const float PagesTop = 400, PagesHeight = 1200;
    private const float HintMiddle = 1662;

    /// <summary>From the bottom of the screen to the middle of the buttons.</summary>
    private const float ButtonsMiddle = 112;

    /// <summary>
    /// Distance from the screen's middle to a button's centre that leaves Ui.Margin outside the
    /// button; negated, it serves the left side. With a width of 1000, a button of 100 and a margin
    /// of 20 it would be 430, and the button would end at 480 of 500.
    /// </summary>
    private const float SideButtonX = (Screen.Width - Ui.RoundButtonSize) / 2 - Ui.Margin;
    private const float DotPitch = 44;

    /// <summary>
    /// Starts at GameType.Default and takes one more step for each place. The query is deferred, so
    /// each use walks it afresh, in the same order.
    /// </summary>
    private static IEnumerable<GameType> Pages =>
        Enumerable.Range(0, PageCircle.Count).Select(step => GameType.Default.Stepped(step));

    /// <summary>
    /// UpLimit and DownLimit have no size and only mark heights, 360 and 1712 from the top.
    /// BoardButtons and EventButtons fill the same strip, and PrivacyInfoBtn and ShareBtn share one
    /// spot; the template hides none of them, so choosing which to show is left to run time.
    /// </summary>
    public static Node Build() => Ui.Screen(new TotalListPanel()).Holding(
        new Node("Content").Pinned(Anchor.Top, 0, -PagesTop, Screen.Width, PagesHeight),
        new Node("UpLimit").Placed(Anchor.Top, 0, -PagesTop + 40, 0, 0),
        new Node("DownLimit").Placed(Anchor.Top, 0, -HintMiddle - 50, 0, 0),
        TopBar(),
        Heading(),
        SwipeHint(),
        new Node("Buttons").Placed(Anchor.Bottom, 0, ButtonsMiddle, Screen.Width, 160).Holding(
            BoardButtons(),
            EventButtons(),
            Ui.RoundButton("PrivacyInfoBtn", "shield").At(SideButtonX, 0),
            Ui.RoundButton("ShareBtn", "share").At(SideButtonX, 0).Holding(ShareBadge())));

    private static Node TopBar() => Ui.Box("TopBar", Palette.Night, corner: 0)
        .Pinned(Anchor.Top, 0, 0, Screen.Width, TopBarHeight).Holding(
            Counter("AddEnegy", "energy", "enegynum").Pinned(Anchor.Left, Ui.Margin, 0, 400, 112),
            Counter("Snow", "vote", "Snownum").Pinned(Anchor.Left, 470, 0, 340, 112),
            Ui.SoundToggle("Soundbtn").At(SideButtonX, 0));

    /// <summary>A figure between its symbol and a plus; all of it is one button.</summary>
    private static Node Counter(string name, string symbol, string figure) => new Node(name)
        .With(new TouchArea(), new UIScaleTween()).Holding(
            Ui.Box("Well", new SKColor(0xFF24477F), corner: 44).Stretched(0, 12, 0, 12),
            Ui.Picture("Symbol", Art.Named(symbol)).Placed(Anchor.Left, 48, 0, 96, 96),
            Ui.Figure(figure, 48, Palette.White).Stretched(100, 0, 92, 0),
            Ui.Box("Plus", Palette.Action, corner: 34).Placed(Anchor.Right, -44, 0, 68, 68).Holding(Ui.Icon("plus", 44)));

    /// <summary>
    /// Fills the 400 - 150 = 250 between the top bar and the pages. The pictograms lie on one spot,
    /// and CurrentDot's dots lie over the plain ones, 26 wide against 16, so one that is shown
    /// covers its plain dot.
    /// </summary>
    private static Node Heading() => new Node("Heading")
        .Pinned(Anchor.Top, 0, -TopBarHeight, Screen.Width, PagesTop - TopBarHeight).Holding(
            Ui.Box("Pictograms", Palette.Mountain, corner: 60, border: Palette.White).Placed(Anchor.Top, 0, -66, 112, 112)
                .Holding(Pages.Select(page => Ui.Picture($"{page}", Art.Pictogram(page)).Sized(80, 80).With(Motions.PopIn()))),
            Ui.Outlined("nameRankText", "", Ui.TitleSize).Placed(Anchor.Top, 0, -164, 750, 84),
            new Node("Dots").Placed(Anchor.Bottom, 0, 20, 0, 0).Holding(Dots(Palette.Night.WithAlpha(110), 16, default)),
            new Node("CurrentDot").Placed(Anchor.Bottom, 0, 20, 0, 0).Holding(Dots(Palette.Action, 26, Palette.White)),
            Ui.RoundButton("PreviousPageBtn", "chevron").At(-SideButtonX, -10).Where(button => PointLeft(button.Children[^1])),
            Ui.RoundButton("NextPageBtn", "chevron").At(SideButtonX, -10),
            Ui.RoundButton("DetailBtn", "info").At(SideButtonX - 140, -10));

    /// <summary>
    /// Centres the row by whole steps: with five pages, places 0 to 4 land at -88, -44, 0, 44 and
    /// 88. The division drops a half, so an even count would sit half a pitch to the left.
    /// </summary>
    private static IEnumerable<Node> Dots(SKColor color, float size, SKColor border) => Pages.Select((page, place) =>
        Ui.Box($"{page}", color, size, border).Sized(size, size).At((place - PageCircle.Count / 2) * DotPitch, 0));

    /// <summary>
    /// A negative x scale mirrors the picture, so one chevron serves both directions.
    /// </summary>
    private static void PointLeft(Node chevron) => chevron.LocalScale = new Vector3(-1, 1, 1);

    /// <summary>
    /// Starts inactive, so it stays unseen until something turns it on.
    /// </summary>
    private static Node SwipeHint() => Ui.Box("ScrollTip", Palette.Night.WithAlpha(225), corner: 40)
        .Placed(Anchor.Top, 0, -HintMiddle, 760, 76).Inactive().Holding(
            new Node("Left").Placed(Anchor.Left, 40, 0, 0, 0).Holding(Chevron("LeftImage").Where(PointLeft)),
            Ui.Row("Advice", 14,
                Ui.Icon("swipe", 56),
                Ui.Heading("Text", DataHelper.GetString(TextKey.SwipeHint), 36, Palette.White).Snug()),
            new Node("Right").Placed(Anchor.Right, -40, 0, 0, 0).Holding(Chevron("RightImage")));

    private static Node Chevron(string name) => Ui.Picture(name, Art.Icon("chevron"), Palette.Gold).Sized(52, 52);

    /// <summary>Below the medal table and the aid board.</summary>
    private static Node BoardButtons() => new Node("Botom").Stretched().Holding(
        Ui.RoundButton("ConnectBtn", "mail").At(-SideButtonX, 0),
        Ui.Box("BottomUpdateText", Palette.Night.WithAlpha(225), corner: 36).Sized(680, 168).Holding(
            Ui.Row("Events", 44, [.. Pages.Where(page => page > GameType.Aid).Select(EventPictogram)]).At(0, 30),
            Ui.Text("Text", TextKey.MedalsComeFromEvents, Ui.SmallSize, Palette.Horizon).Placed(Anchor.Bottom, 0, 38, 640, 48)),
        Ui.MainButton("VoteBtn", TextKey.Vote, "snowflake", 64).Sized(620, 152));

    /// <summary>
    /// BoardButtons asks for these only where the page is above GameType.Aid, so the order of the
    /// enum's values decides which pages get a pictogram there.
    /// </summary>
    private static Node EventPictogram(GameType type) => Ui.Picture("Pictogram", Art.Pictogram(type)).Sized(80, 80);

    /// <summary>Below an event's board.</summary>
    private static Node EventButtons() => new Node("GameBtn").Stretched().Holding(
        Ui.RoundButton("GotoTotalBtn", "home").At(-SideButtonX, 0),
        Ui.MainButton("StartGameBtn", TextKey.StartEvent, "play", 72).Sized(680, 160)
            .Where(button => button.Children[^1].Rect.X = -60)
            .Holding(
                Ui.Box("Cost", new SKColor(0xFFB8480A), corner: 36).Placed(Anchor.Right, -104, 6, 144, 80).Holding(
                    Ui.Row("Price", 2, Symbol("Energy", "energy", 56), Ui.Figure("StartCost", 46, Palette.White).Snug())),
                Ui.Picture("FireImage", Art.Named("flame")).Placed(Anchor.TopLeft, 14, -22, 96, 96).Inactive()
                    .With(Motions.Breathe(swell: 0.12f))));

    private static Node ShareBadge() => Ui.Box("ShareReward", Palette.Better, corner: 28, border: Palette.White)
        .Placed(Anchor.Top, 0, 18, 132, 56).Holding(
            Ui.Row("Reward", 2,
                Symbol("EneImage", "energy", 44),
                Symbol("AidImage", "vote", 44),
                Ui.Figure("ShareTextNum", Ui.SmallSize, Palette.White).Snug()));

    /// <summary>
    /// The node's name is kept apart from the picture's, so "energy" can be Energy in the price and
    /// EneImage in the badge.
    /// </summary>
    private static Node Symbol(string name, string picture, float size) => Ui.Picture(name, Art.Named(picture)).Sized(size, size);
}
