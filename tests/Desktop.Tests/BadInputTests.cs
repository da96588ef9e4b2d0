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

    /// <summary>A folder, or a link to a device without end, in the place of each data file.</summary>
    [Theory]
    [InlineData("folder")]
    [InlineData("endless")]
    public void DataFilesThatCannotBeReadAreSetAsideAndTheGameStartsAfresh(string damage)
    {
        string[] files = ["Server.db", "Save.dat", StoredSettings.FileName, "device-id"];
        foreach (string file in files)
        {
            string path = Path.Combine(Window.DataFolder, file);
            if (damage == "folder")
                Directory.CreateDirectory(path);
            else
                File.CreateSymbolicLink(path, "/dev/zero");
        }

        // The boards answer: the home screen's board invites a first result, as the twin's does, and says nothing of a
        // connection.
        Window.Launch();
        Tap("yesBtn");
        Tap("ScrollProvinceView");
        TapInEvent("EnsureBtn");
        Twin.ReachHome();
        BothShowTheSame("EmptyBoard");
        var outcome = Window.Quit();

        Assert.Equal(0, outcome.ExitCode);
        Assert.Equal(files.Length, outcome.Errors.Trim().Split('\n').Length);
        foreach (string file in files)
        {
            string kept = Path.Combine(Window.DataFolder, file + ".damaged");
            Assert.True(damage == "folder" ? Directory.Exists(kept) : new FileInfo(kept).LinkTarget == "/dev/zero", file);
            Assert.True(File.Exists(Path.Combine(Window.DataFolder, file)), file);
        }

        // The privacy answer was kept: the question does not come back.
        Twin.Restart();
        Window.Launch();
        BothShowTheSame();
        Assert.Empty(Window.Quit().Errors);
    }
}
