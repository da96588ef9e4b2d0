/*
 * Sends simulated presses and releases through the world's input and checks which widgets report a
 * click. Each test shows a small tree of nodes, strokes the pointer over chosen points and
 * compares the shared Happened log, to which click listeners and probes append, with what it
 * expects. An Expect accounts for the entries logged since the one before, so the order of strokes
 * and checks matters.
 */
namespace Karvel.FriscaWinterGames.Engine.Tests;

public sealed class PointerTests : WorldTest
{
    [Fact]
    public void AClickGoesToTheTopmostWidgetOrItsNearestHandlingAncestor()
    {
        // Sizes are centred on the origin, so the widgets reach 100, 200 and 400 units to the
        // side. The stroke at 0 lands on Icon, which has no button, and climbs to "over"; 150
        // gives "under", 300 gives "card" and 500 misses.
        Show(Button("card").Sized(800, 800).Holding(
            Button("under").Sized(400, 400),
            Button("over").Sized(200, 200).Holding(new Node("Icon").Sized(50, 50).With(new TouchArea())),
            Button("hidden").Stretched().Inactive(),
            new Node("Decoration").Stretched().With(new Image())));
        // The veil takes touches but has no button on it or above it, so it swallows the click
        // instead of letting it through.
        var veil = Show(new Node("Veil").Stretched().With(new TouchArea()));

        Stroke(At(0, 0));
        Expect();

        veil.IsActive = false;
        foreach (float x in new[] { 0, 150, 300, 500 })
            Stroke(At(x, 0));
        Expect("over", "under", "card");
    }

    [Fact]
    public void HitsFollowMasksTransformsAndCanvasOrder()
    {
        Show(new Node("Raised").Stretched().With(new Canvas { Order = 1 }).Holding(Button("raised").Sized(20, 20)));
        // Scaled and turned, the bar is 100 wide and 2000 tall, cut by the mask to 300 either way.
        // Thus (45, 250) hits, (250, 0) misses the bar and (0, 350) is masked off.
        Show(new Node("Window").Sized(600, 600).With(new Mask()).Holding(Button("bar").Sized(1000, 50).Scaled(2).Turned(90)));

        foreach (var point in new[] { At(0, 0), At(45, 250), At(250, 0), At(0, 350) })
            Stroke(point);

        Expect("raised", "bar");
    }

    [Fact]
    public void ADragThatScrollsCancelsTheClickButAWobbleDoesNot()
    {
        var content = new Node("Content").Pinned(Anchor.Top, 0, 0, 600, 3000).Holding(Button("row").Stretched());
        Show(new Node("List").Sized(600, 600).With(new Mask(), new ScrollView(content)).Holding(content));

        Stroke(At(0, 0), At(4, 8));
        Expect("row");
        Assert.Equal(0, content.Rect.AnchoredPosition.Y);

        // The pointer ends 5 units from its start, nearer than the wobble above, yet the scroll in
        // between has already cancelled the click.
        Stroke(At(0, 0), At(0, 100), At(0, 5));
        Expect();
    }

    [Fact]
    public void OnlyAReleaseOverTheLivePressedWidgetIsAClick()
    {
        var button = Show(Button("button").Sized(400, 400));

        Stroke(At(0, 0), At(500, 0));
        Stroke(At(500, 0), At(0, 0));
        Expect();
        Stroke(At(-150, 0), At(150, 0));
        Expect("button");

        World.Input.Press(At(0, 0));
        Step();
        button.Destroy();
        World.Input.Release(At(0, 0));
        Step();
        Expect();
    }

    [Fact]
    public void APressAndReleaseWithinOneFrameAreBothSeen()
    {
        Root.Add(Probe.On("update", () => Happened.Add($"{Input.WasPressed} {Input.IsHeld} {Input.WasReleased}")));

        World.Input.Press(At(0, 0));
        // Both calls come before a frame has run, so the release has to be held back one frame for
        // the press to be seen as held.
        World.Input.Release(At(0, 0));
        Play(3 * Frame);

        Expect("True True False", "False False True", "False False False");
    }

    [Fact]
    public void GoingToTheBackgroundLetsGoOfThePointerWithoutAClick()
    {
        Show(Button("button").Stretched().With(Probe.On("background", () => Happened.Add("background"))));
        World.Input.Press(At(0, 0));
        Step();

        World.SetBackground(true);
        World.SetBackground(false);
        Step();

        Expect("background");
        Assert.Equal((false, true), (Input.IsHeld, Input.WasReleased));
    }

    [Fact]
    public void AToggleHasFlippedWhenClickListenersRunAndAGroupKeepsOneOn()
    {
        var group = Overlay.Add(new ToggleGroup());
        Toggle left = new() { Group = group, IsOn = true }, right = new() { Group = group }, lone = new();
        foreach (var (toggle, x) in new[] { (left, -200), (right, 0), (lone, 200) })
        {
            // The listener sits on a Button beside the toggle and logs all three states, so a
            // click reported before the flip would show the old ones.
            Show(new Node("Toggle").Placed(Anchor.Center, x, 0, 100, 100).With(new TouchArea(), toggle))
                .Add(new Button()).Clicked += () => Happened.Add($"{left.IsOn} {right.IsOn} {lone.IsOn}");
        }

        foreach (float x in new[] { 0, 0, 200, 200 })
            Stroke(At(x, 0));

        Expect("False True False", "False True False", "False True True", "False True False");
    }

    private Node Button(string name)
    {
        var button = new Button();
        button.Clicked += () => Happened.Add(name);
        return new Node(name).With(new TouchArea(), button);
    }
}
