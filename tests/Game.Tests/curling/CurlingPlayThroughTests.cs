/*
 * Plays curling from the first visit to the leaderboard, and checks the guide, the count of
 * stones, the grades and the price of a game. A CurlingPlayer throws and sweeps with the pointer,
 * while the state of the sheet is read from Rink. The helpers follow on from each other:
 * PlayTheGuide ends at the summary with the start button, and PlayAllStones ends once the six
 * grades are shown. The second test sends the guide's stone off course to see that the guide still
 * ends.
 */
using Karvel.FriscaWinterGames.Game.Scenes.Curling;
using static Karvel.FriscaWinterGames.Game.Tests.CurlingPlayer;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class CurlingPlayThroughTests
{
    /// <summary>
    /// The state combines flags: while a hint is hidden, Hide is added to its step, so a comparison
    /// with the bare step also tells that the hint is showing.
    /// </summary>
    private static GuideState Step => GuideManager.Instance.State;

    [Fact]
    public void AFirstVisitLeadsThroughTheGuideAndAFreeGameToTheBoard()
    {
        using var player = new CurlingPlayer(new GameDriver());
        var game = player.Game;
        game.EnterEvent(GameType.Curling);
        game.Tap("PracticeBtn");
        // Read before the guide, because the guide and the game after it are free. Only playing
        // again takes a point.
        int energy = ObscuredValueManager.Instance.Body;
        PlayTheGuide(player);

        game.Tap("StartGameBtn");
        game.Wait(0.5f);
        game.Picture("curling-ready");
        Assert.Equal(energy, ObscuredValueManager.Instance.Body);
        AssertCleanSheet(player);

        PlayAllStones(player);
        game.Find("Rank");
        game.Wait(0.5f);
        game.Picture("curling-result");
        string total = player.Total;
        Assert.Equal(6, player.Slots.Length);
        // The shown figures are added as decimals, so the sum matches the shown total exactly,
        // without the rounding of binary fractions.
        Assert.Equal(Parse(total), player.Slots.Sum(Parse));
        Assert.Equal(total, game.TextOf("PracticalTimeTxt"));
        Assert.Equal(total, game.TextOf("BesttimeInAll"));
        Assert.Equal("1", game.TextOf("Rank"));

        Assert.Contains("Vectory", game.Sounds);
        game.Tap("Again");
        Assert.DoesNotContain("Vectory", game.Sounds);
        Assert.Equal(energy - 1, ObscuredValueManager.Instance.Body);
        AssertCleanSheet(player);

        game.Tap("PauseBtn");
        game.Tap("back");
        game.AwaitOnBoard(total);
    }

    [Fact]
    public void TheGuideEndsEvenIfItsStoneLeavesTheSheet()
    {
        using var game = new GameDriver();
        game.EnterEvent(GameType.Curling);
        game.Tap("PracticeBtn");
        game.Press(Screen.Center);
        game.Wait(1.1f);
        game.Glide(Right, 0.3f);
        game.Release();

        // Turns the stone sideways by a direct call rather than by sweeping, so that it leaves the
        // sheet. The start button has to appear all the same.
        Rink.NowBall!.GuideDirectionChange(Vector2.UnitX);
        game.Tap("StartGameBtn");

        Assert.True(GuideManager.Instance.IsOverGuide());
        Assert.True(new CurlingPlayer(game).Play(DrawWeight).grade > 10);
    }

    private static decimal Parse(string figure) => decimal.Parse(figure, System.Globalization.CultureInfo.InvariantCulture);

    private static void PlayTheGuide(CurlingPlayer player)
    {
        var game = player.Game;
        var stone = Rink.NowBall!;
        game.Press(Screen.Center);
        // Too short a hold: the hint hides while the pointer is down, then comes back on release,
        // and the charging sound stops.
        game.Wait(0.5f);
        Assert.Equal(GuideState.One | GuideState.Hide, Step);
        game.Release();
        Assert.Equal(GuideState.One, Step);
        Assert.DoesNotContain("CurlingForce", game.Sounds);
        game.Wait(0.3f);
        game.Picture("curling-guide");

        game.Press(Screen.Center);
        game.Until(() => Step == GuideState.Two, seconds: 1.1f);
        game.Release();
        // Once the second hint is up, neither the release nor a tap may throw the stone or move
        // the guide on. It takes a hold with a glide to the side.
        game.Tap(Screen.Center);
        Assert.Equal(GuideState.Two, Step);
        game.Press(Screen.Center);
        game.Glide(Right, 1.1f);
        Assert.Equal(GuideState.Three, Step);
        game.Picture("curling-guide-release");
        game.Release();

        game.Until(() => Step == GuideState.Four);
        game.LoseFocus();
        // Two wrong answers: rubbing on the right, and rubbing on the left too slowly. A stroke of
        // two seconds moves the pointer only about 20 pixels in the half second given. The stone
        // must keep to the middle line.
        player.Sweep(Right, seconds: 0.5f);
        player.Sweep(Left, seconds: 0.5f, strokeSeconds: 2);
        Assert.Equal(GuideState.Four, Step);
        Assert.Equal(0, stone.BoardPosition.X, tolerance: 0.01f);
        game.Picture("curling-guide-left");
        player.Rub(Left, until: () => Step == GuideState.Five);
        game.Release();
        // The stone bends towards the side that is rubbed, here to negative X.
        Assert.True(stone.BoardPosition.X < -30);
        game.Wait(0.3f);
        game.Picture("curling-guide-right");
        player.Sweep(Right, seconds: 1);

        game.Find("StartGameBtn");
        Assert.True(stone.grade > 10);
        Assert.Equal("0.000", player.Total);
        Assert.DoesNotContain("Brush", game.Sounds);
        game.Wait(0.3f);
        game.Picture("curling-summary");
    }

    private static void PlayAllStones(CurlingPlayer player)
    {
        var game = player.Game;
        player.Play(DrawWeight, degrees: 3);
        player.Play(DrawWeight + 0.02f, degrees: -5);

        // Thrown in single steps instead of with Play, so that pictures can be taken while aiming
        // and while sweeping.
        player.Charge(0.72f, degrees: 7);
        game.Picture("curling-aim");
        game.Release();
        game.Wait(1.2f);
        player.Rub(Left, until: () => Rink.NowBall!.BoardPosition.Y > 880);
        game.Picture("curling-sweep");
        game.Release();
        player.AwaitRest();

        player.Play(1, degrees: -10);
        game.Wait(0.25f);
        game.Picture("curling-out");
        player.Play(DrawWeight, degrees: -1.5f);
        game.Wait(0.2f);
        game.Picture("curling-house");
        player.Play(DrawWeight, degrees: 2);
        // The sixth grade may be in its slot while the message over the rink is still up, so both
        // are awaited before the picture.
        game.Until(() => player.Slots.Length == 6 && !game.IsShown("Adapt/speedType"), seconds: 3);
        game.Wait(0.3f);
        game.Picture("curling-all-grades");
        AssertGradesBesideTheRink(player);
    }

    /// <summary>The grades stand in the column left of the rink, clear of its boards, and read whole.</summary>
    private static void AssertGradesBesideTheRink(CurlingPlayer player)
    {
        var board = CurlingBoard.Instance.Board;
        // The left edge of the rink is carried from the board's own space to screen pixels, so
        // that it can be compared with the column's area.
        float boards = Camera.Main.WorldToScreen(board.LocalToWorld(new Vector3(-SheetPlan.RinkHalfWidth, 0, 0))).X;
        var column = player.Game.Find("nums").Rect.ScreenArea;
        Assert.True(column.Max.X <= boards + 0.5f, $"The column reaches {column.Max.X}, over the boards at {boards}.");
        foreach (var slot in player.Game.FindAll("nums/num"))
        {
            var area = slot.Rect.ScreenArea;
            Assert.True(area.Min.X >= Math.Max(column.Min.X, 0) && area.Max.X <= column.Max.X, $"A slot spans {area}.");
            var figure = CatalogueCodeHelper.FindChild(slot, "Text")!;
            Figures.AssertWhole(figure);
            Figures.AssertReadable(figure);
        }
    }

    private static void AssertCleanSheet(CurlingPlayer player)
    {
        Assert.Equal("0", player.Total);
        Assert.Empty(player.Slots);
        // Five stones wait in the list and one lies in hand, which makes the six throws of a game.
        // Rounding lets the stone in hand be off its origin by less than half a unit.
        Assert.Equal(5, player.Game.FindAll("BallList/Icon").Count());
        Assert.Equal(Vector2.Zero, Vector2.Round(Assert.Single(player.Game.FindAll("Stone")).Get<CurlingBall>().BoardPosition));
    }
}
