/*
 * Checks where widgets end up on the screen and how they are painted. The first two tests build
 * small trees under the overlay and compare their screen areas, measured from the bottom left
 * corner, with sums done by hand. The last one compares single pixels of a captured frame.
 */
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine.Tests;

public sealed class LayoutTests : WorldTest
{
    [Fact]
    public void AnchoredWidgetsFollowTheirParentsSize()
    {
        var card = Show(new Node("Card").Pinned(Anchor.BottomLeft, 100, 200, 400, 400).Holding(
            new Node("Inset").Stretched(left: 10, top: 20, right: 30, bottom: 40).Keep(out var inset).Holding(
                new Node("Corner").Pinned(Anchor.TopRight, -5, -5, 50, 50).Keep(out var corner))));
        // The card spans 100 to 500 across and 200 to 600 up. The insets leave 110 to 470 and 240
        // to 580, and the corner ends 5 inside that.
        AssertSpans(inset, 110, 240, 470, 580);
        AssertSpans(corner, 415, 525, 465, 575);

        card.Rect.Width = 600;

        // No frame is stepped in between: the area must follow the parent's new width as soon as
        // it is read.
        AssertSpans(corner, 615, 525, 665, 575);
    }

    [Fact]
    public void NestedGroupsSettleInOneFrameAndSkipInactiveChildren()
    {
        var row = new Node("Row").With(new StackLayout { Spacing = 10, Fit = Fit.Width | Fit.Height })
            .Holding(Enumerable.Range(0, 2).Select(_ => new Node("Cell").Sized(100, 100)));
        var column = Show(new Node("Column").Pinned(Anchor.TopLeft, 0, 0, 300, 0)
            .With(new StackLayout { IsVertical = true, Spacing = 20, Padding = new Vector2(5), Fit = Fit.Height })
            .Holding(row, new Node("Hidden").Sized(50, 500).Inactive(), new Node("Footer").Sized(50, 50).Keep(out var footer)));

        Step();

        // The row is 100 + 10 + 100 = 210 wide and centred in 300, so it starts at 45 and its
        // second cell at 155. Its top lies 5, the padding, below the screen's top at 1920.
        AssertSpans(row.Children[1], 155, 1815, 255, 1915);
        AssertSpans(footer, 125, 1745, 175, 1795);
        // 5 + 100 + 20 + 50 + 5; the inactive child adds neither its height nor a spacing.
        Assert.Equal(180, column.Rect.Height);
    }

    [Fact]
    public void WidgetsAreDrawnOverTheWorldUprightClippedAndFilled()
    {
        // Canvas y runs downwards, so this paints the lower half and leaves the upper one clear.
        var lower = new Sprite(new Vector2(100), canvas => canvas.DrawRect(0, 50, 100, 50, new SKPaint { Color = SKColors.Red }));
        Show(new Node("Window").Sized(100, 100).With(new Mask()).Holding(
            new Node("Bar").Sized(400, 400).With(new Image(lower) { Tint = SKColors.Black, FillAmount = 0.5f })));
        Put(new Node("Scenery").Scaled(4).With(new SpriteRenderer(lower)));
        Step();

        using var picture = Picture();

        // The points in turn: the bar's filled left half, its unfilled right half with the scenery
        // behind, a place outside the mask, and the sprite's clear upper half.
        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Red, SKColors.White],
            new[] { At(-25, -25), At(25, -25), At(-100, -25), At(-25, 25) }
                .Select(point => picture.GetPixel((int)point.X, Screen.Height - (int)point.Y)));
    }

    private static void AssertSpans(Node widget, float left, float bottom, float right, float top) =>
        Assert.Equal(new Area(new Vector2(left, bottom), new Vector2(right, top)), widget.Rect.ScreenArea);
}
