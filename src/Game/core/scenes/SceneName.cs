namespace Karvel.FriscaWinterGames.Game.Const;

/// <summary>The addresses of the scenes.</summary>
public static class SceneName
{
    public const string First = "Project";
    public const string Main = "Main";

    /// <summary>An event's scene is named as its game type.</summary>
    public static string Of(GameType gameType) => gameType.ToString();
}
