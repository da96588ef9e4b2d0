namespace Karvel.FriscaWinterGames.Content;

/// <summary>
/// The measures of the hill, which its colliders and its pictures share. The edge of the take-off table is the world's origin
/// and a unit is a metre.
/// </summary>
public static class JumpingHill
{
    /// <summary>Places on the <see cref="InRun"/>. The red zone takes about half a second.</summary>
    public const float StartBar = 4.5f, TakeOffLine = 50, RedZoneStart = 60.5f, RedZoneEnd = 70.5f, Edge = 72;

    /// <summary>Places on the <see cref="Ground"/>.</summary>
    public const float Knoll = 80, BrakingStart = 222, OutrunStart = 258;

    /// <summary>The turn of the line from the edge along which a jump is measured, in degrees.</summary>
    public const float MeasuringAngle = -31;

    /// <summary>The distance of a very good jump, marked in red.</summary>
    public const int CriticalPoint = 120;

    public static Slope InRun { get; } = Slope.To(Vector2.Zero, (0, 35), (34, 35), (64, 3), (Edge, 3));

    /// <summary>
    /// From beneath the tower to the end of the outrun. It steepens so that every jump, short or long, closes on it at about
    /// the same angle: the last ten metres, in which a landing press counts, then pass through all three ratings.
    /// </summary>
    public static Slope Ground { get; } = Slope.From(
        new Vector2(-79.8f, 0.3f),
        (0, 3), (Knoll - 10, 3), (Knoll, 10), (94, 21), (140, 31), (190, 37), (218, 37), (OutrunStart, 0), (340, 0));

    /// <summary>The place on the <see cref="Ground"/> where a jump of that length comes down.</summary>
    public static float PlaceOfDistance(float metres)
    {
        var (sin, cos) = float.SinCosPi(MeasuringAngle / 180);
        var direction = new Vector2(cos, sin);
        return Ground.PlaceLevelWith(direction * metres, direction);
    }
}
