using System.Diagnostics;
using Karvel.FriscaWinterGames.Game;

namespace Karvel.FriscaWinterGames.Desktop.Tests;

/// <summary>SIGKILL at moments drawn from a seed. For a longer run set FRISCA_KILL_ROUNDS, which is also the seed.</summary>
public sealed class SuddenDeathTests() : TwinPlay(new WindowDriver())
{
    private const string Mute = "Soundbtn", OwnTime = "BottomTotalTimeText";

    private static readonly int Rounds = int.Parse(Environment.GetEnvironmentVariable("FRISCA_KILL_ROUNDS") ?? "2");
    private static readonly string[] Flags = ["--size", "360x640"];

    /// <summary>With nothing on standard error, where a damaged file would have been reported.</summary>
    private static readonly Outcome Killed = new(ExitCode: 128 + 9);

    private readonly Random chance = new(Rounds);

    [Fact]
    public void AKilledGameStartsAgainWithItsLastSaveAndItsScores()
    {
        Twin.SkipGuides();
        Twin.EnterEvent(GameType.AlpineSking);
        new AlpinePlayer(Twin).Race();
        Twin.Until(() => Twin.TextOf("BesttimeInAll") != "");
        HandOverTheData();

        var launchTime = LaunchAndFindEverything();
        for (int round = 0; round < Rounds; round++)
        {
            SaveAChange();
            KillWhileSaving();
            KillAfter(launchTime * chance.NextDouble());
            Twin.Restart();
            Twin.ReachHome();
            launchTime = LaunchAndFindEverything();
        }

        Assert.Equal(new Outcome(0), Window.Quit());
    }

    /// <returns>How long the home screen took to come.</returns>
    private TimeSpan LaunchAndFindEverything()
    {
        long start = Stopwatch.GetTimestamp();
        Window.Launch(Flags);
        BothShowTheSame();
        var launchTime = Stopwatch.GetElapsedTime(start);

        TurnTo(GameType.AlpineSking);
        BothShowTheSame(Mute);
        BothShowTheSame(OwnTime);
        return launchTime;
    }

    private void SaveAChange()
    {
        Window.Focus();
        Tap(Mute);
        BothShowTheSame(Mute);

        string save = Path.Combine(Window.DataFolder, "Save.dat");
        byte[] before = File.ReadAllBytes(save);
        Window.FocusTheDesktop();
        Window.WaitFor(() => !File.ReadAllBytes(save).SequenceEqual(before));
    }

    /// <summary>Makes the game save once more, and kills it as soon as it touches a file to do so.</summary>
    private void KillWhileSaving()
    {
        var still = Window.Look();
        Window.Focus();
        Window.Until(sight => sight.DifferenceFrom(still) > 0, "the game to run again");

        var touched = new SemaphoreSlim(0);
        using var watcher = new FileSystemWatcher(Window.DataFolder, "Save.dat*");
        watcher.Created += (_, _) => touched.Release();
        watcher.Changed += (_, _) => touched.Release();
        watcher.EnableRaisingEvents = true;
        Window.FocusTheDesktop();
        Assert.True(touched.Wait(Child.Patience), "The game did not save.");
        Assert.Equal(Killed, Window.Game.Kill());
    }

    private void KillAfter(TimeSpan life)
    {
        using var game = Window.Start(Flags);
        Thread.Sleep(life);
        Assert.Equal(Killed, game.Kill());
    }
}
