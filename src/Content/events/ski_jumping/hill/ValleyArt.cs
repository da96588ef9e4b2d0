/*
 * Paints the backdrop as four separate sprites: sky, peaks, foothills and valley floor. The sky is
 * drawn straight in screen pixels with y down, while the other three go through SideView with y
 * up. Within each picture the farther shapes come first, and nearer ridges or mist cover their
 * feet. The foothills and the floor are built from PaintWoodedRidge, which in turn uses PaintFir,
 * as HillArt does for its forest. Each picture that scatters things has its own fixed seed, so a
 * change to one leaves the others as they are.
 */
namespace Karvel.FriscaWinterGames.Content;

/// <summary>What lies behind the hill, from the sky to the valley floor. A range's pivot is at its left end.</summary>
internal static class ValleyArt
{
    private static readonly SKColor Zenith = new(0xFF3D9BEA), Sunlight = new(0xFFFFF8DC), Haze = new(0xFFD6EAFB);
    private static readonly SKColor PeakShade = new(0xFF9DBBE6), FarFir = new(0xFFA3C6E0), NearFir = new(0xFF86B4CF);

    public static Sprite Sky { get; } = new(Screen.Size, PaintSky) { IsOpaque = true };

    public static Sprite Peaks { get; } = SideView.Picture(new Area(new(0, -3.4f), new(17, 5.2f)), PaintPeaks);

    public static Sprite Foothills { get; } = SideView.Picture(new Area(new(0, -3.6f), new(25, 1.4f)), PaintFoothills);

    public static Sprite Floor { get; } = SideView.Picture(new Area(new(0, -9), new(38, 1.6f)), PaintFloor);

    /// <summary>A distant fir, as one flat shape.</summary>
    public static void PaintFir(SideView view, SKColor color, Vector2 foot, float height)
    {
        // The right half of a fir of height 1, from foot to tip in three tiers. Mirrored and
        // walked back down it closes the outline, 0.6 times as wide as it is high: a fir of height
        // 5 is 3 wide.
        Vector2[] side = [new(0.3f, 0), new(0.15f, 0.33f), new(0.22f, 0.33f), new(0.08f, 0.64f), new(0.14f, 0.64f), new(0, 1)];
        var outline = side.Concat(side.Reverse().Select(point => point with { X = -point.X }));
        view.Fill(color, outline.Select(point => foot + point * height));
    }

    private static void PaintSky(SKCanvas canvas)
    {
        var sun = new SKPoint(850, 470);
        using var air = SKShader.CreateLinearGradient(
            default, new SKPoint(0, 1050), [Zenith, Palette.Sky, Palette.Horizon], [0, 0.35f, 1], SKShaderTileMode.Clamp);
        // The stops are shares of the radius of 330. White holds to about 53 pixels and gives way
        // by 59, which leaves a crisp disc; the glow then fades to nothing at the rim, and
        // clamping keeps the rest of the sky clear.
        using var glow = SKShader.CreateRadialGradient(
            sun, 330, [Palette.White, Sunlight, Sunlight.WithAlpha(120), Sunlight.WithAlpha(0)], [0.16f, 0.18f, 0.3f, 1],
            SKShaderTileMode.Clamp);
        // The air has to come first, as it fills the whole screen and the glow is transparent over
        // most of it.
        foreach (var shader in (SKShader[])[air, glow])
        {
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(0, 0, Screen.Width, Screen.Height, paint);
        }
    }

    private static void PaintPeaks(SideView view)
    {
        var scatter = new Random(3);
        foreach (var (x, y, cloud) in new[] { (2.2f, 3.9f, 1), (6.4f, 3.3f, 0), (11.4f, 3.9f, 1), (15, 3.6f, 0) })
            view.Stand(Art.Named($"cloud-{cloud + 1}"), new Vector2(x, y), 0.85f);

        Vector2[] farSummits = [new(3, 2), new(7.2f, 2.2f), new(11.6f, 2.4f), new(16, 2.1f)];
        Vector2[] nearSummits = [new(0.6f, 2.6f), new(5, 3), new(9.3f, 3.5f), new(13.8f, 3.2f)];
        foreach (var summit in farSummits.Concat(nearSummits))
            PaintPeak(view, summit, scatter);

        Vector2[] mist = [new(0, 1.6f), new(17, 1.6f), new(17, -3.4f), new(0, -3.4f)];
        // The mist is clear at 1.6 and solid from -0.9 downwards. The peaks end at -1, so it hides
        // their feet.
        view.Fade((mist[0], Haze.WithAlpha(0)), (new(0, -0.9f), Haze), mist);
    }

    private static void PaintPeak(SideView view, Vector2 summit, Random scatter)
    {
        const int Crags = 5;
        // Brings the foot of a peak to -1 whatever its height: a summit at 3 drops 4 units, in
        // five crags of 0.8.
        float drop = summit.Y + 1;
        Vector2[] Ridge(float spread) =>
        [
            summit,
            .. Enumerable.Range(1, Crags).Select(i =>
                summit + new Vector2(spread * i + (i % 2 - 0.5f) * scatter.Between(0.15f, 0.5f), -i) * drop / Crags),
        ];

        Vector2[] left = Ridge(-0.95f), spine = Ridge(0.08f), right = Ridge(0.95f);
        view.Fill(Palette.Snow, [.. left, .. right.Reverse()]);
        view.Fill(PeakShade, [.. spine, .. right.Reverse()]);
        // Stops at 3, because the patch on the left reaches two crags further down and 5 is the
        // last index of a ridge.
        for (int i = 1; i < Crags - 1; i++)
        {
            view.Fill(Palette.SnowShade, left[i], Inward(left, i + 1, 0.45f), Inward(left, i + 2, 0.25f));
            view.Fill(Palette.SnowShade, right[i], Inward(right, i, 0.5f), Inward(right, i + 1, 0.35f));
        }

        // Moves a crag towards the spine at the same level; a share of 0 leaves it on the ridge
        // and 1 puts it on the spine.
        Vector2 Inward(Vector2[] ridge, int crag, float share) => Vector2.Lerp(ridge[crag], spine[crag], share);
    }

    private static void PaintFoothills(SideView view)
    {
        var scatter = new Random(5);
        PaintWoodedRidge(view, scatter, width: 25, level: 0.3f, FarFir, firHeight: 0.42f);
        PaintWoodedRidge(view, scatter, width: 25, level: -1.1f, FarFir, firHeight: 0.52f);
    }

    private static void PaintFloor(SideView view)
    {
        const float Width = 38;
        var scatter = new Random(11);
        PaintWoodedRidge(view, scatter, Width, level: 0.2f, NearFir, firHeight: 0.7f);
        for (float x = 1; x < Width; x += scatter.Between(5, 7))
        {
            // The white oval is slightly larger and lower than the blue one, so it remains as a
            // rim that is thicker at the bottom.
            view.Oval(Palette.White, new Vector2(x + 3, -1.84f), 3.6f, 0.7f);
            view.Oval(Palette.Sky.WithAlpha(110), new Vector2(x + 3, -1.8f), 3.3f, 0.55f);
            for (int house = 0; house < 3; house++)
                view.Stand(Scenery.Chalet, new Vector2(x + house * 0.7f - 0.6f, -1 - house % 2 * 0.4f), 0.16f);
        }

        PaintWoodedRidge(view, scatter, Width, level: -3.4f, NearFir, firHeight: 0.85f);
        PaintWoodedRidge(view, scatter, Width, level: -5.4f, NearFir, firHeight: 1);
    }

    private static void PaintWoodedRidge(SideView view, Random scatter, float width, float level, SKColor firs, float firHeight)
    {
        const float Step = 0.2f, Bottom = -10;
        float phase = scatter.Between(0, MathF.Tau);
        // Two waves of different length keep the crest from looking regular. Together they stay
        // within 0.5 of the level.
        Vector2 Crest(float x) => new(x, level + 0.36f * MathF.Sin(x * 0.8f + phase) + 0.14f * MathF.Sin(x * 1.9f - phase));

        for (float x = 0; x < width; x += firHeight * scatter.Between(0.2f, 0.45f))
        {
            // Leaves a clearing wherever the wave sinks to -0.6 or below, which is about 30% of
            // its period of nearly 5 units.
            if (MathF.Sin(x * 1.3f + phase * 3) > -0.6f)
                PaintFir(view, firs, Crest(x) - new Vector2(0, 0.1f), firHeight * scatter.Between(0.7f, 1.15f));
        }

        // The snow follows the firs and buries their feet, which are set 0.1 below the crest. The
        // two extra samples carry the crest to the right-hand end or just past it, even when the
        // division is rounded down.
        view.Fade(
            (new(0, level + 0.4f), Palette.Snow), (new(0, level - 1.6f), Palette.SnowShade),
            [.. Enumerable.Range(0, (int)(width / Step) + 2).Select(i => Crest(i * Step)), new(width, Bottom), new(0, Bottom)]);
    }
}
