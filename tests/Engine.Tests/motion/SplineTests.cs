using System.Numerics;

namespace Karvel.FriscaWinterGames.Engine.Tests;

public sealed class SplineTests
{
    // The handles crowd the curve's own parameter toward the start, so a place that is not measured by length shows.
    private static readonly SplineSegment Uneven = new(new(0, 0), new(0.1f, 0), new(0.2f, 0), new(10, 0));

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(2.5f, 0.25f)]
    [InlineData(7, 0.7f)]
    [InlineData(14, 1)]
    public void PlacesOnASegmentAreSharesOfItsLength(float x, float share)
    {
        Assert.Equal(share, Uneven.NearestShare(new Vector2(x, 4)), 0.001f);
        Assert.Equal(share * 10, Uneven.PositionAt(share).X, 0.001f);
    }

    [Theory]
    [InlineData(0.25f, 6, 0, 1)]
    [InlineData(0.75f, 4.8f, 3.6f, -0.8f)]
    [InlineData(1.25f, 6, 0, 1)]
    [InlineData(-0.25f, 4.8f, 3.6f, -0.8f)]
    public void AFollowerGoesRoundTheLoopEitherWay(float place, float x, float y, float directionX)
    {
        Vector2 a = new(0, 0), b = new(8, 0), c = new(8, 6);
        var triangle = new ClosedSpline(SplineSegment.Straight(a, b), SplineSegment.Straight(b, c), SplineSegment.Straight(c, a));
        var follower = new Node("Runner").Add(new SplineFollower(triangle));

        follower.RelativePosition = place;

        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), follower.Node.Position.XY()), 0.001f);
        Assert.Equal(directionX, follower.Direction.X, 0.001f);
    }

    [Theory]
    [InlineData(-1, 6)]
    [InlineData(50, 5)]
    [InlineData(110, 2)]
    [InlineData(500, 0)]
    public void ACurveIsStraightBetweenItsKeysAndLevelOutsideThem(float at, float value) =>
        Assert.Equal(value, new Curve((0, 6), (100, 4), (120, 0)).Evaluate(at), 0.001f);
}
