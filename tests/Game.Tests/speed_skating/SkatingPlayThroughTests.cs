/*
 * Plays a first visit to speed skating from end to end and takes pictures on the way. PlayTheGuide
 * drives the guide from state One to End, checking Step as it goes, and both tests share it: one
 * goes on to a free race, its result and the board, the other stops after the guide in Chinese.
 * Race, skater and guide are reached through static instances, so a SkatingPlayer has to exist
 * first. The event must be entered and PracticeBtn tapped before PlayTheGuide is called.
 */
using Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;
using static Karvel.FriscaWinterGames.Game.Tests.SkatingPlayer;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class SkatingPlayThroughTests
{
    private static GuideState Step => GuideManager.Instance.State;

    [Fact]
    public void AFirstVisitLeadsThroughTheGuideAndAFreeRaceToTheBoard()
    {
        using var player = new SkatingPlayer(new GameDriver());
        var game = player.Game;
        game.EnterEvent(GameType.SpeedSkating);
        game.Tap("PracticeBtn");
        // Read before the guide, so the check after the start covers both: neither the guide nor
        // the start of the free race may spend energy.
        int energy = ObscuredValueManager.Instance.Body;
        PlayTheGuide(player);

        game.Tap("StartGameBtn");
        game.Wait(0.5f);
        game.Picture("speed-skating-countdown");
        game.Press(Screen.Center);
        game.Until(() => Race.ReadyTime < 0.6f);
        game.Picture("speed-skating-start");
        // ReadyTime runs on below zero after the countdown, so the hold ends just over 0.1 s late,
        // which rates as Perfect.
        game.Until(() => Race.ReadyTime < -0.1f);
        game.Release();
        Assert.Equal(SpeedUpType.Perfect, Skater.speedUpType);
        Assert.Equal(energy, ObscuredValueManager.Instance.Body);

        float skated = 0;
        // Adds up the straight line between the skater's positions before and after each frame.
        // The sum comes close to the length of the path, so it can be compared with five laps and
        // the run-up to within 1 m.
        void Skate()
        {
            var before = Skater.Node.Position;
            player.Pace();
            skated += Vector3.Distance(before, Skater.Node.Position);
        }

        player.Play(Skate, until: () => skated > 2);
        game.Picture("speed-skating-away");
        player.Play(Skate, until: () => skated > 222);
        game.Picture("speed-skating-bend");
        player.Play(Skate, until: () => skated > 345 && Race.Strain > 0.5f);
        game.Picture("speed-skating-race");
        player.Finish(Skate);
        Assert.Equal(5 * Oval.RacingLine.Length + SpeedSkatingCircleMap.RunUp, skated, tolerance: 1f);

        string time = game.TextOf("All_Time");
        game.Find("Rank");
        game.Wait(1);
        game.Picture("speed-skating-result");
        Assert.Equal(time, game.TextOf("PracticalTimeTxt"));
        Assert.Equal("1", game.TextOf("Rank"));

        game.Tap("Back");
        game.AwaitOnBoard(time);
    }

    [Fact]
    public void TheGuideSpeaksChinese()
    {
        using var player = new SkatingPlayer(new GameDriver(new GameOptions { Language = SystemLanguage.ChineseSimplified }));
        player.Game.EnterEvent(GameType.SpeedSkating);
        player.Game.Tap("PracticeBtn");
        PlayTheGuide(player, "-zh");
    }

    /// <summary>The hint beside the circle breaks its lines only where its text does, so that no word stands alone.</summary>
    private static void AssertHintAsWritten(GameDriver game)
    {
        var hint = Assert.Single(game.FindAll("GuideClick/HintTxt")).Get<Label>();
        // A text with one line break splits into two parts, so LineCount must be 2; a third line
        // would mean that the label had wrapped by itself.
        Assert.Equal(hint.Text.Split('\n').Length, hint.LineCount);
        Figures.AssertWhole(hint.Node);
        Figures.AssertReadable(hint.Node);
    }

    /// <param name="language">What the names of the pictures end in.</param>
    private static void PlayTheGuide(SkatingPlayer player, string language = "")
    {
        var game = player.Game;
        // A hold of half a second is too short: it hides the step, and letting go brings step One
        // back instead of leading on to Two.
        game.Press(Screen.Center);
        game.Wait(0.5f);
        Assert.Equal(GuideState.One | GuideState.Hide, Step);
        game.Release();
        Assert.Equal(GuideState.One, Step);
        game.Wait(0.4f);
        game.Picture("speed-skating-guide-hold" + language);

        game.Press(Screen.Center);
        game.Until(() => Step == GuideState.Two, seconds: 1.1f);
        game.Picture("speed-skating-guide-release" + language);
        game.Release();
        game.Until(() => Step == GuideState.Three, seconds: 1);
        game.Picture("speed-skating-guide-tap" + language);
        AssertHintAsWritten(game);
        game.Tap("PauseBtn");
        game.Tap("circle");
        // After both taps the race still runs and the circle has gained no progress.
        Assert.Equal((GameStatus.Moving, 0), (Race.GameStatus, Race.progress));
        game.Until(() => Skater.moveSpeed == 0, seconds: 30);
        game.Wait(2);
        Assert.False(game.IsShown("Tip") || game.IsShown("NumHand"));

        player.Play(() => player.Click(8), until: () => Step == GuideState.Four);
        game.Wait(0.4f);
        game.Picture("speed-skating-guide" + language);
        AssertHintAsWritten(game);

        // The guide is to end in the last stretch of a lap, from where the jump back to the start looks like a lap.
        game.Tap("circle");
        // The speed is set directly: 15 covers the way to 86 m without clicking, then 2 keeps the
        // skater slow enough for the remaining clicks to end between 85 and 98 m.
        Skater.SetClickSpeed(15);
        game.Until(() => Skater.all_distance > 86);
        Skater.SetClickSpeed(2);
        player.Play(() => player.Click(8), until: () => Step == GuideState.Five);
        game.Wait(0.4f);
        game.Picture("speed-skating-guide-burst" + language);
        AssertHintAsWritten(game);
        game.Tap("circle");
        game.Until(() => Step == GuideState.End, seconds: 2);
        Assert.InRange(Skater.all_distance.Value, 85, 98);
        game.Wait(0.4f);
        game.Picture("speed-skating-summary" + language);
    }
}
