namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// The numbers that decide how sprites are rasterised, kept, made ahead and shared out, each with the reason for its value.
/// Most decide only when and on which thread a raster is made. <see cref="LargestWhole"/>, <see cref="PieceSide"/> and
/// <see cref="RowsPerBand"/> decide where a picture is cut, which moves the odd smoothed pixel along the cuts: the pictures
/// change with them.
/// </summary>
internal static class DrawingTuning
{
    /// <summary>
    /// The most threads that a host gives the drawing beside the frame's: as many as a frame that lacks several pictures can
    /// keep busy. More only wake to find nothing left.
    /// </summary>
    public const int MostWorkers = 3;

    /// <summary>
    /// The largest side of a raster made as one picture, such as an athlete's pose or a panel. A larger one, such as a whole
    /// course, is made in pieces as they come into view: at once it would take many frames' time and a screenful of memory.
    /// </summary>
    public const int LargestWhole = 1024;

    /// <summary>
    /// The side of a piece of a large raster. A piece of a detailed hill takes about a tenth of a frame's time to paint, so a
    /// frame that lacks a few still keeps to its budget.
    /// </summary>
    public const int PieceSide = 160;

    /// <summary>
    /// The rows of a band, in which a whole picture and a large stretched one are painted, on several threads at once. Tall
    /// enough that a band's own cost (a canvas, the clip, the look-up of what it crosses) is small beside its painting, short
    /// enough that a picture of the largest whole size has eight to share out. A picture of fewer than two bands' rows is
    /// painted in one.
    /// </summary>
    public const int RowsPerBand = 128;

    /// <summary>How much of the window a stretched picture must cover to be drawn in bands: waking a worker costs too.</summary>
    public const float LeastShareOfWindowInBands = 0.25f;

    /// <summary>
    /// How many bands of a stretched picture it takes to wake one more worker to help the frame's thread. A band costs a
    /// worker just woken about half again what it costs the frame's thread, whose caches are warm, and a frame draws such a
    /// picture in every frame of a zoom: the 8 bands of a whole window at 540×960 take the frame's thread and one worker,
    /// the 15 at 1080×1920 three.
    /// </summary>
    public const int StretchedBandsForEachHelper = 4;

    /// <summary>
    /// Frames that an undrawn whole picture is kept: an animation's frames come round again within seconds.
    /// </summary>
    public const int WholeLifetime = 900;

    /// <summary>Frames that an undrawn piece of a large raster is kept: a passed stretch of course seldom comes back.</summary>
    public const int PieceLifetime = 30;

    /// <summary>
    /// The most that the pieces of one painter's rasters may hold, in bytes: some twenty screenfuls at the full 1080×1920,
    /// so that in play only pieces long out of view are let go, and a long game cannot gather pictures without end. Above it
    /// the pieces drawn longest ago are let go first.
    /// </summary>
    public const long MostBytesHeld = 192L << 20;

    /// <summary>How often, in frames, rasters are looked over for what has not been drawn for a while.</summary>
    public const int FramesBetweenSweeps = 15;

    /// <summary>
    /// How many requests ahead a worker that is awake is left to take in a row before another is woken. A piece painted just
    /// after another costs about a quarter less than one painted by a thread just woken, whose core has let its caches go
    /// cold; a few at a time still come in well before the view reaches them.
    /// </summary>
    public const int AheadForEachAwakeWorker = 3;

    /// <summary>How many pieces about to scroll into view may be under way ahead at once. A quick camera needs about one a frame.</summary>
    public const int MostPiecesAhead = 4;

    /// <summary>Pixels a frame that a view must move to have pieces made ahead of it: one at rest needs none.</summary>
    public const float LeastMotionAhead = 0.5f;

    /// <summary>
    /// How far ahead a moving view is foreseen, in frames, well within the time that an undrawn piece is kept. Not much further:
    /// a camera that follows an athlete's turns seldom reaches what lay ahead of it at the side, and a worker has several times
    /// the time that a piece takes.
    /// </summary>
    public const int FramesAhead = 8;

    /// <summary>
    /// How far a raster may be enlarged and reduced to stand in while the size wanted is still changing, before it looks
    /// blurred or grainy.
    /// </summary>
    public const float MostEnlarged = 1.4f, MostReduced = 0.5f;

    /// <summary>
    /// How many pieces of what is in view a raster may lack and still stand in for a new one; the frame makes them as it draws
    /// it. Two pieces of a detailed hill take a fifth of a frame's time.
    /// </summary>
    public const int MostMissingInStandIn = 2;

    /// <summary>
    /// Frames that a sprite's size must stay the same to count as at rest and deserve an exact raster: a zoom changes it every
    /// frame, and a raster made for each of its sizes would be thrown away at once.
    /// </summary>
    public const int FramesToSettle = 5;
}
