/*
 * Checks the framework beneath the game: loading scenes, opening panels, searching the node tree,
 * sending events, smoothing motion and keeping static state out. The tests share a driver without
 * a server that has run for a second, and add their own scenes, templates and components to its
 * world. Requests for scenes and panels take effect over the following steps, so a test steps the
 * game before it looks at the outcome.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Karvel.FriscaWinterGames.Services;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class FrameworkTests : IDisposable
{
    private readonly GameDriver game = new(new GameOptions { StartsServer = false });

    public FrameworkTests() => game.Wait(1);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASceneLoadsOnceHoweverOftenItIsRequestedAndAFailedLoadCanBeRepeated()
    {
        int loads = 0;
        // The counter rises inside the factory, so it counts actual loads and not requests.
        game.World.Catalogue.AddScene("Other", () => [new Node($"Load {++loads}")]);
        // Late isn't in the catalogue yet, so its load fails here. Other is asked for four times
        // but loads twice: once for the first pair, and again for the last because other scenes
        // were requested in between.
        foreach (string name in new[] { "Other", "Late", SceneName.Main, "Other" })
        {
            SceneManager.Instance.LoadSceneAdditive(name);
            SceneManager.Instance.LoadSceneAdditive(name);
            game.Step(2);
        }

        game.World.Catalogue.AddScene("Late", () => []);
        SceneManager.Instance.LoadSceneAdditive("Late");
        game.Step(2);

        Assert.Equal(2, loads);
        // Late loads now that it exists, and it has replaced Other while the first scene stays.
        Assert.Equal([SceneName.First, "Late"], game.World.Scenes.Select(scene => scene.Name));
    }

    [Fact]
    public void APanelIsOpenOnceAndLoadsAfreshAfterItWasClosed()
    {
        game.World.Catalogue.AddTemplate("Blank", () => Ui.Screen(new BlankPanel()));
        UIManager.Instance.Show("Blank");
        UIManager.Instance.Show("Blank");
        game.Step();
        var first = Assert.Single(game.FindAll("Blank"));

        // A panel that is merely hidden is still open, so Show brings the same node back.
        first.IsActive = false;
        UIManager.Instance.Show("Blank");
        Assert.True(first.IsActive);

        // Closing and showing within one step must already give a new panel, not revive the one on
        // its way out.
        UIManager.Instance.Close("Blank");
        UIManager.Instance.Show("Blank");
        game.Step();
        Assert.NotSame(first, Assert.Single(game.FindAll("Blank")));
    }

    [Fact]
    public void ADirectChildWinsTheSearchAndThenTheEarlierSubtree()
    {
        // BG lies both inside a and directly under root, and the direct child must win although a
        // comes first. Text lies in a and b, and the one in a wins despite being deeper. The root
        // itself is not part of the search, hence null.
        var root = new Node("root").Holding(
            new Node("a").Holding(new Node("BG"), new Node("deep").Holding(new Node("Text").Keep(out var earlier))),
            new Node("b").Holding(new Node("Text")),
            new Node("BG").Keep(out var direct));

        Assert.Equal(
            [direct, earlier, null],
            new[] { "BG", "Text", "root" }.Select(name => CatalogueCodeHelper.FindInTree(root, name)));
    }

    [Fact]
    public void AHandlerThatRemovesItselfDoesNotDisturbTheSendInProgress()
    {
        var dispatcher = new EventDispatcher();
        string heard = "";
        dispatcher.RegisterEvent("e", Once);
        dispatcher.RegisterEvent("e", () => heard += "always ");

        // The first send runs both handlers, the second only the one that stayed, and an event
        // without handlers returns false. If the removal disturbed the running send, the first
        // "always" would be missing.
        Assert.Equal([true, true, false], new[] { "e", "e", "other" }.Select(dispatcher.SendEvent));
        Assert.Equal("once always always ", heard);

        void Once()
        {
            heard += "once ";
            dispatcher.UnregisterEvent("e", Once);
        }
    }

    [Fact]
    public void SmoothingDrawsBetweenTheLastTwoStepsAndLosesNoMotion()
    {
        var mover = Node.Spawn("Mover").With(new InterpolationController(), new InterpolatedTransform(), new SteadyMover());
        // Lets a few fixed steps pass first, since smoothing needs two positions to draw between.
        game.Step(5);
        for (int frame = 0; frame < 20; frame++)
        {
            float before = mover.Position.X;
            game.Step();
            // At one unit a second each frame must move by 1 / FrameRate, however the fixed steps
            // fall between frames.
            Assert.Equal(1f / game.FrameRate, mover.Position.X - before, tolerance: 1e-4f);
        }
    }

    /// <summary>
    /// Looks through the assemblies of these types for static fields that are neither const nor
    /// readonly. Run is exempt, so state that changes during a game belongs there; a new static
    /// field elsewhere fails this test by name.
    /// </summary>
    [Fact]
    public void NoStaticFieldCanCarryStateIntoTheNextRun()
    {
        var fields = new[] { typeof(World), typeof(Application), typeof(GameContent), typeof(GameBoot) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => type != typeof(Run) && !type.IsDefined(typeof(CompilerGeneratedAttribute))
                && type.Name != "BuildSettingsJson")
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic));

        Assert.Empty(
            fields.Where(field => !field.IsLiteral && !field.IsInitOnly).Select(field => $"{field.DeclaringType}.{field.Name}"));
    }

    private sealed class BlankPanel : Panel;

    /// <summary>
    /// Moves only in fixed steps, so any even motion from frame to frame comes from the smoothing.
    /// </summary>
    private sealed class SteadyMover : Component
    {
        protected override void FixedUpdate() => Node.Position += Vector3.UnitX * Time.Delta;
    }
}
