namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// The pieces that a frame lacks, made before it draws them: the frame's thread and the free workers take their bands from one
/// count, so that a frame that lacks a whole picture, or several pieces after a zoom or a jump of the camera, shares them out.
/// </summary>
internal sealed class FrameMaking
{
    private readonly Workers workers;
    private readonly DrawingCounts counts;
    private readonly List<PiecePainting> paintings = [];
    private readonly List<(PiecePainting Painting, int Band)> bands = [];
    private readonly Action<int> paintBand;

    public FrameMaking(Workers workers, DrawingCounts counts)
    {
        (this.workers, this.counts) = (workers, counts);
        paintBand = index => bands[index].Painting.PaintNow(bands[index].Band);
    }

    /// <summary>Makes the piece with the others, unless it is done already.</summary>
    public void Add(Raster raster, Piece piece)
    {
        if (PiecePainting.ForFrame(raster, piece) is { } painting)
            paintings.Add(painting);
    }

    /// <summary>Makes every piece added, and hands each over.</summary>
    public void Run()
    {
        if (paintings.Count == 0)
            return;

        foreach (var painting in paintings)
        {
            painting.PrepareNow();
            for (int band = 0; band < painting.Bands; band++)
            {
                if (painting.IsLeft(band))
                    bands.Add((painting, band));
            }
        }

        workers.Run(bands.Count, paintBand);
        foreach (var painting in paintings)
            painting.FinishNow();
        counts.MadeWhileDrawing(paintings.Count);
        paintings.Clear();
        bands.Clear();
    }
}
