/*
 * Loops one tween per ring, each a fixed share of a lap ahead of the ring before it.
 */
namespace Karvel.FriscaWinterGames.Game.UI;

/// <summary>Rings that ripple outward, evenly spaced, to ask for a press and hold.</summary>
public sealed class GuidePressAnimation(IReadOnlyList<Node> pressPic, float pressAnimTime = 2.4f) : Component
{
    private const float SmallestScale = 0.1f;

    public void Show() => Node.IsActive = true;

    public void Hide() => Node.IsActive = false;

    public void PlayPressPicAnimation()
    {
        KillPressPicAnimation();
        foreach (var (index, ring) in pressPic.Index())
        {
            // With three rings the head starts are 0, 1/3 and 2/3; the last runs from 2/3 to 5/3,
            // and lap % 1 drops it back to the smallest scale when it passes 1.
            float headStart = (float)index / pressPic.Count;
            ring.TweenValue(headStart, headStart + 1, pressAnimTime, lap => ring.Scaled(float.Lerp(SmallestScale, 1, lap % 1)))
                .Eased(Ease.Linear).Looping(TweenLoop.Restart);
            ring.Scaled(float.Lerp(SmallestScale, 1, headStart));
        }
    }

    public void KillPressPicAnimation()
    {
        foreach (var ring in pressPic)
            ring.StopTweens();
    }
}
