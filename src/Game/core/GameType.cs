namespace Karvel.FriscaWinterGames.Game;

/// <summary>The five events and the two other pages of the home carousel. The numbers travel to the server unchanged.</summary>
public enum GameType
{
    /// <summary>No event: the lobby, and the country board page.</summary>
    Default = -1,

    /// <summary>The aid board page.</summary>
    Aid = 0,
    AlpineSking = 1,
    SpeedSkating = 2,
    CrossCountrySkiing = 3,
    SkiJumping = 4,
    Curling = 5,
    Count = 6,
}
