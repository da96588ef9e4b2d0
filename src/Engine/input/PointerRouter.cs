/*
 * Dispatch reads one frame of the world's input and notifies the handlers found by hit testing. A
 * press captures its press, click and drag nodes separately, since each may be a different
 * ancestor of the widget hit. Later motion and the release go to those captured nodes, wherever
 * the pointer has moved. Hover and wheel events instead use a fresh hit test.
 */
namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Turns the pointer's state into events for the widgets under it.</summary>
internal sealed class PointerRouter(World world)
{
    /// <summary>Screen pixels that a press may wander and still be a click.</summary>
    private const float DragThreshold = 20;

    private Node? pressed;
    private Node? clicked;
    private Node? dragged;
    private Node? hovered;
    private Vector2 pressPosition;
    private bool isDragging;

    public Node? HitTest(Vector2 point)
    {
        // Walks backwards because the last renderer in order is topmost.
        var renderers = world.RenderersInOrder();
        for (int i = renderers.Count - 1; i >= 0; i--)
        {
            if (renderers[i] is Canvas canvas && canvas.HitTest(point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>
    /// Only the click is dropped; the captured press and drag still receive their end events.
    /// </summary>
    public void CancelClick() => clicked = null;

    public void Dispatch()
    {
        var input = world.Input;
        // A press reports zero motion even when the pointer jumped, so it must be checked
        // separately.
        if (input.Motion != Vector2.Zero || input.WasPressed)
            Hover(HandlerUnderPointer<IExitHandler>());
        if (input.WheelNotches != 0)
            HandlerUnderPointer<IWheelHandler>()
                ?.Notify<IWheelHandler, float>(input.WheelNotches, static (it, by) => it.OnWheel(by));

        if (input.WasPressed)
            Press();
        else if (dragged is not null && input.Motion != Vector2.Zero)
            Drag();

        if (input.WasReleased)
            Release(mayClick: true);
    }

    public void Release(bool mayClick)
    {
        // The state is cleared before any handler runs, and the click is decided before OnRelease
        // or OnDragEnd can change what lies under the pointer.
        var (wasPressed, wasClicked, wasDragged) = (pressed, clicked, isDragging ? dragged : null);
        (pressed, clicked, dragged, isDragging) = (null, null, null, false);
        bool isClick = mayClick && wasClicked is not null && HandlerUnderPointer<IClickHandler>() == wasClicked;

        Send<IPressHandler>(wasPressed, static it => it.OnRelease());
        Send<IDragHandler>(wasDragged, static it => it.OnDragEnd());
        if (isClick)
            Send<IClickHandler>(wasClicked, static it => it.OnClick());
    }

    private void Press()
    {
        var hit = HitTest(world.Input.Position);
        // Pressing outside the focused field, or on nothing, ends its edit before the new press is
        // delivered.
        if (world.Input.FocusedField is { } field && hit?.FindInParents<InputField>() != field)
            world.Guard(field.EndEdit);

        pressPosition = world.Input.Position;
        pressed = Handler<IPressHandler>(hit);
        clicked = Handler<IClickHandler>(hit);
        dragged = Handler<IDragHandler>(hit);
        Send<IPressHandler>(pressed, static it => it.OnPress());
    }

    private void Drag()
    {
        // Once past the threshold the drag stays on: 15 pixels away sends nothing, 25 starts it,
        // and returning to 5 still drags.
        isDragging |= Vector2.Distance(world.Input.Position, pressPosition) > DragThreshold;
        if (!isDragging)
            return;

        CancelClick();
        dragged!.Notify<IDragHandler, Vector2>(world.Input.Motion, static (it, motion) => it.OnDrag(motion));
    }

    private void Hover(Node? node)
    {
        // Moving between widgets that share one exit handler sends nothing.
        if (node != hovered)
            Send<IExitHandler>(hovered, static it => it.OnExit());
        hovered = node;
    }

    private Node? HandlerUnderPointer<T>() where T : class => Handler<T>(HitTest(world.Input.Position));

    private static Node? Handler<T>(Node? hit) where T : class => (hit?.FindInParents<T>() as Component)?.Node;

    private static void Send<T>(Node? node, Action<T> call) where T : class =>
        node?.Notify<T, Action<T>>(call, static (handler, call) => call(handler));
}
