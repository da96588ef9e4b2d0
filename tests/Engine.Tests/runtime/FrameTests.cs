/*
 * Pins down what one frame of the world does: the order of its stages, how it treats paused or
 * stalled time, when routines and tweens end, and how it survives callbacks that throw. Probes log
 * their hooks to the shared Happened list, World.Step runs one frame of a given length, and Play
 * runs frames for a span of time.
 */
namespace Karvel.FriscaWinterGames.Engine.Tests;

public sealed class FrameTests : WorldTest
{
    [Fact]
    public void AFrameRunsItsStagesInOrder()
    {
        var probe = Root.Add(new Probe(Happened.Add));
        Show(new Node("Button").Stretched().With(new TouchArea())).Add(new Button()).Clicked += () => Happened.Add("click");
        World.Input.Press(Screen.Center);
        // This first frame gets the press and the probe's creation and start out of the way, so
        // that the log cleared below holds the second frame alone.
        World.Step(0);

        World.Input.Release(Screen.Center);
        Put(new Node("Doomed").With(Probe.On("destroy", () => Happened.Add("destruction")))).Destroy();
        probe.After(Wait.EndOfFrame, () => Happened.Add("end of frame"));
        probe.After(Wait.NextFrame, () => Happened.Add("routine"));
        Root.TweenValue(0, 1, 1, _ => Happened.Add("tween"));
        Happened.Clear();
        // Two and a half fixed steps give two "fixed" entries. The node destroyed before the frame
        // still logs its destruction last, after drawing and the end-of-frame routine.
        World.Step(2.5f * Time.FixedStep, () => Happened.Add("draw"));

        Expect("click", "fixed", "fixed", "update", "tween", "routine", "late", "draw", "end of frame", "destruction");
    }

    [Fact]
    public void AtTimeScaleZeroOnlyUpdatesAndRealTimeGoOn()
    {
        var probe = Root.Add(new Probe(Happened.Add));
        probe.After(Wait.Seconds(0.5f), () => Happened.Add("game time"));
        probe.After(Wait.RealSeconds(0.5f), () => Happened.Add("real time"));
        Root.FadeTo(0, 0.5f);
        Overlay.FadeTo(0, 0.5f).InRealTime();

        Time.Scale = 0;
        Play(1);

        Assert.Equal(["create", "enable", "start", "update", "late", "real time"], Happened.Distinct());
        Assert.Equal((0, Frame), (Time.Delta, Time.UnscaledDelta));
        Assert.Equal((1, 0), (Root.Opacity, Overlay.Opacity));

        Time.Scale = 1;
        Play(0.5f);
        Assert.Contains("game time", Happened);
        // Half a second holds 25 fixed steps of 0.02, so the second spent at scale zero has left
        // no steps to catch up on.
        Assert.Equal(25, Happened.Count(hook => hook == "fixed"));
    }

    [Fact]
    public void AStallIsAShortStepOfGameTime()
    {
        Root.Add(Probe.On("fixed", () => Happened.Add("fixed")));

        World.Step(30);

        // The stall of 30 seconds is cut to about a tenth for game time, which also bounds the
        // fixed steps; the unscaled time keeps its full length.
        Assert.InRange(Time.Delta, 0.01, 0.11);
        Assert.InRange(Happened.Count, 1, 5);
        Assert.Equal(30, Time.UnscaledDelta);
    }

    [Fact]
    public void RoutinesEndWithTheirOwnerAndTweensWithTheirTarget()
    {
        Node destroyed = Busy("destroyed"), hidden = Busy("hidden");
        Busy("kept");
        Step();

        destroyed.Destroy();
        // Switching a node off and on again ends its routine for good, but its tween, which
        // belongs to the node itself, runs to its end.
        hidden.IsActive = false;
        hidden.IsActive = true;
        Play(2);

        Expect("tween of hidden", "tween of kept", "routine of kept");

        Node Busy(string name)
        {
            var node = Put(new Node(name));
            // The mask is there merely as a component to own the routine.
            node.Add(new Mask()).After(Wait.Seconds(1), () => Happened.Add($"routine of {name}"));
            node.ScaleTo(2, 1).Then(() => Happened.Add($"tween of {name}"));
            return node;
        }
    }

    [Fact]
    public void AThrowingCallbackIsReportedOnceAndTheFrameGoesOn()
    {
        var probe = Root.Add(Probe.On("start", () => Throw("start")));
        probe.After(Wait.NextFrame, () => Throw("routine"));
        Root.TweenValue(0, 1, 1, _ => Throw("tween"));
        World.NextFrame(() => Throw("load"));
        Root.Add(Probe.On("late", () => Happened.Add("late")));

        Step();
        Step();

        Expect("late", "late");
        // The tween would throw again in the second frame, so a single report shows that it was
        // dropped after the first.
        Assert.Equal(["load", "start", "tween", "routine"], Faults.Select(fault => fault.Message));
        Faults.Clear();

        static void Throw(string where) => throw new InvalidOperationException(where);
    }
}
