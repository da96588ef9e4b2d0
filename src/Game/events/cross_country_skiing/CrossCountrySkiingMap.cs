namespace Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;

/// <summary>
/// The cross-country course. It turns the skier's position into metres, and remembers what an attempt has taken off
/// it.
/// </summary>
/// <param name="guideMarker">The point at whose height the guide shows its first hint.</param>
/// <param name="reach">World units from the middle of the course that the skier can go to either side.</param>
public sealed class CrossCountrySkiingMap(Node guideMarker, float reach) : Panel
{
    /// <summary>World units that <see cref="GetHitCenterPos"/> looks to either side.</summary>
    private const float ProbeLength = 10;

    private readonly List<Node> hitObjList = [];
    private Masked<int> length;
    private Vector2 begin;

    /// <summary>World units per metre.</summary>
    private float rate;

    public static CrossCountrySkiingMap Instance => Run.Get<CrossCountrySkiingMap>();

    /// <summary>The course's length in metres.</summary>
    public int all_dis => length;

    public Node guideGo => guideMarker;

    /// <summary>World units from the middle of the course to the farthest that the skier may go to either side.</summary>
    public float Reach => reach;

    private static Node Skier => CrossCountrySkiingRoleManager.Instance.Node;

    /// <summary>The metres from the start, in a straight line, and at most the course's length.</summary>
    public float GetRealDistance(Node role) => GetRealDistance(GetLocalDis(role));

    /// <param name="dis">In world units.</param>
    public float GetRealDistance(float dis) => rate == 0 ? 0 : Math.Min(dis / rate, all_dis);

    public float GetLocalDis(Node role) => Vector2.Distance(begin, role.LocalPosition.XY());

    /// <summary>Notes a flag or an obstacle that is being hidden, for <see cref="Render"/>.</summary>
    public void HideObj(Node go) => hitObjList.Add(go);

    /// <summary>Brings back every flag and obstacle.</summary>
    public void Render()
    {
        hitObjList.ForEach(go => go.IsActive = true);
        hitObjList.Clear();
    }

    /// <summary>Puts the start marker just behind the skier.</summary>
    public void AdaptRolePos()
    {
        var marker = Element("Begin");
        marker.Position = new Vector3(marker.Position.X, Skier.Position.Y + 1, 0);
    }

    /// <summary>The x midway between the nearest things at either side of the skier; 0 unless there is one at both.</summary>
    public float GetHitCenterPos() => (NearestX(-Vector2.UnitX) + NearestX(Vector2.UnitX)) / 2 ?? 0;

    protected override void OnCreate() => RegisterAs<CrossCountrySkiingMap>();

    // The skier comes earlier in the scene, and so stands at the start by now.
    protected override void OnStart()
    {
        begin = Skier.Position.XY();
        InitMapScaleRate();
    }

    private static float? NearestX(Vector2 direction)
    {
        List<RayHit> hits = [];
        Physics.CastAll(Skier.Position.XY(), direction, ProbeLength, Physics.AllLayers, hits);
        return hits.Where(hit => hit.Collider.Node != Skier).Select(hit => (float?)hit.Point.X).FirstOrDefault();
    }

    private void InitMapScaleRate()
    {
        length = BG_vitality.Of(GameType.CrossCountrySkiing)!.f_distance;
        rate = Vector2.Distance(begin, Element("End").LocalPosition.XY()) / all_dis;
    }
}
