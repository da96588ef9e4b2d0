namespace Karvel.FriscaWinterGames.Content;

/// <summary>One animation of an athlete, drawn for evenly spaced headings. Each is drawn when it is first needed.</summary>
/// <param name="headings">How many there are in a full turn.</param>
/// <param name="draw">The frames at a heading from -180 to 180 degrees.</param>
internal sealed class HeadingFrames(int headings, Func<float, IReadOnlyList<AthleteFrame>> draw)
{
    private readonly Lazy<Sprite[]>[] frames =
    [
        .. Enumerable.Range(0, headings).Select(index => new Lazy<Sprite[]>(() =>
            [.. draw(MathF.IEEERemainder(360f * index / headings, 360)).Select(Art.ToSprite)])),
    ];

    /// <summary>The frames that are drawn nearest to a heading in degrees.</summary>
    public Sprite[] At(float degrees) =>
        frames[((int)MathF.Round(degrees / 360 * headings) % headings + headings) % headings].Value;
}
