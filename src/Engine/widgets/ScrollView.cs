namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// Scrolls its content up and down by drag, inertia, wheel and scroll bar, on real time. The content is pinned to the top of
/// its parent, the viewport, and its anchored y is how far it has been scrolled. The viewport is this node or one beneath it,
/// and needs a <see cref="Mask"/> and something to hit.
/// </summary>
public sealed class ScrollView(Node content, ScrollBar? bar = null) : Component, IDragHandler, IWheelHandler
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float PixelsPerNotch = 200;

    private const float SmallestHandle = 0.08f;

    /// <summary>Rates per second at which a glide slows, an overshoot springs back and the wheel's travel is taken.</summary>
    private const float GlideDecay = 2.5f, SpringRate = 14, WheelRate = 18;

    /// <summary>How much of a drag counts beyond the ends of the list.</summary>
    private const float OvershootGrip = 0.35f;

    /// <summary>Pixels per second below which a glide ends.</summary>
    private const float RestingSpeed = 10;

    private float velocity;
    private float wheelTravel;
    private float draggedThisFrame;
    private bool isDragging;

    public Node Content => content;

    /// <summary>Whether dragging scrolls. The wheel always does.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>1 is the top of the list and 0 its end. Setting it stops any glide.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => (Offset, velocity, wheelTravel) = ((1 - value) * Range, 0, 0);
    }

    private float ViewportHeight => content.Parent!.Rect.Height;

    private float Range => Math.Max(0, content.Rect.Height - ViewportHeight);

    private float Overshoot => Offset - Math.Clamp(Offset, 0, Range);

    private float Offset
    {
        get => content.Rect.AnchoredPosition.Y;
        set => content.Rect.AnchoredPosition = content.Rect.AnchoredPosition with { Y = value };
    }

    void IDragHandler.OnDrag(Vector2 motion)
    {
        if (!Vertical)
            return;

        isDragging = true;
        draggedThisFrame = Overshoot == 0 ? motion.Y : motion.Y * OvershootGrip;
        Offset += draggedThisFrame;
    }

    void IDragHandler.OnDragEnd() => isDragging = false;

    void IWheelHandler.OnWheel(float notches) =>
        (wheelTravel, velocity) = (Math.Clamp(Offset + wheelTravel - notches * PixelsPerNotch, 0, Range) - Offset, 0);

    protected override void OnCreate() => bar?.Dragged += value => NormalizedPosition = value;

    protected override void OnDisable() => (velocity, wheelTravel, isDragging) = (0, 0, false);

    protected internal override void LateUpdate()
    {
        float seconds = Time.UnscaledDelta;
        if (Input.WasPressed && Node.Rect.ContainsScreenPoint(Input.Position))
            (velocity, wheelTravel) = (0, 0);

        if (!isDragging)
            Glide(seconds);
        else if (seconds > 0)
            velocity = float.Lerp(velocity, draggedThisFrame / seconds, Share(20, seconds));
        draggedThisFrame = 0;

        if (bar is null)
            return;
        bar.Node.IsActive = Range > 0;
        bar.Size = Range > 0 ? Math.Max(SmallestHandle, ViewportHeight / content.Rect.Height) : 1;
        bar.Value = NormalizedPosition;
    }

    private static float Share(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>A share of a distance, or all of it once less than a pixel is left.</summary>
    private static float Ease(float distance, float rate, float seconds) =>
        Math.Abs(distance) < 1 ? distance : distance * Share(rate, seconds);

    private void Glide(float seconds)
    {
        float wheelStep = Ease(wheelTravel, WheelRate, seconds);
        wheelTravel -= wheelStep;
        velocity *= 1 - Share(Overshoot == 0 ? GlideDecay : 2 * SpringRate, seconds);
        if (Math.Abs(velocity) < RestingSpeed)
            velocity = 0;

        Offset += wheelStep + velocity * seconds;
        Offset -= Ease(Overshoot, SpringRate, seconds);
    }
}
