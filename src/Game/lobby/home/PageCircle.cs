namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>The seven pages of the home carousel as a circle: the medal table, the aid board and the five events.</summary>
public static class PageCircle
{
    public const int Count = GameType.Count - GameType.Default;

    extension(GameType page)
    {
        /// <summary>The page that many steps further round; negative steps go back.</summary>
        public GameType Stepped(int steps) => GameType.Default + ((page - GameType.Default + steps) % Count + Count) % Count;

        /// <summary>The number of steps between two pages, the shorter way round.</summary>
        public int StepsTo(GameType other) => Math.Min(Math.Abs(other - page), Count - Math.Abs(other - page));
    }
}
