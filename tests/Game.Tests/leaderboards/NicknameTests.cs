/*
 * Checks renaming the local player through the lobby's name field: which names are accepted, which
 * toast answers a refusal, and what happens when the network, the server or its reply fails. The
 * tests type through Rename and read the result back with AssertToast or AssertSilentlyUnchanged.
 * Refusals and failures are checked in the stored name as well as in the one drawn in the bar.
 * xUnit builds the class anew for each test, so each has its own game on a copy of the boards.
 */
using Google.Protobuf;
using Karvel.FriscaWinterGames.Game.Tests.Net;

namespace Karvel.FriscaWinterGames.Game.Tests;

[Collection(nameof(FilledBoards))]
public sealed class NicknameTests(FilledBoards boards) : IDisposable
{
    private readonly GameDriver game = boards.Play();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAcceptedNameShowsInTheBarAndOnTheBoardAndIsKept()
    {
        // TimeAt(2) is 38,274 and TimeAt(3) is 38,411, so 38,324 puts the local player third,
        // right below player 1. AssertNamed relies on that place.
        game.Achieve(GameType.AlpineSking, FilledBoards.TimeAt(2) + 50);
        game.OpenPage(GameType.AlpineSking);

        game.Tap("InputField");
        game.Type("Snow");
        // A second tap inside an open edit must keep the text, so that the two parts join to
        // Snowflake12.
        game.Tap("InputField");
        game.Type("flake12");
        game.Picture("lobby-nickname");
        game.Key(EditKey.Enter);
        AssertToast(TextKey.ChangeSaved);
        AssertNamed("Snowflake12");

        Rename("雪abcdef");
        AssertToast(TextKey.ChangeSaved);
        game.OpenPage(GameType.SpeedSkating);
        game.OpenPage(GameType.AlpineSking);
        AssertNamed("雪abcdef");

        game.Restart();
        game.OpenPage(GameType.AlpineSking);
        AssertNamed("雪abcdef");

        void AssertNamed(string name)
        {
            Assert.Equal(name, game.TextOf("BottomPlayerNameText"));
            Assert.Equal(name, game.RowAt(3).Read("PlayerNameText"));
            Assert.Equal(FilledBoards.NameOf(1), game.RowAt(2).Read("PlayerNameText"));
        }
    }

    [Fact]
    public void EachRuleRefusesWithItsOwnToastAndKeepsTheOldName()
    {
        game.OpenPage(GameType.AlpineSking);
        // The length limit is met from both sides: 11 Latin characters pass in the test above and
        // 12 fail here; with one Chinese character among them, 7 pass and 8 fail. The first name
        // breaks two rules and must get the toast for its characters, not its length.
        string before = BG_Player.Local.f_name;
        (string Name, int Toast)[] refused =
        [
            ("two words, and too long", TextKey.NicknameNotAllowed),
            ("Zoë", TextKey.NicknameNotAllowed),
            ("123456789012", TextKey.NicknameTooLong),
            ("雪abcdefg", TextKey.NicknameTooLong),
            ("bullshit", TextKey.NicknameNotAllowed),
        ];

        foreach (var (name, toast) in refused)
        {
            Rename(name);
            AssertToast(toast);
        }

        Rename("");
        Assert.False(game.IsShown("TipsItem"));

        HTTPManager.Instance.SetOverdue(true, VersionStatus.MustUpdate);
        Rename("Outdated");
        game.Until(() => game.Shows(DataHelper.GetString(TextKey.MustUpdate)));
        Assert.Equal(before, BG_Player.Local.f_name);
        Assert.Equal(before, game.TextOf("BottomPlayerNameText"));
    }

    [Fact]
    public void WithoutNetworkNoEditOpensAndWithoutServerNothingChanges()
    {
        game.OpenPage(GameType.AlpineSking);
        string before = BG_Player.Local.f_name;

        game.Host.IsNetworkReachable = false;
        game.Tap("InputField");
        Assert.False(game.Find("InputField").Get<InputField>().IsEditing);
        AssertToast(TextKey.NoNetwork);

        game.Host.IsNetworkReachable = true;
        game.StopServer();
        Rename("Lost");
        AssertSilentlyUnchanged(before, game);
    }

    [Fact]
    public void AGarbledOrRefusedReplyChangesNothingAndSaysNothing()
    {
        using var relay = new Relay();
        using var relayed = boards.Play(relay.Relaying());
        relayed.OpenPage(GameType.AlpineSking);
        string before = BG_Player.Local.f_name;

        // Three bytes of 0xFF are a varint cut short, so parsing fails. The other reply parses,
        // but its Result is not 0.
        foreach (var reply in new[] { [0xFF, 0xFF, 0xFF], new SCUpdateGamePlayer { Result = 32 }.ToByteArray() })
        {
            relay.Answer(RequestPaths.UpdatePlayer, reply);
            // Counted before the rename, so that the first round's request can't end the second
            // round's wait.
            int asked = relay.Count(RequestPaths.UpdatePlayer);
            Rename("Lost", relayed);
            relayed.Until(() => relay.Count(RequestPaths.UpdatePlayer) > asked);
            AssertSilentlyUnchanged(before, relayed);
        }
    }

    /// <summary>A toast would still be up a second after the reply.</summary>
    private static void AssertSilentlyUnchanged(string before, GameDriver driver)
    {
        driver.Wait(1);
        // Asserting on the text instead of a flag makes a failure print the toast that appeared.
        Assert.Null(driver.IsShown("TipsItem") ? driver.TextOf("TipsItem") : null);
        Assert.Equal((before, before), (BG_Player.Local.f_name, driver.TextOf("BottomPlayerNameText")));
    }

    private void Rename(string name, GameDriver? driver = null)
    {
        driver ??= game;
        driver.Tap("InputField");
        driver.Type(name);
        driver.Key(EditKey.Enter);
    }

    private void AssertToast(int textKey, GameDriver? driver = null)
    {
        driver ??= game;
        Assert.Equal(DataHelper.GetString(textKey), driver.TextOf("TipsItem"));
        // Once the toast is gone, it can't pass for the answer to the next rename.
        driver.Until(() => !driver.IsShown("TipsItem"));
    }
}
