using Karvel.FriscaWinterGames.Game.Scenes.Curling;

namespace Karvel.FriscaWinterGames.Game.Tests;

/// <summary>Plays curling with the pointer alone.</summary>
internal sealed class CurlingPlayer(GameDriver game) : IDisposable
{
    public const float DrawWeight = SheetPlan.DrawWeight;

    public static readonly Vector2 Left = new(380, 800), Right = new(700, 800), Tee = new(0, SheetPlan.Tee);

    public static CurlingStageManager Rink => CurlingStageManager.Instance;

    public GameDriver Game => game;

    public string Total => game.TextOf("AllTime").Split(':')[1];

    /// <summary>The grade column as shown.</summary>
    public string[] Slots => [.. game.FindAll("nums/Text").Select(text => text.Get<Label>().Text)];

    /// <summary>A player with the first stone in hand and no guide to play.</summary>
    public static CurlingPlayer InHack(int frameRate = 62)
    {
        var game = GameDriver.InEvent(GameType.Curling, new GameOptions { FrameRate = frameRate });
        game.Find("PointDown");
        return new CurlingPlayer(game);
    }

    /// <summary>Presses, aims so many degrees to the right and holds until the bar is nearest to that charge.</summary>
    public void Charge(float charge, float degrees = 0)
    {
        game.Press(Screen.Center);
        game.MoveTo(game.Pointer + Vector2.UnitX);
        game.MoveTo(game.Pointer + Vector2.UnitX * degrees / CurlingBoard.angle / Input.AxisSensitivity);
        game.Until(() => Rink.ChargeUpNum >= charge - 0.5f / game.FrameRate, seconds: 2);
    }

    public CurlingBall Throw(float charge, float degrees = 0)
    {
        var stone = Rink.NowBall!;
        Charge(charge, degrees);
        game.Release();
        return stone;
    }

    /// <summary>A throw that is left alone until it is over.</summary>
    public CurlingBall Play(float charge, float degrees = 0)
    {
        var stone = Throw(charge, degrees);
        AwaitRest();
        return stone;
    }

    public void AwaitRest() => game.Until(() => Rink.GameStatus != GameStatus.Moving);

    /// <summary>Rubs to and fro about a point, and keeps the pointer down afterwards.</summary>
    public void Rub(Vector2 about, Func<bool> until, float strokeLength = 140, float strokeSeconds = 0.15f)
    {
        var reach = Vector2.UnitX * strokeLength / 2;
        game.Press(about + reach);
        for (float seconds = 0; !until(); seconds += 1f / game.FrameRate)
        {
            Assert.True(seconds < 20, "The rubbing led nowhere.");
            game.MoveTo(about + reach * MathF.Cos(MathF.PI * seconds / strokeSeconds));
        }
    }

    /// <summary>Drags to and fro about a point at a steady, gentle speed, and keeps the pointer down afterwards.</summary>
    public void Scrub(Vector2 about, Func<bool> until, float pixelsPerSecond, float strokeLength = 240)
    {
        game.Press(At(0));
        for (float seconds = 0; !until(); seconds += 1f / game.FrameRate)
        {
            Assert.True(seconds < 20, "The scrubbing led nowhere.");
            game.MoveTo(At(seconds));
        }

        Vector2 At(float seconds)
        {
            float along = seconds * pixelsPerSecond / strokeLength % 2;
            return about + Vector2.UnitX * strokeLength * (Math.Abs(along - 1) - 0.5f);
        }
    }

    public void Sweep(Vector2 about, float seconds, float strokeLength = 140, float strokeSeconds = 0.15f)
    {
        double end = Time.Now + seconds;
        Rub(about, () => Time.Now >= end, strokeLength, strokeSeconds);
        game.Release();
    }

    public void Dispose() => game.Dispose();
}
