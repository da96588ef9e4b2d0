/*
 * Plays tweens, sequences, animators and sprite animations for set lengths of time and checks the
 * values they leave on nodes and the callbacks they run. Put places a node in the world, Play
 * advances time, and callbacks append to the shared Happened log that Expect compares.
 */
namespace Karvel.FriscaWinterGames.Engine.Tests;

public sealed class MotionTests : WorldTest
{
    [Fact]
    public void ATweenEasesOutEndsExactlyAndCompletesOnlyIfNotStopped()
    {
        Node moved = Put(new Node("Moved").At(2, 0)), stopped = Put(new Node("Stopped"));
        moved.MoveTo(new Vector3(6, 0, 0), 1).Then(() => Happened.Add("moved"));
        stopped.FadeTo(0, 1).Eased(Ease.Linear).Then(() => Happened.Add("faded"));

        Play(0.5f);
        // Three quarters of the way from 2 to 6 at half time, since the default easing is fast
        // first; a linear tween would be at 4.
        Assert.Equal(5, moved.Position.X, 3);
        stopped.StopTweens();
        Play(1);

        Assert.Equal((6, 0.5f), (moved.Position.X, stopped.Opacity));
        Expect("moved");
    }

    /// <summary>
    /// After 1.25 laps of 0 to 8, a tween without a loop rests at 8, a restarted one is a quarter
    /// in at 2, and one on its way back has come down to 6.
    /// </summary>
    [Theory]
    [InlineData(TweenLoop.None, 8)]
    [InlineData(TweenLoop.Restart, 2)]
    [InlineData(TweenLoop.BackAndForth, 6)]
    public void ATweenGoesOnAsItsLoopSays(TweenLoop loop, float expected)
    {
        float value = 0;
        Root.TweenValue(0, 8, 1, it => value = it).Eased(Ease.Linear).Looping(loop);

        Play(1.25f);

        Assert.Equal(expected, value, 3);
    }

    [Fact]
    public void EachPartOfASequenceStartsFromWhereTheLastEnded()
    {
        var node = Put(new Node("Toast"));
        // The moves run from 0 to 0.3 and 0.3 to 0.7, the fade from 0.6 to 0.9. All are built
        // while the node is at the origin, so the second move must read its start when its turn
        // comes; otherwise x would be 2 at 0.5 seconds, not 4.
        new Sequence(node)
            .Append(node.MoveTo(new Vector3(4, 0, 0), 0.3f).Then(() => Happened.Add("first")))
            .Append(node.MoveTo(new Vector3(4, 8, 0), 0.4f).Eased(Ease.Linear))
            .Insert(0.6f, node.FadeTo(0, 0.3f))
            .Then(() => Happened.Add("all"));

        Play(0.5f);
        Assert.Equal(0, Vector3.Distance(new Vector3(4, 4, 0), node.Position), 3);
        Assert.Equal(1, node.Opacity);
        Expect("first");

        Play(1);
        Assert.Equal((8, 0), (node.Position.Y, node.Opacity));
        Expect("all");
    }

    [Theory]
    [InlineData(false, "start middle end")]
    [InlineData(true, "start middle end start middle end start")]
    public void AnAnimatorRaisesEachEventOncePerLapAndStartsOverWhenActivated(bool loops, string expected)
    {
        var clip = new AnimationClip(0.9f, (node, t) => node.Opacity = t)
        {
            Loops = loops,
            Events = [Event(0, "start"), Event(0.45f, "middle"), Event(0.9f, "end")],
        };
        var node = Put(new Node("Countdown").With(new Animator(clip)));

        Play(2);
        // Two seconds hold two laps of 0.9 and the beginning of a third, hence the extra "start".
        // Both sides are sorted, so this checks how often events are raised and not their order.
        Assert.Equal(expected.Split(' ').Order(), Happened.Order());

        node.IsActive = false;
        node.IsActive = true;
        Assert.Equal(0, node.Opacity);

        AnimationEvent Event(float time, string name) => new(time, _ => Happened.Add(name));
    }

    [Fact]
    public void FrameAnimationSkipsNoEventAndHoldsAtItsStopFrame()
    {
        Sprite[] frames = [.. Enumerable.Range(0, 4).Select(_ => new Sprite(Vector2.One, _ => { }))];
        var animator = new SpriteAnimator(new SpriteClip("Fall", 200, frames), new SpriteClip("Rise", 200, frames));
        var renderer = Put(new Node("Athlete").With(new SpriteRenderer(), animator)).Get<SpriteRenderer>();
        animator.AddFrameEvent("Fall", 1, () => Happened.Add("thud"));
        // The listener changes the clip while the animator is still handling the end of the old
        // one. StopAtFrame follows Play so that it applies to "Rise".
        animator.AddEndEvent("Fall", () =>
        {
            animator.Play("Rise");
            animator.StopAtFrame(2);
        });
        animator.Stopped += () => Happened.Add("stopped");

        animator.Play("Fall");
        Play(1);

        Expect("thud", "stopped");
        // Both clips share the same sprites, so the sprite alone could not tell which one is held.
        Assert.Equal("Rise", animator.Clip?.Name);
        Assert.Same(frames[2], renderer.Sprite);
    }

    [Theory]
    [InlineData("Jump")] // not among the clips
    [InlineData("Empty")] // without frames
    public void AnAnimatorRefusesAClipFollowedByOneThatCannotBePlayed(string followedBy)
    {
        Sprite[] frames = [new(Vector2.One, _ => { })];
        SpriteClip[] clips = [new SpriteClip("Run", 8, frames) { FollowedBy = [followedBy] }, new SpriteClip("Empty", 8, [])];
        // For "Jump" the list is cut to "Run", leaving the follower unknown; for "Empty" both
        // clips are passed, so it is found but has no frames.
        var error = Assert.Throws<ArgumentException>(
            () => new SpriteAnimator(followedBy == "Empty" ? clips : clips[..1]));
        Assert.Contains(followedBy, error.Message);
    }
}
