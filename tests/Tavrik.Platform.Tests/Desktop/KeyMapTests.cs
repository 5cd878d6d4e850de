/*
 * Pins how SDL key codes and modifier masks turn into the platform's Key and KeyModifiers values,
 * with one table of cases per conversion.
 */
using SDL;
using Tavrik.Platform.Hosting;
using Tavrik.Platform.Hosting.Desktop;

namespace Tavrik.Platform.Tests.Desktop;

public class KeyMapTests
{
    /// <summary>
    /// Two codes may share one key, as with Escape, and a code without a counterpart gives
    /// Key.Unknown instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, Key.Escape)]
    [InlineData(SDL_Keycode.SDLK_AC_BACK, Key.Escape)]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, Key.Enter)]
    [InlineData(SDL_Keycode.SDLK_V, Key.V)]
    [InlineData(SDL_Keycode.SDLK_F11, Key.F11)]
    [InlineData(SDL_Keycode.SDLK_B, Key.Unknown)]
    public void KeysMapToTheGamesKeys(SDL_Keycode code, Key key) => Assert.Equal(key, KeyMap.ToKey(code));

    /// <summary>
    /// Left and right variants fold into one flag. In the last row the caps lock bit is dropped,
    /// leaving Alt and Shift.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keymod.SDL_KMOD_NONE, KeyModifiers.None)]
    [InlineData(SDL_Keymod.SDL_KMOD_RSHIFT, KeyModifiers.Shift)]
    [InlineData(SDL_Keymod.SDL_KMOD_LCTRL, KeyModifiers.Control)]
    [InlineData(SDL_Keymod.SDL_KMOD_LGUI, KeyModifiers.Control)]
    [InlineData(SDL_Keymod.SDL_KMOD_RALT | SDL_Keymod.SDL_KMOD_LSHIFT | SDL_Keymod.SDL_KMOD_CAPS, KeyModifiers.Alt | KeyModifiers.Shift)]
    public void ModifiersIgnoreLocksAndTreatCommandAsControl(SDL_Keymod mod, KeyModifiers expected) =>
        Assert.Equal(expected, KeyMap.ToModifiers(mod));
}
