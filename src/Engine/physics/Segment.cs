namespace Karvel.FriscaWinterGames.Engine;

/// <summary>A straight stretch between two points.</summary>
internal readonly record struct Segment(Vector2 From, Vector2 To)
{
    /// <summary>
    /// Lets a crossing count a hair beyond the other's ends, so that nothing slips through the joint of two segments.
    /// </summary>
    private const float JointAllowance = 1e-4f;

    /// <summary>How far along this segment, 0 to 1, the other one crosses it.</summary>
    public float? Crossing(Segment other)
    {
        Vector2 own = To - From, theirs = other.To - other.From, between = other.From - From;
        float skew = Vector2.Cross(own, theirs);
        float along = Vector2.Cross(between, theirs) / skew, alongOther = Vector2.Cross(between, own) / skew;
        return along is >= 0 and <= 1 && alongOther is >= -JointAllowance and <= 1 + JointAllowance ? along : null;
    }
}
