/*
 * Tests how the client picks its server and settings from a downloaded document, and what it does
 * when it cannot. ConfigurationHost serves the documents, and each test derives its entries from
 * Entry by changing single values. Relay is the server the client falls back to, so requests
 * arriving there, or its address in Url, mean that no entry was chosen.
 */
namespace Karvel.FriscaWinterGames.Game.Tests.Net;

public sealed class ConfigurationTests : ClientTest
{
    private static readonly Configs Entry = new()
    {
        Channel = "TapTap",
        MultiOrChinese = "Multi",
        URL = "http://127.0.0.1:1/",
        UpdateURL = "https://store.example/frisca",
        TVProbability = 0.125f,
    };

    private static string Url => Client.httpGBInstance.url;

    [Fact]
    public void TheChosenServerIsKeptForAsLongAsTheDocumentListsIt()
    {
        using var host = new ConfigurationHost();
        Launch(host.Options());
        var ours = Entry with { URL = Game.ServerAddress.ToString() };
        // The first entry has another channel and the second another language, so only ours can be
        // chosen.
        host.Publish(Entry with { Channel = "GooglPlay" }, Entry with { MultiOrChinese = "Chinese" }, ours);
        SignIn();
        // The sign-in succeeded without touching the fallback server, so it went to the one in the
        // document.
        Assert.Empty(Relay.Requests);
        Assert.Equal((Entry.UpdateURL, Entry.TVProbability), (Client.GetUpdateURL(), Tool.TvProbobility));
        Assert.Equal("max-age=0,no-cache,no-store", host.LastHeaders["Cache-Control"]);

        // Several entries match now, yet the client stays with its server and takes the new
        // probability from that entry.
        host.Publish(Entry, Entry, ours with { TVProbability = 1 }, Entry);
        Download();
        Assert.Equal((ours.URL, 1), (Url, Tool.TvProbobility));

        // A document that cannot be read leaves the earlier choice as it is.
        foreach (string damaged in new[] { "<html>", "null", """{ "ConfigsData": 5 }""" })
        {
            host.Publish(damaged);
            Download();
            Assert.Equal(ours.URL, Url);
        }

        // The chosen server is no longer listed, so the client falls back and does not move to the
        // matching entry, though it still takes the update address from it.
        host.Publish(Entry);
        Download();
        AssertFallenBack();
        Assert.Equal(Entry.UpdateURL, Client.GetUpdateURL());
    }

    [Fact]
    public void PlayersAreSpreadOverTheServersOfTheirChannel()
    {
        Launch();
        var document = new Common { ConfigsData = [Entry, null, Entry with { URL = "http://127.0.0.1:2/" }] };
        // The null entry has to be skipped. With 200 picks over two servers about 100 each are
        // expected, with a standard deviation near 7, so a spread of 30 practically never fails by
        // chance.
        var picks = Enumerable.Range(0, 200).Select(_ => document.GetConfig("Multi")!).CountBy(entry => entry.URL!);
        Assert.All(picks, pick => Assert.InRange(pick.Value, 70, 130));
    }

    /// <summary>
    /// Each case spoils one thing only: the trust, the address the certificate is made out to, or
    /// its period of validity.
    /// </summary>
    [Theory]
    [InlineData(false, "127.0.0.1", 1)]
    [InlineData(true, "10.0.0.1", 1)]
    [InlineData(true, "127.0.0.1", -1)]
    public void AnUntrustedMisnamedOrExpiredCertificateLeavesTheFallback(bool isTrusted, string certifiedAddress, int daysValid)
    {
        using var host = new ConfigurationHost(certifiedAddress, daysValid);
        host.Publish(Entry);
        LaunchAndSignIn(host.Options(isTrusted));
        AssertFallenBack();
        Assert.Null(Client.GetUpdateURL());
    }

    private void Download() => Assert.True(Succeeds((done, _) => Client.httpGBInstance.DownLoadConfig(done)));

    private void AssertFallenBack() =>
        Assert.Equal((Relay.Address.ToString(), BG_vitality.GetEntity(0).f_tvprobability), (Url, Tool.TvProbobility));
}
