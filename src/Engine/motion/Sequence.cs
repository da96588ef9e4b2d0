/*
 * Insert takes a tween out of the world's runner, and Show then drives it by seeking to the
 * sequence's time less its start.
 */
namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Tweens on a common time line. Each reads its starting value when its turn comes.</summary>
public sealed class Sequence(Node target) : Tween(target, 0, static () => static _ => { })
{
    private readonly List<(float Start, Tween Tween)> parts = [];

    public Sequence Insert(float seconds, Tween tween)
    {
        World.Current.Tweens.Remove(tween);
        parts.Add((seconds, tween));
        Duration = Math.Max(Duration, seconds + tween.Duration);
        return this;
    }

    public Sequence Append(Tween tween) => Insert(Duration, tween);

    private protected override void Show(float time)
    {
        foreach (var (start, tween) in parts)
        {
            // At the end a part seeks its own full duration, since rounding in time - start could
            // leave it just short of completing.
            if (IsPlaying && time >= start)
                tween.Seek(time >= Duration ? tween.Duration : time - start);
        }
    }
}
