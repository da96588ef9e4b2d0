/*
 * Changes values in a running game, restarts it and checks what came back from the save file. The
 * action given to Restart runs between the two games, which is where tests damage or replace the
 * file. Saves go through a draft ending in .tmp, and whatever can't be loaded is moved to a name
 * ending in .damaged. The last test covers the marks for daily rewards.
 */
namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class SavingTests : IDisposable
{
    private readonly GameDriver game = new(new GameOptions { StartsServer = false });
    /// <summary>
    /// Initializers run from top to bottom, so the path is asked for when the game is already up.
    /// </summary>
    private readonly string saveFile = PathConst.PathName.SaveFile;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheProfileAndTheGuideFlagsComeBackAndNothingElseDoes()
    {
        ObscuredValueManager.Instance.Body = 7;
        BG_vitality.Of(GameType.Curling)!.f_guide = 1;
        Tool.ClickSettingSound(true);
        // Belongs to a single run and must be back at 0 after the restart.
        Tool.GameScore = 5;

        game.Restart();

        Assert.Equal((7, 1), (ObscuredValueManager.Instance.Body, BG_vitality.Of(GameType.Curling)!.f_guide));
        Assert.False(AudioManager.Instance.IsMusic);
        Assert.Equal(0, Tool.GameScore);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("random")]
    public void ADamagedSaveIsKeptAsideAndTheGameStartsAfresh(string damage)
    {
        // Taken before the change below, as this is the value a fresh start has to return to.
        int shipped = BG_Player.Local.f_body;
        ObscuredValueManager.Instance.Body = 7;
        byte[] damaged = [];

        game.Restart(() =>
        {
            // Cuts the last 16 bytes off. The random case keeps that length but fills it from a
            // fixed seed, so each run sees the same bytes.
            damaged = damage == "empty" ? [] : File.ReadAllBytes(saveFile)[..^16];
            if (damage == "random")
                new Random(1).NextBytes(damaged);
            File.WriteAllBytes(saveFile, damaged);
        });
        // Saving again must leave the copy that was set aside untouched.
        SaveLoad.Save();

        Assert.Equal(shipped, ObscuredValueManager.Instance.Body);
        Assert.Equal(damaged, File.ReadAllBytes(saveFile + ".damaged"));
    }

    [Fact]
    public void AFolderWhereTheSaveBelongsIsKeptAsideAndTheNextSaveLands()
    {
        game.Restart(() =>
        {
            File.Delete(saveFile);
            Directory.CreateDirectory(saveFile);
        });
        ObscuredValueManager.Instance.Body = 7;
        // The first restart moved the folder away; this second one shows that a save could then be
        // written and read.
        game.Restart();

        Assert.Equal(7, ObscuredValueManager.Instance.Body);
        Assert.True(Directory.Exists(saveFile + ".damaged"));
    }

    [Fact]
    public void ASaveThatWasInterruptedOrFailsLeavesTheOneBefore()
    {
        ObscuredValueManager.Instance.Body = 7;
        // A leftover draft must be neither loaded nor allowed to get in the way.
        game.Restart(() => File.WriteAllBytes(saveFile + ".tmp", [1, 2, 3]));
        Assert.Equal(7, ObscuredValueManager.Instance.Body);

        File.Delete(saveFile + ".tmp");
        // A folder under the draft's name makes the next save fail, so the 3 is lost and the 7
        // survives.
        Directory.CreateDirectory(saveFile + ".tmp");
        ObscuredValueManager.Instance.Body = 3;
        game.Restart();
        Assert.Equal(7, ObscuredValueManager.Instance.Body);
    }

    [Fact]
    public void ASaveThatCannotBeWrittenLeavesNoDraftAndTellsThePlayerOnce()
    {
        ServicesGame.Settle(game);
        string failed = DataHelper.GetString(TextKey.SaveFailed);
        File.Delete(saveFile);
        // A folder in the save's place stops the save from landing while a draft could still be
        // written, hence the check for one at the end.
        Directory.CreateDirectory(saveFile);

        SaveLoad.Save();
        game.Step();
        Assert.True(game.Shows(failed));
        game.Wait(0.5f);
        game.Picture("core-save-failed");
        // Long enough for the first message to vanish, so that one seen afterwards would come from
        // the second failure.
        game.Wait(3);
        SaveLoad.Save();
        game.Step();

        Assert.False(game.Shows(failed));
        Assert.False(Path.Exists(saveFile + ".tmp"));
    }

    [Fact]
    public void ADailyMarkLastsUntilMidnightAndAnUnreadableOneIsUnclaimed()
    {
        Tool.SignEnegyToday();
        StoredSettings.Set("lastAidDay", "yesterday-ish");
        game.Restart();
        Assert.Equal((true, false), (Tool.IsEnegySameDay(), Tool.IsAidSameDay()));

        // Moves the clock exactly to the next local midnight, for example by 1:45 at 22:15; the
        // mark must have lapsed at 00:00 itself.
        game.Host.Clock.Advance(Device.LocalNow.Date.AddDays(1) - Device.LocalNow);
        Assert.False(Tool.IsEnegySameDay());
    }
}
