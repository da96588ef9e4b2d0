/*
 * Plays one scripted tour twice, with no workers and with three, and compares the captured PNGs
 * byte for byte. Both runs keep the default seed and frame rate and follow the same steps, so the
 * number of workers is the only option that differs.
 */
namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class SamePicturesTests
{
    /// <summary>As many threads as a machine with one core gives the frame, and as many as one with four.</summary>
    [Fact]
    public void EveryScreenComesOutTheSameOnAnyNumberOfCores()
    {
        var alone = PlayThrough(workers: 0);
        var shared = PlayThrough(workers: 3);

        // Zip stops at the shorter list, so the names are compared first to catch a missing
        // screen.
        Assert.Equal(alone.Select(screen => screen.Name), shared.Select(screen => screen.Name));
        var differing = alone.Zip(shared).Where(pair => !pair.First.Png.AsSpan().SequenceEqual(pair.Second.Png));
        Assert.Empty(differing.Select(pair => pair.First.Name));
    }

    /// <summary>A new player's first screens, the boards and a few seconds of each event, as pictures of a half-size window.</summary>
    private static List<(string Name, byte[] Png)> PlayThrough(int workers)
    {
        using var game = new GameDriver(new GameOptions { Workers = workers });
        List<(string Name, byte[] Png)> screens = [];
        void Look(string name) => screens.Add((name, Screen.Capture(540, 960)));

        game.Until(() => PrivacyInfoPanel.IsActive);
        // The privacy panel has to be captured before ReachHome, which accepts the terms.
        game.Wait(1);
        Look("privacy");
        game.SkipGuides();
        game.ReachHome();
        foreach (var page in new[] { GameType.Default, GameType.Aid, GameType.SkiJumping })
        {
            game.OpenPage(page);
            Look($"board {page}");
        }

        foreach (var gameType in new[]
            { GameType.AlpineSking, GameType.CrossCountrySkiing, GameType.Curling, GameType.SpeedSkating, GameType.SkiJumping })
        {
            Refill();
            game.EnterEvent(gameType);
            game.Wait(2);
            Look($"{gameType} starting");
            // The pointer stays down through the wait and the capture, until Release.
            game.Press(Screen.Center);
            game.Wait(2.5f);
            Look($"{gameType} under way");
            game.Release();
            game.Wait(0.5f);
            Stage.Leave();
            // The next round goes through the home screen, so the loading panel must be gone
            // first.
            game.Until(() => !TipsPanel.Instance!.IsShowLoad);
        }

        return screens;
    }

    /// <summary>
    /// Called before each event, so that what an earlier one used up doesn't carry over.
    /// </summary>
    private static void Refill()
    {
        ObscuredValueManager.Instance.Body = ObscuredValueManager.Instance.MaxBody;
        Tool.TvProbobility = 0;
    }
}
