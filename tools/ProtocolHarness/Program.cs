using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using System.Text.Json;
using Google.Protobuf;

namespace Karvel.FriscaWinterGames.ProtocolHarness;

/// <summary>The command line of <c>frisca-harness</c>: one command for each exercise.</summary>
internal static class Program
{
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(5);

    // There is no default: the cycles leave made-up players on the boards of whichever server they reach.
    private static readonly Option<Uri> Server = new("--server")
    {
        Description = "The game server's base address.",
        Required = true,
        CustomParser = ParseAddress,
    };

    private static readonly Option<int> Repeat = new("--repeat")
    {
        Description = "How often the first cycle is repeated.",
        DefaultValueFactory = _ => 1,
    };

    private static async Task<int> Main(string[] args)
    {
        var root = new RootCommand("Exercises the protocol of the Frisca Winter Games server.")
        {
            Score(), Aid(), Configuration(), Encoding(), Compare(), PostJson(), Throw(),
        };

        try
        {
            return await root.Parse(args).InvokeAsync(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or ProtocolViolationException
            or InvalidProtocolBufferException or JsonException or UriFormatException)
        {
            Console.Error.WriteLine($"frisca-harness: {error.Message}");
            return 1;
        }
    }

    private static Command Score()
    {
        var gameType = new Option<int>("--game-type") { Description = "The event, 1 to 5.", Required = true };
        var command = new Command("score", "Registers players and uploads a score for each.") { Server, gameType, Repeat };
        command.SetAction(line => RunCycles(line, line.GetValue(gameType), harness => harness.UpdateScore()));
        return command;
    }

    private static Command Aid()
    {
        var command = new Command("aid", "Registers players and casts a vote for each.") { Server, Repeat };
        command.SetAction(line => RunCycles(line, gameType: 0, harness => harness.UpdateAid()));
        return command;
    }

    private static Command Configuration()
    {
        var host = new Argument<string>("host");
        var command = new Command("config", "Prints the remote configuration document of this version.") { host };
        command.SetAction(async line =>
        {
            using var http = new HttpClient { Timeout = RequestTimeout };
            var check = new ConfigurationCheck(http, Console.Out);
            await check.DownLoadConfig(line.GetRequiredValue(host), ProtocolClient.ApplicationVersion);
        });
        return command;
    }

    private static Command Encoding()
    {
        var command = new Command("encoding", "Writes and parses the built-in samples.");
        command.SetAction(_ =>
        {
            var checks = new EncodingChecks(Console.Out);
            checks.SelizeByte();
            Console.WriteLine(EncodingChecks.DeselizeByte().AccountId);
            checks.Tetsdeserilize();
            Console.WriteLine(EncodingChecks.TESTJson());
        });
        return command;
    }

    private static Command Compare()
    {
        Argument<string> a = new("a"), b = new("b");
        var command = new Command("compare", "Prints the positions at which two texts differ.") { a, b };
        command.SetAction(line =>
            new EncodingChecks(Console.Out).CompareString(line.GetRequiredValue(a), line.GetRequiredValue(b)));
        return command;
    }

    private static Command PostJson()
    {
        var service = new Argument<Uri>("service") { CustomParser = ParseAddress };
        var json = new Argument<string>("json");
        var command = new Command("post-json", "Posts a JSON text to a service and prints its answer.") { service, json };
        command.SetAction(async line =>
            Console.WriteLine(await ReadJsondata.SendDataToService(line.GetRequiredValue(service), line.GetRequiredValue(json))));
        return command;
    }

    private static Command Throw()
    {
        var command = new Command("throw", "Ends with an unhandled error, on purpose.");
        command.SetAction(_ => new EncodingChecks(Console.Out).TestCode());
        return command;
    }

    private static async Task RunCycles(ParseResult line, int gameType, Func<UpdateScoreTest, Task> cycles)
    {
        using var client = new ProtocolClient(line.GetRequiredValue(Server), RequestTimeout);
        var repeats = line.GetValue(Repeat);
        await cycles(new UpdateScoreTest(client, Console.Out, Random.Shared) { Num = repeats, GameType = gameType });
    }

    private static Uri? ParseAddress(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            result.AddError($"'{text}' is not an http or https address.");
        return address;
    }
}
