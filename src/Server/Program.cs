/*
 * Turns the command line into one of two jobs: serving until interrupted, or black-listing one
 * account. Main builds the command tree, and the parser calls ServeAsync for the bare command and
 * BlackList for the subcommand. The subcommand does not talk to a running server but opens the
 * database in the same data folder itself. Failures that the operator can act on end in Fail, with
 * one line on the error stream and exit code 1; other exceptions leave Main unhandled.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using System.Net.Sockets;
using Karvel.FriscaWinterGames.Server.Accounts;
using Karvel.FriscaWinterGames.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Karvel.FriscaWinterGames.Server;

/// <summary>The command line of <c>frisca-server</c>.</summary>
internal static class Program
{
    /// <summary>
    /// Recursive lets the black-list subcommand take this option too, since it opens the same
    /// database; the other options belong to the root command alone.
    /// </summary>
    private static readonly Option<string> DataFolder = new("--data-dir")
    {
        Description = "The folder that holds the database.",
        Required = true,
        Recursive = true,
    };

    private static readonly Option<int> Port = new("--port")
    {
        Description = "The port to listen on; 0 takes any free one.",
        DefaultValueFactory = _ => ServerOptions.DefaultPort,
    };

    private static readonly Option<IPAddress?> Host = new("--host")
    {
        Description = "The IP address to listen on, 0.0.0.0 for all. Without it, only this machine can connect.",
        CustomParser = result => Parse<IPAddress>(result, IPAddress.TryParse),
    };

    private static readonly Option<Version?> MinimumVersion = new("--minimum-version")
    {
        Description = "Older games are told that they must update.",
        CustomParser = result => Parse<Version>(result, Version.TryParse),
    };

    private static readonly Option<Version?> LatestVersion = new("--latest-version")
    {
        Description = "Older games are offered an update.",
        CustomParser = result => Parse<Version>(result, Version.TryParse),
    };

    private static readonly Argument<long> AccountId = new("account-id");

    /// <summary>
    /// The type keeps the date sum in BlackListing within range: a negative number fails to parse,
    /// and the largest, 65535, is about 179 years.
    /// </summary>
    private static readonly Argument<ushort> Days = new("days") { Description = "Counted from now; 0 lifts the black-listing." };

    /// <summary>
    /// Has the shape of the string overloads of IPAddress.TryParse and Version.TryParse, so that
    /// one Parse method serves both.
    /// </summary>
    private delegate bool TryParse<T>(string text, out T? value);

    private static async Task<int> Main(string[] args)
    {
        var blackList = new Command("black-list", "Black-lists a player, also while the server runs.") { AccountId, Days };
        blackList.SetAction(BlackList);

        var root = new RootCommand("The game server of Frisca Winter Games.")
        {
            DataFolder, Port, Host, MinimumVersion, LatestVersion, blackList,
        };
        root.SetAction(ServeAsync);

        try
        {
            // The library's default handler would catch exceptions itself, and the catch below
            // would never see them.
            return await root.Parse(args).InvokeAsync(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SocketException or SqliteException)
        {
            return Fail(error.Message);
        }
    }

    private static async Task<int> ServeAsync(ParseResult command, CancellationToken interrupted)
    {
        // The option accepts any int, and IPEndPoint would answer one out of range with an
        // exception that Main does not catch. 0 and 65535 both pass.
        if (command.GetValue(Port) is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
            return Fail($"The port must be between {IPEndPoint.MinPort} and {IPEndPoint.MaxPort}.");

        await using var server = await GameServer.StartAsync(new ServerOptions
        {
            DataFolder = command.GetRequiredValue(DataFolder),
            Host = command.GetValue(Host) ?? IPAddress.Loopback,
            Port = command.GetValue(Port),
            MinimumVersion = command.GetValue(MinimumVersion),
            LatestVersion = command.GetValue(LatestVersion),
            OnError = fault => Console.Error.WriteLine(FaultReport.Of(fault)),
            OnNotice = Console.Error.WriteLine,
        });
        // With port 0 the real port is known only once the server listens, so the address comes
        // from the server and not from the options.
        Console.WriteLine($"Listening on {server.BaseAddress}");
        // Only the token ends this wait. SuppressThrowing makes the interruption an ordinary
        // return, so the server is disposed and the exit code is 0.
        await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }

    private static int BlackList(ParseResult command)
    {
        using var database = Database.Open(command.GetRequiredValue(DataFolder), Console.Error.WriteLine);
        var accountId = command.GetValue(AccountId);
        var found = BlackListing.Apply(database, accountId, TimeProvider.System.GetUtcNow(), command.GetValue(Days));
        return found ? 0 : Fail($"There is no account {accountId}.");
    }

    private static T? Parse<T>(ArgumentResult result, TryParse<T> tryParse)
    {
        var text = result.Tokens[0].Value;
        // The added error fails the whole parse, so no action runs with the value returned here.
        if (!tryParse(text, out var value))
            result.AddError($"'{text}' is not a valid {typeof(T).Name}.");
        return value;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine($"frisca-server: {message}");
        return 1;
    }
}
