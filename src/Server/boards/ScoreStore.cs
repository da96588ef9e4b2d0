/*
 * Reads and writes the best scores and the play counts through SQL on the shared Database.
 * KeepIfBest writes a score only when it improves on the stored one, and the BestScore that it or
 * FindBest returns is what WorldPlace and RegionPlace need to count a place. Places and rows use
 * the same order, score and then arrival, and must keep doing so, or a player's rank would
 * disagree with the page that shows it. Every method must run inside Database.InTransaction.
 */
using Karvel.FriscaWinterGames.Server.Accounts;
using Karvel.FriscaWinterGames.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Karvel.FriscaWinterGames.Server.Boards;

/// <summary>A player's best in one event. Of two equal scores, the lower <paramref name="Arrival"/> came first.</summary>
internal sealed record BestScore(FriscaWinterLBType Event, CountryType Country, long Score, long Arrival);

/// <summary>The stored best scores in board order, lower first and ties to the earlier, and the plays of each event.</summary>
internal sealed class ScoreStore(Database database)
{
    /// <summary>
    /// Relies on at most one row per account and event, as SingleOrDefault throws on a second. The
    /// country is taken from the account, not from the row.
    /// </summary>
    public BestScore? FindBest(Account player, FriscaWinterLBType sport) => database.Query(
        $"SELECT score, arrival FROM scores WHERE account = {player.Id} AND event = {sport}",
        row => new BestScore(sport, player.Country, row.GetInt64(0), row.GetInt64(1))).SingleOrDefault();

    /// <returns>The player's best, this score included.</returns>
    public BestScore KeepIfBest(Account player, FriscaWinterLBType sport, long score)
    {
        // An equal score keeps the old row and with it the earlier arrival. With 61,000 stored,
        // 61,000 and 61,200 change nothing, while 60,900 goes on to replace it.
        if (FindBest(player, sport) is { } best && best.Score <= score)
            return best;

        // The statement does not name arrival, so the database supplies it, and RETURNING hands it
        // back without a second query.
        var arrival = database.QueryNumber($"""
            REPLACE INTO scores (account, event, country, score) VALUES ({player.Id}, {sport}, {player.Country}, {score})
            RETURNING arrival
            """);
        return new BestScore(sport, player.Country, score, arrival);
    }

    // Two plain index ranges are counted faster than one comparison of (score, arrival) pairs.
    public long WorldPlace(BestScore best) => database.QueryNumber($"""
        SELECT (SELECT count(*) FROM scores WHERE event = {best.Event} AND score < {best.Score})
             + (SELECT count(*) FROM scores WHERE event = {best.Event} AND score = {best.Score} AND arrival <= {best.Arrival})
        """);

    /// <summary>
    /// The player's own row is counted through "arrival &lt;=", so the best place is 1. With 50,
    /// 60, 60 and 70 in one country, the later 60 has one lower score and two equal ones, which
    /// makes place 3.
    /// </summary>
    public long RegionPlace(BestScore best) => database.QueryNumber($"""
        SELECT (SELECT count(*) FROM scores WHERE event = {best.Event} AND country = {best.Country} AND score < {best.Score})
             + (SELECT count(*) FROM scores WHERE event = {best.Event} AND country = {best.Country} AND score = {best.Score}
                                              AND arrival <= {best.Arrival})
        """);

    /// <summary>
    /// The inner query cuts the page first, so only its rows are joined to accounts. The order is
    /// stated again outside because a join does not promise to keep that of a subquery.
    /// </summary>
    public List<LeaderBoardItem> WorldRows(FriscaWinterLBType sport, int skip, int take) => database.Query(
        $"""
        SELECT score, nickname, province, country
        FROM (SELECT account, score, arrival FROM scores WHERE event = {sport} ORDER BY score, arrival LIMIT {take} OFFSET {skip})
        JOIN accounts ON id = account ORDER BY score, arrival
        """,
        ReadRow);

    /// <summary>
    /// The country is filtered before LIMIT and OFFSET apply, so skip counts rows of this country
    /// alone.
    /// </summary>
    public List<LeaderBoardItem> RegionRows(FriscaWinterLBType sport, CountryType country, int skip, int take) => database.Query(
        $"""
        SELECT score, nickname, province, country
        FROM (SELECT account, score, arrival FROM scores WHERE event = {sport} AND country = {country}
              ORDER BY score, arrival LIMIT {take} OFFSET {skip})
        JOIN accounts ON id = account ORDER BY score, arrival
        """,
        ReadRow);

    /// <summary>
    /// The first play inserts a row with count 1; each later one meets the conflict and raises the
    /// stored count.
    /// </summary>
    public void CountPlay(FriscaWinterLBType sport) =>
        database.Execute($"INSERT INTO plays VALUES ({sport}, 1) ON CONFLICT DO UPDATE SET count = count + 1");

    /// <summary>
    /// An event without plays has no row, which QueryNumber reports as 0.
    /// </summary>
    public long Plays(FriscaWinterLBType sport) => database.QueryNumber($"SELECT count FROM plays WHERE event = {sport}");

    /// <summary>
    /// Reads by position, so both SELECT lists must keep the order score, nickname, province,
    /// country. LbRank stays unset, since the row does not know its place; EventBoards.Page fills
    /// it in.
    /// </summary>
    private static LeaderBoardItem ReadRow(SqliteDataReader row) => new()
    {
        LbScore = row.GetInt64(0),
        NickName = row.GetString(1),
        Province = (ProvinceType)row.GetInt32(2),
        Country = (CountryType)row.GetInt32(3),
    };
}
