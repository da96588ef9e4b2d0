namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>Measures a swipe's speed as the travel across its last three positions.</summary>
internal sealed class SwipeSpeed
{
    private const int Window = 3;

    private readonly List<float> frameRecored = [];

    /// <summary>In pixels, positive to the right.</summary>
    public float GetSpeedDiff() => frameRecored is [var oldest, .., var newest] ? newest - oldest : 0;

    public void Reset() => frameRecored.Clear();

    public void Record(float x)
    {
        if (frameRecored.Count == Window)
            frameRecored.RemoveAt(0);
        frameRecored.Add(x);
    }
}
