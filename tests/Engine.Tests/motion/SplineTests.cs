/*
 * Checks the geometry that motion along paths rests on: places on a segment as shares of its
 * length, a follower's position and direction on a closed loop, and curves evaluated between keys.
 * The expected values are worked out by hand from two fixed shapes, and no world or frame is
 * needed.
 */
using System.Numerics;

namespace Karvel.FriscaWinterGames.Engine.Tests;

public sealed class SplineTests
{
    // The handles crowd the curve's own parameter toward the start, so a place that is not measured by length shows.
    private static readonly SplineSegment Uneven = new(new(0, 0), new(0.1f, 0), new(0.2f, 0), new(10, 0));

    /// <summary>Eight along, then six up, then ten back: 24 units round.</summary>
    private static readonly ClosedSpline Triangle = new(
        SplineSegment.Straight(new(0, 0), new(8, 0)), SplineSegment.Straight(new(8, 0), new(8, 6)),
        SplineSegment.Straight(new(8, 6), new(0, 0)));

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

    /// <summary>
    /// Place 0.75 is 18 units round: 14 for the first two sides, then 4 of the 10 back, giving (8 -
    /// 3.2, 6 - 2.4). Places 1.25 and -0.25 wrap to 0.25 and 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 6, 0, 1)]
    [InlineData(0.75f, 4.8f, 3.6f, -0.8f)]
    [InlineData(1.25f, 6, 0, 1)]
    [InlineData(-0.25f, 4.8f, 3.6f, -0.8f)]
    public void AFollowerGoesRoundTheLoopEitherWay(float place, float x, float y, float directionX)
    {
        var follower = new Node("Runner").Add(new SplineFollower(Triangle));

        follower.RelativePosition = place;

        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), follower.Node.Position.XY()), 0.001f);
        Assert.Equal(directionX, follower.Direction.X, 0.001f);
    }

    /// <summary>
    /// From 2.4 units, a speed of -4 leads to -1.6, which wraps to 22.4 on the last side. The
    /// direction stays that of the loop, even when going backwards.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 4, 0, 1)]
    [InlineData(0.1f, -4, -0.8f, -0.6f)]
    [InlineData(0.1f, 0, 1, 0)]
    public void AFollowerForeseesItsDirectionAtItsSpeedAcrossTheLoopsEnd(float place, float speed, float x, float y)
    {
        var follower = new Node("Runner").Add(new SplineFollower(Triangle) { Speed = speed });
        follower.RelativePosition = place;

        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), follower.DirectionIn(1)), 0.001f);
    }

    [Theory]
    [InlineData(-1, 6)]
    [InlineData(50, 5)]
    [InlineData(110, 2)]
    [InlineData(500, 0)]
    public void ACurveIsStraightBetweenItsKeysAndLevelOutsideThem(float at, float value) =>
        Assert.Equal(value, new Curve((0, 6), (100, 4), (120, 0)).Evaluate(at), 0.001f);
}
