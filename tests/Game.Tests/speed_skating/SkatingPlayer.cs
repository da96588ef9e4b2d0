using Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;

namespace Karvel.FriscaWinterGames.Game.Tests;

/// <summary>Plays speed skating with a mouse, as a person would.</summary>
internal sealed class SkatingPlayer(GameDriver game) : IDisposable
{
    /// <summary>Seconds to find the circle in a new place and bring the pointer there.</summary>
    private const float Reaction = 0.4f;

    private Vector2 aim;
    private double nextTap;

    public static SpeedSkatingStageManager Race => SpeedSkatingStageManager.Instance;

    public static SpeedSkatingRoleManager Skater => SpeedSkatingRoleManager.Instance;

    public static Area Circle => SpeedSkatingMainPanel.Instance!.cccircle.Rect.ScreenArea;

    public GameDriver Game => game;

    /// <summary>A player who knows the event and has just entered it.</summary>
    public static SkatingPlayer AtTheCountdown(GameOptions? options = null)
    {
        var game = GameDriver.InEvent(GameType.SpeedSkating, options);
        game.Find("ReadyTime");
        return new SkatingPlayer(game);
    }

    /// <summary>Holds for so many seconds, and releases so many after the countdown's end.</summary>
    public SkatingPlayer Start(float held = 1.5f, float late = 0.1f)
    {
        game.Until(() => Race.ReadyTime <= held - late);
        game.Press(Screen.Center);
        game.Until(() => Race.ReadyTime <= -late || Race.GameStatus == GameStatus.Moving);
        game.Release();
        game.Until(() => Race.GameStatus == GameStatus.Moving);
        return this;
    }

    /// <summary>One frame of clicking the circle at a rate per second.</summary>
    public void Click(float rate)
    {
        if (aim != Circle.Center)
            (aim, nextTap) = (Circle.Center, Time.UnscaledNow + Reaction);
        if (Time.UnscaledNow >= nextTap)
        {
            game.World.Input.Press(aim);
            game.World.Input.Release(aim);
            nextTap = Math.Max(nextTap + 1 / rate, Time.UnscaledNow);
        }

        game.Step();
    }

    /// <summary>One frame of clicking fast, but easing off near the burst.</summary>
    public void Pace() => Click(Race.Strain < 0.7f ? 8.5f : 6);

    public void Play(Action frame, Func<bool> until, float seconds = 90)
    {
        double deadline = Time.UnscaledNow + seconds;
        while (!until())
        {
            Assert.True(Time.UnscaledNow < deadline, $"Still {Race.GameStatus} at {Skater.all_distance} m after {seconds} s.");
            frame();
        }
    }

    public void ClickUntil(float rate, GameStatus status) => Play(() => Click(rate), () => Race.GameStatus == status);

    /// <returns>The race time in seconds.</returns>
    public float Finish(Action frame)
    {
        Play(frame, () => Race.GameStatus == GameStatus.GameOver, seconds: 600);
        return Race.TotalTime;
    }

    public void Dispose() => game.Dispose();
}
