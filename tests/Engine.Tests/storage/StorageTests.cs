using System.Runtime.InteropServices;

namespace Karvel.FriscaWinterGames.Engine.Tests;

public sealed class StorageTests : WorldTest
{
    [Fact]
    public void AMaskedValueReadsBackButIsNotInMemory()
    {
        const int Score = 0x12345678;
        Masked<int>[] scores = [Score, Score];

        Assert.Equal(Score, scores[0].Value);
        Assert.Equal(-1, MemoryMarshal.AsBytes(scores.AsSpan()).IndexOf(BitConverter.GetBytes(Score)));
        Assert.Equal(2, scores.Distinct().Count());
        Assert.Equal(new Vector2(-1.5f, 3), new Masked<Vector2>(new Vector2(-1.5f, 3)).Value);
        Assert.Equal(0, default(Masked<double>).Value);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Consent\": \"1\"")]
    [InlineData("[1]")]
    public void DamagedSettingsAreSetAsideAndNewOnesOutliveTheRun(string damage)
    {
        string path = Path.Combine(DataFolder, StoredSettings.FileName);
        File.WriteAllText(path + ".damaged", "earlier damage");
        File.WriteAllText(path, damage);

        Assert.Equal(-1, StoredSettings.GetInt("Consent", -1));
        StoredSettings.Set("Consent", 0);
        Boot();

        Assert.Equal(0, StoredSettings.GetInt("Consent", -1));
        Assert.Equal([damage, "earlier damage"], Directory.GetFiles(DataFolder, "*.damaged*").Select(File.ReadAllText).Order());
    }
}
