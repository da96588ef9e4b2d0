namespace Karvel.FriscaWinterGames.Content;

/// <summary>Fills in the poses between evenly spaced key poses, along a smooth curve through them.</summary>
internal static class Motion
{
    /// <summary>A motion whose first and last frames are the first and last keys.</summary>
    public static IEnumerable<AthletePose> Once(int frames, params AthletePose[] keys) =>
        Enumerable.Range(0, frames).Select(frame =>
            At(frame * (keys.Length - 1f) / (frames - 1), index => keys[Math.Clamp(index, 0, keys.Length - 1)]));

    /// <summary>A motion that runs from its last key back into its first.</summary>
    public static IEnumerable<AthletePose> Loop(int frames, params AthletePose[] keys) =>
        Enumerable.Range(0, frames).Select(frame =>
            At(frame * (float)keys.Length / frames, index => keys[(index + keys.Length) % keys.Length]));

    /// <summary>A loop of the given keys and then the same on the other leg.</summary>
    public static IEnumerable<AthletePose> Stride(int frames, params AthletePose[] keys) =>
        Loop(frames, [.. keys, .. keys.Select(key => key.Mirrored())]);

    // A Catmull-Rom spline in Barry and Goldman's form, which needs nothing but blends of two poses.
    private static AthletePose At(float position, Func<int, AthletePose> key)
    {
        var index = (int)position;
        var t = position - index;
        var before = key(index - 1).Toward(key(index), t + 1);
        var between = key(index).Toward(key(index + 1), t);
        var after = key(index + 1).Toward(key(index + 2), t - 1);
        return before.Toward(between, (t + 1) / 2).Toward(between.Toward(after, t / 2), t);
    }
}
