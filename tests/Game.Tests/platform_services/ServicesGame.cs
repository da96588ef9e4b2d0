/*
 * Gives the service tests a running game: Start turns the server off even in options that ask for
 * it, and Settle waits until TipsPanel exists, which many of these tests read directly.
 */
namespace Karvel.FriscaWinterGames.Game.Tests;

/// <summary>Starts the game without a server and lets its start-up settle.</summary>
internal static class ServicesGame
{
    public static GameDriver Start(GameOptions? options = null)
    {
        var game = new GameDriver((options ?? new GameOptions()) with { StartsServer = false });
        Settle(game);
        return game;
    }

    public static void Settle(GameDriver game)
    {
        game.Until(() => TipsPanel.Instance is not null);
        game.Wait(6);
    }

    public static string PathOf(this GameDriver game, string name) => Path.Combine(game.Host.DataFolder, name);
}
