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
    /// <param name="isCaught">The swipe caught a running snap, so the page may have travelled up to two places.</param>
    /// <param name="hasSecondPage">The page after next, on the side that the page has moved to, is attached.</param>
    public static int Steps(float x, float speed, float spacing, bool isCaught, bool hasSecondPage)
    {
        float o = spacing, reach = isCaught ? 2 * spacing : spacing;
        float c = Math.Clamp(x, -reach, reach);
        int fling = Math.Abs(speed) >= FlingSpeed ? Math.Sign(speed) : 0;

        // The first case that holds decides; each has its mirror image on the other side.
        if ((c > 0 && c < o && fling < 0) || (c > -o && c < 0 && fling > 0))
            return 0;
        if ((c >= 0 && c < o && fling > 0) || (c > o && fling < 0) || (c >= o / 2 && c <= o + Overshoot))
            return -1;
        if ((c > -o && c <= 0 && fling < 0) || (c < -o && fling > 0) || (c <= -o / 2 && c >= -(o + Overshoot)))
            return 1;
        if (hasSecondPage && ((c >= o && fling > 0) || c > o + Overshoot))
            return -2;
        if (hasSecondPage && ((c <= -o && fling < 0) || c < -(o + Overshoot)))
            return 2;
        return 0;
    }
}
