namespace Karvel.FriscaWinterGames.Game.Scenes.SkiJumping;

/// <summary>The names of the jumper's animations, and of the pose sets that go with them.</summary>
public static class JumperClip
{
    public const string Start = "Start";
    public const string Glissade = "Glissade";
    public const string Landing = "Landing";
    public const string Fall = "Fall";
}
