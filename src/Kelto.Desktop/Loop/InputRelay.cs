using SDL;
using static SDL.SDL_EventType;

namespace Kelto.Desktop;

/// <summary>Passes the mouse and the keyboard on to whatever is in front: the game, or an advert that covers it.</summary>
internal sealed class InputRelay(Runtime runtime, Func<float, float, Vector2> toScreen)
{
    public void Relay(SDL_Event e)
    {
        var input = runtime.Foreground.Input;
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Things that lie beyond the edge of the screen cannot be pressed through the black bars.
                if (toScreen(e.button.x, e.button.y) is var point && Screen.SafeArea.Contains(point))
                    input.PointerDown(point);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(toScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(toScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                input.Scroll(toScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            // Only Backspace repeats: a held Escape would close one popup after another.
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key && (!e.key.repeat || key == Key.Backspace):
                input.KeyDown(key);
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                input.TextTyped(text);
                break;
        }
    }

    private static Key? KeyOf(SDL_KeyboardEvent e) => e switch
    {
        { key: SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK } => Key.Escape,
        { key: SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER } => Key.Enter,
        { key: SDL_Keycode.SDLK_BACKSPACE } => Key.Backspace,
        // By position, because many layouts have no such sign on the key under Escape.
        { scancode: SDL_Scancode.SDL_SCANCODE_GRAVE } => Key.BackQuote,
        _ => null,
    };
}
