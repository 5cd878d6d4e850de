/*
 * Translates SDL key codes and modifier bits into the game's own Key and KeyModifiers values
 * through a fixed table and a few mask tests, holding no changing state.
 */
using SDL;

namespace Tavrik.Platform.Hosting.Desktop;

/// <summary>The keys the game knows, from SDL key codes. Escape and the media back key are the phone's back.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Several codes may share one Key: Return and keypad Enter both give Key.Enter, so the game
    /// can't tell them apart.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_AC_BACK] = Key.Escape,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_PAGEUP] = Key.PageUp,
        [SDL_Keycode.SDLK_PAGEDOWN] = Key.PageDown,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_A] = Key.A,
        [SDL_Keycode.SDLK_C] = Key.C,
        [SDL_Keycode.SDLK_V] = Key.V,
        [SDL_Keycode.SDLK_X] = Key.X,
        [SDL_Keycode.SDLK_Z] = Key.Z,
        [SDL_Keycode.SDLK_F11] = Key.F11,
    };

    /// <summary>
    /// A code missing from the table gives Key.Unknown rather than an exception.
    /// </summary>
    public static Key ToKey(SDL_Keycode code) => Keys.GetValueOrDefault(code, Key.Unknown);

    /// <summary>Command on a Mac does what Control does elsewhere, so shortcuts work on both.</summary>
    public static KeyModifiers ToModifiers(SDL_Keymod mod)
    {
        var result = KeyModifiers.None;
        // SDL's SHIFT, CTRL, GUI and ALT masks each cover the left and right key, so a nonzero
        // test accepts either side; comparing with the whole mask would demand both.
        if ((mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0)
        {
            result |= KeyModifiers.Shift;
        }

        if ((mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
        {
            result |= KeyModifiers.Control;
        }

        if ((mod & SDL_Keymod.SDL_KMOD_ALT) != 0)
        {
            result |= KeyModifiers.Alt;
        }

        // Lock states such as Caps Lock are dropped.
        return result;
    }
}
