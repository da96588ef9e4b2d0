using Karvel.FriscaWinterGames.ProtocolHarness;
using Karvel.FriscaWinterGames.Server;

namespace Karvel.FriscaWinterGames.Game.Tests;

/// <summary>A server's data, filled once through the protocol. Every game that starts from it gets a copy of its own.</summary>
public sealed class FilledBoards : IAsyncLifetime
{
    /// <summary>The local player's country, and that of everyone on the speed skating board.</summary>
    public const CountryType Home = CountryType.No;

    public const int Travellers = 130, Compatriots = 50;

    private static readonly string[] names =
        ["Ingrid", "SnowFox", "小雪花", "Mateo", "Aurora", "Yuki", "PowderPete", "Lena", "Anouk", "Oskar", "Zoe", "Nils", "Freya"];

    private static readonly CountryType[] countries =
    [
        .. new[] { Home, CountryType.Ca, CountryType.Cn, CountryType.It, CountryType.Ch, CountryType.Jp, CountryType.At }
            .Union(Enum.GetValues<CountryType>().Where(country => country.IsCountry())),
    ];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("frisca-boards-");

    /// <summary>Players are numbered from 0: first the travellers, each from another country, then the compatriots.</summary>
    public static string NameOf(int player) =>
        names[player % names.Length] + (player < names.Length ? "" : player / names.Length % 10);

    public static CountryType CountryOf(int player) => player < Travellers ? countries[player] : Home;

    /// <summary>The milliseconds at a rank of a race's board.</summary>
    public static long TimeAt(int rank) => 38_000 + rank * 137;

    /// <summary>Rises in steps down the players' numbers, so the aid board lists the travellers in their order.</summary>
    public static int VotesOf(int player) => player < 6 ? 21 - 3 * player : player < 60 ? 3 : 1;

    /// <summary>Starts a game on these boards and takes it to the home screen.</summary>
    public GameDriver Play(GameOptions? options = null)
    {
        var game = new GameDriver((options ?? new GameOptions()) with { Server = CopyInto });
        game.ReachHome(Home);
        return game;
    }

    public async Task InitializeAsync()
    {
        await using var server = await GameServer.StartAsync(new ServerOptions { DataFolder = folder.FullName, Port = 0 });
        using var client = new ProtocolClient(server.BaseAddress, TimeSpan.FromSeconds(30));
        for (int player = 0; player < Travellers + Compatriots; player++)
            await Enter(client, player);
    }

    public Task DisposeAsync()
    {
        folder.Delete(recursive: true);
        return Task.CompletedTask;
    }

    private static async Task Enter(ProtocolClient client, int player)
    {
        string device = $"device {player}";
        var account = await client.Send<SCAccountInfo>(
            RequestPaths.Register,
            new CSAccountRegister { Uuid = AccountKey.For(device), DeviceId = device, NickName = NameOf(player), AuthType = 3 });
        await Send<SCUpdateGamePlayer>(
            RequestPaths.UpdatePlayer,
            new CSUpdateGamePlayer { NickName = NameOf(player), Country = CountryOf(player), Province = ProvinceType.Bj });

        if (player >= Travellers)
        {
            await Upload(GameType.SpeedSkating, TimeAt(player - Travellers + 1));
            return;
        }

        // Opposite orders on two boards give every traveller's country a medal.
        await Upload(GameType.AlpineSking, TimeAt(player + 1));
        await Upload(GameType.Curling, -(20_000 + player * 500));
        if (player < 60)
            await Upload(GameType.CrossCountrySkiing, TimeAt(player * 13 % 60 + 1));

        // The votes come last, so that their bonus changes no result. The day brings three, and so does each video.
        for (int votes = 3; votes < VotesOf(player); votes += 3)
            await Send<SCAidShared>(RequestPaths.AidVideo, new CSAidShared());
        await Send<SCUpdateAid>(RequestPaths.UpdateAid, new CSUpdateAid { Aid = VotesOf(player) });

        Task Upload(GameType type, long score) =>
            Send<SCUpdateScore>(RequestPaths.UpdateScore, new CSUpdateScore { LbType = (int)type, Score = score });

        async Task Send<TReply>(string path, IPlayerRequest request) where TReply : IReply, new()
        {
            (request.AccountId, request.JwtToken) = (account.AccountId, account.JwtToken);
            Assert.Equal(0, (await client.Send<TReply>(path, request)).Result);
        }
    }

    private ServerOptions CopyInto(ServerOptions options)
    {
        if (!Directory.Exists(options.DataFolder))
        {
            Directory.CreateDirectory(options.DataFolder);
            foreach (var file in folder.GetFiles())
                file.CopyTo(Path.Combine(options.DataFolder, file.Name));
        }

        return options;
    }
}

[CollectionDefinition(nameof(FilledBoards))]
public sealed class FilledBoardsCollection : ICollectionFixture<FilledBoards>;
