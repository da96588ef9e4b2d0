/*
 * Plays two short attempts in each event and has RankRow measure the rank on both result cards.
 * Attempt hides how each event is played and ended, and returns once the card has its rank. The
 * stored rank is set between the attempts, so the second card has a change to show while the first
 * has none.
 */
using Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;
using Karvel.FriscaWinterGames.Game.Scenes.CrossCountrySkiing;
using Karvel.FriscaWinterGames.Game.Scenes.SpeedSkating;
using Karvel.FriscaWinterGames.Game.Tests.SkiJumping;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class RankRowTests
{
    [Theory]
    [InlineData(GameType.AlpineSking, "alpine")]
    [InlineData(GameType.CrossCountrySkiing, "cross-country")]
    [InlineData(GameType.SpeedSkating, "speed-skating")]
    [InlineData(GameType.Curling, "curling")]
    [InlineData(GameType.SkiJumping, "ski-jumping")]
    public void EveryCardAndAttemptLaysTheRankOutAlike(GameType gameType, string area)
    {
        using var game = GameDriver.InEvent(gameType);
        Attempt(game, gameType);
        Assert.False(game.IsShown("RankLayout2"));
        RankRow.AssertLaidOut(game);

        // A change of 1 after a rank of 1: narrow digits, which end short of their cells.
        BG_vitality.Of(gameType)!.f_rank = 2;
        // The stored rank is 2 and the new one 1, so the change shown is 2 - 1 = 1.
        game.Tap("Again");
        Attempt(game, gameType);
        game.Picture($"{area}-result-second");
        Assert.Equal(("1", "1"), (game.TextOf("Rank"), game.TextOf("ChangeRank")));
        Assert.True(game.IsShown("RankLayout2"));
        RankRow.AssertLaidOut(game);
    }

    /// <summary>Plays a short attempt, long enough to count, and waits for its result with the rank.</summary>
    private static void Attempt(GameDriver game, GameType gameType)
    {
        switch (gameType)
        {
            case GameType.AlpineSking:
                var skier = AlpineSkingRoleManager.Instance;
                // On the second attempt the distance may still be that of the first. Without
                // waiting for it to fall below 300, the race would end before it began.
                game.Until(() => skier.all_distance < 300);
                new AlpinePlayer(game).Race(until: () => skier.all_distance > 300);
                AlpineSkingStageManager.Instance.GameOver();
                break;
            case GameType.CrossCountrySkiing:
                new CrossCountryPlayer(game).Race(pointerX: null, until: () => CrossCountrySkiingStageManager.Instance.TotalTime > 6);
                CrossCountrySkiingStageManager.Instance.GameOver();
                break;
            case GameType.SpeedSkating:
                var skater = new SkatingPlayer(game).Start();
                skater.Play(skater.Pace, until: () => SpeedSkatingStageManager.Instance.TotalTime > 6);
                SpeedSkatingStageManager.Instance.GameOver();
                break;
            case GameType.Curling:
                game.Find("PointDown");
                var player = new CurlingPlayer(game);
                // The directions fan out from -7 degrees by 3 a stone (-7, -4, -1), so the stones
                // do not all follow one line. The last stone ends the event, so GameOver is not
                // called here.
                for (int stone = 0; stone < BG_Curling.GetEntity(0)!.f_frequency; stone++)
                    player.Play(CurlingPlayer.DrawWeight, degrees: 3 * stone - 7);
                break;
            default:
                game.Jump();
                break;
        }

        // The overall best stays empty until the result is in, and the rank is shown with it. The
        // short wait after it lets the card come to rest before its pixels are measured.
        game.Until(() => game.TextOf("BesttimeInAll") != "");
        game.Wait(0.4f);
    }
}
