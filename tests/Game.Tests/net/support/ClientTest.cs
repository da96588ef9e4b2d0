using Karvel.FriscaWinterGames.Game.Protocols;

namespace Karvel.FriscaWinterGames.Game.Tests.Net;

/// <summary>
/// Gives each test a game that talks to a real server through a <see cref="Net.Relay"/>. Its lobby is bare, so every request
/// is the test's own.
/// </summary>
public abstract class ClientTest : IDisposable
{
    protected const GameType Alpine = GameType.AlpineSking;

    private GameDriver? game;

    protected static HTTPManager Client => HTTPManager.Instance;

    protected static ObscuredValueManager Values => ObscuredValueManager.Instance;

    protected Relay Relay { get; } = new();

    protected GameDriver Game => game ?? throw new InvalidOperationException("Launch the game first.");

    public void Dispose()
    {
        game?.Dispose();
        Relay.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Launch(GameOptions? options = null)
    {
        options ??= new GameOptions();
        game?.Dispose();
        game = new GameDriver(options with
        {
            Settings = settings =>
            {
                Relay.Upstream = settings.ServerAddress;
                return options.Settings(settings with { ServerAddress = Relay.Address.ToString() });
            },
            Prepare = world =>
            {
                PrivacyInfoPanel.State = PrivacyInfoPanel.Accepted;
                world.Catalogue.ReplaceScene(SceneName.Main, () =>
                    [Ui.Canvas("UICanvas").Holding(Ui.Backdrop()), new Node(BaseScene.RootName).With(new BaseScene())]);
            },
        });
        game.Until(() => TipsPanel.Instance is not null && UIManager.Instance.MainCanvas is not null);
    }

    protected void LaunchAndSignIn(GameOptions? options = null)
    {
        Launch(options);
        SignIn();
    }

    protected void SignIn() => Assert.True(Succeeds(Client.Init));

    /// <summary>Makes a request, lets everything that follows from it end, and checks that exactly one callback ran.</summary>
    protected bool Succeeds(Action<Action, Action> request)
    {
        var outcomes = Start(request);
        Settle();
        return Assert.Single(outcomes);
    }

    /// <returns>The callbacks that have run so far: true for success.</returns>
    protected static List<bool> Start(Action<Action, Action> request)
    {
        List<bool> outcomes = [];
        request(() => outcomes.Add(true), () => outcomes.Add(false));
        return outcomes;
    }

    /// <summary>Each frame brings the replies to what is out. These frames take no time and outlast the longest chain.</summary>
    protected void Settle()
    {
        for (int frame = 0; frame < 12; frame++)
            Game.StepFor(0);
    }

    /// <summary>The paths asked for since this was last called.</summary>
    protected string[] TakePaths()
    {
        string[] paths = [.. Relay.Requests.Select(request => request.Path)];
        Relay.Requests.Clear();
        return paths;
    }

    protected bool Upload(long score) => Succeeds((suc, fail) => Client.UpdatePlayerScore(Alpine, score, suc, fail));

    protected bool MoveTo(CountryType country) => Succeeds((suc, fail) => Client.UpdatePlayerProvince(0, suc, fail, country));

    protected bool Rename(string name) => Succeeds((suc, fail) => Client.UpdatePlayerNickName(name, suc, fail));
}
