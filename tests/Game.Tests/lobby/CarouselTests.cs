/*
 * Checks how the lobby's ring of seven pages answers swipes, arrow clicks and open panels.
 * SwipeSnap.Steps is tested by itself as plain arithmetic; the other tests drive a whole game from
 * AtHome, which the test must dispose, and read the page reached from TotalListPanel. Two helpers
 * make the gestures: Swipe is short but quick, so its speed turns the page, while DragAndRest
 * stands still before letting go, so only the distance counts. Both then wait a moment for the
 * snap, so the page can be read right after them.
 */
namespace Karvel.FriscaWinterGames.Game.Tests;

public class CarouselTests
{
    /// <summary>
    /// The overshoot rows below depend on this value: 1.004 pages is about 4.4 past a full page and
    /// 1.01 pages about 10.9 past it, and the limit has to lie between the two.
    /// </summary>
    private const float Spacing = 1090;

    private static readonly Vector2 Middle = Screen.Center;

    /// <summary>
    /// Looked up on each use, because every test starts a game of its own.
    /// </summary>
    private static TotalListPanel Home => TotalListPanel.Instace!;

    // One row per case of the snap, in the order in which they are tried; each is also checked in its mirror image.
    [Theory]
    [InlineData(0.6f, -20, false, false, 0)] // flung back before a page
    [InlineData(0.03f, 20, false, false, -1)] // flung onward
    [InlineData(0, 20, false, false, -1)] // flung onward from rest
    [InlineData(1.6f, -40, true, true, -1)] // caught, flung back from past a page
    [InlineData(0.5f, 0, false, false, -1)] // half a page
    [InlineData(1.004f, 40, true, true, -1)] // a page, within the overshoot
    [InlineData(1.6f, 40, false, true, -1)] // a page, held to one
    [InlineData(3, 40, true, true, -2)] // caught, flung onward past a page
    [InlineData(1.01f, 0, true, true, -2)] // caught, past the overshoot
    [InlineData(1.01f, 0, true, false, 0)] // caught past the overshoot, no second page
    [InlineData(1.6f, 40, true, false, 0)] // caught and flung onward, no second page
    [InlineData(0.4f, 19, false, false, 0)] // less than half a page
    [InlineData(0, 0, false, false, 0)] // at rest
    public void AReleaseSnapsByPlaceAndSpeedAlikeOnBothSides(
        float pages, float speed, bool isCaught, bool hasSecondPage, int steps)
    {
        // Dragging to the right uncovers the page before, so a positive offset gives negative
        // steps: 0.5 pages is 545 at speed 0 and yields -1. Speed counts as a fling from 20 on,
        // which is why 0.4 pages at 19 yields 0.
        Assert.Equal(steps, SwipeSnap.Steps(pages * Spacing, speed, Spacing, isCaught, hasSecondPage));
        Assert.Equal(-steps, SwipeSnap.Steps(-pages * Spacing, -speed, Spacing, isCaught, hasSecondPage));
    }

    [Fact]
    public void SwipesGoAllTheWayRoundInBothDirections()
    {
        using var game = AtHome();
        string[] titles =
            ["Medal Table", "Fan Votes", "Alpine Skiing", "Speed Skating", "Cross-Country Skiing", "Ski Jumping", "Curling"];
        // A place is an index into the titles and one more than its GameType: 0 is Default, 1 is
        // Aid, and the events follow. Both rounds start at place 0 and end there.
        int[] forth = [1, 2, 3, 4, 5, 6, 0], back = [6, 5, 4, 3, 2, 1, 0];
        foreach (var (travel, places) in new[] { (-300, forth), (300, back) })
        {
            foreach (int place in places)
            {
                Swipe(game, travel);
                var page = (GameType)(place - 1);
                Assert.Equal(titles[place], game.TextOf("nameRankText"));
                // Once a snap has ended, the neighbours must be inactive again, leaving one page
                // in the middle.
                var shown = Assert.Single(game.Find("TotalListPanel/Content").Children, child => child.IsActive);
                Assert.Equal((page, Middle.X), (shown.Get<BoardPage>().PageGameType, shown.Rect.ScreenArea.Center.X));
                Assert.Equal(page > GameType.Aid, game.IsShown("StartGameBtn"));
                Assert.Equal(page == GameType.Aid, game.IsShown("DetailBtn"));
                // The tip stays until the forward round is back at the medal table, and must not
                // return during the round backwards.
                Assert.Equal(places == forth && page != GameType.Default, game.IsShown("ScrollTip"));
            }
        }
    }

    [Fact]
    public void ASlowDragNeedsHalfAPageAndAVerticalOneTurnsNothing()
    {
        using var game = AtHome();
        // 500 is less than half a page, 545, so the page slides back to 0. The 620 at the end is
        // more, and turns back from the medal table to the last event.
        DragAndRest(game, new Vector2(100, 900), new Vector2(600, 900));
        Assert.Equal((GameType.Default, 0), (Home.curentGameRank, Home.curentView!.SelfRecttrans.X));

        game.Press(Middle);
        // Moving 500 sideways in a tenth of a second would turn the page by itself, so only the
        // vertical start can be what holds it.
        game.Glide(Middle + new Vector2(0, 100), 0.1f);
        game.Glide(Middle + new Vector2(500, 100), 0.1f);
        game.Release();
        game.Wait(0.2f);
        Assert.Equal(GameType.Default, Home.curentGameRank);

        DragAndRest(game, new Vector2(100, 900), new Vector2(720, 900));
        Assert.Equal(GameType.Curling, Home.curentGameRank);
    }

    [Theory]
    [InlineData(-1000, GameType.AlpineSking)]
    [InlineData(0, GameType.Aid)]
    [InlineData(2400, GameType.Default)] // past a page, toward a side whose second page is not attached
    public void ASnapCanBeCaughtAndDraggedOn(float travel, GameType expected)
    {
        using var game = AtHome();
        game.Drag(new Vector2(1000, 900), new Vector2(300, 900));
        // Without a snap still under way, the press below would land on a resting page and catch
        // nothing.
        Assert.True(Home.IsSnapping);
        game.Press(Middle);
        if (travel != 0)
            game.Glide(Middle + new Vector2(travel, 0), 0.3f);
        game.Release();
        game.Wait(0.2f);
        // The page's number and the view on show are kept apart, so both must have arrived.
        Assert.Equal((expected, expected), (Home.curentGameRank, Home.curentView!.PageGameType));
    }

    [Fact]
    public void EveryClickOnAnArrowTurnsAPageHoweverFastTheyCome()
    {
        using var game = AtHome();
        // The position is looked up once, so that the four clicks follow each other without a
        // search between them. Four forward and one back make three pages from the medal table:
        // Aid, AlpineSking, SpeedSkating.
        var next = game.Reach("NextPageBtn");
        for (int click = 0; click < 4; click++)
            game.Tap(next);
        game.Tap("PreviousPageBtn");
        game.Wait(0.5f);
        Assert.Equal(GameType.SpeedSkating, Home.curentView!.PageGameType);
        game.Picture("lobby-home-event");
    }

    [Fact]
    public void ASwipeThatCarriesAButtonAlongDoesNotClickIt()
    {
        using var game = AtHome();
        game.OpenPage(GameType.Curling);
        var button = game.Reach("ChooseProvince");
        // The button moves along with the finger and is still under it at the release, so only the
        // drag tells this from a click. 60 is too little to turn the page.
        DragAndRest(game, button, button + new Vector2(60, 0));
        Assert.Null(ChooseCountryPanel.instance);
    }

    [Fact]
    public void NoOpenPanelLetsASwipeThrough()
    {
        using var game = AtHome();
        game.OpenPage(GameType.Aid);
        (Action Open, string Close, string? Picture)[] panels =
        [
            (() => game.Tap("ConnectBtn"), "back", "lobby-contact"),
            (() => game.Tap("DetailBtn"), "canelBtn", "lobby-detail"),
            (() => game.Tap("VoteBtn"), "canelBtn", null),
            (() => game.Tap("AddEnegy"), "cancel", null),
            (() => UIManager.Instance.Show(nameof(PrivacyInfoPanel)), "yesBtn", null),
            (() => UIManager.Instance.Show(nameof(ChooseCountryPanel)), "CloseBtn", null),
            (() => UIManager.Instance.Show(nameof(ChooseProvincePanel)), "EnsureBtn", null),
        ];
        foreach (var (open, close, picture) in panels)
        {
            open();
            game.Reach(close);
            Swipe(game, -300);
            Assert.Equal(GameType.Aid, Home.curentGameRank);
            if (picture is not null)
                game.Picture(picture);
            game.Tap(close);
            // The lobby must be free again before the next panel opens, or the closing panel could
            // be what stops the next swipe.
            game.Until(() => !Home.CantOperat());
        }

        // The same swipe with no panel open does turn the page, which shows that the panels were
        // what held it.
        Swipe(game, -300);
        Assert.Equal(GameType.AlpineSking, Home.curentGameRank);
    }

    [Theory]
    [InlineData(nameof(PrivacyInfoPanel), "yesBtn")]
    [InlineData(nameof(SnowGetPanel), "canelBtn")]
    public void APanelAskedForTwiceInOneFrameStillHoldsTheSwipe(string panel, string close)
    {
        using var game = AtHome();
        game.OpenPage(GameType.Aid);

        UIManager.Instance.Show(panel);
        // No frame passes between the two calls, so the second comes before the first panel has
        // lived through one.
        UIManager.Instance.Show(panel);
        game.Reach(close);
        game.Step(2);
        Swipe(game, -300);

        Assert.Single(game.FindAll(panel));
        Assert.Equal(GameType.Aid, Home.curentGameRank);
    }

    private static GameDriver AtHome()
    {
        var game = new GameDriver();
        game.ReachHome();
        return game;
    }

    private static void Swipe(GameDriver game, float travel)
    {
        game.Drag(Middle, Middle + new Vector2(travel, 0), 0.15f);
        game.Wait(0.15f);
    }

    private static void DragAndRest(GameDriver game, Vector2 from, Vector2 to)
    {
        game.Press(from);
        game.Glide(to, 0.4f);
        // Four frames without movement let the speed fall to nothing before the release; otherwise
        // the glide could count as a fling.
        game.Step(4);
        game.Release();
        game.Wait(0.15f);
    }
}
