using Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;

namespace Karvel.FriscaWinterGames.Game.Tests.SkiJumping;

/// <summary>What a player does on the ski jump, all by pointer.</summary>
internal static class Jumps
{
    /// <summary>A place on the in-run for a perfect take-off.</summary>
    public const float Late = JumpingHill.RedZoneEnd - 1;

    /// <summary>A height for a good landing, which is less than a perfect one.</summary>
    public const float Low = 0.9f;

    /// <summary>For a press in the frame after the skis meet the snow, which earns the whole bonus.</summary>
    public const float AtTouchdown = 0;

    public static SkiJumpingRoleManager Jumper => SkiJumpingRoleManager.Instance;

    public static GameStatus Status => SkiJumpingStageManager.Instance.gameStatus;

    public static GameDriver OnTheTower(GameOptions? options = null) =>
        GameDriver.InEvent(GameType.SkiJumping, options);

    extension(GameDriver game)
    {
        public string? Rating => game.IsShown("speedType") ? game.TextOf("speedType") : null;

        public void PushOff() => game.Tap("ClickToStartBtn");

        public void SlideTo(float place) => game.Until(() => Jumper.Node.Position.X >= JumpingHill.InRun.At(place).X);

        /// <param name="place">On the in-run; null for no press.</param>
        public void TakeOffAt(float? place)
        {
            if (place is not null)
            {
                game.SlideTo(place.Value);
                game.Tap(game.Find("NumBtn").Rect.ScreenArea.Center);
            }

            game.Until(() => Status == GameStatus.Flight);
        }

        /// <param name="height">Above the slope, or <see cref="AtTouchdown"/>; null for no press.</param>
        public void LandFrom(float? height)
        {
            if (height is not null)
            {
                var button = game.Reach("FallBtn");
                game.Until(() => height == AtTouchdown ? Status == GameStatus.Land : Jumper.Height <= height);
                game.Tap(button);
            }

            game.Until(() => Status == GameStatus.Land);

            // The landing is rated in the frame after the touchdown.
            game.Step();
        }

        public void Jump(float? place = Late, float? height = Low)
        {
            game.PushOff();
            game.TakeOffAt(place);
            game.LandFrom(height);
        }

        public void AwaitResult() => game.Reach("Again");

        /// <summary>Starts over from the result without the cost and the advert of a retry.</summary>
        public void ClimbBack()
        {
            game.AwaitResult();
            UIManager.Instance.Close(nameof(SkiJumpingGameOverPanel));
            SkiJumpingStageManager.Instance.ReStartGame(isGuideEnd: true);
        }
    }
}
