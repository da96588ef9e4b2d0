using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>The look of a widget. A node may have several; they are drawn in order.</summary>
public abstract class Graphic : Component
{
    /// <summary>The pointer hits this widget and not what lies beneath it.</summary>
    public bool BlocksPointer { get; set; }

    /// <param name="bounds">The widget's rectangle, from (0, 0) at its top left, y down.</param>
    protected internal abstract void Draw(Painter painter, SKRect bounds);
}

/// <summary>An unseen widget that takes the pointer.</summary>
public sealed class TouchArea : Graphic
{
    public TouchArea() => BlocksPointer = true;

    protected internal override void Draw(Painter painter, SKRect bounds) { }
}

/// <summary>Confines the widgets beneath it, for drawing and for the pointer, to its rectangle.</summary>
public sealed class Mask : Component;
