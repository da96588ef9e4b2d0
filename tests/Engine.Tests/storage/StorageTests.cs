/*
 * Checks how values are kept in memory and on disk: masked numbers, the settings, the device's
 * identifier and the durable files. Most tests put something awkward where a data file or its
 * draft belongs, then read or write and look at what stands there afterwards. What cannot be read
 * is moved to a name with ".damaged" and a fresh file takes its place. Place builds the obstacles
 * and WhatStandsAt describes them without opening them. Boot starts a new run, so what is read
 * after it must come from disk. Several cases need Unix tools and devices.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Karvel.FriscaWinterGames.Engine.Tests;

public sealed class StorageTests : WorldTest
{
    [Fact]
    public void AMaskedValueReadsBackButIsNotInMemory()
    {
        const int Score = 0x12345678;
        Masked<int>[] scores = [Score, Score];

        Assert.Equal(Score, scores[0].Value);
        // Searches the raw bytes of both structs for the plain number; -1 means that it was not
        // found.
        Assert.Equal(-1, MemoryMarshal.AsBytes(scores.AsSpan()).IndexOf(BitConverter.GetBytes(Score)));
        // Two maskings of one number differ from each other, so compare their Value and not the
        // structs.
        Assert.Equal(2, scores.Distinct().Count());
        Assert.Equal(new Vector2(-1.5f, 3), new Masked<Vector2>(new Vector2(-1.5f, 3)).Value);
        // A field that was never assigned has no mask made for it and must still read as zero.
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
        // Takes the usual name for damaged files, so setting this one aside must find another name
        // and not overwrite the earlier one.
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

        // Damaged settings act as if there were none: the caller's fallback comes back and nothing
        // is thrown.
        Assert.Equal(-1, StoredSettings.GetInt("Consent", -1));
        StoredSettings.Set("Consent", 0);
        Boot();

        Assert.Equal(0, StoredSettings.GetInt("Consent", -1));
        // The wider pattern also finds the differently named second copy. Order is ignored, as the
        // names are not part of the promise.
        string[] kept = [.. Directory.GetFileSystemEntries(DataFolder, "*.damaged*").Select(Read)];
        Assert.Equal(new[] { damage, "earlier damage" }.Order(), kept.Order());

        // For the folder case, the file inside is read, which proves that the folder was moved
        // along with its content.
        static string Read(string kept) => File.ReadAllText(Directory.Exists(kept) ? Path.Combine(kept, "kept") : kept);
    }

    /// <summary>Every data file is read by the one bounded read: settings and the device's identifier stand for them here.</summary>
    [Theory]
    [InlineData(DurableFile.MaxBytes, true)]
    [InlineData(DurableFile.MaxBytes + 1, false)]
    public void AFileIsReadUpToABoundAndPastItIsDamaged(long length, bool isWhole)
    {
        string path = Path.Combine(DataFolder, "some.dat");
        // Setting the length gives a file of the wanted size without writing its bytes. The bound
        // is inclusive: MaxBytes is read whole, one byte more gives null and the file is set
        // aside.
        using (var file = File.Create(path))
            file.SetLength(length);

        byte[]? read = DurableFile.TryRead(path, bytes => bytes);

        Assert.Equal(isWhole ? length : null, read?.LongLength);
        Assert.Equal(!isWhole, File.Exists(path + ".damaged"));
    }

    /// <summary>What may stand in a data file's place and is no regular file: opening it would block, fail or never end.</summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("socket")]
    [InlineData("link to a pipe")]
    [InlineData("link to a device")]
    [InlineData("link to nothing")]
    [InlineData("link loop")]
    public async Task WhatIsNoFileIsSetAsideUnopenedAndTheNextWriteMakesAFile(string thing)
    {
        string path = Path.Combine(DataFolder, "some.dat");
        Place(thing, path);
        // Taken before the read, so that the later comparison shows the very same kind of thing,
        // with the same link target, under the new name.
        string before = WhatStandsAt(path);

        // Opening a pipe that has no writer blocks its thread, so the read runs on another one and
        // a hang becomes a timeout.
        byte[]? read = await Task.Run(() => DurableFile.TryRead(path, bytes => bytes)).WaitAsync(Patience);

        Assert.Null(read);
        Assert.Equal(before, WhatStandsAt(path + ".damaged"));
        Assert.True(DurableFile.TryWrite(path, [1, 2, 3]));
        Assert.Equal("regular file", WhatStandsAt(path));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
    }

    /// <summary>The draft is made anew, so a link at its name cannot carry the save elsewhere, nor a pipe hold it up.</summary>
    [Theory]
    [InlineData("nothing")]
    [InlineData("link to a file")]
    [InlineData("pipe")]
    [InlineData("link to a pipe")]
    [InlineData("link to nothing")]
    [UnsupportedOSPlatform("windows")]
    public async Task ASaveIsAFileOfThePlayersOwnWhateverStandsAtItsDraftsName(string thing)
    {
        string path = Path.Combine(DataFolder, "Save.dat");
        File.WriteAllBytes(path, [9]);
        // The old save is readable by others. The new one must end up with the owner's rights
        // alone, so its mode is not copied from the file it replaces.
        File.SetUnixFileMode(
            path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        Place(thing, path + ".tmp");
        // Recorded after Place has made its targets and compared again at the end: a write that
        // followed the link would change the content or add a file.
        var elsewhere = Directory.GetFileSystemEntries(Elsewhere).ToDictionary(entry => entry, WhatIsAt);

        Assert.True(await Task.Run(() => DurableFile.TryWrite(path, [1, 2, 3])).WaitAsync(Patience));
        Assert.Equal("regular file", WhatStandsAt(path));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        // No draft is left beside the save. Elsewhere is filtered out because it lies inside the
        // data folder.
        Assert.Equal([path], Directory.GetFileSystemEntries(DataFolder).Where(entry => entry != Elsewhere));
        Assert.Equal(elsewhere, Directory.GetFileSystemEntries(Elsewhere).ToDictionary(entry => entry, WhatIsAt));

        // Content is read from regular files alone, since reading a pipe here would block the test
        // itself.
        static string WhatIsAt(string path) =>
            WhatStandsAt(path) is "regular file" ? File.ReadAllText(path) : WhatStandsAt(path);
    }

    [Fact]
    public void SettingsAndAnIdentifierWithoutEndAreSetAsideAndNewOnesOutliveTheRun()
    {
        string[] files = [StoredSettings.FileName, "device-id"];
        // This device yields zeros without end, so a read up to the end of the file would never
        // return.
        foreach (string file in files)
            File.CreateSymbolicLink(Path.Combine(DataFolder, file), "/dev/zero");

        Assert.Equal(-1, StoredSettings.GetInt("Consent", -1));
        StoredSettings.Set("Consent", 1);
        // Asking for the identifier makes and stores a new one, which must be the same after the
        // restart.
        string identifier = Device.Identifier;
        Boot();

        Assert.Equal((1, identifier), (StoredSettings.GetInt("Consent", -1), Device.Identifier));
        // The link itself was renamed and still points at the device; its target was not copied.
        foreach (string file in files)
            Assert.Equal("/dev/zero", new FileInfo(Path.Combine(DataFolder, file + ".damaged")).LinkTarget);
    }

    [Fact]
    public void AFullDiskLeavesTheFileBeforeAndNoDraft()
    {
        string path = Path.Combine(DataFolder, "Save.dat");
        Assert.True(DurableFile.TryWrite(path, [1, 2, 3]));

        // The third argument opens the draft, which lets the test supply a stream that fails on
        // writing. TryWrite answers false instead of throwing, keeps the old bytes and clears the
        // draft away.
        Assert.False(DurableFile.TryWrite(path, new byte[5000], (draft, options) => new FullDisk(draft, options)));

        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
        Assert.Equal([path], Directory.GetFileSystemEntries(DataFolder));
    }

    /// <summary>
    /// Longer than a healthy read or write could need; it is reached when one blocks.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Where the things that <see cref="Place"/> links to lie.</summary>
    private string Elsewhere => Directory.CreateDirectory(Path.Combine(DataFolder, "elsewhere")).FullName;

    /// <summary>
    /// Makes the named thing at the path, putting link targets in Elsewhere so they can be told
    /// apart from the data files.
    /// </summary>
    private void Place(string thing, string path)
    {
        string pipe = Path.Combine(Elsewhere, "pipe"), file = Path.Combine(Elsewhere, "file");
        // "nothing" has no case here, so the path stays free for that test.
        switch (thing)
        {
            case "pipe":
                MakePipe(path);
                break;
            case "socket":
                using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
                    socket.Bind(new UnixDomainSocketEndPoint(path));
                break;
            case "link to a pipe":
                MakePipe(pipe);
                File.CreateSymbolicLink(path, pipe);
                break;
            case "link to a file":
                File.WriteAllText(file, "another's");
                File.CreateSymbolicLink(path, file);
                break;
            case "link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to nothing":
                File.CreateSymbolicLink(path, Path.Combine(Elsewhere, "nothing"));
                break;
            case "link loop":
                // The path leads to a link that leads to itself, so following it never arrives at
                // a file.
                File.CreateSymbolicLink(path, Path.Combine(Elsewhere, "loop"));
                File.CreateSymbolicLink(Path.Combine(Elsewhere, "loop"), Path.Combine(Elsewhere, "loop"));
                break;
        }

        static void MakePipe(string at)
        {
            // Made with the system's own tool; a failure to make the pipe fails the test here and
            // not later, in a misleading place.
            using var make = Process.Start("mkfifo", [at])!;
            make.WaitForExit();
            Assert.Equal(0, make.ExitCode);
        }
    }

    /// <summary>As the system tells it, not following a link: its kind, and where it leads.</summary>
    private static string WhatStandsAt(string path)
    {
        // %F gives the kind and %N the quoted name, followed for a link by an arrow and its
        // target. A file without content is told as "regular empty file", so tests that expect
        // "regular file" write some bytes first.
        using var stat = Process.Start(new ProcessStartInfo("stat", ["--format=%F %N", path]) { RedirectStandardOutput = true })!;
        // Read before waiting for the exit, as a process whose output is not drained can block.
        string told = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        // Dropping the path's own name lets descriptions from before and after a move be compared:
        // "symbolic link '/d/a' -> '/d/b'" keeps the kind and '/d/b'.
        return told.Replace($"'{path}'", "", StringComparison.Ordinal).Trim();
    }

    /// <summary>A disk with room for a new file's name but none for its bytes.</summary>
    private sealed class FullDisk(string path, FileStreamOptions options) : FileStream(path, options)
    {
        /// <summary>
        /// The base constructor has already created the file by now, so the failure comes with a
        /// draft on disk that has to be removed.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer) => throw new IOException("No space left on device");

        /// <summary>
        /// Sends the array overload to the one above, so that writing fails whichever of the two is
        /// called.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));
    }
}
