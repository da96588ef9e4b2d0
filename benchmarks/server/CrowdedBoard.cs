/*
 * Times four kinds of request, one after another, against a running server whose database was
 * filled beforehand. MeasureAsync first calls Populate, which closes the database again before the
 * server starts on the same folder, then registers one more account and hands each request to
 * Time. Time repeats the request, checks each reply and reports the 99th percentile against a
 * shared target. The uploads run first, since they give the new account the score that puts it at
 * the bottom of the board.
 */
using System.Diagnostics;
using Karvel.FriscaWinterGames.Game.Protocols;
using Karvel.FriscaWinterGames.ProtocolHarness;
using Karvel.FriscaWinterGames.Server;
using Karvel.FriscaWinterGames.Server.Accounts;
using Karvel.FriscaWinterGames.Server.Boards;
using Karvel.FriscaWinterGames.Server.Storage;

namespace Karvel.FriscaWinterGames.Benchmarks.Server;

/// <summary>
/// Whole requests over loopback to a server with a crowded board. They come from the player in last place, whose rank takes
/// longest to count, and every upload is a new best, so that it is written.
/// </summary>
internal sealed class CrowdedBoard : IBenchmark
{
    private const int Players = 100_000;
    private const int MedalPlaces = 100;
    private const int WarmUps = 50;
    private const int Samples = 1_000;
    private const int Board = (int)FriscaWinterLBType.TypeAlpineSkiing;
    /// <summary>
    /// Random.Next leaves out its upper bound, so the seeded times run from 30,000 to 89,999.
    /// </summary>
    private const int FastestMs = 30_000;
    private const int SlowestMs = 90_000;

    private static readonly TimeSpan Target = TimeSpan.FromMilliseconds(20);

    public string Title => $"Server, {Players:N0} players on one board";

    public async IAsyncEnumerable<Figure> MeasureAsync(string scratchFolder)
    {
        Populate(scratchFolder);
        await using var server = await GameServer.StartAsync(new ServerOptions { DataFolder = scratchFolder, Port = 0 });
        using var client = new ProtocolClient(server.BaseAddress, TimeSpan.FromSeconds(5));
        var last = await client.Send<SCAccountInfo>(
            RequestPaths.Register, new CSAccountRegister { Uuid = "last", NickName = "Player" });
        var (id, token) = (last.AccountId, last.JwtToken);

        // A lower score is better. The value falls by one with each request, from 180,000 to
        // 178,950 after 50 warm-ups and 1,000 samples, so each upload beats the account's own best
        // yet stays slower than the seeded times, and the rank holds at 100,001. The check runs
        // before the next decrement, so it compares with the score just sent.
        var score = 2 * SlowestMs;
        yield return await Time(
            "upload",
            () => client.Send<SCUpdateScore>(
                RequestPaths.UpdateScore,
                new CSUpdateScore { AccountId = id, JwtToken = token, LbType = Board, Score = --score }),
            reply => reply.Rank == Players + 1 && reply.BestScore == score);

        var ownRank = new CSPlayerRank { AccountId = id, JwtToken = token, LbType = Board };
        yield return await Time(
            "own rank",
            () => client.Send<SCPlayerRank>(RequestPaths.WorldPlayerRank, ownRank),
            reply => reply.Rank == Players + 1);

        var firstPage = new CSLeaderboardRank { AccountId = id, JwtToken = token, LbType = Board };
        yield return await Time(
            "first page", () => client.Send<SCLeaderboardRank>(RequestPaths.WorldPage, firstPage), IsFullPage);

        // The copy keeps the account and token of the first page's request and changes only which
        // table is asked for.
        var medals = new CSLeaderboardRank(firstPage)
        {
            LbType = (int)FriscaWinterLBType.TypeCountry,
            RankType = (int)FriscaRankType.TypeRankGold,
        };
        yield return await Time(
            "medal table", () => client.Send<SCLeaderboardRank>(RequestPaths.MedalPage, medals), IsFullPage);
    }

    private static bool IsFullPage(SCLeaderboardRank reply) => reply.RankInfos.Count == Pages.Size;

    private static async Task<Figure> Time<TReply>(string name, Func<Task<TReply>> request, Predicate<TReply> isRight)
    {
        var times = new List<TimeSpan>();
        while (times.Count < WarmUps + Samples)
        {
            var start = Stopwatch.GetTimestamp();
            var reply = await request();
            // The time is taken before the reply is checked, so the check doesn't count.
            times.Add(Stopwatch.GetElapsedTime(start));
            if (!isRight(reply))
                throw new InvalidOperationException($"The server's answer to \"{name}\" is wrong, so its time means nothing.");
        }

        return Figure.P99(name, times[WarmUps..], Target);
    }

    /// <summary>Writes straight to the database, as uploads would take minutes. The other boards get a top 100.</summary>
    private static void Populate(string folder)
    {
        using var database = FriscaWinterGames.Server.Storage.Database.Open(folder);
        var accounts = new AccountStore(database);
        var scores = new ScoreStore(database);
        // The fixed seed gives the same countries and scores on each run, which keeps the figures
        // comparable.
        var random = new Random(1);

        database.InTransaction(() =>
        {
            for (var number = 0; number < Players; number++)
            {
                var id = accounts.Add($"key {number}", $"device {number}", authType: 1, $"P{number}");
                var player = accounts.Find(id)! with { Country = (CountryType)random.Next(1, (int)CountryType.Max) };
                accounts.Save(player);
                foreach (var sport in Events.All.Where(sport => (int)sport == Board || number < MedalPlaces))
                    scores.KeepIfBest(player, sport, random.Next(FastestMs, SlowestMs));
            }
        });
    }
}
