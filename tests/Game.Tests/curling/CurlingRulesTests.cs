/*
 * Plays the curling event through a simulated player and checks how stones are graded, thrown,
 * swept, paused and totalled. A test opens a player with InHack, throws with a charge and an angle
 * in degrees, lets frames run until the stones rest, and then compares the stone, Rink and the
 * score slots with what the rules demand. Rink, CurlingBoard.Instance, Time and Screen are static
 * and describe the game in play, so a test that needs two games closes the first before it opens
 * the second.
 */
using Karvel.FriscaWinterGames.Game.Scenes.Curling;
using SkiaSharp;
using static Karvel.FriscaWinterGames.Game.Tests.CurlingPlayer;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class CurlingRulesTests
{
    /// <summary>
    /// The house is three rings wide, so a distance of 3 in these units is its edge.
    /// </summary>
    private const float Ring = SheetPlan.HouseRadius / 3;

    /// <summary>
    /// The samples fix the slope in each ring: the grade loses 1 across the first ring, 4 across
    /// the second and 3 across the third. At the edge it drops from 3 straight to 0, which is why
    /// the last two samples lie just either side of it.
    /// </summary>
    [Fact]
    public void TheGradeFallsFromRingToRingAndEndsAtTheEdgeOfTheHouse()
    {
        (float Rings, float Grade)[] table = [(0, 11), (0.5f, 10.5f), (1, 10), (1.5f, 8), (2, 6), (2.9999f, 3), (3.001f, 0)];
        using var player = InHack();
        var stone = Rink.NowBall!;

        foreach (var (rings, grade) in table)
        {
            // The direction (0.6, -0.8) has length 1, so the stone lies exactly the given number
            // of rings from the tee. For 2 rings the offset is (1.2, -1.6) rings, which a grade
            // taken from one axis alone would get wrong.
            stone.Node.LocalPosition = (Tee + new Vector2(0.6f, -0.8f) * rings * Ring).WithZ();
            Assert.Equal(grade, CurlingBoard.Instance.GenerateGrade(stone), tolerance: 0.001f);
        }
    }

    [Fact]
    public void AGradeLeavesItsStoneAtOnceAndReachesItsSlotInASecondEasingOut()
    {
        using var player = InHack();
        var game = player.Game;
        // Opposite angles keep the second stone away from the first, whose grade must stay as it
        // was.
        foreach (var (slot, degrees) in new[] { (0, -7f), (1, 7f) })
        {
            var stone = player.Play(DrawWeight, degrees);
            var popUp = game.Find("Adapt/speedType", seconds: 0.5f);
            if (slot == 1)
                game.Picture("curling-grade-popup");
            var from = Camera.Main.WorldToScreen(stone.Node.Position);
            var to = game.Find("nums").Children[slot].Rect.ScreenArea.Center;
            var path = to - from;

            // When first seen, the grade may have flown for one frame already. Tweens ease out unless told otherwise.
            var shares = new List<float>();
            // Ends when the pop-up destroys itself, so the number of samples is the length of its
            // flight in frames.
            for (; !popUp.IsDestroyed; game.Step())
            {
                var offset = popUp.Rect.ScreenArea.Center - from;
                // Projects the offset onto the straight way from stone to slot: 0 is at the stone,
                // 1 at the slot. The cross product below, divided by the length of the way, is the
                // distance from that line, which may be one pixel at most.
                shares.Add(Vector2.Dot(offset, path) / path.LengthSquared());
                Assert.True(Math.Abs(Cross(offset, path)) / path.Length() <= 1, $"The grade strays from its way, to {offset}.");
            }

            float frame = 1f / game.FrameRate;
            // Tells whether the first sample was taken at the start or a frame later, by whether
            // it lies past half of the first frame's share. The result shifts the frame numbers in
            // the checks that follow.
            int flown = shares[0] > Ease.Out(frame) / 2 ? 1 : 0;
            // A second's frames, added up, may come a hair short of a second.
            Assert.InRange(shares.Count + flown, game.FrameRate, game.FrameRate + 1);
            for (int i = 0; i < shares.Count; i++)
                Assert.True(Math.Abs(Ease.Out((i + flown) * frame) - shares[i]) <= 0.005f, $"At frame {i + flown}: {shares[i]}");
            Assert.Equal(Tool.FormatThousandths(Tool.Thousandths(stone.grade)), player.Slots[slot]);
        }

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    /// <summary>
    /// Takes the same moment with and without the sweeper and compares the pixels over the resting
    /// stone. If the sweeper were drawn above the stone, the two pictures would differ there.
    /// </summary>
    [Fact]
    public void TheSweeperPassesUnderTheStonesInTheHouse()
    {
        // Radius in pixels of the disc that is compared around the stone's centre.
        const int stoneReach = 28;
        using var player = InHack();
        var game = player.Game;
        var resting = player.Play(0.85f);
        var sweeper = game.Find("Sweeper");

        player.Throw(DrawWeight, degrees: 8);
        // The comparison proves something only while the sweeper overlaps the stone, so the test
        // first waits until its rectangle covers the stone's centre.
        game.Until(() => sweeper.Rect.ScreenArea.Contains(StonePoint()), seconds: 6);
        game.Picture("curling-sweeper-passing");
        using var withSweeper = SKBitmap.Decode(Screen.Capture());
        // No frame is stepped between the two captures, so the sweeper is the only thing that
        // changes.
        sweeper.IsActive = false;
        using var without = SKBitmap.Decode(Screen.Capture());
        sweeper.IsActive = true;

        // Pixels run down from the top of the picture.
        var stone = StonePoint();
        var (centreX, centreY) = ((int)stone.X, Screen.Height - (int)stone.Y);
        for (int dx = -stoneReach; dx <= stoneReach; dx++)
        {
            for (int dy = -stoneReach; dy <= stoneReach; dy++)
            {
                // Leaves out the corners of the square, where the sweeper may rightly be seen
                // beside the round stone.
                if (dx * dx + dy * dy <= stoneReach * stoneReach)
                    Assert.Equal(without.GetPixel(centreX + dx, centreY + dy), withSweeper.GetPixel(centreX + dx, centreY + dy));
            }
        }

        Vector2 StonePoint() => Camera.Main.WorldToScreen(resting.Node.Position);
    }

    [Fact]
    public void TheSweepTipComesWithTheFirstThrowAndKeepsClearOfTheRackAndTheCurler()
    {
        // In pixels: what the tip keeps from the curler's picture.
        const float Gap = 12;
        using var player = InHack();
        var game = player.Game;
        player.Throw(DrawWeight);
        var tip = game.Find("Tip").Rect.ScreenArea;
        var curler = game.Find("Curler");
        // The curler moves, so its rectangle is read anew in each frame, while the tip's was read
        // once before the loop.
        for (double start = Time.Now; Time.Now < start + 1.5; game.Step())
        {
            var reach = curler.Rect.ScreenArea;
            // The curler's rectangle is grown by the gap on all four sides, so an overlap means
            // that the tip is closer than 12 pixels.
            Assert.False(
                tip.Overlaps(new Area(reach.Min - new Vector2(Gap), reach.Max + new Vector2(Gap))),
                $"The tip {tip} is by the curler at {reach}.");
            if (Time.Now < start + 0.6)
                game.Picture("curling-sweep-hint");
        }

        Assert.False(tip.Overlaps(game.Find("Rack").Rect.ScreenArea));
        Assert.True(Screen.SafeArea.Contains(tip.Min) && Screen.SafeArea.Contains(tip.Max));
        Tips.AssertFits(game.Find("Tip"));

        // Rubbing must make the tip go away. The second throw then shows that it does not come
        // back: 0.6 seconds in, a time at which the first throw still showed it, it is absent.
        player.Rub(Right, until: () => !game.IsShown("Tip"));
        game.Release();
        player.AwaitRest();
        player.Throw(DrawWeight);
        game.Wait(0.6f);
        Assert.False(game.IsShown("Tip"));
    }

    /// <summary>
    /// Covers a stone thrown too hard, one off each side, and one that stops short. All four are
    /// taken off, but the short one brings no out-of-play notice, so the flag in the table decides
    /// only about the notice.
    /// </summary>
    [Fact]
    public void StonesThatLeaveTheSheetOrStopShortAreTakenOffAndScoreNothing()
    {
        (float Charge, float Degrees, bool IsOut)[] throws =
            [(1, 0, true), (0.8f, -40, true), (0.8f, 40, true), (0.6f, 0, false)];
        using var player = InHack();

        foreach (var (charge, degrees, isOut) in throws)
        {
            var stone = player.Play(charge, degrees);
            Assert.Equal(isOut, player.Game.Shows(DataHelper.GetString(TextKey.CurlingOutOfPlay)));
            Assert.False(stone.Node.IsActive);
            Assert.Equal(GameStatus.Ready, Rink.GameStatus);
        }

        // Longer than the second a grade takes to reach its slot, so a grade given by mistake
        // would have arrived by now.
        player.Game.Wait(1.1f);
        Assert.Equal(["0.000", "0.000", "0.000", "0.000"], player.Slots);
        // Four of the six stones are used up, scoring or not.
        Assert.Equal(2, Rink.BallCount.Value);
    }

    [Fact]
    public void TheBarStartsOverEachSecondAndAMereClickStillThrows()
    {
        using var player = InHack();
        player.Game.Press(Screen.Center);
        player.Game.Wait(2.5f);
        // After 2.5 seconds the bar has been filled twice and is half full again. The tolerance of
        // 0.05 leaves room for a few frames.
        Assert.Equal(0.5f, Rink.ChargeUpNum, tolerance: 0.05f);
        player.Game.Release();
        player.AwaitRest();

        // Taken before the tap, while the stone to be thrown is still the current one.
        var stone = Rink.NowBall!;
        player.Game.Tap(Screen.Center);
        player.AwaitRest();
        Assert.Equal(179, stone.BoardPosition.Y, tolerance: 4f);
    }

    /// <summary>
    /// The arrow turns through 90 degrees to either side. From 85, a drag of 10 more passes that
    /// limit and the arrow comes in at -90, where the sideways part is -1. Carrying the excess over
    /// to -85 would give about -0.996 and fail the tolerance.
    /// </summary>
    [Theory]
    [InlineData(-85, -10, 1)]
    [InlineData(85, 10, -1)]
    public void AnArrowDraggedPastOneSideComesInAtTheOther(float degrees, float further, float sideways)
    {
        using var player = InHack();
        player.Charge(0.2f, degrees);

        // Turns degrees into pixels of pointer travel by dividing by the degrees per unit of input
        // and by the input per pixel.
        player.Game.MoveTo(player.Game.Pointer + Vector2.UnitX * further / CurlingBoard.angle / Input.AxisSensitivity);

        Assert.Equal(sideways, CurlingBoard.Instance.AimDirection.X, tolerance: 0.001f);
    }

    /// <summary>
    /// The first stone rests near the centre and the second, thrown straight after it, hits it. At
    /// 0.85 the first stays in the house with a lower grade; at full charge it leaves and its grade
    /// becomes 0.
    /// </summary>
    [Theory]
    [InlineData(0.85f, false)]
    [InlineData(1, true)]
    public void AKnockedStoneIsGradedAgainAndTheTotalFollows(float charge, bool isKnockedOut)
    {
        using var player = InHack();
        var first = player.Play(DrawWeight);
        // Kept as a plain number, because the stone's own grade changes with the hit.
        float before = first.grade;

        var second = player.Throw(charge);
        player.Game.Until(() => player.Game.Sounds.Contains("CurlingHit"));
        // Leaves time for both stones to stop and for the new grades to reach the slots.
        player.Game.Wait(5);

        Assert.Equal(isKnockedOut, first.isRemoved);
        Assert.InRange(first.grade.Value, isKnockedOut ? 0 : 3, isKnockedOut ? 0 : before - 0.1f);
        // The total is added up in whole thousandths, so it agrees with the slots to the last
        // digit, as a sum of rounded floats might not.
        long[] grades = [Tool.Thousandths(first.grade), Tool.Thousandths(second.grade)];
        Assert.Equal(grades.Select(Tool.FormatThousandths), player.Slots);
        Assert.Equal(Tool.FormatThousandths(grades.Sum()), player.Total);
        Assert.Equal(4, Rink.BallCount.Value);
    }

    /// <summary>
    /// The four weak throws use up stones without leaving any in the way. The sixth stone comes to
    /// rest while the fifth, which it hit, still slides, so a result shown at once would carry an
    /// outdated grade.
    /// </summary>
    [Fact]
    public void TheResultWaitsForAStoneThatTheLastOneKnocked()
    {
        using var player = InHack();
        for (int i = 0; i < 4; i++)
            player.Play(0.1f);
        var knocked = player.Play(0.7f);

        player.Play(0.9f);
        Assert.False(knocked.IsSettled);
        // Pause is tapped during the wait for the knocked stone, and the result must still come.
        player.Game.Tap("PauseBtn");
        player.Game.Find("Rank");

        Assert.True(knocked.grade > 3);
        Assert.Equal(player.Total, player.Game.TextOf("PracticalTimeTxt"));
    }

    /// <summary>
    /// Both stones get the same charge, so the difference in where they stop is the work of the
    /// broom. Unswept, the stone stops short and is taken off.
    /// </summary>
    [Theory]
    [InlineData(-1, 70)]
    [InlineData(1, 140)]
    [InlineData(1, 200)]
    public void SweepingSavesAShortStoneAndBendsItToTheSweptSide(int side, float strokeLength)
    {
        using var player = InHack();
        var unswept = player.Play(0.65f);

        var swept = player.Throw(0.65f);
        player.Game.Wait(1.5f);
        player.Sweep(side < 0 ? Left : Right, seconds: 2.5f, strokeLength);
        player.AwaitRest();

        Assert.True(unswept.isRemoved);
        Assert.True(swept.BoardPosition.Y > unswept.BoardPosition.Y + 100, $"The swept stone stopped at {swept.BoardPosition}.");
        // Multiplying by the side lets one check serve both directions: at x -40, swept on the
        // left, the product is 40.
        Assert.True(swept.BoardPosition.X * side > 30, $"The swept stone stopped at {swept.BoardPosition}.");
    }

    /// <summary>
    /// The stone is sent to the right and rubbed at a place that lies right of the middle but left
    /// of the stone. If the bend followed the side of the stone, it would stop further left than
    /// the unrubbed one.
    /// </summary>
    [Fact]
    public void RubbingBendsTheStoneTowardTheHalfOfTheIceThatIsRubbedNotTowardTheSideOfTheStone()
    {
        const float halfStroke = 30;
        float unrubbed = RestingX(isRubbed: false), rubbed = RestingX(isRubbed: true);
        Assert.True(rubbed > unrubbed + 10, $"Rubbed, the stone stopped at x {rubbed}; unrubbed, at {unrubbed}.");

        static float RestingX(bool isRubbed)
        {
            using var player = InHack();
            var stone = player.Throw(DrawWeight, degrees: 10);
            if (isRubbed)
            {
                // On the right half of the ice, but to the left of the stone; too slow to polish the ice.
                var about = new Vector2(Screen.Width / 2 + halfStroke + 5, Right.Y);
                // The stroke runs from 5 to 65 pixels right of the middle. Waiting until the stone
                // is beyond its far end makes sure that the whole stroke is to the stone's left.
                player.Game.Until(() => Camera.Main.WorldToScreen(stone.Node.Position).X > about.X + halfStroke, seconds: 5);
                int mostStrokes = 0;
                player.Rub(about, strokeLength: 2 * halfStroke, strokeSeconds: 0.4f, until: () =>
                {
                    // Keeps the highest count seen during the slide. It must stay 0, or polished
                    // ice could explain part of the difference.
                    mostStrokes = Math.Max(mostStrokes, Rink.BrushCount);
                    return Rink.GameStatus != GameStatus.Moving;
                });
                Assert.Equal(0, mostStrokes);
                player.Game.Release();
            }

            player.AwaitRest();
            return stone.BoardPosition.X;
        }
    }

    [Fact]
    public void AGentleScrubStillBendsTheStone()
    {
        using var player = InHack();
        var stone = player.Throw(0.75f);
        bool isHeard = false, isPictured = false;
        player.Scrub(Right, pixelsPerSecond: 75, until: () =>
        {
            // The sound need not be playing in each frame, so it is enough to have heard it once.
            isHeard |= player.Game.Sounds.Contains("Brush");
            if (!isPictured && stone.BoardPosition.Y > 950)
            {
                player.Game.Picture("curling-gentle-sweep");
                isPictured = true;
            }

            return Rink.GameStatus != GameStatus.Moving;
        });

        // Unswept, it stops within a few units of the centre line.
        Assert.True(isHeard);
        Assert.True(stone.BoardPosition.X > 15, $"The scrubbed stone stopped at {stone.BoardPosition}.");
    }

    [Fact]
    public void SlowStrokesDoNotPolishTheIceAndARestingPointerSilencesTheBroom()
    {
        using var player = InHack();
        player.Throw(0.8f);
        double end = Time.Now + 2;
        // Stops early if a stroke is counted, which the next check then reports; otherwise the
        // rubbing lasts two seconds.
        player.Rub(Right, strokeLength: 200, strokeSeconds: 0.5f, until: () => Rink.BrushCount > 0 || Time.Now > end);
        Assert.Equal(0, Rink.BrushCount);
        Assert.Contains("Brush", player.Game.Sounds);

        // The pointer has not been released, only left at rest, and that alone must silence the
        // broom.
        player.Game.Wait(0.6f);
        Assert.DoesNotContain("Brush", player.Game.Sounds);
    }

    [Fact]
    public void AChargeCutOffByLosingTheFocusLeavesNothingBehind()
    {
        using var player = InHack();
        var game = player.Game;
        player.Charge(0.5f, degrees: 30);
        Assert.Contains("CurlingForce", game.Sounds);

        game.LoseFocus();
        game.Tap("continue");
        game.Wait(0.2f);
        Assert.DoesNotContain("CurlingForce", game.Sounds);
        Assert.False(game.IsShown("Arrow"));
        // All six stones are left, so the broken-off charge did not count as a throw.
        Assert.Equal(6, Rink.BallCount.Value);

        // A new press starts from an empty bar and a straight arrow, not from the earlier half
        // charge at 30 degrees.
        game.Press(Screen.Center);
        Assert.InRange(Rink.ChargeUpNum.Value, 0, 0.02f);
        Assert.Equal(Vector2.UnitY, CurlingBoard.Instance.AimDirection);
    }

    [Fact]
    public void APauseHoldsTheStoneAndItsThrowGoesOnAfterwards()
    {
        using var player = InHack();
        var stone = player.Throw(DrawWeight);
        player.Game.Wait(1);

        player.Game.Tap("PauseBtn");
        var pausedAt = stone.BoardPosition;
        player.Game.Wait(2);
        Assert.Equal(pausedAt, stone.BoardPosition);

        player.Game.Tap("continue");
        player.AwaitRest();
        // Above 10.5 means within half a ring of the tee, so the pause did not cost the stone its
        // way.
        Assert.True(stone.grade > 10.5f);
    }

    [Fact]
    public void AThrowStopsInTheSamePlaceAtHalfTheFrameRate()
    {
        float smooth = Reach(62), coarse = Reach(30);
        Assert.Equal(smooth, coarse, tolerance: 0.03f * smooth);

        static float Reach(int frameRate)
        {
            using var player = InHack(frameRate);
            return player.Play(0.8f).BoardPosition.Y;
        }
    }

    /// <summary>
    /// Six stones at 11 points each make 66 the most that can be had, so the careful plan must
    /// reach more than five sixths of it.
    /// </summary>
    [Fact]
    public void ACarefulPlayerClearlyBeatsARandomOne()
    {
        // The careful one rings the centre, far stones first, so that none knocks another.
        (float Charge, float Degrees)[] plan =
            [(0.85f, 0), (0.835f, -3.4f), (0.835f, 3.4f), (0.825f, 0), (0.81f, -3.4f), (0.81f, 3.4f)];
        // The fixed seed gives the same throws in each run.
        var dice = new Random(3);

        float careful = TotalOf(plan);
        // The plan serves only to make six throws. Charges lie between 0.5 and 1 and angles from
        // -12 to 12, as the upper bound of Next is exclusive.
        float random = TotalOf(plan.Select(_ => (float.Lerp(0.5f, 1, dice.NextSingle()), (float)dice.Next(-12, 13))));

        Assert.True(careful > 55 && careful > 2 * random, $"Careful {careful}, random {random}.");

        static float TotalOf(IEnumerable<(float Charge, float Degrees)> throws)
        {
            using var player = InHack();
            foreach (var (charge, degrees) in throws)
                player.Play(charge, degrees);
            // The result comes only after knocked stones have settled, so the grade is final when
            // it is read.
            player.Game.Find("Rank");
            return Rink.Grade;
        }
    }
}
