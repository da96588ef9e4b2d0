namespace Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;

/// <summary>The physics layers by which the jumper tells the parts of the course apart.</summary>
public static class CourseLayer
{
    public const int TakeOffLine = 8;
    public const int RampEdge = 9;
    public const int LandingSlope = 10;
    public const int ShadowSurface = 13;
    public const int TakeOffAnimation = 14;
    public const int RedZone = 15;
}
