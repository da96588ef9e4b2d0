/*
 * Keeps votes in two tables: polls holds each player's running total, and vote_days what they were
 * given and used on a day. AidVotes reads a day, changes a copy and saves it whole, and pages
 * through the board with Rows.
 */
using Karvel.FriscaWinterGames.Server.Accounts;
using Karvel.FriscaWinterGames.Server.Storage;

namespace Karvel.FriscaWinterGames.Server.Aid;

/// <summary>The votes that a player was given and has used on one day.</summary>
internal sealed record VoteDay(DateOnly Day, int Allowance, int Used, bool HasShared)
{
    public int Left => Allowance - Used;
}

/// <summary>Each player's stored total of votes, most first and ties to the earlier, and their last day of voting.</summary>
internal sealed class VoteStore(Database database)
{
    public long Poll(Account player) => database.QueryNumber($"SELECT votes FROM polls WHERE account = {player.Id}");

    /// <summary>
    /// Reads the total and writes it back raised. REPLACE puts a new row in place of the old one,
    /// so the old arrival, which decides ties, is not carried over.
    /// </summary>
    public void AddToPoll(Account player, int votes) =>
        database.Execute($"REPLACE INTO polls (account, votes) VALUES ({player.Id}, {Poll(player) + votes})");

    /// <summary>
    /// The inner query cuts out the page before the join, so only its rows need an account. The
    /// order is repeated outside because a join need not keep it.
    /// </summary>
    public List<LBAidItem> Rows(int skip, int take) => database.Query(
        $"""
        SELECT votes, nickname, province, country
        FROM (SELECT account, votes, arrival FROM polls ORDER BY votes DESC, arrival LIMIT {take} OFFSET {skip})
        JOIN accounts ON id = account ORDER BY votes DESC, arrival
        """,
        row => new LBAidItem
        {
            Poll = row.GetInt64(0),
            NickName = row.GetString(1),
            Province = (ProvinceType)row.GetInt32(2),
            Country = (CountryType)row.GetInt32(3),
        });

    /// <summary>
    /// Null when nothing is stored for that day, which AidVotes takes as a day not yet begun.
    /// </summary>
    public VoteDay? FindDay(Account player, DateOnly day) => database.Query(
        $"SELECT allowance, used, has_shared FROM vote_days WHERE account = {player.Id} AND day = {day}",
        row => new VoteDay(day, row.GetInt32(0), row.GetInt32(1), row.GetBoolean(2))).SingleOrDefault();

    /// <summary>
    /// No columns are named, so the values must stay in the table's column order.
    /// </summary>
    public void SaveDay(Account player, VoteDay day) =>
        database.Execute($"REPLACE INTO vote_days VALUES ({player.Id}, {day.Day}, {day.Allowance}, {day.Used}, {day.HasShared})");
}
