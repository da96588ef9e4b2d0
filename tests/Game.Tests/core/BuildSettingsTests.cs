/*
 * Loads settings from a temporary folder holding a damaged file and checks that the built-in ones
 * are used and the file is renamed with .damaged.
 */
using System.Diagnostics;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class BuildSettingsTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("frisca-settings-test-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("{ \"Channel\": \"Xiaomi\", ")]
    [InlineData("""{ "SaveKey": "short" }""")]
    [InlineData("endless")]
    [InlineData("pipe")]
    public async Task DamagedSettingsAreKeptAsideAndTheBuiltOnesServe(string damage)
    {
        string path = Path.Combine(folder.FullName, BuildSettings.FileName);
        // The folder is still empty here, so this yields the built-in settings to compare with.
        var built = BuildSettings.Load(folder.FullName);
        // Reading /dev/zero never ends, and opening a pipe without a writer blocks.
        if (damage == "endless")
            File.CreateSymbolicLink(path, "/dev/zero");
        else if (damage == "pipe")
            Process.Start("mkfifo", [path]).WaitForExit();
        else
            File.WriteAllText(path, damage);

        // Loading runs on another thread with a limit, so a hanging read fails the test instead of
        // stalling the run.
        Assert.Equal(built, await Task.Run(() => BuildSettings.Load(folder.FullName)).WaitAsync(TimeSpan.FromSeconds(30)));
        Assert.True(Path.Exists(path + ".damaged"));
        Assert.False(Path.Exists(path));
    }
}
