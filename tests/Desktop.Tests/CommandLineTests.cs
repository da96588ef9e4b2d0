/*
 * Runs the game as a child process without a display and checks its exit code, its output and its
 * effect on the disk. Run gives each launch a temporary folder as its data home, which Dispose
 * deletes, and AssertRefused holds the form that a refusal must have; BadInputTests uses it too.
 */
using System.Runtime.Versioning;

namespace Karvel.FriscaWinterGames.Desktop.Tests;

/// <summary>Launches that end before there is a window. None of them has a display.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("frisca-flags-test-");

    /// <summary>
    /// The flags of the last row are valid, so that launch gets as far as looking for a display.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size", "--size")]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 0x960", "--size")]
    [InlineData("--size 540x99999999999", "--size")]
    [InlineData("--renderer 1", "auto, gpu or cpu")]
    [InlineData("--server /etc/passwd", "http or https")]
    [InlineData("--data-dir /dev/null/saves", "cannot be written")]
    [InlineData("--data-dir /proc", "cannot be written")]
    [InlineData("--size 540x960", "no display")]
    public void ALaunchThatCannotWorkGetsOneClearLine(string flags, string hint) => AssertRefused(Run(flags), hint);

    [Theory]
    [InlineData("--help", "--renderer <auto|gpu|cpu>")]
    [InlineData("--version", "1.")]
    public void AQuestionIsAnsweredWithoutTouchingAnything(string flag, string answer)
    {
        var outcome = Run(flag);

        Assert.Equal((0, ""), (outcome.ExitCode, outcome.Errors));
        Assert.Contains(answer, outcome.Output);
        // Neither question may create so much as a data folder.
        Assert.Empty(home.GetFileSystemInfos());
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void ADataFolderThatTheGameMakesIsThePlayersAlone()
    {
        string folder = Path.Combine(home.FullName, "new");

        // The launch fails, but only after it has made the folder, whose rights can then be read.
        AssertRefused(Run($"--data-dir {folder}"), "no display");

        // Mode 700: nothing for the group or for others.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
    }

    public void Dispose() => home.Delete(recursive: true);

    internal static void AssertRefused(Outcome outcome, string hint)
    {
        Assert.Equal((1, ""), (outcome.ExitCode, outcome.Output));
        // Splitting an empty text still gives one empty line, so a silent failure passes Single
        // and is caught by the missing hint.
        Assert.Contains(hint, Assert.Single(outcome.Errors.Trim().Split('\n')));
    }

    private Outcome Run(string flags)
    {
        // Flags are split at each space, so no value in them, a folder's path included, may
        // contain one.
        using var game = new Child(
            WindowDriver.Executable, flags.Split(' '),
            ("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("XDG_RUNTIME_DIR", null), ("XDG_DATA_HOME", home.FullName));
        return game.Finish();
    }
}
