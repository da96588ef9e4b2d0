namespace Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

// Crossing a line of the course, and the two seconds in which the skier blinks and is put back.
public sealed partial class AlpineSkingRoleManager
{
    /// <summary>Seconds of one fade of the blinking.</summary>
    private const float Blink = 0.3f;

    /// <summary>Seconds for which the skier stays unseen after being put back.</summary>
    private const float Unseen = 0.2f;

    private const int PoisedFrame = 1;

    private readonly List<RayHit> hits = [];
    private Vector2 lastFramPos1, lastFramPos2;

    /// <summary>Where the last crossing was found.</summary>
    public Vector2 hitPos { get; private set; }

    /// <summary>From a ski tip back to where it was a frame earlier.</summary>
    public Vector2 moveDir { get; private set; }

    public Node shoe => Element("shoe");

    public Node foot => Element("foot");

    private Vector2 point1 => Element("point1").Position.XY();

    private Vector2 point2 => Element("point2").Position.XY();

    public void ContinueHurt() => GoCenter();

    private void NoteTips() => (lastFramPos1, lastFramPos2) = (point1, point2);

    private void WatchForLines()
    {
        // Both tips are always cast: the second one's findings are those that the course goes by.
        if (TryRayCast(point1, lastFramPos1) | TryRayCast(point2, lastFramPos2))
            HitBlocks();
    }

    private bool TryRayCast(Vector2 point, Vector2 lastFramPos)
    {
        moveDir = lastFramPos - point;
        Physics.CastAll(point, moveDir, moveDir.Length(), AlpineSkingGridMap.LineMask, hits);
        if (hits.Count > 0)
            hitPos = hits[^1].Point;
        return hits.Count > 0;
    }

    private void HitBlocks()
    {
        Stage.RoleHurted();
        Spray(count: 28);
        Twinkle();
        AudioManager.Instance.PlaySound(AudioConst.SoundConst.HitLine, additivity: true);
    }

    private void Twinkle()
    {
        PauseMove();
        Blinking(0, 0, 1, 0).Then(GoCenter);
    }

    private void GoCenter()
    {
        PlaceAt(new Vector2(AlpineSkingGridMap.Instance.GetHitCenterPos(), Node.Position.Y));
        PlayAni(Anitype.Move, PoisedFrame);
        Blinking(Unseen, 1, 0, 1).Then(ReStartMove);
    }

    private void ReStartMove()
    {
        if (Stage.GameStatus != GameStatus.Hurted)
            return;

        Stage.GameStatus = GameStatus.Moving;
        DropToFirstSpeed();
        StartMove();
    }

    private void AbandonRecovery()
    {
        Node.StopTweens();
        Node.Opacity = 1;
    }

    private Sequence Blinking(float delay, params ReadOnlySpan<float> opacities)
    {
        var sequence = new Sequence(Node);
        for (int i = 0; i < opacities.Length; i++)
            sequence.Insert(delay + i * Blink, Node.FadeTo(opacities[i], Blink));
        return sequence;
    }
}
