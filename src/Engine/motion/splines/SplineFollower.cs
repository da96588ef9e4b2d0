namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Carries its node round a closed spline, without turning it.</summary>
public sealed class SplineFollower(ClosedSpline spline) : Component
{
    /// <summary>World units per second; negative is backwards.</summary>
    public float Speed { get; set; }

    /// <summary>The share of the loop that lies behind the node. Setting it moves the node at once.</summary>
    public float RelativePosition
    {
        get;
        set
        {
            field = value - MathF.Floor(value);
            var (segment, share) = spline.Locate(field);
            Node.Position = segment.PositionAt(share).WithZ(Node.Position.Z);
            Direction = segment.DirectionAt(share);
        }
    }

    /// <summary>The unit vector along the spline where the node is.</summary>
    public Vector2 Direction { get; private set; }

    /// <summary>The unit vector along the spline where the node will be in so many seconds, if its speed holds.</summary>
    public Vector2 DirectionIn(float seconds)
    {
        float ahead = RelativePosition + Speed * seconds / spline.Length;
        var (segment, share) = spline.Locate(ahead - MathF.Floor(ahead));
        return segment.DirectionAt(share);
    }

    internal override void Animate() => RelativePosition += Speed * Time.Delta / spline.Length;
}
