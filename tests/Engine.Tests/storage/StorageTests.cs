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
    [InlineData(null)]
    public void DamagedSettingsAreSetAsideAndNewOnesOutliveTheRun(string? damage)
    {
        string path = Path.Combine(DataFolder, StoredSettings.FileName);
        File.WriteAllText(path + ".damaged", "earlier damage");
        if (damage is null)
        {
            // A folder in the file's place, which no write could replace, holding what it was made with.
            damage = "in a folder";
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "kept"), damage);
        }
        else
        {
            File.WriteAllText(path, damage);
        }

        Assert.Equal(-1, StoredSettings.GetInt("Consent", -1));
        StoredSettings.Set("Consent", 0);
        Boot();

        Assert.Equal(0, StoredSettings.GetInt("Consent", -1));
        string[] kept = [.. Directory.GetFileSystemEntries(DataFolder, "*.damaged*").Select(Read)];
        Assert.Equal(new[] { damage, "earlier damage" }.Order(), kept.Order());

        static string Read(string kept) => File.ReadAllText(Directory.Exists(kept) ? Path.Combine(kept, "kept") : kept);
    }
}
