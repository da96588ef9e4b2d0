/*
 * Steps the listed tweens by game or real time, then drops the stopped ones; Stop only clears a
 * flag, so stopping one in mid-pass shifts no index.
 */
namespace Karvel.FriscaWinterGames.Engine;

/// <summary>The playing tweens of a world, advanced in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Remove(Tween tween) => tweens.Remove(tween);

    public void StopAllOf(Node target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
                tween.Stop();
        }
    }

    public void Advance(World world)
    {
        // The count is fixed first, so a tween that a callback adds waits for the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            float seconds = tweens[i].IsRealTime ? world.Clock.UnscaledDelta : world.Clock.Delta;
            if (seconds > 0)
                world.Guard((Tween: tweens[i], seconds), static call => call.Tween.Advance(call.seconds));
        }

        tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
