/*
 * Checks the SDL desktop host in two ways: its error when no video driver can be used, and its
 * translation of SDL events into host events. The second test opens a real window, feeds
 * hand-built SDL events to Translate, and collects the results with PollEvents. The small builders
 * at the end fill in just the fields of an SDL event that a case needs. SDL hints apply to the
 * whole process, so both tests reset the ones they set.
 */
using System.Numerics;
using SDL;
using Tavrik.Platform.Hosting;
using Tavrik.Platform.Hosting.Desktop;

namespace Tavrik.Platform.Tests.Desktop;

/// <summary>One class, so its tests never open SDL at the same time.</summary>
public class DesktopHostTests
{
    [Fact]
    public void WithoutAVideoDriverTheHostFailsWithOneClearLine()
    {
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "no-such-driver");
        try
        {
            var e = Assert.Throws<HostUnavailableException>(() => new DesktopHost());
            Assert.StartsWith("no display", e.Message);
            Assert.DoesNotContain('\n', e.Message);
        }
        finally
        {
            // Runs even when an assertion fails, since the hint would otherwise make the other
            // test's window fail too.
            SDL3.SDL_ResetHint(SDL3.SDL_HINT_VIDEO_DRIVER);
        }
    }

    [Fact]
    public void WindowEventsBecomeGameEventsInPixels()
    {
        Assert.SkipWhen(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "needs a display");
        // The dummy driver is chosen before the host is built, so no sound device is needed.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        using var host = new DesktopHost(new DesktopHostOptions { DataDirectory = Path.GetTempPath() });
        SDL3.SDL_ResetHint(SDL3.SDL_HINT_AUDIO_DRIVER);
        var events = new List<HostEvent>();
        // Drains what opening the window produced, so the comparison below starts from a clean
        // list.
        host.PollEvents(events);
        events.Clear();
        var (w, h) = host.PixelSize;
        Assert.True(h > w, "the first window is portrait");
        // Mouse positions arrive in window points, so the expected ones are multiplied by this to
        // become pixels.
        var scale = host.PixelsPerPoint;

        host.Translate(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 10, 20));
        // This press carries SDL's id for a mouse imitated from touch and must yield nothing;
        // otherwise a tap would count twice, once as mouse and once as finger.
        host.Translate(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 10, 20, SDL3.SDL_TOUCH_MOUSEID));
        host.Translate(new SDL_Event { wheel = new SDL_MouseWheelEvent { type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL, y = -1, mouse_x = 5, mouse_y = 5 } });
        host.Translate(Key(SDL_Keycode.SDLK_ESCAPE, SDL_Keymod.SDL_KMOD_LCTRL));
        // A plain letter has no KeyDown in the expected list, unlike Escape above.
        host.Translate(Key(SDL_Keycode.SDLK_B, SDL_Keymod.SDL_KMOD_NONE));
        // Minimizing and losing focus come as two SDL events, but a single FocusLost is expected.
        host.Translate(Window(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED));
        host.Translate(Window(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST));
        host.Translate(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 1, 0.5f));
        // A second finger while the first is down must yield no pointer event, so the list holds
        // one press and one release, both from finger 1.
        host.Translate(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 2, 0.9f));
        host.Translate(Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 1, 0.5f));
        host.Translate(Window(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED));
        host.PollEvents(events);

        // Finger positions are fractions of the window, so 0.5 becomes half its pixel size, with
        // no points scale involved.
        var expected = new HostEvent[]
        {
            new(HostEventKind.PointerDown) { Position = new Vector2(10, 20) * scale, Button = 1 },
            new(HostEventKind.Wheel) { Position = new Vector2(5, 5) * scale, Wheel = new Vector2(0, -DesktopHost.WheelNotchPixels) },
            new(HostEventKind.KeyDown) { Key = Hosting.Key.Escape, Modifiers = KeyModifiers.Control },
            new(HostEventKind.FocusLost),
            new(HostEventKind.PointerDown) { Position = new Vector2(w, h) * 0.5f, Button = 1 },
            new(HostEventKind.PointerUp) { Position = new Vector2(w, h) * 0.5f, Button = 1 },
            new(HostEventKind.Quit),
        };
        // A live window may raise events of its own, so other kinds are filtered out. What remains
        // must match in content and order.
        var kinds = new[] { HostEventKind.PointerDown, HostEventKind.PointerUp, HostEventKind.Wheel, HostEventKind.KeyDown, HostEventKind.FocusLost, HostEventKind.Quit };
        Assert.Equal(expected, events.Where(e => kinds.Contains(e.Kind)));
    }

    /// <summary>
    /// Without an explicit id the event counts as coming from an ordinary mouse.
    /// </summary>
    private static SDL_Event Button(SDL_EventType type, float x, float y, SDL_MouseID which = default) =>
        new() { button = new SDL_MouseButtonEvent { type = type, button = (byte)SDL3.SDL_BUTTON_LEFT, down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, x = x, y = y, which = which } };

    private static SDL_Event Key(SDL_Keycode key, SDL_Keymod mod) =>
        new() { key = new SDL_KeyboardEvent { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = key, mod = mod, down = true } };

    private static SDL_Event Window(SDL_EventType type) => new() { window = new SDL_WindowEvent { type = type } };

    /// <summary>
    /// One value serves as both x and y, which places the finger on the window's diagonal.
    /// </summary>
    private static SDL_Event Finger(SDL_EventType type, ulong id, float at) =>
        new() { tfinger = new SDL_TouchFingerEvent { type = type, fingerID = (SDL_FingerID)id, x = at, y = at } };
}
