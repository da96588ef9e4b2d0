namespace Karvel.FriscaWinterGames.Content;

/// <summary>The small animations that widgets share. All run on real time.</summary>
public static class Motions
{
    /// <summary>Springs up to full size when shown.</summary>
    public static Animator PopIn() =>
        Playing(new AnimationClip(0.22f, (node, t) => node.Scaled(float.Lerp(0.86f, 1, Ease.Spring(t)))));

    public static Animator FadeIn(float seconds = 0.15f) => Playing(new AnimationClip(seconds, (node, t) => node.Opacity = t));

    /// <summary>Swells and shrinks, to draw the eye.</summary>
    public static Animator Breathe(float swell = 0.05f, float seconds = 1.2f) =>
        Playing(new AnimationClip(seconds, (node, t) => node.Scaled(1 + swell * Ease.Pulse(t))) { Loops = true });

    public static Animator Spin() => Playing(new AnimationClip(1.4f, (node, t) => node.Turned(-360 * t)) { Loops = true });

    private static Animator Playing(AnimationClip clip) => new(clip) { IsRealTime = true };
}
