/*
 * Paints the whole ski-jumping hill into one sprite, back to front, so that later layers cover the
 * feet and edges of earlier ones. Picture hands Paint to SideView; Paint then goes from the far
 * side over the hillside, the landing slope and the distance marks to the in-run, which InRunArt
 * adds, and ends with the props nearest the viewer. Shapes are placed by a distance along
 * JumpingHill.Ground and a height above it, so the picture follows the hill's measures when they
 * change.
 */
using static Karvel.FriscaWinterGames.Content.JumpingHill;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The whole hill in one picture: forest, tower, in-run, landing slope, outrun and crowd.</summary>
internal static class HillArt
{
    /// <summary>Heights above the line on which the skis run; the slope is seen from a little above.</summary>
    public const float FarEdge = 1.5f, NearEdge = -2;

    /// <summary>
    /// The centre of a distance board, 3.7 above the line. The board is 2.2 tall, so its lower edge
    /// hangs 1.1 above the far edge of the snow.
    /// </summary>
    public const float BoardHeight = FarEdge + 2.2f;

    private const float Skyline = FarEdge + 1.4f, Depth = 46;

    private static readonly SKColor Hillside = new(0xFFE6F1FC), Contour = new(0x0F2563B0), FarForest = new(0xFF6FA5BC);

    public static Sprite Picture { get; } = SideView.Picture(new Area(new(-78, -116), new(236, 46)), Paint);

    /// <summary>The distances that have a board and a line.</summary>
    public static IEnumerable<int> MarkedDistances => Enumerable.Range(3, 12).Select(tens => tens * 10);

    private static void Paint(SideView view)
    {
        // Three of the steps below draw from this one sequence in turn, so an extra draw in an
        // early step, or a swap of steps, moves the scenery of the later ones.
        var scatter = new Random(7);
        PaintFarSide(view, scatter);
        PaintHillside(view);
        PaintLandingSlope(view, scatter);
        PaintDistanceMarks(view);
        InRunArt.Paint(view);
        PaintNearSide(view, scatter);
    }

    private static void PaintFarSide(SideView view, Random scatter)
    {
        // The firs come before the hillside band, whose top at Skyline then buries their lowest
        // 1.2 units; a fir of 3.6 shows 2.4.
        for (float along = 0; along < Ground.Length; along += scatter.Between(0.9f, 2))
            ValleyArt.PaintFir(view, FarForest, Ground.At(along, Skyline - 1.2f), scatter.Between(3.6f, 6));
        view.Band(Hillside, Ground, 0, Ground.Length, -1, Skyline);

        float crowdStart = PlaceOfDistance(CriticalPoint - 28);
        for (float along = 2; along < crowdStart; along += scatter.Between(3, 9))
        {
            // The table stays clear, so that nothing distracts from the red zone.
            if (along is < Knoll - 18 or > Knoll + 8)
                view.Stand(scatter.Pick(Scenery.Pines), Ground.At(along, Skyline - 0.5f), scatter.Between(1.3f, 1.9f));
        }

        PaintGrandstand(view, scatter);
        for (float along = crowdStart; along < OutrunStart - 10; along += scatter.Between(4.6f, 6))
            view.Stand(scatter.Pick(Scenery.Spectators), Ground.At(along, FarEdge + 0.9f), 1.35f);
    }

    private static void PaintGrandstand(SideView view, Random scatter)
    {
        const float Start = OutrunStart - 8, Tier = 1.9f, Roof = FarEdge + 10.4f;
        view.Band(Palette.Night, Ground, Start, Ground.Length, 0, Roof);
        // The highest row comes first, because each lower row stands in front of it. After its
        // spectators a row gets its own parapet, which reaches from one tier below the floor up to
        // the floor and so hides the 0.4 by which their feet are sunk. The middle row is shifted
        // by 1.6, about half the spacing of 3.4, so that heads show between heads.
        for (int row = 2; row >= 0; row--)
        {
            float floor = FarEdge + 1.2f + row * Tier;
            for (float along = Start + 2.2f + row % 2 * 1.6f; along < Ground.Length; along += 3.4f)
                view.Stand(scatter.Pick(Scenery.Spectators), Ground.At(along, floor - 0.4f), 1.3f);
            view.Band(Palette.Mountain, Ground, Start, Ground.Length, floor - Tier, floor);
        }

        SKColor[] bunting = [Palette.Gold, Palette.Sky, Palette.Better, Palette.White];
        for (int i = 0; Start + i < Ground.Length; i++)
        {
            var hook = Ground.At(Start + i, Roof);
            view.Fill(bunting[i % bunting.Length], hook, hook + new Vector2(0.9f, 0), hook + new Vector2(0.45f, -1.1f));
        }

        view.Line(Palette.Mountain, 0.6f, Ground.At(Start, FarEdge), Ground.At(Start, Roof));
        // Drawn after the bunting, so that the beam covers the upper edge of the pennants.
        view.Line(Palette.Mountain, 0.9f, Ground.Between(Start - 0.6f, Ground.Length, Roof + 0.3f));
        view.Line(Palette.White, 1, Ground.Between(Start - 0.8f, Ground.Length, Roof + 0.9f));
    }

    private static void PaintHillside(SideView view)
    {
        view.Band(Hillside, Ground, 0, Ground.Length, -Depth, 0);
        for (int terrace = 1; terrace <= 4; terrace++)
        {
            var crest = Ground.Between(0, Ground.Length, -terrace * 6.5f)
                .Select(point => point + new Vector2(0, 1.3f * MathF.Sin(point.X * 0.21f + terrace * 2.1f))).ToArray();
            // The tint is almost transparent and each terrace fills down to the foot of the
            // hillside, so the layers add up: one below the first crest, four below the last.
            view.Fill(Contour, [.. crest, .. Ground.Between(0, Ground.Length, -Depth).Reverse()]);
            view.Line(Palette.White.WithAlpha(150), 0.25f, crest);
        }
    }

    private static void PaintLandingSlope(SideView view, Random scatter)
    {
        const float Start = Knoll - 2, BannerScale = 1.3f;
        for (float along = Start + 4; along < Ground.Length;)
        {
            float angle = Ground.AngleAt(along);
            var banner = scatter.Pick(Scenery.Banners);
            view.Stand(banner, Ground.At(along, FarEdge), BannerScale, angle);
            // A sheared banner keeps its horizontal width, so on the slope it takes up that width
            // divided by the cosine of the angle: at 37 degrees about 1.25 times as much. The
            // factor 0.94 lets neighbours overlap a little instead of leaving gaps.
            along += 0.94f * banner.Size.X * BannerScale / Screen.PixelsPerUnit / float.CosPi(angle / 180);
        }

        view.Band(Palette.White, Ground, Start, Ground.Length, NearEdge, FarEdge);
        view.Band(Palette.Shadow.WithAlpha(30), Ground, Start, Ground.Length, FarEdge - 0.45f, FarEdge);
        for (float along = Start; along < Ground.Length; along += scatter.Between(0.6f, 1.8f))
        {
            float length = scatter.Between(1.5f, 5);
            // A streak may run past the end of the ground; Slope.At then carries on along the last
            // segment.
            var groomed = Ground.Between(along, along + length, scatter.Between(NearEdge + 0.4f, FarEdge - 0.6f));
            view.Line(Palette.SnowShade.WithAlpha(130), 0.08f, groomed);
        }

        // The darker band reaches 0.6 lower than the one painted over it, and that strip remains
        // as a shadow under the edge.
        view.Band(Palette.Shadow, Ground, Start, Ground.Length, NearEdge - 1.5f, NearEdge);
        view.Band(Palette.Mountain, Ground, Start, Ground.Length, NearEdge - 0.9f, NearEdge);
        // The red edge runs from 120 to 140 metres, the last marked distance. It has to follow the
        // plain band, which it paints over.
        float redStart = PlaceOfDistance(CriticalPoint), redEnd = PlaceOfDistance(MarkedDistances.Last());
        view.Band(Palette.Athlete, Ground, redStart, redEnd, NearEdge - 0.9f, NearEdge);
        view.Line(Palette.White, 0.2f, Ground.Between(Start, Ground.Length, NearEdge));
    }

    private static void PaintDistanceMarks(SideView view)
    {
        foreach (int metres in MarkedDistances)
        {
            float along = PlaceOfDistance(metres);
            var color = metres >= CriticalPoint ? Palette.Athlete : Palette.Mountain;
            var board = Ground.At(along, BoardHeight);
            view.Line(color.WithAlpha(170), 0.24f, Ground.At(along, NearEdge + 0.2f), Ground.At(along, FarEdge));
            view.Line(Palette.Night, 0.2f, Ground.At(along, FarEdge), board);
            view.Box(Palette.White, board, 3.5f, 2.2f, 0.55f);
            view.Box(color, board, 3.2f, 1.9f, 0.42f);
        }
    }

    private static void PaintNearSide(SideView view, Random scatter)
    {
        // Row by row towards the viewer; no prop is tall enough to reach up to the slope.
        foreach (float depth in (float[])[9.5f, 15, 21, 27.5f, 34])
        {
            for (float along = scatter.Between(0, 5); along < Ground.Length; along += scatter.Between(6, 10))
            {
                bool isVillage = along > OutrunStart - 12;
                var prop = scatter.Between(0, 1) switch
                {
                    < 0.2f => scatter.Pick(Scenery.Drifts),
                    < 0.3f => isVillage ? Scenery.Snowman : Scenery.Bush,
                    < 0.75f when isVillage => depth < 10 ? scatter.Pick(Scenery.Spectators) : Scenery.Chalet,
                    _ => scatter.Pick(Scenery.Pines),
                };
                view.Stand(prop, Ground.At(along, scatter.Between(-1, 1) - depth), 1.3f + depth / 40);
            }
        }
    }
}
