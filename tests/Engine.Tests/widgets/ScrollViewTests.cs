/*
 * Drives a scrolling list and its bar with strokes and wheel turns, stepping frames by hand. The
 * constructor builds a list 1000 high with content that is longer by Range, and a bar beside it.
 * Each test then reads the content's offset, which is 0 at the top and Range at the end.
 */
namespace Karvel.FriscaWinterGames.Engine.Tests;

public sealed class ScrollViewTests : WorldTest
{
    private const float Range = 4000;

    private readonly ScrollView list;

    public ScrollViewTests()
    {
        var handle = new Node("Handle").Stretched();
        var bar = new ScrollBar(handle) { IsVertical = true };
        list = new ScrollView(new Node("Content").Pinned(Anchor.Top, 0, 0, 600, 1000 + Range), bar);
        Show(new Node("List").Sized(600, 1000).With(new TouchArea(), new Mask(), list).Holding(list.Content));
        Show(new Node("Bar").Placed(Anchor.Center, 400, 0, 40, 1000).With(new TouchArea(), bar).Holding(handle));
        // Lets the layout settle before a test sends input.
        Step();
    }

    private float Scrolled => list.Content.Rect.AnchoredPosition.Y;

    [Fact]
    public void AFlickGlidesOnEvenWhileTheGameIsFrozenUntilAPressCatchesIt()
    {
        Time.Scale = 0;
        Stroke(At(0, 0), At(0, 40), At(0, 80), At(0, 120));
        Play(0.25f);
        // The finger covered just 120, so the rest is glide, made although the time scale is 0.
        Assert.InRange(Scrolled, 250, 1000);

        float caught = Scrolled;
        Stroke(At(0, 0));
        Play(1);
        Assert.Equal(caught, Scrolled);
    }

    [Fact]
    public void AListPulledPastItsEndOrShortenedSpringsBack()
    {
        Stroke(At(0, 0), At(0, -100), At(0, -200));
        Assert.True(Scrolled < 0);
        Play(2);
        Assert.Equal(0, Scrolled);

        // Zero is the end of the list, not its top. Shortening the content to 1500 then leaves
        // 1500 - 1000 = 500 to scroll.
        list.NormalizedPosition = 0;
        Assert.Equal(Range, Scrolled);
        list.Content.Rect.Height = 1500;
        Play(2);
        Assert.Equal(500, Scrolled);
    }

    [Fact]
    public void TheWheelScrollsTheListUnderThePointerEvenWithDraggingOff()
    {
        list.Vertical = false;
        Stroke(At(0, 0), At(0, 300));
        // The list reaches 300 to either side of the centre, so this turn misses it; the one at
        // the centre overshoots and must stop at the end.
        World.Input.Wheel(At(-500, 0), -1);
        Play(1);
        Assert.Equal(0, Scrolled);

        World.Input.Wheel(At(0, 0), -100);
        Play(1);
        Assert.Equal(Range, Scrolled, 1);
    }

    [Fact]
    public void DraggingTheBarScrollsInProportion()
    {
        // With a fifth of the content in view, a handle of 200 has 800 of the bar to travel, so a
        // pull of 400 is half the range.
        Stroke(At(400, 400), At(400, 200), At(400, 0));

        Assert.Equal(Range / 2, Scrolled, 1);
    }
}
