/*
 * Starts the real game on data folders that are in use, damaged, unreadable or locked, and checks
 * that it comes up or refuses as it should. The headless twin has an intact folder of its own, so
 * matching pictures show that the damage did not reach the player. Exit codes, lines on standard
 * error and the files left behind tell the rest.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Karvel.FriscaWinterGames.Desktop.Tests;

public sealed class BadInputTests() : TwinPlay(new WindowDriver())
{
    [Fact]
    public void ASecondCopyOnTheSameDataFolderSaysSoButAKilledOneIsNoObstacle()
    {
        Window.Launch();
        Tap("yesBtn");
        BothShowTheSame();
        // Taken while the first copy runs, so a file that the second one adds or rewrites makes
        // the two dictionaries differ.
        var before = WriteTimes();

        using (var second = Window.Start())
            CommandLineTests.AssertRefused(second.Finish(), "already running");
        Assert.Equal(before, WriteTimes());

        // A killed game has no chance to tidy up, so whatever it leaves in the folder must not
        // count as a running copy.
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
        // One line for each of the two damaged files.
        Assert.Equal(2, outcome.Errors.Trim().Split('\n').Length);
    }

    /// <summary>A folder, a link to a device without end, or a named pipe in the place of each data file.</summary>
    [Theory]
    [InlineData("folder")]
    [InlineData("endless")]
    [InlineData("pipe")]
    public void DataFilesThatCannotBeReadAreSetAsideAndTheGameStartsAfresh(string damage)
    {
        // Each name here must be reported once and replaced by a fresh file, as the checks below
        // count and visit the same array.
        string[] files = ["Server.db", "Save.dat", StoredSettings.FileName, "device-id", "frisca.lock", "analytics.jsonl"];
        foreach (string file in files)
        {
            string path = Path.Combine(Window.DataFolder, file);
            if (damage == "folder")
                Directory.CreateDirectory(path);
            else if (damage == "endless")
                File.CreateSymbolicLink(path, "/dev/zero");
            else
                new Child("mkfifo", [path]).Finish();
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
        // Six files, so six lines: a file reported twice or passed over in silence fails here.
        Assert.Equal(files.Length, outcome.Errors.Trim().Split('\n').Length);
        foreach (string file in files)
        {
            // What was in the way must be moved, not read or copied: the folder is still a folder,
            // the link still points to the device, and the pipe is an entry of length 0 that is no
            // link.
            var kept = new FileInfo(Path.Combine(Window.DataFolder, file + ".damaged"));
            Assert.True(damage switch
            {
                "folder" => Directory.Exists(kept.FullName),
                "endless" => kept.LinkTarget == "/dev/zero",
                _ => kept is { Exists: true, Length: 0, LinkTarget: null },
            }, file);
            Assert.True(File.Exists(Path.Combine(Window.DataFolder, file)), file);
        }

        // The privacy answer was kept: the question does not come back.
        Twin.Restart();
        // No button is tapped this time, so the window matches the restarted twin only if its new
        // files were kept, and the empty errors show that they were readable.
        Window.Launch();
        BothShowTheSame();
        Assert.Empty(Window.Quit().Errors);
    }

    /// <summary>The local server is held up at its start, by another program that keeps its database locked.</summary>
    [Fact]
    public void QuittingTakesSecondsWhateverTheLocalServerIsDoing()
    {
        // Without pooling, disposing of the connection really closes the file and ends the lock.
        using var locked = new SqliteConnection($"Data Source={Path.Combine(Window.DataFolder, "Server.db")};Pooling=False");
        locked.Open();
        // The transaction is left open on purpose, which holds the exclusive lock until the test
        // ends.
        new SqliteCommand("BEGIN EXCLUSIVE; CREATE TABLE held (id INTEGER);", locked).ExecuteNonQuery();

        Window.Launch();
        Twin.Reach("yesBtn");
        BothShowTheSame();
        // Started once the window shows the first question, so the five seconds cover the quitting
        // alone and not the launch.
        var quitting = Stopwatch.StartNew();
        var outcome = Window.Quit();

        Assert.InRange(quitting.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(5));
        Assert.Equal(0, outcome.ExitCode);
        Assert.True(File.Exists(Path.Combine(Window.DataFolder, "Save.dat")));
    }
}
