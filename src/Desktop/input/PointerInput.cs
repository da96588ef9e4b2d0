/*
 * Turns mouse and touch events into one stream of presses, moves, wheel turns and releases on the
 * input queue, in the game's screen coordinates. Handle sorts each event by type, and Press and
 * Release guard the shared holder field, which names the source that is down. A press claims the
 * pointer only when it is free, and only the holder's release frees it. LetGo frees it without
 * sending a release.
 */
namespace Karvel.FriscaWinterGames.Desktop;

/// <summary>Makes the game's one pointer of the left mouse button and the fingers: whichever is down first has it.</summary>
internal sealed class PointerInput(InputQueue input, GameWindow window)
{
    private static readonly Source Mouse = new(Finger: null);

    private Source? holder;

    public void Handle(in SDL_Event happening)
    {
        // SDL_Event is a union, so these copies overlap; only the one that matches the event's
        // type may be read below.
        var (button, finger, wheel) = (happening.button, happening.tfinger, happening.wheel);
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(Mouse, At(button.x, button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when button.Button == SDLButton.SDL_BUTTON_LEFT:
                Release(Mouse, At(button.x, button.y));
                break;
            // With no holder the mouse still moves the pointer, so it can hover; while a finger
            // holds it, the mouse is ignored.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when (holder ?? Mouse) == Mouse:
                input.Move(At(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when (holder ?? Mouse) == Mouse:
                input.Wheel(At(wheel.mouse_x, wheel.mouse_y), wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Press(new Source(finger.fingerID), At(finger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Release(new Source(finger.fingerID), At(finger));
                break;
            // Unlike the mouse, a finger moves the pointer only while it is the holder; a null
            // holder equals no Source.
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when holder == new Source(finger.fingerID):
                input.Move(At(finger));
                break;
        }
    }

    /// <summary>Forgets who holds the pointer, whose release may never arrive.</summary>
    public void LetGo() => holder = null;

    private void Press(Source source, Vector2 position)
    {
        if (holder is not null)
            return;
        holder = source;
        input.Press(position);
    }

    private void Release(Source source, Vector2 position)
    {
        // Covers a free pointer too: if finger 7 holds and finger 8 lifts, or LetGo came first,
        // nothing is released.
        if (holder != source)
            return;
        holder = null;
        input.Release(position);
    }

    private Vector2 At(float x, float y) => window.Letterbox.ToScreen(new Vector2(x, y));

    /// <summary>A finger's place is given as a share of the window.</summary>
    private Vector2 At(SDL_TouchFingerEvent finger) => window.Letterbox.ToScreen(new Vector2(finger.x, finger.y) * window.Size);

    /// <summary>
    /// A null Finger stands for the mouse. Equality is by value, so a Source built afresh from a
    /// later event matches the stored holder.
    /// </summary>
    private readonly record struct Source(SDL_FingerID? Finger);
}
