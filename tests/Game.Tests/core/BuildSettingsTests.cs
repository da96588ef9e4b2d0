namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class BuildSettingsTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("frisca-settings-test-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("{ \"Channel\": \"Xiaomi\", ")]
    [InlineData("""{ "SaveKey": "short" }""")]
    [InlineData(null)]
    public void DamagedSettingsAreKeptAsideAndTheBuiltOnesServe(string? damage)
    {
        string path = Path.Combine(folder.FullName, BuildSettings.FileName);
        var built = BuildSettings.Load(folder.FullName);
        if (damage is null)
            File.CreateSymbolicLink(path, "/dev/zero");
        else
            File.WriteAllText(path, damage);

        Assert.Equal(built, BuildSettings.Load(folder.FullName));
        Assert.True(Path.Exists(path + ".damaged"));
        Assert.False(Path.Exists(path));
    }
}
