/*
 * Plays whole stretches of the game in a real window by mouse and keyboard, with the headless twin
 * taking the same steps. The twin's state tells when a moment has come, and the window is then
 * waited for until it looks the same. Join takes a new player through the privacy question and the
 * choice of country, and SkiTo waits for a hint of a guide. Comparing a whole Outcome on quitting
 * checks what the game printed as well as its exit code.
 */
using Karvel.FriscaWinterGames.Game;
using Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;
using Karvel.FriscaWinterGames.Game.Utilities;

namespace Karvel.FriscaWinterGames.Desktop.Tests;

public sealed class PlayTests() : TwinPlay(new WindowDriver())
{
    private const string Nickname = "InputField", Hint = "AlpineSkingGuidePanel/Tip";

    [Fact]
    public void ANewPlayerJoinsByMouseTypesANicknameAndFindsBothAfterQuitting()
    {
        Window.Launch("--size", "540x960");
        Join();
        BothShowTheSame().Save("desktop-home");
        TurnTo(GameType.AlpineSking);
        TypeANickname();
        Assert.Equal(new Outcome(0), Window.Quit());

        // Both games start again from their own stored data, so the nickname has to come from disk
        // on either side.
        Twin.Restart();
        Twin.ReachHome();
        Window.Launch("--size", "540x960");
        TurnTo(GameType.AlpineSking);
        BothShowTheSame(Nickname);
        // Ends the game by an interrupt signal this time, which must be as clean as the ordinary
        // way.
        Assert.Equal(new Outcome(0), Window.Quit("INT"));
    }

    [Fact]
    public void ANewPlayerGetsFromLaunchIntoAMovingAlpineRun()
    {
        Window.Launch("--size", "360x640");
        Join();
        TurnTo(GameType.AlpineSking);
        Tap("StartGameBtn");
        Tap("PracticeBtn");

        // Both sights lie under the same veil, so whatever differs below the hint is the course having moved.
        var atFirstHint = SkiTo(GuideState.One);
        Tap(Screen.Center);
        var atSecondHint = SkiTo(GuideState.Two);
        atSecondHint.Save("desktop-alpine");

        // A strip as wide as the screen and a quarter of its height. At least 5 % of it must
        // differ between the hints.
        var slope = new Area(Vector2.Zero, new Vector2(Screen.Width, Screen.Height / 4));
        Assert.InRange(atSecondHint.DifferenceFrom(atFirstHint, slope), 0.05, 1);
        Assert.Equal(new Outcome(0), Window.Quit());
    }

    [Fact]
    public void TheCrossCountryGuidesSkierTakesTheFlagAfterADragToTheRight()
    {
        const string hint = "CrossCountrySkiingGuidePanel/Tip";
        Window.Launch("--size", "540x960");
        Join();
        TurnTo(GameType.CrossCountrySkiing);
        Tap("StartGameBtn");
        Tap("PracticeBtn");

        SkiTo(GuideState.One, hint);
        Drag(from: 400, to: 700);
        SkiTo(GuideState.Two, hint);
        Tap(Screen.Center);
        SkiTo(GuideState.Three, hint);
        Drag(from: 700, to: 400);

        // The flag is counted in the twin's own state; the window can only be judged by its
        // picture of the count.
        Twin.Until(() => CrossCountrySkiingRoleManager.Instance.starCount == 1);
        Window.Until(Window.Likeness(Twin, "FlagCount")).Save("cross-country-guide-flag");
        Twin.Until(() => Twin.IsShown("HideVedio"));
        BothShowTheSame("FlagCount");
        Assert.Equal(new Outcome(0), Window.Quit());

        // The guide takes a drag only once it has been held for some frames: the window's are waited for, however slowly a busy
        // machine draws them, and the twin takes as many.
        void Drag(float from, float to)
        {
            const int HeldFrames = 8;
            var at = new Vector2(from, Screen.Center.Y);
            Window.Press(at);
            Twin.Press(at);
            for (int frame = 0; frame < HeldFrames; frame++)
            {
                Window.UntilItDrawsAgain();
                Twin.Step();
            }

            // Twelve even moves, 25 units each for 400 to 700. The last has a factor of 1 and so
            // lands on the end point.
            for (int step = 1; step <= 12; step++)
            {
                at.X = float.Lerp(from, to, step / 12f);
                Window.MoveTo(at);
                Twin.MoveTo(at);
            }

            Window.Release(at);
            Twin.Release();
        }
    }

    [Fact]
    public void AWindowDestroyedFromOutsideMidRaceSavesAndEndsTheGameQuietly()
    {
        // The twin plays past the guides first and its data is handed over before the launch, so
        // the window opens with a player who can race at once.
        Twin.ReachHome();
        Twin.SkipGuides();
        HandOverTheData();
        Window.Launch("--size", "360x640");
        TurnTo(GameType.AlpineSking);
        Tap("StartGameBtn");
        var start = Window.Look();
        // From here the window is watched alone, and 5 % of change shows that it is really racing
        // when it is closed.
        Window.Until(sight => sight.DifferenceFrom(start) > 0.05, "the race to run");

        // Noted before the closing, so an earlier save cannot pass for the one that closing must
        // make.
        var closing = DateTime.UtcNow;
        Assert.Equal(new Outcome(0), Window.CloseFromOutside());
        Assert.True(File.GetLastWriteTimeUtc(Path.Combine(Window.DataFolder, "Save.dat")) >= closing);
        // SQLite removes its write-ahead log when the last connection closes cleanly, so a log
        // left here means that the database was not closed.
        Assert.Empty(Directory.GetFiles(Window.DataFolder, "*-wal"));
    }

    [Theory]
    [InlineData("cpu")]
    [InlineData("gpu")]
    public void EachRendererDrawsTheSamePictureAndFollowsAResize(string renderer)
    {
        // The window uses the twin's server, which is why no database may turn up in its own
        // folder at the end.
        Window.Launch("--renderer", renderer, "--size", "360x900", "--server", Twin.ServerAddress.AbsoluteUri);
        Twin.Reach("yesBtn");
        BothShowTheSame();

        Window.Resize(1200, 800);
        Tap("yesBtn");
        BothShowTheSame().Save($"desktop-{renderer}");

        Assert.Equal(new Outcome(0), Window.Quit());
        Assert.Empty(Directory.GetFiles(Window.DataFolder, "*.db"));
    }

    [Fact]
    public void AReleaseOutsideTheWindowEndsThePressWithoutAClick()
    {
        Window.Launch("--size", "360x640");
        var button = Twin.Reach("noBtn");
        BothShowTheSame();

        Window.Press(button);
        // Only X changes, to a point left of the window, so the pointer leaves the button sideways
        // at the same height.
        Window.Release(button with { X = -300 });
        Tap("yesBtn");

        BothShowTheSame();
        // Had the release counted as a click on the first button, the stored answer would differ
        // from the twin's, which was only ever tapped on yesBtn.
        Assert.Equal(Preferences(Twin.Host.DataFolder), Preferences(Window.DataFolder));

        static string Preferences(string folder) => File.ReadAllText(Path.Combine(folder, StoredSettings.FileName));
    }

    private void Join()
    {
        Tap("yesBtn");
        BothShowTheSame();

        var countries = Twin.Reach("ScrollProvinceView");
        // The two drivers count the wheel in opposite directions: 3 toward the end here is -3 for
        // the twin.
        Window.WheelTowardTheEnd(countries, 3);
        Twin.Wheel(countries, -3);
        BothShowTheSame();

        // A press stops the list where it is. Where its glide ends on real time, a pixel from the twin's, every row shifts with
        // it: only the button is compared.
        Window.UntilStill(Twin.Find("ScrollProvinceView").Rect.ScreenArea);
        Tap(countries);
        TapInEvent("EnsureBtn");
        Twin.ReachHome();
    }

    /// <summary>Waits for the guide to hold the skier under its next hint, and returns that sight.</summary>
    private Snapshot SkiTo(GuideState hint, string widget = Hint)
    {
        // The twin is stepped to the hint first, and the window then has to catch up with its
        // picture.
        Twin.Until(() => GuideManager.Instance.State == hint);
        return BothShowTheSame(widget);
    }

    private void TypeANickname()
    {
        // Key strokes go to the window that has the focus, so it is taken before the field is
        // tapped.
        Window.Focus();
        Tap(Nickname);
        BothShowTheSame(Nickname);

        // The last W is there for BackSpace to remove, so the window ends with the same WinterWolf
        // that the twin types directly.
        Window.Type("WinterWolfW");
        Window.Key("BackSpace");
        Window.Key("Return");
        Twin.Type("WinterWolf");
        Twin.Key(EditKey.Enter);
        BothShowTheSame(Nickname).Save("desktop-nickname");
    }
}
