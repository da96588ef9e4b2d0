using Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;

namespace Karvel.FriscaWinterGames.Headless;

/// <summary>Plays cross-country skiing with a held pointer.</summary>
public sealed class CrossCountryPlayer(GameDriver game)
{
    private const float PointerY = 500;

    /// <summary>World units ahead of the skier at which a careful player aims.</summary>
    private const float LookAhead = 1;

    public int Hits { get; private set; }

    private static CrossCountrySkiingStageManager Stage => CrossCountrySkiingStageManager.Instance;

    private static Vector2 SkierAt => CrossCountrySkiingRoleManager.Instance.Node.Position.XY();

    /// <summary>Follows the best way through what stands on the course now.</summary>
    public void RaceCarefully(bool wantsFlags = true, Func<bool>? until = null)
    {
        var route = new CrossCountryRoute(game, SkierAt, wantsFlags);
        Race(() => PointerFor((route.XAt(SkierAt.Y - LookAhead) - SkierAt.X) / LookAhead), until);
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
