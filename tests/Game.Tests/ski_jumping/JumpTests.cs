/*
 * Checks the physics and the rating of the ski jump by playing it through the pointer actions in
 * Jumps. A jump runs from PushOff through TakeOffAt to LandFrom, in that order, since each waits
 * for the game status that the next one needs. Some tests vary the place or height of a press and
 * check rating and distance; others vary seed and frame rate, and the outcome must stay nearly the
 * same.
 */
using Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;
using static Karvel.FriscaWinterGames.Content.JumpingHill;
using static Karvel.FriscaWinterGames.Game.Tests.SkiJumping.Jumps;

namespace Karvel.FriscaWinterGames.Game.Tests.SkiJumping;

public class JumpTests
{
    [Theory]
    [InlineData(null, TextKey.JumpTakeOffMissed, 50, 68)]
    [InlineData(TakeOffLine + 4, TextKey.JumpTakeOffMissed, 50, 72)]
    [InlineData(RedZoneStart + 1, TextKey.RatingFair, 80, 100)]
    [InlineData(RedZoneStart + 6, TextKey.RatingGood, 98, 116)]
    [InlineData(Late, TextKey.RatingPerfect, 110, 132)]
    public void ALaterTakeOffIsRatedHigherAndCarriesFurther(float? place, int rating, float least, float most)
    {
        using var game = OnTheTower();
        game.PushOff();
        game.TakeOffAt(place);
        Assert.Equal(DataHelper.GetString(rating), game.Rating);
        Assert.False(game.IsShown("NumBtn"));
        // Each row lands from the same height, so the differences in distance come from the
        // take-off.
        game.LandFrom(Low);
        Assert.InRange(Jumper.allDistance.Value, least, most);
    }

    [Theory]
    [InlineData(AtTouchdown, TextKey.RatingPerfect, 80, 80)]
    [InlineData(Low, TextKey.RatingGood, 60, 80)]
    [InlineData(3.1f, TextKey.RatingFair, 1, 60)]
    [InlineData(4.8f, TextKey.JumpLandingMissed, 0, 0)] // Low enough, but more than ten metres early.
    [InlineData(20f, TextKey.JumpLandingMissed, 0, 0)]
    [InlineData(null, TextKey.JumpLandingMissed, 0, 0)]
    public void ALowerLandingPressEarnsMoreAndAMissedOneEndsInAFall(float? height, int rating, float least, float most)
    {
        using var game = OnTheTower();
        game.Jump(Late, height);
        Assert.Equal(DataHelper.GetString(rating), game.Rating);
        Assert.InRange(Jumper.FallPerfectDis.Value, least, most);
        game.Wait(0.5f);
        // A missed landing shows only in the clip, half a second later; any rated landing must not
        // play the fall.
        Assert.Equal(rating == TextKey.JumpLandingMissed, Jumper.spriteAnimator.Clip!.Name == JumperClip.Fall);
    }

    [Theory]
    [InlineData(1, 62)]
    [InlineData(2, 30)]
    [InlineData(3, 45)]
    public void EveryJumpStaysInViewAndAboveTheSnowAndEndsAtRestOnTheOutrun(int seed, int frameRate)
    {
        using var game = OnTheTower(new GameOptions { Seed = seed, FrameRate = frameRate });
        // The checks run in each drawn frame, from the in-run to the rest on the outrun. The edge
        // of the hill lies at X = 0, which decides whether the feet are held against the in-run or
        // the ground; 0.15 is allowed for sinking in.
        game.Draw = () =>
        {
            var feet = Jumper.Node.Position;
            var slope = feet.X < 0 ? InRun : Ground;
            var seen = Camera.Main.WorldToViewport(feet);
            Assert.True(feet.Y > slope.At(slope.PlaceBelow(feet.XY())).Y - 0.15f, $"Under the snow at {feet}");
            Assert.True(seen is { X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.8f }, $"Out of view at {feet}");
        };

        // The seed shifts the first place by 0.7, so the three rows try different places 3 apart.
        // Those from Edge - 1 onwards become null, which makes the last jumps of a row go without
        // a press.
        for (float place = TakeOffLine + seed * 0.7f; place < Edge + 4; place += 3)
        {
            game.PushOff();
            double pushedOff = Time.Now;
            game.TakeOffAt(place < Edge - 1 ? place : null);
            game.Find("FallBtn");
            double buttonAppeared = Time.Now;
            game.LandFrom(null);
            // The player needs time to see the button and press it, so it must appear at least 1.2
            // seconds before the touchdown.
            Assert.InRange(Time.Now - buttonAppeared, 1.2, 5);
            game.Until(() => Status == GameStatus.GameOver, seconds: 7);
            Assert.InRange(Time.Now - pushedOff, 10, 18);
            Assert.InRange(Ground.PlaceBelow(Jumper.Node.Position.XY()), OutrunStart - 8, OutrunStart + 30);
            game.ClimbBack();
        }
    }

    [Theory]
    [InlineData(Late, AtTouchdown)]
    [InlineData(Late, 0.5f)] // So near the snow that at thirty frames a second the press may come after the touchdown.
    [InlineData(Late, Low)]
    [InlineData(RedZoneStart + 6, 2f)]
    [InlineData(RedZoneStart + 1, null)]
    public void OneJumpScoresAlikeAtThirtyFramesASecondAndAtSixtyTwo(float place, float? height)
    {
        // Each seed is played at both frame rates and the scores may differ by 3 percent. The cast
        // comes before the division, which would otherwise drop the fraction of two whole numbers.
        for (int seed = 1; seed <= 4; seed++)
            Assert.InRange((double)ScoreAt(30, seed) / ScoreAt(62, seed), 0.97, 1.03);

        long ScoreAt(int frameRate, int seed)
        {
            using var game = OnTheTower(new GameOptions { Seed = seed, FrameRate = frameRate });
            game.Jump(place, height);
            game.AwaitResult();
            var result = SkiJumpingStageManager.Instance.Result;
            return result.Measured + result.Bonus;
        }
    }

    [Fact]
    public void TheWindIsWorthAFewMetresAtAnyFrameRate()
    {
        // The same jump with the wind behind and then against it; the difference is what the wind
        // is worth in metres.
        float tailwind = JumpIn(62, 1), headwind = JumpIn(62, -1);
        Assert.InRange(tailwind - headwind, 4, 16);

        // At a quarter of the pushes, a wind that acted once a frame would be worth next to nothing.
        Assert.InRange((JumpIn(15, 1) - JumpIn(15, -1)) / (tailwind - headwind), 0.6f, 1.4f);

        static float JumpIn(int frameRate, int windSign)
        {
            using var game = OnTheTower();
            game.Find("ClickToStartBtn");

            // Nearly a whole sweep of the wind passes on the in-run, so this one returns in the flight.
            game.Until(() => Jumper.curentWind * windSign < -1);
            game.Until(() => Jumper.curentWind * windSign > 1);
            game.PushOff();
            game.TakeOffAt(Late);
            // The rate changes only after the take-off, so both jumps leave the hill alike and
            // just the flight is compared.
            game.FrameRate = frameRate;
            game.LandFrom(null);
            return Jumper.allDistance;
        }
    }
}
