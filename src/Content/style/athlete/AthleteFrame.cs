using SkiaSharp;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>One picture of the athlete, in screen pixels with y down. Any thread may paint it, at any scale.</summary>
/// <param name="Size">The box that the picture stays inside; the frames of one event share it.</param>
/// <param name="Ground">The point of the box that lies on the ground between the feet.</param>
/// <param name="Paint">Paints the picture with the box's top left corner at the canvas origin.</param>
public sealed record AthleteFrame(SKSize Size, SKPoint Ground, Action<SKCanvas> Paint);
