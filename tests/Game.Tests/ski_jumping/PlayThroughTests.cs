/*
 * Plays the ski jump from the guide to the result card and checks what a player sees, hears and
 * pays on the way. The tests act through Jumps and read the texts, the sounds and the game status;
 * pictures are taken at points where the scene has settled. Where the server's answer matters, a
 * Relay is given its reply before the game starts. Common to many of them is that no sound in
 * Loops may go on once its part of the jump is over or paused.
 */
using System.Globalization;
using Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;
using Karvel.FriscaWinterGames.Game.Tests.Net;
using static Karvel.FriscaWinterGames.Game.Tests.SkiJumping.Jumps;

namespace Karvel.FriscaWinterGames.Game.Tests.SkiJumping;

public class PlayThroughTests
{
    private static readonly string[] Loops = ["Tricks", "Glissader", "Flying"];

    private static int Energy => ObscuredValueManager.Instance.Body;

    [Fact]
    public void TheGuideLeadsToAFreeJumpWhoseScoreReachesTheBoard()
    {
        using var game = new GameDriver();
        game.EnterEvent(GameType.SkiJumping);
        // The energy is read after entering, so the cost of the event is already paid. The same
        // figure after StartGameBtn shows that the first jump after the guide costs nothing more.
        int energy = Energy;
        PlayTheGuide(game);
        Assert.False(game.IsShown(nameof(SkiJumpingGameOverPanel)));
        Assert.DoesNotContain(game.Sounds, Loops.Contains);
        game.Wait(0.4f);
        game.Picture("ski-jumping-lesson");

        game.Tap("StartGameBtn");
        Assert.Equal(energy, Energy);
        game.Find("ClickToStartBtn");
        game.Picture("ski-jumping-start");
        game.PushOff();
        game.SlideTo(JumpingHill.RedZoneStart - 3);
        game.Picture("ski-jumping-inrun");
        game.TakeOffAt(Late);
        game.Wait(2.4f);
        game.Picture("ski-jumping-flight");
        // The place of the 110 metre board is turned into an X, and the picture is taken just
        // before the jumper reaches it, while the boards are behind him.
        float board = JumpingHill.Ground.At(JumpingHill.PlaceOfDistance(110)).X;
        game.Until(() => Jumper.Node.Position.X >= board - 1.5f);
        game.Picture("ski-jumping-flight-signs");
        AssertNothingIsDrawnOverTheJumper(game);
        game.LandFrom(Low);
        game.Wait(0.3f);
        game.Picture("ski-jumping-landing");

        game.AwaitResult();
        game.Wait(0.4f);
        game.Picture("ski-jumping-result");
        Assert.Contains("Vectory", game.Sounds);
        Assert.DoesNotContain(game.Sounds, Loops.Contains);
        // The distance shown during the jump and the jump's score on the card must end in the same
        // figure.
        Assert.EndsWith(game.TextOf("JumpScore"), game.TextOf("Distance"));
        decimal total = Figure("JumpScore") + Figure("FallScore");
        Assert.InRange(total, 170, 215);
        // This is the first jump that counts, so it is also the best. A score left behind by the
        // guide would show here as a different best.
        Assert.All(["Gametime", "Besttime", "BesttimeInAll"], name => Assert.Equal(total, Figure(name)));
        // Best results are kept as negative thousandths, so that a lower number is better here as
        // it is for a time: 190.5 is stored as -190500.
        Assert.Equal(-total * 1000, Tool.GetBestTime());
        Assert.Equal("1", game.TextOf("Rank"));

        decimal Figure(string name) => decimal.Parse(game.TextOf(name), CultureInfo.InvariantCulture);
    }

    [Fact]
    public void APressAsTheSkisMeetTheSnowEarnsTheWholeLandingBonus()
    {
        using var game = OnTheTower();
        game.Jump(Late, AtTouchdown);
        Assert.Equal(DataHelper.GetString(TextKey.RatingPerfect), game.Rating);
        game.Wait(0.3f);
        game.Picture("ski-jumping-perfect-landing");
        game.AwaitResult();
        Assert.Contains("Vectory", game.Sounds);
        var bonus = Tool.Thousandths(BG_SkiJumping.GetEntity(0)!.f_distance);
        // The whole bonus comes from the table's f_distance and is put into text as the card does
        // it, so the test holds when the table changes.
        Assert.Equal(Tool.FormatThousandths(bonus), game.TextOf("FallScore"));
    }

    [Fact]
    public void ARetryAfterAFallCostsEnergyAndResetsJumperButtonsAndCamera()
    {
        using var game = OnTheTower();
        game.Find("ClickToStartBtn");
        // The snapshot waits for the start button, so the camera and the jumper are in place; the
        // one after the retry is taken at the same point.
        var start = Snapshot();
        game.Jump(height: null);
        game.Wait(0.7f);
        game.Picture("ski-jumping-fall");
        game.AwaitResult();
        Assert.Contains("Failure", game.Sounds);
        Assert.Equal("0.000", game.TextOf("FallScore"));

        int energy = Energy;
        game.Tap("Again");
        game.Find("ClickToStartBtn");
        // The retry costs the event's usual price, once.
        Assert.Equal(energy - ObscuredValueManager.Instance.GetNumber(GameType.SkiJumping), Energy);
        Assert.Equal(start, Snapshot());
        Assert.DoesNotContain(["NumBtn", "FallBtn", "Tip", "speedType", "Shadow"], game.IsShown);
        game.Jump();
        Assert.Equal(ResultType.Suc, SkiJumpingStageManager.Instance.resultType);

        // The tuple compares by value although it is returned as an object. The angle is rounded,
        // so a tiny remainder of a turn does not count as a difference.
        object Snapshot() => (
            Jumper.Node.Position, MathF.Round(Jumper.Node.LocalAngle), game.Find("Figure").Get<SpriteRenderer>().Sprite,
            Camera.Main.Node.Position, Camera.Main.OrthographicSize, game.TextOf("Distance"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APauseHoldsTheJumpAndItsSoundsOnTheInRunAndInTheAir(bool byLosingFocus)
    {
        using var game = OnTheTower();
        game.PushOff();
        game.SlideTo(JumpingHill.RedZoneStart + 1);
        PauseAndContinue("Glissader");
        game.TakeOffAt(Late);
        game.Wait(2);
        PauseAndContinue("Flying");
        Assert.DoesNotContain("Glissader", game.Sounds);
        game.LandFrom(Low);
        game.AwaitResult();
        Assert.DoesNotContain(game.Sounds, Loops.Contains);

        // The jump must stop where it is for a whole second, with its loop silent, and then go on
        // with the same status and the same loop. It is called once with the loop of the in-run
        // and once with that of the flight.
        void PauseAndContinue(string sound)
        {
            var status = Status;
            if (byLosingFocus)
                game.LoseFocus();
            else
                game.Tap("PauseBtn");
            game.Reach("continue");
            var position = Jumper.Node.Position;
            game.Wait(1);
            Assert.Equal((GameStatus.Paused, position), (Status, Jumper.Node.Position));
            Assert.DoesNotContain(sound, game.Sounds);
            game.Tap("continue");
            Assert.Equal(status, Status);
            Assert.Contains(sound, game.Sounds);
        }
    }

    [Fact]
    public void APauseInTheFrameOfTheTouchdownDoesNotLoseTheLanding()
    {
        using var game = OnTheTower();
        game.PushOff();
        game.TakeOffAt(Late);
        var pause = game.Reach("PauseBtn");
        game.Find("FallBtn");
        // The button is held from high in the air and let go just above the snow, since it is the
        // release that pauses. A tap begun so late could miss the moment.
        game.Press(pause);
        game.Until(() => Jumper.Height < 0.4f);
        var velocity = Jumper.rig2D.Velocity;
        game.World.Input.Release(pause);
        // One long frame takes in both the pause and the way left to the snow. The pause must win
        // and keep the velocity, or the jumper would not come down after continuing.
        game.StepFor(0.1f);
        Assert.Equal((GameStatus.Paused, velocity), (Status, Jumper.rig2D.Velocity));
        game.Tap("continue");
        game.Until(() => Status == GameStatus.Land, seconds: 0.1f);
    }

    [Fact]
    public void GivingUpInTheAirLeavesNoLoopSounding()
    {
        using var game = OnTheTower();
        game.PushOff();
        game.TakeOffAt(Late);
        game.Tap("PauseBtn");
        game.Tap("back");
        game.Wait(1);
        Assert.Null(Stage.Current);
        Assert.DoesNotContain(game.Sounds, Loops.Contains);
    }

    [Fact]
    public void TheResultOutlastsAGarbledReplyAndAnUnknownCountry()
    {
        // The relay is declared before the game, so it is disposed after it and can answer as long
        // as the game runs.
        using var relay = new Relay();
        relay.Answer(RequestPaths.UpdateScore, [0xFF, 0xFF, 0xFF]);
        using var game = OnTheTower(relay.Relaying());
        BG_Player.Local.f_countryid = 9999;
        game.Jump();
        game.AwaitResult();

        // The reply cannot be read, but the score was sent once and is not sent again. The card
        // falls back on the offline text and takes the player's own result as the best.
        Assert.Equal(1, relay.Count(RequestPaths.UpdateScore));
        Assert.Equal(DataHelper.GetString(TextKey.ResultOffline), game.TextOf("Rank"));
        Assert.Equal(game.TextOf("Gametime"), game.TextOf("Besttime"));
        Assert.Empty(game.TextOf("Province"));
        game.Tap("Again");
        game.Find("ClickToStartBtn");
    }

    [Theory]
    [InlineData(3_000_000_000, "2999999999")]
    [InlineData(long.MaxValue, "9223372036854775806")]
    public void AHugeRankAndVoteBonusAreShownWholeAndTheRankIsKept(long rank, string change)
    {
        using var relay = new Relay();
        relay.Answer(RequestPaths.UpdateScore, new SCUpdateScore { Rank = rank, BestScore = -99_745, ImpactAid = long.MaxValue });
        using var game = OnTheTower(relay.Relaying());
        // From a stored rank of 1, the change is the new rank less one: 3000000000 gives
        // 2999999999. A float cannot hold that number exactly, so the change has to be worked out
        // in whole numbers.
        BG_vitality.Of(GameType.SkiJumping)!.f_rank = 1;
        game.Jump();
        game.AwaitResult();
        game.Until(() => game.TextOf("BesttimeInAll") != "");
        game.Wait(0.4f);
        if (rank == long.MaxValue)
            game.Picture("ski-jumping-result-huge-rank");

        Assert.Equal(($"{rank}", change), (game.TextOf("Rank"), game.TextOf("ChangeRank")));
        // A larger rank is a worse one, so the arrow points down.
        Assert.True(game.IsShown("DownChangIcon"));
        var figures = new[] { "Rank", "ChangeRank", "Gametime", "AidGametime" }.Select(name => game.Find(name)).ToArray();
        Figures.AssertWhole(figures);
        Figures.AssertReadable(figures);
        RankRow.AssertLaidOut(game);
        // The stored rank is a float, so it is compared with the rank rounded in the same way.
        Assert.Equal((float)rank, BG_vitality.Of(GameType.SkiJumping)!.f_rank);

        // The total is the jump and the bonus together, so it cannot be less than the bonus.
        decimal total = decimal.Parse(game.TextOf("Gametime"), CultureInfo.InvariantCulture);
        // Adding the jump to a bonus of long.MaxValue would wrap round to a negative total; this
        // catches it. The bonus is in thousandths, hence the division by 1000.
        Assert.True(total >= long.MaxValue / 1000m, $"{total}");
        Assert.Equal("99.745", game.TextOf("Besttime"));
    }

    /// <summary>The hill, its boards and the jumper's shadow lie beneath the jumper; only the screen's panels lie above.</summary>
    private static void AssertNothingIsDrawnOverTheJumper(GameDriver game)
    {
        // A higher order is drawn later, so whatever belongs to the scene must stay strictly below
        // the figure's order.
        int jumperOrder = game.Find("Role/Figure").Get<Renderer>().Order;
        var dressing = game.ActiveNodes
            .Where(node => node.FindInParents<Canvas>() is null or { IsInWorld: true })
            .Where(node => !Jumper.Node.SelfAndDescendants().Contains(node))
            .Select(node => node.Find<Renderer>()).OfType<Renderer>().ToArray();
        // The filter must have found the boards; with an empty list the check below would pass
        // without looking at anything.
        Assert.Contains(dressing, renderer => renderer.Node.Name == "MetreBoards");
        Assert.All(dressing, renderer => Assert.True(renderer.Order < jumperOrder, $"{renderer.Node} is drawn over the jumper"));
    }

    /// <summary>
    /// Takes the guide step by step: the wind, the push-off, the take-off and the landing. Each
    /// step waits for its hint before tapping, and it ends when StartGameBtn appears.
    /// </summary>
    private static void PlayTheGuide(GameDriver game)
    {
        // Pressed and released within one frame, which must not also dismiss the wind step.
        var practise = game.Reach("PracticeBtn");
        Assert.Equal("0.0", game.TextOf("WindNumText"));
        game.World.Input.Press(practise);
        game.World.Input.Release(practise);
        game.Wait(0.5f);
        Assert.True(game.IsShown("WindHint"));
        game.Picture("ski-jumping-guide-wind");
        game.Tap(Screen.Center);

        game.Find("ReadyTime");
        game.Find("PushOffHint");
        game.PushOff();
        AwaitHint(TextKey.JumpHintTakeOff);
        // The hint must come within one place of Late, where a press is rated perfect; the tap
        // after it proves that reading the hint first costs nothing.
        Assert.InRange(Jumper.Node.Position.X, JumpingHill.InRun.At(Late - 1).X, JumpingHill.InRun.At(Late + 1).X);
        game.Wait(0.5f);
        game.Picture("ski-jumping-guide");
        game.Tap(Screen.Center);
        Assert.Equal(DataHelper.GetString(TextKey.RatingPerfect), game.Rating);

        AwaitHint(TextKey.JumpHintLand);
        game.Tap(Screen.Center);
        // The focus is lost right after the tap for the landing. The guide must stay paused for
        // the half second and, after one more tap, still rate the landing perfect.
        game.LoseFocus();
        game.Wait(0.5f);
        Assert.Equal(GameStatus.Paused, Status);
        game.Tap(Screen.Center);
        game.Step();
        Assert.Equal(DataHelper.GetString(TextKey.RatingPerfect), game.Rating);
        game.Find("StartGameBtn");

        void AwaitHint(int key) => game.Until(() => game.Shows(DataHelper.GetString(key)));
    }
}
