namespace Karvel.FriscaWinterGames.Engine;

/// <summary>A value that depends on another: straight from key to key, and level before the first and after the last.</summary>
/// <param name="keys">At least one, in ascending order of <c>At</c>.</param>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public float Evaluate(float at)
    {
        if (at <= keys[0].At)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (at < keys[i].At)
                return float.Lerp(keys[i - 1].Value, keys[i].Value, Ease.Within(at, keys[i - 1].At, keys[i].At));
        }

        return keys[^1].Value;
    }
}
