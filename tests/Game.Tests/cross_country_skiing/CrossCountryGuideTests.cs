using Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class CrossCountryGuideTests
{
    /// <summary>
    /// Metres that the skier may have covered more or less than the steady player's skier at a hint: one fixed step at the
    /// guide's speed, for the start's ramp of speed, which follows the wall clock.
    /// </summary>
    private const float SameDistance = 0.3f;

    private static readonly Lazy<float[]> SteadyPath = new(() => PlayTheGuide(Answer.DragRight, Pacing.Steady));

    /// <summary>How long the frames last: all as long, or as uneven as a window's on an idle or on a busy machine.</summary>
    public enum Pacing
    {
        Steady,
        Window,
        BusyWindow,
    }

    public enum Answer
    {
        DragRight,
        DragToTheEdge,
        DragFromTheEdge,
        LongHold,
        QuickTaps,
    }

    private static CrossCountrySkiingRoleManager Skier => CrossCountrySkiingRoleManager.Instance;

    private static GuideState Step => GuideManager.Instance.State;

    [Theory]
    [InlineData(Answer.DragToTheEdge, Pacing.Steady)]
    [InlineData(Answer.DragFromTheEdge, Pacing.Steady)]
    [InlineData(Answer.LongHold, Pacing.Steady)]
    [InlineData(Answer.QuickTaps, Pacing.Steady)]
    [InlineData(Answer.DragRight, Pacing.Window)]
    [InlineData(Answer.DragToTheEdge, Pacing.Window)]
    [InlineData(Answer.DragFromTheEdge, Pacing.Window)]
    [InlineData(Answer.LongHold, Pacing.Window)]
    [InlineData(Answer.QuickTaps, Pacing.Window)]
    [InlineData(Answer.DragRight, Pacing.BusyWindow)]
    [InlineData(Answer.DragToTheEdge, Pacing.BusyWindow)]
    [InlineData(Answer.DragFromTheEdge, Pacing.BusyWindow)]
    [InlineData(Answer.LongHold, Pacing.BusyWindow)]
    [InlineData(Answer.QuickTaps, Pacing.BusyWindow)]
    public void TheGuidesSkierTakesOnePathAndTheFlagHoweverTheHintsAreAnswered(Answer answer, Pacing pacing)
    {
        var path = PlayTheGuide(answer, pacing);
        for (int hint = 0; hint < path.Length; hint++)
            Assert.Equal(SteadyPath.Value[hint], path[hint], tolerance: SameDistance);
    }

    /// <summary>Plays the guide to its end, and checks that the skier took the flag and stayed on the course.</summary>
    /// <returns>The metres that the skier had covered at each of the three hints.</returns>
    private static float[] PlayTheGuide(Answer answer, Pacing pacing)
    {
        using var game = new GameDriver();
        var chance = new Random(26);
        game.Pacing = pacing switch
        {
            // Due at the game's rate, a little early or late, and now and then a long one that rasterises a picture.
            Pacing.Window => () =>
                chance.Next(8) == 0 ? 0.03f + 0.12f * chance.NextSingle() : 1f / 60 + 0.004f * (chance.NextSingle() - 0.5f),
            // Each frame longer than the most game time that one frame may bring.
            Pacing.BusyWindow => () => 0.25f + 0.25f * chance.NextSingle(),
            _ => null,
        };
        game.EnterEvent(GameType.CrossCountrySkiing);
        game.Tap("PracticeBtn");
        var path = new List<float>();

        AwaitHint(GuideState.One);
        Drag(side: 1);
        AwaitHint(GuideState.Two);
        switch (answer)
        {
            case Answer.LongHold:
                game.Press(new Vector2(540, 700));
                game.Wait(2);
                game.Release();
                break;
            case Answer.QuickTaps:
                for (int tap = 0; tap < 4; tap++)
                    game.Tap(new Vector2(300 + 150 * tap, 700));
                break;
            default:
                game.Tap(new Vector2(540, 700));
                break;
        }

        AwaitHint(GuideState.Three);
        Drag(side: -1);
        game.Until(() => game.IsShown("HideVedio"), seconds: 3);
        Assert.Equal(1, Skier.starCount);
        Assert.InRange(Skier.Node.Position.X, -CrossCountrySkiingMap.Instance.Reach, CrossCountrySkiingMap.Instance.Reach);
        return [.. path];

        void AwaitHint(GuideState step)
        {
            game.Until(() => Step == step);
            path.Add(Skier.all_distance);
        }

        void Drag(int side)
        {
            float middle = Screen.Center.X, far = side * (Screen.Center.X - 1);
            switch (answer)
            {
                case Answer.DragToTheEdge:
                    game.Drag(new Vector2(middle, 900), new Vector2(middle + far, 900), 0.4f);
                    break;
                case Answer.DragFromTheEdge:
                    game.Drag(new Vector2(middle - far, 300), new Vector2(middle - far / 2, 300), 0.4f);
                    break;
                case Answer.LongHold:
                    game.Press(new Vector2(middle, 900));
                    game.Wait(2);
                    game.Glide(new Vector2(middle + far / 2, 900), 0.5f);
                    game.Wait(2);
                    game.Release();
                    break;
                case Answer.QuickTaps:
                    for (int tap = 0; tap < 4; tap++)
                        game.Tap(new Vector2(middle + side * 100 * tap, 900));
                    game.Drag(new Vector2(middle, 900), new Vector2(middle + far / 2, 900), 0.3f);
                    break;
                default:
                    game.Drag(new Vector2(middle - side * 140, 500), new Vector2(middle + side * 160, 500), 0.5f);
                    break;
            }
        }
    }
}
