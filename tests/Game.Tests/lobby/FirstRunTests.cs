/*
 * Walks through the start of the game up to the lobby: consent and country on the first run, a
 * restart that needs neither, a declined consent, a server that is down, one that demands a newer
 * game, and a Chinese system. Each test sets its case through GameOptions or by the buttons it
 * taps, then reads what the lobby shows. PrivacyInfoPanel.State keeps the answer to the terms, and
 * BG_Player.Local the country.
 */
namespace Karvel.FriscaWinterGames.Game.Tests;

public class FirstRunTests
{
    [Fact]
    public void TheFirstRunAsksForConsentAndCountryAndTheSecondGoesStraightHome()
    {
        using var game = new GameDriver();
        game.Find("ChooseCountryPanel");
        game.Wait(0.5f);
        game.Picture("lobby-privacy");
        game.Tap("yesBtn");
        Assert.Equal(PrivacyInfoPanel.Accepted, PrivacyInfoPanel.State);

        // No country is chosen yet, so the button must answer with a message instead of going on.
        game.Tap("EnsureBtn");
        game.Until(() => game.Shows(DataHelper.GetString(TextKey.ChooseCountryFirst)));
        game.Wait(4);
        game.ChooseCountry(CountryType.Ar);
        game.Picture("lobby-country");
        game.Tap("EnsureBtn");
        game.ReachHome();
        game.Wait(0.3f);
        game.Picture("lobby-home-empty");
        Assert.Equal("Medal Table", game.TextOf("nameRankText"));
        Assert.True(game.IsShown("ScrollTip"));
        Assert.True(game.IsShown("ShareBtn"));

        // Only the server still knows the country.
        BG_Player.Local.f_countryid = -1;
        game.Restart();
        game.Find("LoadingPanel/ProBG");
        game.Step();
        // The flag must stay false while the loading panel is up and turn true once the lobby can
        // be used.
        Assert.False(Tool.StartRockTime);
        game.Picture("lobby-loading");
        // Before the panel exists, ?. gives null, and null == false is false, so the wait goes on
        // until there is a panel that accepts input.
        game.Until(() => TotalListPanel.Instace?.CantOperat() == false && !game.IsShown("LoadingPanel"));
        // The local value was set to -1 before the restart, so Ar can only have come back from the
        // server.
        Assert.Equal((int)CountryType.Ar, BG_Player.Local.f_countryid);
        Assert.True(Tool.StartRockTime);
        Assert.Contains(game.Sounds, sound => sound.StartsWith("BgmMain"));
    }

    [Fact]
    public void DecliningReplacesSharingWithTheWayBackToTheTerms()
    {
        using var game = new GameDriver();
        game.Tap("noBtn");
        game.ReachHome();
        Assert.Equal(PrivacyInfoPanel.Declined, PrivacyInfoPanel.State);
        Assert.False(game.IsShown("ShareBtn"));

        // Only the medal table swaps the buttons; on an event's page sharing stays, even after
        // declining.
        game.OpenPage(GameType.Curling);
        Assert.True(game.IsShown("ShareBtn"));
        Assert.False(game.IsShown("PrivacyInfoBtn"));

        game.Tap("GotoTotalBtn");
        game.Tap("PrivacyInfoBtn");
        game.Tap("yesBtn");
        Assert.True(game.IsShown("ShareBtn/ShareReward"));
        Assert.False(game.IsShown("PrivacyInfoBtn"));
    }

    /// <summary>
    /// The @ strings hold each backslash as a character of its own. Both \n and \r become a line
    /// break, and the single backslash at the end stays. The second text, only three characters
    /// long, must come out empty.
    /// </summary>
    [Theory]
    [InlineData(@"One\nTwo\r\", "One\nTwo\n\\")]
    [InlineData(@"a\n", "")]
    public void EscapesInTheTermsBecomeLineBreaks(string text, string expected) =>
        Assert.Equal(expected, PrivacyInfoPanel.GetString(text));

    [Fact]
    public void WithTheServerDownTheLobbyOpensSaysSoAndStartsEvents()
    {
        using var game = new GameDriver(new GameOptions { StartsServer = false });
        game.ReachHome();
        Assert.Equal("No connection", game.TextOf("TipsText"));

        game.Tap("Snow");
        // The words are on the home screen already, so the panel's own infoTxt has to show them
        // too.
        game.Until(() => game.Shows("No connection") && game.TextOf("infoTxt") == "No connection");
        game.Tap("canelBtn");

        game.OpenPage(GameType.AlpineSking);
        Assert.Equal("No connection", game.TextOf("TipsText"));
        game.Picture("lobby-home-offline");
        game.EnterEvent(GameType.SpeedSkating);
        Assert.Equal(GameType.SpeedSkating, Stage.Current?.gameType);
    }

    [Fact]
    public void AnOutdatedGameIsToldSoAfterTheCountryChoice()
    {
        // Only the server's minimum is raised, to 99.0, so the game itself runs unchanged and
        // learns from the server that it is outdated.
        using var game = new GameDriver(new GameOptions { Server = it => it with { MinimumVersion = new Version(99, 0) } });
        game.Tap("yesBtn");
        game.ChooseCountry(CountryType.Fr);
        game.Tap("EnsureBtn");
        game.Until(() => game.Shows(DataHelper.GetString(TextKey.MustUpdate)));
        game.Wait(0.5f);
        // Half a second later the message must still hold the lobby. Confirming it frees the way
        // home, so an outdated game can still be entered.
        Assert.True(TotalListPanel.Instace!.CantOperat());
        game.Tap("PopUpWindowPanel/sure");
        game.ReachHome();
    }

    [Fact]
    public void AChineseSystemGetsAChineseLobby()
    {
        using var game = new GameDriver(new GameOptions { Language = SystemLanguage.ChineseSimplified });
        game.OpenPage(GameType.SkiJumping);
        game.Wait(0.3f);
        game.Picture("lobby-home-zh");
        Assert.Equal("跳台滑雪", game.TextOf("nameRankText"));
        Assert.Equal("开始", game.TextOf("StartGameBtn"));
    }
}
