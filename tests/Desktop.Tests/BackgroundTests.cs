/*
 * Checks in a real window that losing the focus saves the game, freezes the picture and stops the
 * sound, and that regaining it undoes the last two. Sound is judged from the file that the disk
 * audio driver writes.
 */
namespace Karvel.FriscaWinterGames.Desktop.Tests;

public sealed class BackgroundTests() : TwinPlay(new WindowDriver { AudioDriver = "disk" })
{
    /// <summary>About half a second of sound.</summary>
    private const int RecentBytes = 100_000;

    [Fact]
    public void WithoutTheFocusTheGameSavesStandsStillAndIsSilent()
    {
        Window.Launch("--size", "540x960");
        Window.Focus();
        Tap("yesBtn");
        BothShowTheSame();
        Window.WaitFor(IsSounding);
        string save = Path.Combine(Window.DataFolder, "Save.dat");
        // With the old save gone, a file at this path proves a new save.
        File.Delete(save);

        Window.FocusTheDesktop();
        Window.WaitFor(() => File.Exists(save) && !IsSounding());
        var still = Window.Look();
        Thread.Sleep(500);
        Assert.Equal(0, Window.Look().DifferenceFrom(still));

        // A paused game must still redraw for its new size.
        Window.Resize(720, 640);
        still = BothShowTheSame();

        Window.Focus();
        Window.Until(sight => sight.DifferenceFrom(still) > 0, "the snow to fall again");
        Window.WaitFor(IsSounding);

        Window.FocusTheDesktop();
        Window.WaitFor(() => !IsSounding());
        Assert.Equal(0, Window.Quit().ExitCode);
    }

    // Silence is a tail of zero bytes only, so it shows some time after the sound stops and has to
    // be waited for.
    private bool IsSounding() => File.ReadAllBytes(Window.SoundFile).TakeLast(RecentBytes).Any(part => part != 0);
}
