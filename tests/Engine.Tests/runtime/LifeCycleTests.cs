/*
 * Follows nodes and components from creation to destruction, through activation, scene loading,
 * instantiation and the end of a run. Probes and the nodes made by Reporter log their hooks to
 * Happened, and Expect checks them in order. Checks placed before a step show what happens within
 * the call itself, those after it what waits for the frame.
 */
namespace Karvel.FriscaWinterGames.Engine.Tests;

public sealed class LifeCycleTests : WorldTest
{
    [Fact]
    public void AComponentIsCreatedWhenFirstActiveAndStartedOnce()
    {
        var parent = Put(new Node("Parent").Inactive().Holding(new Node("Child").With(new Probe(Happened.Add))));
        World.Step(0);
        Expect();

        // Creation and enabling happen inside this assignment, before a frame runs; start waits
        // for the next step and is not repeated after a later deactivation.
        parent.IsActive = true;
        Expect("create", "enable");
        World.Step(0);
        Expect("start", "update", "late");

        parent.IsActive = false;
        World.Step(0);
        parent.IsActive = true;
        World.Step(0);
        Expect("disable", "enable", "update", "late");

        // The whole subtree counts as destroyed and is disabled at once, but the destroy hook and
        // the removal from Root wait for the frame.
        parent.Destroy();
        Assert.True(parent.Children[0].IsDestroyed);
        Expect("disable");
        World.Step(0);
        Expect("destroy");
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void ASceneLoadsInALaterFrameAndStartsAfterItsNotice()
    {
        World.Catalogue.AddScene("Second", () => [Reporter("a").Holding(Reporter("b")), Reporter("c")]);
        World.SceneLoaded += scene => Happened.Add($"loaded {scene.Name}");

        Assets.LoadScene("Second", _ => Happened.Add("done"));
        Assets.LoadScene("Missing", scene => Happened.Add($"missing is null: {scene is null}"));
        // Nothing has been logged yet: even a scene that does not exist answers through its
        // callback in a later frame, with null.
        Expect();
        Step();

        Expect("create a", "create b", "create c", "loaded Second", "done", "missing is null: True",
            "start a", "start b", "start c");
    }

    [Fact]
    public void AnInstanceIsCreatedBeforeItsCallbackUnlessItsParentIsGone()
    {
        World.Catalogue.AddTemplate("Row", () => Reporter("row"));
        var doomed = Put(new Node("Doomed"));

        Assets.Instantiate("Row", Root, row => Happened.Add($"got {row}"));
        Assets.Instantiate("Row", doomed, row => Happened.Add($"orphan is null: {row is null}"));
        // The parent goes after the request but before the frame that serves it, so the callback
        // gets null and no second row is created.
        doomed.Destroy();
        Step();

        Expect("create row", "got Root/Row(Instance)", "orphan is null: True", "start row");
    }

    [Fact]
    public void AChildThatReordersItselfWhileBeingCreatedCostsNoSiblingItsCreation()
    {
        var first = new Node("First");
        // Moving itself changes the parent's list of children while that list is being walked for
        // creation, which could make the walk skip a sibling.
        first.Add(Probe.On("create", first.MoveToFront));

        Put(new Node("Parent").Holding(first, Reporter("second")));

        Expect("create second");
    }

    [Fact]
    public void UnloadingASceneInMidFrameCostsNoOtherComponentItsUpdate()
    {
        World.Catalogue.AddScene("Second", () => [new Node("Old").With(new Mask(), new Mask())]);
        // The first probe removes the scene's two masks while updates are being run; the second
        // probe must still get its turn.
        Assets.LoadScene("Second", scene => Root.With(
            Probe.On("update", () => Assets.UnloadScene(scene!)), Probe.On("update", () => Happened.Add("update"))));

        Step();

        Expect("update");
        Assert.Single(World.Scenes);
    }

    [Fact]
    public void ANodeGivenToADestroyedParentGoesWithIt()
    {
        // Counted before the child is added, so an equal count at the end shows that its mask has
        // gone too.
        int before = World.ComponentCount;
        var child = Put(new Node("Child").With(new Mask()));
        var parent = Put(new Node("Parent"));

        parent.Destroy();
        child.SetParent(parent);
        Step();

        Assert.True(child.IsDestroyed);
        Assert.Equal(before, World.ComponentCount);
    }

    [Fact]
    public void QuittingIsAnnouncedBeforeAnythingIsDestroyedAndANewRunStartsEmpty()
    {
        // The list belongs to the run, so after Boot has ended this run and begun another, the
        // same request gives an empty one.
        Run.Single<List<int>>().Add(1);
        Node.Spawn("Manager").Add(Probe.On("destroy", () => Happened.Add("destroy")));
        World.Quitting += () => Happened.Add("quitting");

        Boot();

        Expect("quitting", "destroy");
        Assert.Empty(Run.Single<List<int>>());
    }

    private Node Reporter(string name) => new Node(name).With(
        Probe.On("create", () => Happened.Add($"create {name}")), Probe.On("start", () => Happened.Add($"start {name}")));
}
