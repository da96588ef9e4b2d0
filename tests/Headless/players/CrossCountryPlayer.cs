using Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;

namespace Karvel.FriscaWinterGames.Headless;

/// <summary>Plays cross-country skiing with a held pointer.</summary>
public sealed class CrossCountryPlayer(GameDriver game)
{
    private const float PointerY = 500;

    /// <summary>World units ahead of the skier at which a careful player aims.</summary>
    private const float LookAhead = 1;

    /// <summary>World units ahead of the skier from which a flag is seen coming.</summary>
    private const float FlagSight = 4;

    /// <summary>World units from the middle of the skier's footprint to its side, and a little room.</summary>
    private const float SkierHalfWidth = 0.45f;

    public int Hits { get; private set; }

    private static CrossCountrySkiingStageManager Stage => CrossCountrySkiingStageManager.Instance;

    private static Vector2 SkierAt => CrossCountrySkiingRoleManager.Instance.Node.Position.XY();

    /// <summary>Follows the best way through what stands on the course now.</summary>
    public void RaceCarefully(bool wantsFlags = true, Func<bool>? until = null)
    {
        var route = new CrossCountryRoute(game, SkierAt, wantsFlags);
        Race(() => PointerFor((route.XAt(SkierAt.Y - LookAhead) - SkierAt.X) / LookAhead), until);
    }

    /// <summary>
    /// Keeps to the way that dodges every obstacle, and holds the pointer over each flag that comes near with nothing in
    /// the way, as a player who has read "Collect flags" would; after the flag it makes for that way again.
    /// </summary>
    /// <param name="reach">World units to either side of the skier within which a flag is gone for.</param>
    /// <param name="handSpeed">Pixels a second at which the hand moves the pointer where the player wants it.</param>
    public void RaceForFlagsInReach(float reach, float handSpeed)
    {
        var route = new CrossCountryRoute(game, SkierAt, wantsFlags: false);
        float? held = null;
        Race(() =>
        {
            float wanted = NearFlag(reach) is { } flag
                ? Screen.Center.X + flag.X * Screen.PixelsPerUnit
                : PointerFor((route.XAt(SkierAt.Y - LookAhead) - SkierAt.X) / LookAhead);
            float step = handSpeed / game.FrameRate;
            held = held is { } x ? x + Math.Clamp(wanted - x, -step, step) : wanted;
            return held.Value;
        });
    }

    /// <summary>The nearest flag ahead that is in sight, within reach, and with nothing in the way to it.</summary>
    private Vector2? NearFlag(float reach)
    {
        Area[] obstacles = [.. game.FindAll("Obstacle").Select(CrossCountryRoute.GroundOf)];
        return game.FindAll("Pieces/Flag")
            .Select(flag => CrossCountryRoute.GroundOf(flag).Center)
            .Where(at => at.Y < SkierAt.Y && SkierAt.Y - at.Y < FlagSight && Math.Abs(at.X - SkierAt.X) < reach)
            .Where(at => IsClear(SkierAt, at, obstacles))
            .OrderByDescending(at => at.Y)
            .Select(at => (Vector2?)at)
            .FirstOrDefault();
    }

    /// <summary>Whether the skier can go straight from one place to another without touching an obstacle.</summary>
    private static bool IsClear(Vector2 from, Vector2 to, Area[] obstacles)
    {
        var room = new Vector2(SkierHalfWidth, SkierHalfWidth);
        for (float share = 0; share <= 1; share += 0.05f)
        {
            var at = Vector2.Lerp(from, to, share);
            if (obstacles.Any(area => new Area(area.Min - room, area.Max + room).Contains(at)))
                return false;
        }

        return true;
    }

    /// <param name="pointerX">Where to hold the pointer in each frame; null never to touch it.</param>
    /// <param name="until">Ends the play before the finish.</param>
    public void Race(Func<float>? pointerX, Func<bool>? until = null)
    {
        game.Until(() => Stage.IsRacing);
        if (pointerX is not null)
            game.Press(new Vector2(pointerX(), PointerY));

        var before = Stage.GameStatus;
        game.Until(
            () =>
            {
                if (Stage.GameStatus == GameStatus.Hurted && before != GameStatus.Hurted)
                    Hits++;
                before = Stage.GameStatus;
                if (pointerX is not null)
                    game.World.Input.Move(new Vector2(pointerX(), PointerY));
                return Stage.GameStatus == GameStatus.GameOver || until?.Invoke() == true;
            },
            seconds: 200, "the finish");
        game.Release();
    }

    /// <summary>The pointer's x at which the skier goes so many units to the right for each unit down.</summary>
    private static float PointerFor(float slope)
    {
        float angle = float.RadiansToDegrees(MathF.Atan(slope / Steering.SidewaysGain));
        return Math.Clamp(Screen.Center.X * (1 + angle / 90) + SkierAt.X * Screen.PixelsPerUnit, 0, Screen.Width - 1);
    }
}
