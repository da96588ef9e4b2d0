namespace Karvel.FriscaWinterGames.Content;

/// <summary>The chances by which scenery is strewn. One seed gives the same scenery on every run.</summary>
internal sealed class Scatter(int seed)
{
    private readonly Random random = new(seed);

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
