/*
 * Checks the pop-up that tells of a newer version, and the pop-up window in general. The first
 * test plays through the real home screen with its own driver; the others use the bare lobby and
 * call Tool directly. While a pop-up is active a second one is not shown, so the active flag must
 * be cleared however the window goes away, or later pop-ups would be blocked.
 */
using Karvel.FriscaWinterGames.Game.Protocols;

namespace Karvel.FriscaWinterGames.Game.Tests.Net;

public sealed class UpdatePopUpTests : ClientTest
{
    private const string Store = "https://store.example/frisca";

    /// <summary>
    /// Higher than the game's own version, so as the latest version it offers an update and as the
    /// minimum it demands one.
    /// </summary>
    private static readonly Version Newer = new(999, 0, 0);

    [Theory]
    [InlineData(false, TextKey.ShouldUpdate, "core-update")]
    [InlineData(true, TextKey.MustUpdate, "core-update-required")]
    public void TheHomeScreenTellsOfAnUpdateAndOnlyAnOptionalOneCanBePutOff(bool isRequired, int text, string picture)
    {
        using var game = new GameDriver(new GameOptions
        {
            Server = server => server with { LatestVersion = Newer, MinimumVersion = isRequired ? Newer : null },
        });
        game.Tap("yesBtn");
        game.ChooseCountry(CountryType.No);
        game.Tap("EnsureBtn");
        game.Reach("PopUpWindowPanel/sure");
        game.Wait(0.5f);
        game.Picture(picture);
        Assert.Equal(DataHelper.GetString(text), game.TextOf("PopUpWindowPanel/TipsText"));
        Assert.Equal(!isRequired, game.IsShown("PopUpWindowPanel/Cancel"));
    }

    /// <summary>
    /// The store opens only when an update is due, the player agrees and the address is a web
    /// address. A missing address or a file address opens nothing, yet the button still closes the
    /// window.
    /// </summary>
    [Theory]
    [InlineData(VersionStatus.ShouldUpdate, "sure", Store, true)]
    [InlineData(VersionStatus.ShouldUpdate, "Cancel", Store, false)]
    [InlineData(VersionStatus.Normal, "sure", Store, false)]
    [InlineData(VersionStatus.MustUpdate, "sure", null, false)]
    [InlineData(VersionStatus.MustUpdate, "sure", "file:///bin/sh", false)]
    public void EitherButtonAnswersTheFirstRequestAndOnlyAWebAddressIsOpened(
        VersionStatus status, string button, string? address, bool opens)
    {
        Launch();
        Client.SetOverdue(due: false, status);
        // The request address stays the relay's, so that only the update address differs between
        // cases.
        Client.httpGBInstance.SetURI(new Configs { URL = Relay.Address.ToString(), UpdateURL = address });
        List<string> answered = [];
        Tool.ShowPopUpWindow(() => answered.Add("first"), "first");
        Tool.ShowPopUpWindow(() => answered.Add("second"), "second");
        Game.Wait(0.5f);
        Assert.Equal("first", Game.TextOf("PopUpWindowPanel/TipsText"));

        Game.Tap($"PopUpWindowPanel/{button}");
        // The second request was dropped, not queued: its callback does not run and no window
        // follows the first.
        Assert.Equal(["first"], answered);
        Assert.False(Tool.IsPopactive || Game.IsShown("PopUpWindowPanel"));
        Assert.Equal(opens ? [new Uri(Store)] : [], Game.Host.OpenedUrls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APopUpThatGoesWithItsCanvasBlocksNothing(bool hasArrived)
    {
        Launch();
        Tool.ShowPopUpWindow(null, "unanswered");
        // Finding the panel makes sure that it is on the canvas. Otherwise the canvas goes right
        // after the request, before a frame has run.
        if (hasArrived)
            Game.Find("PopUpWindowPanel");
        UIManager.Instance.MainCanvas!.Destroy();
        Game.Step();
        Assert.False(Tool.IsPopactive);
    }
}
