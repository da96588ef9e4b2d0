using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// Kept by whatever draws a sprite: tells a picture at rest, which deserves an exact raster, from one being scaled.
/// </summary>
public struct SizeWatch
{
    private SKSizeI size;
    private long settledAtFrame;

    internal bool IsSteadyAt(SKSizeI wanted, long frame)
    {
        if (wanted != size)
            (settledAtFrame, size) = (size.IsEmpty ? 0 : frame + DrawingTuning.FramesToSettle, wanted);
        return frame >= settledAtFrame;
    }
}
