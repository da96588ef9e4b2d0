using Karvel.FriscaWinterGames.Game.Protocols;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The template of a <see cref="ResultPanel"/>: the score large, then its parts, the best scores and the rank.</summary>
public static class ResultCard
{
    private const float Width = 940;
    private const float LineWidth = 820;
    private const float LineHeight = 76;
    private const float RankWidth = 860, RankInset = (RankWidth - LineWidth) / 2, TrophyRoom = 136;
    private const float RankLineWidth = RankWidth - TrophyRoom - RankInset, CaptionWidth = 236;

    /// <summary>Reads the card's pictures, which an attempt's last frame would otherwise wait for.</summary>
    public static void Preload() => _ = (Laurel, Trophy, ArrowIcon);

    private static Sprite Laurel => Art.Named("laurel");

    private static Sprite Trophy => Art.Named("trophy");

    private static Sprite ArrowIcon => Art.Icon("arrow");

    /// <param name="parts">The event's own lines, each made by <see cref="Line"/>.</param>
    public static Node Build(ResultPanel panel, params Node[] parts)
    {
        var gameType = SceneManager.Instance.curentGameType;
        return Ui.Screen(panel).Holding(
            Ui.Dim("Mask"),
            Ui.Card("Bg", DataHelper.GetString(TextKey.EventTitle(gameType)), Width, 1400).Holding(
                Player().Placed(Anchor.Top, 0, -Ui.HeaderHeight - 76, LineWidth, 96),
                Score(Tool.IsScoredInPoints(gameType) ? TextKey.FinalScore : TextKey.FinalTime)
                    .Placed(Anchor.Top, 0, -420, 880, 300),
                new Node("Grid").Pinned(Anchor.Top, 0, -586, LineWidth, 420).With(new StackLayout { IsVertical = true }).Holding(
                [
                    .. parts,
                    Line("GameAidGrid", TextKey.VoteBonus, "AidGametime", Palette.Better),
                    new Node("Rule").Sized(LineWidth, 28).Holding(Ui.Box("Line", Palette.SnowShade).Sized(LineWidth, 4)),
                    Line("Best", TextKey.PersonalBest, "Besttime"),
                    Line("WordBestTime", TextKey.WorldBest, "BesttimeInAll"),
                ]),
                Rank().Placed(Anchor.Bottom, 0, 300, RankWidth, 140),
                Ui.SideButton("Back", TextKey.Home, "home").Pinned(Anchor.BottomLeft, Ui.Margin, 50, 340, Ui.ButtonHeight),
                Ui.MainButton("Again", TextKey.Retry, "retry").Pinned(Anchor.BottomRight, -Ui.Margin, 50, 490, Ui.ButtonHeight)));
    }

    /// <summary>A caption at the left and a figure at the right, with room for the largest that 64 bits hold.</summary>
    public static Node Line(string name, int captionKey, string figureName, SKColor? color = null) =>
        new Node(name).Sized(LineWidth, LineHeight).Holding(
            Ui.Text("Caption", captionKey, 42, Palette.Slate).Stretched(right: 470).Aligned(Anchor.Left),
            Ui.Figure(figureName, 46, color).Stretched(left: 360).Aligned(Anchor.Right));

    private static Node Player() => new Node("Player").Holding(
        Ui.Picture("Flag", Art.CountryFlag(((CountryType)BG_Player.Local.f_countryid).ShortName()))
            .Pinned(Anchor.Left, 0, 0, 108, 72),
        Ui.Heading("PlayerName", "", 46).Stretched(left: 132, right: 330).Aligned(Anchor.Left),
        Ui.Text("Province", "", Ui.BodySize, Palette.Slate).Stretched(left: 500).Aligned(Anchor.Right));

    private static Node Score(int captionKey) => Ui.Picture("Laurel", Laurel).Holding(
        Ui.Text("Caption", captionKey, Ui.BodySize, Palette.Slate).Placed(Anchor.Center, 0, 84, 500, 56),
        Ui.Figure("Gametime", 104, Palette.Night).Placed(Anchor.Center, 0, -6, 540, 136));

    /// <summary>
    /// The caption at the left and the rank ending where the figures above it end, and the change beneath the rank when
    /// there is one. Rank and change are as wide as their ink, so they stand in the same place whatever their alignment,
    /// and have room for the largest that 64 bits hold.
    /// </summary>
    private static Node Rank() => Ui.Box("RankLayout", Palette.Horizon).Holding(
        Ui.Picture("Trophy", Trophy).Pinned(Anchor.Left, 18, 0, 108, 108),
        new Node("RankLines").Stretched(left: TrophyRoom, right: RankInset).With(new StackLayout { IsVertical = true }).Holding(
            new Node("RankLine").Sized(RankLineWidth, 84).Holding(
                Ui.Heading("WorldRank", DataHelper.GetString(TextKey.WorldRank), 46)
                    .Stretched(right: RankLineWidth - CaptionWidth).Aligned(Anchor.Left),
                Ending(Ui.Figure("Rank", 64, Palette.Mountain), RankLineWidth - CaptionWidth - 14)),
            new Node("RankLayout2").Sized(RankLineWidth, 52).Inactive().Holding(
                Ui.Row("Change", 8,
                        Arrow("UpChangIcon", Palette.Better),
                        Arrow("DownChangIcon", Palette.Worse).Turned(180),
                        Ending(Ui.Figure("ChangeRank", 36, Palette.Slate), RankLineWidth - CaptionWidth))
                    .Pinned(Anchor.Right, 0, 0, 0, 52))));

    /// <summary>
    /// A figure as wide as its ink, up to <paramref name="widest"/>, whose right end stays at its parent's. It stands alone,
    /// in no column, so its digits keep their own widths, and a narrow 1 ends where the figures above end.
    /// </summary>
    private static Node Ending(Node figure, float widest) => figure.Pinned(Anchor.Right, 0, 0, 0, figure.Rect.Height)
        .Where(node =>
        {
            var label = node.Get<Label>();
            (label.Fit, label.MaxWidth, label.HasEvenDigits) = (Fit.Width, widest, false);
        });

    private static Node Arrow(string name, SKColor color) => Ui.Picture(name, ArrowIcon, color).Sized(44, 44);
}
