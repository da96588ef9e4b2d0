namespace Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

/// <summary>The track: it counts the laps and turns the skater's place on the path into metres raced.</summary>
/// <param name="path">The skater's path, which has exactly <see cref="AllCircleNum"/> segments.</param>
public sealed class SpeedSkatingCircleMap(ClosedSpline path) : Component
{
    /// <summary>Path units from where the skater stands to the line at which the race starts and ends.</summary>
    public const float RunUp = 1;

    private readonly SplineSegment _startSeg = path.Segments[0];
    private int lastLoopTime = 1;

    /// <summary>Path units to a metre.</summary>
    private float rate;

    public static SpeedSkatingCircleMap Instance => Run.Get<SpeedSkatingCircleMap>();

    /// <summary>The length of the race in metres.</summary>
    public Masked<int> all_dis { get; private set; }

    /// <summary>The laps of a race, and also the segments of a lap.</summary>
    public Masked<int> AllCircleNum { get; set; } = 5;

    /// <summary>One lap in path units.</summary>
    private float circle_dis => path.Length;

    private static SpeedSkatingRoleManager Skater => SpeedSkatingRoleManager.Instance;

    public void InitMapScaleRate()
    {
        all_dis = BG_vitality.Of(GameType.SpeedSkating)!.f_distance;
        rate = circle_dis * AllCircleNum / all_dis;
    }

    /// <summary>The skater is back at the start without having skated there, which is no lap.</summary>
    public void ResetLap() => lastLoopTime = 1;

    /// <summary>The metres raced, up to <see cref="all_dis"/>. Laps are counted by asking in every frame of the race.</summary>
    public float GetRealDistance()
    {
        float covered = Math.Max(0, CountLength() + circle_dis * Skater.cirCleNum - RunUp);
        return Math.Min(rate == 0 ? covered : covered / rate, all_dis);
    }

    protected override void OnCreate()
    {
        RegisterAs<SpeedSkatingCircleMap>();
        InitMapScaleRate();
    }

    /// <summary>Path units into the present lap.</summary>
    private float CountLength()
    {
        var (end, share) = FindEndSegement(Skater.Node.Position.XY());
        float length = share * end.Length;
        int segments = 1;
        for (var segment = _startSeg; segment != end; segment = path.After(segment), segments++)
            length += segment.Length;

        if (segments == 1 && lastLoopTime == AllCircleNum)
            Skater.cirCleNum += 1;
        lastLoopTime = segments;
        return length;
    }

    private (SplineSegment Segment, float Share) FindEndSegement(Vector2 position)
    {
        var nearest = (_startSeg, 0f);
        float least = float.MaxValue;
        for (int i = 0; i < path.Segments.Count; i++)
        {
            var segment = path.Segments[i];
            float share = segment.NearestShare(position), gap = Vector2.Distance(position, segment.PositionAt(share));
            if (gap < least)
                (nearest, least) = ((segment, share), gap);
        }

        return nearest;
    }
}
