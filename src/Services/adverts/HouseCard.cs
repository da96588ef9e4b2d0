/*
 * Builds two full-screen advert cards from one shared page of advice on an event. Interstitial
 * adds a button that closes the card, Rewarded adds a countdown and a button to leave early. Both
 * report through the caller's end callback: each button passes false, and only a RewardCountdown
 * that has run its length passes true. Taking the card down is left to the caller.
 */
namespace Karvel.FriscaWinterGames.Services;

/// <summary>
/// The full-screen cards of <see cref="HouseAdverts"/>. They lie above everything and keep the pointer from it.
/// </summary>
internal static class HouseCard
{
    private const int Order = Ui.TipsOrder + 10;
    private const float CardWidth = 920;
    private const float CardHeight = 960;
    private const float RingSize = 170;

    /// <param name="isWatched">The card ran to its end, which earns the reward.</param>
    public delegate void Ending(bool isWatched);

    public static Node Interstitial(PlayingTip tip, Ending end) => Page(tip).Holding(
        Ui.MainButton("CloseAdvertBtn", TextKey.AdvertContinue, "play").At(0, -640).Closing(end));

    /// <summary>
    /// The out variables ring and figure are filled while the children are built, which C# does
    /// before it evaluates the argument of With, so the countdown must be attached last. It drives
    /// the gold ring only.
    /// </summary>
    public static Node Rewarded(PlayingTip tip, float seconds, Ending end) => Page(tip)
        .Holding(
            Ui.Box("Countdown", Palette.Night.WithAlpha(230), corner: 105).Placed(Anchor.Center, 0, -590, CardWidth, 210).Holding(
                Ring(Palette.White.WithAlpha(50)),
                Ring(Palette.Gold).Keep(out var ring).Holding(
                    Ui.Figure("Seconds", 84, Palette.White).Stretched().Keep(out var figure)),
                Ui.Heading("Text", DataHelper.GetString(TextKey.AdvertRewardCountdown), 48, Palette.White)
                    .Stretched(left: 220, right: 50)),
            Ui.SideButton("CloseAdvertBtn", TextKey.AdvertLeaveEarly, textSize: Ui.BodySize)
                .Placed(Anchor.Center, 0, -815, 560, 120).Closing(end))
        .With(new RewardCountdown(seconds, ring.Get<Image>(), figure.Get<Label>(), () => end(isWatched: true)));

    /// <summary>
    /// The venue picture is as wide as the card and half as high, 920 by 460, so a new CardWidth
    /// changes its height too.
    /// </summary>
    private static Node Page(PlayingTip tip) => Ui.Canvas(nameof(HouseCard), Order).Holding(
        Ui.Backdrop(),
        Ui.Dim("Dim", opacity: 0.35f),
        Ui.Picture("Emblem", Art.Named("emblem")).At(0, 720).Scaled(0.85f),
        Ui.Card("Card", DataHelper.GetString(TextKey.AdvertTipHeading), CardWidth, CardHeight).At(0, 40).Holding(
            Ui.Picture("Venue", Art.Venue(tip.Event)).Pinned(Anchor.Top, 0, -Ui.HeaderHeight, CardWidth, CardWidth / 2),
            Ui.Row(
                "Event", 18,
                Ui.Picture("Pictogram", Art.Pictogram(tip.Event), Palette.Mountain).Sized(84, 84),
                Ui.Heading("Name", DataHelper.GetString(tip.TitleKey), 54, Palette.Mountain).Snug()).At(0, -200),
            Ui.Paragraph("Advice", DataHelper.GetString(tip.AdviceKey), 44).Pinned(Anchor.Bottom, 0, 36, CardWidth - 120, 190)));

    /// <summary>
    /// Each call makes its own Image, so filling one ring leaves the other alone.
    /// </summary>
    private static Node Ring(SKColor color) => new Node("Ring").Pinned(Anchor.Left, 20, 0, RingSize, RingSize)
        .With(new Image(Art.Named("ring")) { Tint = color, Fill = ImageFill.Clockwise });

    private static Node Closing(this Node button, Ending end) =>
        button.Where(it => it.Add(new Button()).Clicked += () => end(isWatched: false));
}
