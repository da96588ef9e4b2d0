namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>Decides where the home carousel comes to rest when a swipe is released.</summary>
public static class SwipeSnap
{
    /// <summary>The travel, in pixels over the last frames, that makes a release a fling.</summary>
    public const float FlingSpeed = 20;

    /// <summary>How far a page may have passed its neighbour's place and still settle there.</summary>
    private const float Overshoot = 5;

    /// <summary>The pages to turn by, from -2 to 2. A page moved to the right uncovers the one before it.</summary>
    /// <param name="x">How far the current page has been moved to the right.</param>
    /// <param name="spacing">The distance between two pages.</param>
    /// <param name="canReachSecondPage">The swipe caught a running snap, and the page after next is attached.</param>
    public static int Steps(float x, float speed, float spacing, bool canReachSecondPage)
    {
        int fling = Math.Abs(speed) >= FlingSpeed ? Math.Sign(speed) : 0;
        int side = x == 0 ? fling : Math.Sign(x);
        bool isFlungOnward = fling != 0 && fling == side;
        bool isFlungBack = fling != 0 && fling != side;
        float distance = Math.Min(Math.Abs(x), canReachSecondPage ? 2 * spacing : spacing);

        if (distance < spacing)
            return isFlungOnward || (!isFlungBack && distance >= spacing / 2) ? -side : 0;
        return isFlungBack || distance <= spacing + Overshoot ? -side : -2 * side;
    }
}
