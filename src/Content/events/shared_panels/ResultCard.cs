using Karvel.FriscaWinterGames.Game.Protocols;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The template of a <see cref="ResultPanel"/>: the score large, then its parts, the best scores and the rank.</summary>
public static class ResultCard
{
    private const float Width = 940;
    private const float LineWidth = 820;
    private const float LineHeight = 76;
    private const float RankLineWidth = 860 - 136 - 18;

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
                Rank().Placed(Anchor.Bottom, 0, 300, 860, 140),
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
    /// The caption and the rank on one line, and the change beneath them when there is one. Each line is wide enough for
    /// the largest rank that 64 bits hold.
    /// </summary>
    private static Node Rank() => Ui.Box("RankLayout", Palette.Horizon).Holding(
        Ui.Picture("Trophy", Trophy).Pinned(Anchor.Left, 18, 0, 108, 108),
        new Node("RankLines").Stretched(left: 136, right: 18).With(new StackLayout { IsVertical = true }).Holding(
            new Node("RankLine").Sized(RankLineWidth, 84).Holding(
                Ui.Heading("WorldRank", DataHelper.GetString(TextKey.WorldRank), 46)
                    .Stretched(right: RankLineWidth - 236).Aligned(Anchor.Left),
                Ui.Figure("Rank", 64, Palette.Mountain).Stretched(left: 250).Aligned(Anchor.Right)),
            new Node("RankLayout2").Sized(RankLineWidth, 52).Inactive().Holding(
                Arrow("UpChangIcon", Palette.Better),
                Arrow("DownChangIcon", Palette.Worse).Turned(180),
                Ui.Figure("ChangeRank", 36, Palette.Slate).Stretched(left: 52).Aligned(Anchor.Left))));

    private static Node Arrow(string name, SKColor color) =>
        Ui.Picture(name, ArrowIcon, color).Placed(Anchor.Left, 22, 0, 44, 44);
}
