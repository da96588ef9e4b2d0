/*
 * Checks what leaves the game by the player's wish: a picture of the screen, shared through
 * ShareManager, and the invitation opened by JoinUsQQ. A share is only requested by the call; the
 * frames stepped afterwards capture, write and copy the picture, and eShareState, the ShareSuc
 * event, the load veil and a toast tell how it ended. The tests look at the real files in the
 * game's data folder.
 */
using Karvel.FriscaWinterGames.Services;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class SharingTests
{
    private static ShareManager Sharing => ShareManager.Instance;

    [Fact]
    public void TheSharedPictureIsTheFrameAndOnlyTheCopyOutlivesTheRun()
    {
        using var game = ServicesGame.Start();
        int successes = 0;
        EventManager.Instance.EventDispatherInstance.RegisterEvent(EventName.ShareSuc, () => successes++);
        byte[] frame = [];

        Sharing.CheckAuthorizeAndShare();
        // The second request comes while the first is under way and must be swallowed: one success
        // and one copy are expected below.
        Sharing.CheckAuthorizeAndShare();
        // The test captures the same frame that the share does, so the two pictures can be
        // compared pixel by pixel.
        game.Draw = () => frame = Screen.Capture();
        game.Step();
        game.Draw = null;
        Assert.True(TipsPanel.Instance!.IsShowLoad);
        game.Step(3);

        Assert.Equal((1, EShareState.Succeed, false), (successes, Sharing.eShareState, TipsPanel.Instance.IsShowLoad));
        Assert.True(game.Shows(DataHelper.GetString(TextKey.ShareSucceeded)));
        string copy = Assert.Single(Directory.GetFiles(game.PathOf(SharedFolder.Name)));
        Assert.Matches(@"screencapture2030-1-15-10-0-\d-[1-9]?\d?\d\.png$", copy);
        using var shared = SKBitmap.Decode(copy);
        using var drawn = SKBitmap.Decode(frame);
        Assert.Equal((Screen.Width, Screen.Height, SKAlphaType.Opaque), (shared.Width, shared.Height, shared.AlphaType));
        Assert.True(shared.GetPixelSpan().SequenceEqual(drawn.GetPixelSpan()));
        // Two blank pictures would also be equal, so the shared one must differ between its top
        // and its bottom.
        Assert.NotEqual(shared.GetPixel(5, 5), shared.GetPixel(5, Screen.Height - 5));

        game.Restart();
        // The search does not enter subfolders, so it sees the game's own capture but not the copy
        // in the shared folder, which must remain.
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*.png"));
        Assert.True(File.Exists(copy));
    }

    [Theory]
    [InlineData("screencapture2029-1-1-0-0-0-0.png", true)]
    [InlineData("holiday.png", false)]
    [InlineData("screencapture.txt", false)]
    [InlineData("../screencapture2029-1-1-0-0-0-0.png", false)]
    public void OfWhatLastPathNamesOnlyACaptureInTheDataFolderIsDeleted(string name, bool isDeleted)
    {
        using var game = ServicesGame.Start();
        // The path counts only with all three: a name that begins like a capture, the png ending
        // and a place directly in the data folder. Whatever becomes of the file, LastPath is
        // emptied within the call.
        File.WriteAllText(Sharing.LastPath = game.PathOf(name), "");

        Sharing.CheckAuthorizeAndShare();

        Assert.Equal((!isDeleted, ""), (File.Exists(game.PathOf(name)), Sharing.LastPath));
    }

    [Theory]
    [InlineData("capture")]
    [InlineData("copy")]
    [InlineData("encoding")]
    public void APictureThatCannotBeMadeOrWrittenFailsTheShareAndTheNextOneWorks(string fault)
    {
        using var game = ServicesGame.Start();
        int successes = 0;
        EventManager.Instance.EventDispatherInstance.RegisterEvent(EventName.ShareSuc, () => successes++);
        var now = Device.LocalNow;
        // Each obstacle blocks one step: a file where the shared folder belongs, or a folder that
        // bears the name the capture is about to take.
        string obstacle = game.PathOf(
            fault == "copy" ? SharedFolder.Name : $"screencapture{now:yyyy-M-d-H-m-s}-{now.Millisecond}.png");
        if (fault == "copy")
            File.WriteAllText(obstacle, "");
        else if (fault == "capture")
            Directory.CreateDirectory(obstacle);
        else
            FailTheNextCapture();

        Sharing.CheckAuthorizeAndShare();
        // A step of no length keeps the clock where it was when the name was worked out, so the
        // capture runs into the obstacle.
        game.StepFor(0);
        game.Step(3);
        Assert.Equal((0, EShareState.Fail, false), (successes, Sharing.eShareState, TipsPanel.Instance!.IsShowLoad));
        Assert.True(game.Shows(
            $"{DataHelper.GetString(TextKey.ShareNotDone)}\n{DataHelper.GetString(TextKey.ShareFailedAdvice)}"));

        // Only the copy row has a file here; deleting a missing one does nothing. The folder in
        // the capture's way may stay, as the next capture bears a later time.
        File.Delete(game.PathOf(SharedFolder.Name));
        Sharing.CheckAuthorizeAndShare();
        game.Step(3);
        Assert.Equal(EShareState.Succeed, Sharing.eShareState);
    }

    private static void FailTheNextCapture()
    {
        var capture = Sharing.CaptureScreen;
        Sharing.CaptureScreen = () =>
        {
            // The working capture is put back before the throw, so only one share fails.
            Sharing.CaptureScreen = capture;
            throw new IOException("The frame could not be encoded.");
        };
    }

    [Theory]
    [InlineData("https://chat.example/frisca", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    public void TheGroupOpensOnlyAtAWebAddress(string invitation, bool opens)
    {
        using var game = ServicesGame.Start(
            new GameOptions { Settings = settings => settings with { GroupInvitation = invitation } });
        bool hasJoined = false;

        JoinUsQQ.Instance.CallJoinUsQQ(() => hasJoined = true);

        Assert.Equal(opens, hasJoined);
        // The Uri is built only in the row that opens. A file address must be turned down just as
        // a missing invitation is.
        Assert.Equal(opens ? [new Uri(invitation)] : [], game.Host.OpenedUrls);
    }
}
