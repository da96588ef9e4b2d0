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

    /// <summary>Every data file is read by the one bounded read: settings and the device's identifier stand for them here.</summary>
    [Theory]
    [InlineData(DurableFile.MaxBytes, true)]
    [InlineData(DurableFile.MaxBytes + 1, false)]
    [InlineData(long.MaxValue, false)]
    public void AFileIsReadUpToABoundAndPastItIsDamaged(long length, bool isWhole)
    {
        string path = Path.Combine(DataFolder, "some.dat");
        if (length == long.MaxValue)
        {
            File.CreateSymbolicLink(path, "/dev/zero");
        }
        else
        {
            using var file = File.Create(path);
            file.SetLength(length);
        }

        byte[]? read = DurableFile.TryRead(path, bytes => bytes);

        Assert.Equal(isWhole ? length : null, read?.LongLength);
        Assert.Equal(!isWhole, File.Exists(path + ".damaged"));
        if (length == long.MaxValue)
            Assert.Equal("/dev/zero", new FileInfo(path + ".damaged").LinkTarget);
    }

    [Fact]
    public void SettingsAndAnIdentifierWithoutEndAreSetAsideAndNewOnesOutliveTheRun()
    {
        string[] files = [StoredSettings.FileName, "device-id"];
        foreach (string file in files)
            File.CreateSymbolicLink(Path.Combine(DataFolder, file), "/dev/zero");

        Assert.Equal(-1, StoredSettings.GetInt("Consent", -1));
        StoredSettings.Set("Consent", 1);
        string identifier = Device.Identifier;
        Boot();

        Assert.Equal((1, identifier), (StoredSettings.GetInt("Consent", -1), Device.Identifier));
        foreach (string file in files)
            Assert.Equal("/dev/zero", new FileInfo(Path.Combine(DataFolder, file + ".damaged")).LinkTarget);
    }

    [Fact]
    public void AFullDiskLeavesTheFileBeforeAndNoDraft()
    {
        string path = Path.Combine(DataFolder, "Save.dat");
        Assert.True(DurableFile.TryWrite(path, [1, 2, 3]));

        Assert.False(DurableFile.TryWrite(path, new byte[5000], isPrivate: false, (draft, options) => new FullDisk(draft, options)));

        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
        Assert.Equal([path], Directory.GetFileSystemEntries(DataFolder));
    }

    /// <summary>A disk with room for a new file's name but none for its bytes.</summary>
    private sealed class FullDisk(string path, FileStreamOptions options) : FileStream(path, options)
    {
        public override void Write(ReadOnlySpan<byte> buffer) => throw new IOException("No space left on device");

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));
    }
}
