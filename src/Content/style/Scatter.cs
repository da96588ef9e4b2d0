namespace Karvel.FriscaWinterGames.Content;

/// <summary>The draws by which scenery is strewn. From a seeded generator they give the same scenery on every run.</summary>
internal static class Scatter
{
    public static float Between(this Random random, float least, float most) => float.Lerp(least, most, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
