using Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;
using Karvel.FriscaWinterGames.Game.Tests.SkiJumping;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class RankRowTests
{
    [Theory]
    [InlineData(GameType.AlpineSking, "alpine")]
    [InlineData(GameType.Curling, "curling")]
    [InlineData(GameType.SkiJumping, "ski-jumping")]
    public void EveryCardAndAttemptLaysTheRankOutAlike(GameType gameType, string area)
    {
        using var game = GameDriver.InEvent(gameType);
        Attempt(game, gameType);
        Assert.False(game.IsShown("RankLayout2"));
        RankRow.AssertLaidOut(game);

        game.Tap("Again");
        Attempt(game, gameType);
        game.Picture($"{area}-result-second");
        Assert.True(game.IsShown("RankLayout2"));
        RankRow.AssertLaidOut(game);
    }

    /// <summary>Plays a short attempt, and waits for its result with the rank.</summary>
    private static void Attempt(GameDriver game, GameType gameType)
    {
        switch (gameType)
        {
            case GameType.AlpineSking:
                var skier = AlpineSkingRoleManager.Instance;
                game.Until(() => skier.all_distance < 300);
                new AlpinePlayer(game).Race(until: () => skier.all_distance > 300);
                AlpineSkingStageManager.Instance.GameOver();
                break;
            case GameType.Curling:
                game.Find("PointDown");
                var player = new CurlingPlayer(game);
                for (int stone = 0; stone < BG_Curling.GetEntity(0)!.f_frequency; stone++)
                    player.Play(CurlingPlayer.DrawWeight, degrees: 3 * stone - 7);
                break;
            default:
                game.Jump();
                break;
        }

        game.Until(() => game.TextOf("BesttimeInAll") != "");
        game.Wait(0.4f);
    }
}
