/*
 * Paints the start tower, the in-run and its supports onto the SideView that HillArt passes to
 * Paint. The order of the steps is the order of depth: the track covers the tops of the trestles
 * and the foot of the railing, the tower then covers the upper end of the track, and the flags and
 * start bar go on top. Places come from JumpingHill, and heights are measured from the line of the
 * skis. Supports find their feet through Ground.PlaceBelow, so they reach the hill wherever the
 * two curves lie.
 */
using static Karvel.FriscaWinterGames.Content.JumpingHill;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The start tower and the in-run on its trestles.</summary>
internal static class InRunArt
{
    /// <summary>Heights above the line on which the skis run; the track is seen from a little above.</summary>
    private const float FarEdge = 0.9f, NearEdge = -0.9f, GirderFoot = -3;

    private const float TrestleSpacing = 6;

    private static readonly SKColor Steel = new(0xFF5C78A6), SteelShade = new(0xFF8CA6CC);
    private static readonly SKColor Concrete = new(0xFFCFDCEF), ConcreteShade = new(0xFF9FB6D9);
    private static readonly SKColor Groove = new(0xFF8FC3E8), Glass = new(0xFFCFE9FB), DeepRed = new(0xFFC92F2B);

    public static void Paint(SideView view)
    {
        PaintTrestles(view);
        PaintRailing(view);
        PaintTrack(view);
        PaintTower(view);
        PaintTakeOffMarks(view);
        PaintStartBar(view);
    }

    private static void PaintTrestles(SideView view)
    {
        const float Storey = 5;
        // Works uphill from 63 in steps of 6, so the last trestle stands at 3.
        for (float along = Edge - 9; along > 0; along -= TrestleSpacing)
        {
            // The last trestle would reach back to -3 and is held at -2. A negative place is
            // allowed, since Slope.At extends the first segment backwards.
            Vector2 top = InRun.At(along, GirderFoot), uphill = InRun.At(Math.Max(along - TrestleSpacing, -2), GirderFoot);
            var foot = Ground.At(Ground.PlaceBelow(top), -1.5f);
            view.Line(SteelShade, 0.22f, uphill, top with { X = uphill.X }, top);
            for (float y = top.Y; y > foot.Y + 2; y -= Storey)
            {
                // Each storey is a cross with a bar beneath it, drawn in one stroke. The lowest
                // one is cut short at 0.8 above the foot: a drop of 13 gives storeys of 5, 5 and
                // 2.2. The loop's margin of 2 keeps that last one taller than 1.2.
                float lower = Math.Max(y - Storey, foot.Y + 0.8f);
                view.Line(SteelShade, 0.22f, new(top.X, y), new(uphill.X, lower), new(top.X, lower), new(uphill.X, y));
            }

            view.Line(Steel, 0.55f, top, foot);
            view.Box(ConcreteShade, foot, 1.4f, 1, 0.2f);
        }

        // The pier is 5.8 tall about this centre, so its top lies at -2.4 and ends behind the
        // girder, whose foot is at -3 and which is painted later.
        var pier = InRun.At(Edge - 2.2f, -5.3f);
        view.Box(ConcreteShade, pier, 4, 5.8f, 0.3f);
        view.Box(Concrete, pier - new Vector2(0.6f, 0), 2.4f, 5.8f);
        view.Stand(Scenery.Drifts[1], pier - new Vector2(0, 2.9f), 1.9f);
    }

    private static void PaintTower(SideView view)
    {
        var deck = InRun.At(0) + new Vector2(-2.4f, 0.2f);
        var foot = Ground.At(Ground.PlaceBelow(deck), -1);
        var middle = (deck + foot) / 2;
        view.Box(Concrete, middle, 6, deck.Y - foot.Y);
        // Shades the right-hand third of the shaft, from 1 to 3 units right of its middle.
        view.Box(ConcreteShade, middle + new Vector2(2, 0), 2, deck.Y - foot.Y);
        // Windows start 12 below the deck to leave room for the round emblem, which ends 8.7 below
        // it, and stop 3 above the foot.
        for (float y = deck.Y - 12; y > foot.Y + 3; y -= 3.4f)
            view.Box(Palette.Mountain, new(deck.X - 1, y), 0.9f, 2, 0.45f);
        view.Oval(Palette.Mountain, deck + new Vector2(-0.9f, -7), 3.4f, 3.4f);
        view.Stand(Art.Icon("snowflake"), deck + new Vector2(-0.9f, -7), 2.5f);

        var cabin = deck + new Vector2(-0.6f, 3.6f);
        var masthead = cabin + new Vector2(0, 8.6f);
        view.Fill(Palette.Gold, masthead, masthead + new Vector2(3.2f, -1), masthead + new Vector2(0, -2));
        // The mast starts at the middle of the cabin; the cabin box painted afterwards hides its
        // lower part, so that it seems to rise from the roof.
        view.Line(Palette.Night, 0.2f, cabin, masthead);
        view.Stand(Scenery.Drifts[1], foot, 2.4f);
        view.Box(Palette.Mountain, cabin, 7, 7, 0.7f);
        view.Box(Palette.Night.WithAlpha(60), cabin + new Vector2(0, 2.9f), 7, 0.9f);
        foreach (float x in (float[])[-2.1f, 0, 2.1f])
        {
            var pane = cabin + new Vector2(x, 0.6f);
            view.Box(Glass, pane, 1.7f, 2.7f, 0.3f);
            view.Line(Palette.White, 0.22f, pane + new Vector2(-0.45f, 0), pane + new Vector2(0.3f, 0.9f));
        }

        view.Box(Palette.Sky, cabin + new Vector2(0, -1.8f), 7, 0.5f);
        view.Box(Palette.SnowShade, cabin + new Vector2(0, 3.7f), 8.6f, 1.2f, 0.6f);
        view.Box(Palette.White, cabin + new Vector2(0, 4), 8.6f, 1.2f, 0.6f);
        // Comes last to cover the joint between cabin and shaft. It also reaches 0.9 past the
        // start of the in-run and hides the track's end.
        view.Box(Palette.Night, deck + new Vector2(-0.8f, -0.3f), 8.2f, 1.1f, 0.3f);
    }

    private static void PaintRailing(SideView view)
    {
        const float Height = FarEdge + 1.5f;
        view.Band(Palette.White.WithAlpha(110), InRun, 0, Edge, FarEdge, Height);
        // The limit is inclusive and 72 is a multiple of 3, so a post stands at both ends of the
        // railing.
        for (float along = 0; along <= Edge; along += 3)
            view.Line(SteelShade, 0.14f, InRun.At(along, FarEdge), InRun.At(along, Height));
        view.Line(Palette.Mountain, 0.2f, InRun.Between(0, Edge, Height));
    }

    private static void PaintTrack(SideView view)
    {
        // The girder is filled up to the line of the skis and the snow then covers its upper part,
        // so only -3 to -0.9 stays visible as the front face. The zone colours and chevrons below
        // go onto that face.
        view.Band(Palette.Mountain, InRun, 0, Edge, GirderFoot, 0);
        view.Band(Palette.Night.WithAlpha(110), InRun, 0, Edge, GirderFoot, GirderFoot + 0.4f);
        view.Band(Palette.Snow, InRun, 0, Edge, NearEdge, FarEdge);
        // Chevrons stand 3 apart here, 2.2 apart in the gold zone and 1.2 apart in the red one, so
        // they crowd together towards the edge.
        for (float along = 3; along < TakeOffLine - 1; along += 3)
            PaintChevron(view, Palette.Sky, along);

        view.Band(Palette.Gold, InRun, TakeOffLine, RedZoneStart, GirderFoot + 0.4f, NearEdge);
        for (float along = TakeOffLine + 2; along < RedZoneStart - 1; along += 2.2f)
            PaintChevron(view, Palette.White, along);

        view.Band(Palette.Athlete, InRun, RedZoneStart, RedZoneEnd, NearEdge, FarEdge);
        view.Band(DeepRed, InRun, RedZoneStart, RedZoneEnd, GirderFoot + 0.4f, NearEdge);
        for (float along = RedZoneStart + 1; along < RedZoneEnd - 0.5f; along += 1.2f)
            PaintChevron(view, Palette.White.WithAlpha((byte)(70 + 20 * (along - RedZoneStart))), along);

        foreach (float groove in (float[])[-0.2f, 0.25f])
            view.Line(Groove.WithAlpha(170), 0.2f, InRun.Between(0.2f, Edge - 0.2f, groove));
        view.Line(Palette.White, 0.22f, InRun.Between(0, Edge, NearEdge));
    }

    /// <summary>
    /// The tip points downhill. The heights are centred on -1.8 to fit the coloured face between
    /// -2.6 and -0.9, and do not follow if NearEdge or GirderFoot changes.
    /// </summary>
    private static void PaintChevron(SideView view, SKColor color, float along) => view.Line(
        color, 0.28f, InRun.At(along - 0.3f, -1.35f), InRun.At(along + 0.3f, -1.8f), InRun.At(along - 0.3f, -2.25f));

    /// <summary>Flags on the far side that announce the red zone from afar; the tall one is where to jump.</summary>
    private static void PaintTakeOffMarks(SideView view)
    {
        (float Along, float Height, SKColor Color)[] marks =
            [(TakeOffLine, 4.6f, Palette.Gold), (RedZoneStart, 4.6f, Palette.Athlete), (RedZoneEnd, 7.6f, Palette.Athlete)];
        foreach (var (along, height, color) in marks)
        {
            var top = InRun.At(along, FarEdge + height);
            // The pennant grows with its pole: at a height of 4.6 it reaches about 2 units uphill,
            // at 7.6 about 3.3.
            float size = height / 3;
            view.Line(Palette.White, 0.2f, InRun.At(along, GirderFoot + 0.5f), InRun.At(along, FarEdge));
            view.Fill(color, top, top + new Vector2(-1.3f, -0.45f) * size, top + new Vector2(0, -0.9f) * size);
            view.Line(Palette.Night, 0.18f, InRun.At(along, FarEdge), top);
            view.Oval(Palette.Gold, top, 0.5f, 0.5f);
        }
    }

    private static void PaintStartBar(SideView view)
    {
        // The seat is given in the figure's pixels with y down, hence the minus sign and the
        // conversion to metres. The offset is then turned by the slope's angle, -35 degrees at the
        // start bar, so that the bar meets the seat of a jumper who is tilted with the track.
        var offset = new Vector2(SkiJumperArt.Seat.X, -SkiJumperArt.Seat.Y) * JumperFigure.Scale / Screen.PixelsPerUnit;
        var seat = InRun.At(StartBar)
            + Vector2.Transform(offset, Matrix3x2.CreateRotation(float.DegreesToRadians(InRun.AngleAt(StartBar))));
        view.Line(Steel, 0.24f, seat, InRun.At(InRun.PlaceBelow(seat), 0.3f));
        view.Box(Palette.Night, seat - new Vector2(0.1f, 0.2f), 1.6f, 0.45f, 0.2f);
    }
}
