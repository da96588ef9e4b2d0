/*
 * Feeds typed text, unfinished compositions and editing keys to the input queue, and switches
 * SDL's text input on and off to match the focused field. Handle translates single events, while
 * FollowFocus compares the queue's text area, in window units, with the one last reported in
 * field. SDL is called only when the two differ, so FollowFocus may be called repeatedly.
 */
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Desktop;

/// <summary>Keeps the system's text entry on while a field is being edited, and passes on what is typed.</summary>
internal sealed unsafe class TextEntry(InputQueue input, GameWindow window)
{
    private SKRectI? field;

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Compose(happening.edit.GetText() ?? "");
                break;
            // Keys that EditKeyOf maps to null fail this pattern and are passed over; printable
            // characters come through the text input event instead.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when EditKeyOf(happening.key.key) is { } key:
                input.Key(key);
                break;
        }
    }

    /// <summary>Tells the system where the edited field is, so that an input method shows its candidates beside it.</summary>
    public void FollowFocus()
    {
        // Because the area is converted to window units, resizing the window changes it as well,
        // and the new place is reported though the focus stayed put.
        SKRectI? focused = input.TextEntryArea is { } area ? window.Letterbox.ToWindow(area) : null;
        if (focused == field)
            return;

        field = focused;
        if (focused is not { } place)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // Also runs when focus goes straight from one field to another, without a stop in between.
        var rect = new SDL_Rect { x = place.Left, y = place.Top, w = place.Width, h = place.Height };
        SDL_SetTextInputArea(window.Handle, &rect, cursor: 0);
        SDL_StartTextInput(window.Handle);
    }

    private static EditKey? EditKeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
        _ => null,
    };
}
