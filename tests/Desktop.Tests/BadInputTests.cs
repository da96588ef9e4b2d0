namespace Karvel.FriscaWinterGames.Desktop.Tests;

public sealed class BadInputTests() : TwinPlay(new WindowDriver())
{
    [Fact]
    public void ASecondCopyOnTheSameDataFolderSaysSoButAKilledOneIsNoObstacle()
    {
        Window.Launch();
        Tap("yesBtn");
        BothShowTheSame();
        var before = WriteTimes();

        using (var second = Window.Start())
            CommandLineTests.AssertRefused(second.Finish(), "already running");
        Assert.Equal(before, WriteTimes());

        Window.Game.Kill();
        Window.Launch();
        BothShowTheSame();

        Dictionary<string, DateTime> WriteTimes() =>
            Directory.GetFiles(Window.DataFolder).ToDictionary(path => path, File.GetLastWriteTimeUtc);
    }

    [Fact]
    public void TheGameStartsDespiteDamagedSettingsAndADamagedDatabase()
    {
        const string Damage = "{ not what it should be";
        string settings = Path.Combine(Window.DataFolder, StoredSettings.FileName);
        File.WriteAllText(settings, Damage);
        File.WriteAllText(Path.Combine(Window.DataFolder, "Server.db"), Damage);

        Window.Launch();
        Tap("yesBtn");
        BothShowTheSame();
        var outcome = Window.Quit();

        Assert.Equal(0, outcome.ExitCode);
        Assert.Equal(Damage, File.ReadAllText(settings + ".damaged"));
        Assert.Equal(2, outcome.Errors.Trim().Split('\n').Length);
    }
}
