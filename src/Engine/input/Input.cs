namespace Karvel.FriscaWinterGames.Engine;

/// <summary>The pointer in this frame. There is one: the left mouse button, or the first finger.</summary>
public static class Input
{
    /// <summary>
    /// Axis units per pixel. An ordinary stroke passes the guides' threshold of 0.05 a frame, and one pixel of a half-size
    /// window turns the curling arrow by less than half a degree.
    /// </summary>
    public const float AxisSensitivity = 0.008f;

    /// <summary>In screen pixels.</summary>
    public static Vector2 Position => Queue.Position;

    public static bool WasPressed => Queue.WasPressed;

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool IsHeld => Queue.IsHeld;

    public static bool WasReleased => Queue.WasReleased;

    /// <summary>The pointer's motion in this frame, in axis units.</summary>
    public static Vector2 Axis => Queue.Motion * AxisSensitivity;

    /// <summary>The topmost widget at a screen point that blocks the pointer.</summary>
    public static Node? WidgetAt(Vector2 point) => World.Current.Pointer.HitTest(point);

    /// <summary>The present press has become a gesture; its release is no click.</summary>
    public static void CancelClick() => World.Current.Pointer.CancelClick();

    private static InputQueue Queue => World.Current.Input;
}
