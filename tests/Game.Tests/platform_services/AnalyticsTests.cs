/*
 * Checks what TrackManager writes to the analytics journal: nothing without consent, play time
 * without the pauses, and a bounded amount on disk. The tests report events through Track, move
 * the host's clock by hand and read the journal file back. Events turns each JSON line into an
 * event name followed by its attributes, so that expectations can be written as plain strings.
 */
using System.Text.Json.Nodes;
using Karvel.FriscaWinterGames.Game.Protocols;
using Karvel.FriscaWinterGames.Services;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class AnalyticsTests
{
    private static TrackManager Track => TrackManager.Instance;

    [Theory]
    [InlineData(-1, AuthType.TapTap, false)]
    [InlineData(0, AuthType.TapTap, false)]
    [InlineData(1, AuthType.Xiaomi, true)]
    [InlineData(-1, AuthType.Corvale, false)]
    public void EventsAreRecordedOnlyWithThePlayersConsent(int consent, AuthType channel, bool isRecorded)
    {
        using var game = ServicesGame.Start(new GameOptions
        {
            Settings = settings => settings with { Channel = channel },
            Prepare = _ => PrivacyInfoPanel.State = consent,
        });

        Track.CountryNum(CountryType.Cn);
        AdBreak.ShowRewarded(AdBreak.GetSnow, AdsManager.EAdsType.snowGetVideo, GameType.Default, () => { });
        game.Find("HouseCard");

        // Without consent the file must not even be created, which is stricter than finding it
        // empty. Events could not read it then, hence the early return.
        Assert.Equal(isRecorded, File.Exists(game.PathOf(AnalyticsJournal.FileName)));
        if (!isRecorded)
            return;
        Assert.Equal(
            ["CountryType country=Cn", "ShowAds adstype=rewardedVideo source=GetSnow gametype=Default sucorfail=true"],
            Events(game));
        Assert.Contains("\"channel\":\"Xiaomi\"", File.ReadAllText(game.PathOf(AnalyticsJournal.FileName)));
    }

    [Fact]
    public void StandTimeLeavesOutPausesAndTheBackground()
    {
        using var game = ServicesGame.Start();
        Track.StartAnalytics();

        Track.LevelStart("Curling");
        Pass(3);
        // A restart or quit reported while the level is running writes no event and does not
        // disturb the timing; neither appears in the expected list.
        Track.LevelRestart("Curling");
        Track.LevelQuit("Curling");
        Track.LevelPause("Curling");
        Pass(10);
        game.LoseFocus(20);
        Track.LevelRestart("Curling");
        game.LoseFocus(5);
        // The first level counts 3 + 4.5 = 7.5 seconds. The 10 paused seconds and the 20 and 5 in
        // the background are left out. The second counts 2, since it is quit from its pause.
        Pass(4.5);
        Track.LevelComplete("Curling");

        Track.LevelStart("Curling");
        Pass(2);
        Track.LevelPause("Curling");
        Pass(30);
        Track.LevelQuit("Curling");

        Assert.Equal(
            [
                "LevelStart", "LevelPause", "LevelRestart", "LevelComplete standtime=7.5",
                "LevelStart", "LevelPause", "LevelQuit standtime=2",
            ],
            Events(game).Select(line => line.Replace(" gametype=Curling", "")));

        void Pass(double seconds) => game.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
    }

    [Fact]
    public void TheJournalStaysBoundedAndKeepsTheNewestEvents()
    {
        using var game = ServicesGame.Start();
        Track.StartAnalytics();
        // Each event takes over a tenth of FullAtBytes, so sixty of them come to about six times
        // that size. The files together may keep only 2.2 times, so older events have to go.
        string padding = new('x', AnalyticsJournal.FullAtBytes / 10);

        for (int i = 0; i < 60; i++)
            Track.LevelStart(padding + i);

        long bytes = new DirectoryInfo(game.Host.DataFolder).GetFiles("analytics*").Sum(file => file.Length);
        Assert.InRange(bytes, AnalyticsJournal.FullAtBytes, 2.2 * AnalyticsJournal.FullAtBytes);
        // The newest event must be in the current file, not in one set aside.
        Assert.EndsWith("x59", Events(game).Last());
    }

    private static IEnumerable<string> Events(GameDriver game) =>
        from line in File.ReadLines(game.PathOf(AnalyticsJournal.FileName))
        let entry = JsonNode.Parse(line)!
        select entry["event"] + string.Concat(entry["attributes"]!.AsObject().Select(pair => $" {pair.Key}={pair.Value}"));
}
