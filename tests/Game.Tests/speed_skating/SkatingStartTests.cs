using Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;
using static Karvel.FriscaWinterGames.Game.Tests.SkatingPlayer;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class SkatingStartTests
{
    [Theory]
    [InlineData(1.5f, 0.1f, SpeedUpType.Perfect, "Perfect!", 7.5f)]
    [InlineData(1.5f, 0.35f, SpeedUpType.Normal, "Good!", 6.5f)]
    [InlineData(1.5f, 0.8f, SpeedUpType.Bad, "Fair", 5.2f)]
    [InlineData(1.5f, 1.2f, SpeedUpType.Failed, "Missed start", 4)]
    [InlineData(0.9f, 0.1f, SpeedUpType.Failed, "Missed start", 4)]
    [InlineData(1.5f, -0.3f, SpeedUpType.Failed, "Missed start", 4)]
    public void TheHoldAndItsReleaseRateTheStart(float held, float late, SpeedUpType rating, string text, float speed)
    {
        using var player = SkatingPlayer.AtTheCountdown().Start(held, late);

        Assert.Equal(rating, Skater.speedUpType);
        Assert.Equal(text, player.Game.TextOf("speedType"));
        Assert.Equal(speed, Skater.moveSpeed, 0.001f);
        Assert.False(player.Game.IsShown("Role/Light"));
        player.Game.Until(() => !player.Game.IsShown("speedType"), seconds: 3);
    }

    [Fact]
    public void AnUntouchedRaceStartsASecondAfterTheCountdown()
    {
        using var player = SkatingPlayer.AtTheCountdown();
        player.Game.Until(() => Race.GameStatus == GameStatus.Ready);

        player.Game.Wait(0.9f);
        Assert.Equal(GameStatus.Ready, Race.GameStatus);
        player.Game.Wait(0.2f);
        Assert.Equal((GameStatus.Moving, SpeedUpType.Failed), (Race.GameStatus, Skater.speedUpType));
    }

    [Fact]
    public void LosingFocusInTheHoldDoesNotSpoilTheStart()
    {
        using var player = SkatingPlayer.AtTheCountdown();
        player.Game.Press(Screen.Center);
        player.Game.LoseFocus(seconds: 30);
        Assert.True(player.Game.IsShown("PointDown"));

        player.Start();

        Assert.Equal(SpeedUpType.Perfect, Skater.speedUpType);
    }
}
