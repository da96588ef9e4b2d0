namespace Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

/// <summary>
/// The alpine course. It turns the skier's position into metres, and finds the way back between the lines after a hit.
/// </summary>
public sealed class AlpineSkingGridMap : Panel
{
    /// <summary>The physics layer of the course's lines.</summary>
    public const int LineLayer = 16;
    public const int LineMask = 1 << LineLayer;

    /// <summary>The start, in the course's own coordinates.</summary>
    public static readonly Vector2 begin = new(-1, 5.4f);

    private const float ProbeLength = 1000;

    private Masked<int> length;

    /// <summary>World units per metre.</summary>
    private float rate;

    public static AlpineSkingGridMap Instance => Run.Get<AlpineSkingGridMap>();

    /// <summary>The course's length in metres.</summary>
    public int all_dis => length;

    public float GetRealDistance(Node role, float roleSizeY) =>
        rate == 0 ? 0 : Math.Min(all_dis, (roleSizeY / 2 + Vector2.Distance(begin, role.LocalPosition.XY())) / rate);

    /// <summary>The x midway between the lines at the skier's height. It also points the skier the way the course runs.</summary>
    public float GetHitCenterPos()
    {
        var skier = AlpineSkingRoleManager.Instance;
        skier.dir = DirectionOfNearLine(skier) ?? skier.dir;

        var wayBack = new Vector2(skier.hitPos.X + 1.5f * skier.moveDir.Direction().X, skier.Node.Position.Y);
        return Probe(wayBack) is { } lines ? (lines.Left + lines.Right) / 2 : skier.hitPos.X;
    }

    protected override void OnCreate()
    {
        RegisterAs<AlpineSkingGridMap>();
        InitMapScaleRate();
    }

    /// <summary>Samples the nearer line at four heights about the skis; null when a line is missing there.</summary>
    private static int? DirectionOfNearLine(AlpineSkingRoleManager skier)
    {
        Vector2 shoe = skier.shoe.Position.XY(), foot = skier.foot.Position.XY();
        if ((Probe(new Vector2(foot.X - 0.3f * skier.dir, shoe.Y)) ?? Probe(shoe)) is not { } around)
            return null;

        bool isLeft = Math.Abs(shoe.X - around.Left) < Math.Abs(shoe.X - around.Right);
        float atShoe = isLeft ? around.Left : around.Right;
        if (LineFrom(0.5f, foot.Y) is not { } atFoot)
            return null;

        int direction = atShoe < atFoot ? 1 : -1;
        if (LineFrom(1, shoe.Y + 0.15f) is not { } above || LineFrom(1.5f, foot.Y - 0.15f) is not { } below)
            return direction;

        // At a corner the stretch below decides, unless the line leans outward both above and below.
        int upper = Math.Sign(atShoe - above), lower = Math.Sign(below - atFoot), outward = isLeft ? -1 : 1;
        return upper == 0 || lower == 0 || (upper == outward && lower == outward) ? direction : lower;

        float? LineFrom(float inward, float y) => Probe(new Vector2(atShoe + (isLeft ? inward : -inward), y)) is { } lines
            ? isLeft ? lines.Left : lines.Right
            : null;
    }

    /// <summary>The x of the nearest line at either side of a point; null unless there is one at both.</summary>
    private static (float Left, float Right)? Probe(Vector2 origin) =>
        Physics.Cast(origin, -Vector2.UnitX, ProbeLength, LineMask) is { } left
        && Physics.Cast(origin, Vector2.UnitX, ProbeLength, LineMask) is { } right
            ? (left.Point.X, right.Point.X)
            : null;

    private void InitMapScaleRate()
    {
        length = BG_vitality.Of(GameType.AlpineSking)!.f_distance;
        rate = Vector2.Distance(begin, Element("End").LocalPosition.XY()) / all_dis;
    }
}
