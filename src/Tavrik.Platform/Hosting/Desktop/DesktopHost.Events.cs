/*
 * Translates SDL's events into HostEvent values and keeps them in the pending queue until
 * PollEvents hands them over in order. WaitForEvents sleeps until an event or the timeout, and
 * what it translates is delivered by the next poll. Translate chooses the case and leaves fingers,
 * keys and focus changes to helpers, which may drop an event. Mouse and touch come out as the same
 * pointer events, with positions in drawable pixels. SDL events without a matching case are
 * ignored.
 */
using System.Numerics;
using SDL;

namespace Tavrik.Platform.Hosting.Desktop;

public sealed unsafe partial class DesktopHost
{
    /// <summary>Scroll of one wheel notch, in pixels, as a phone's fling of a short distance.</summary>
    public const float WheelNotchPixels = 120;

    private const int PointerButton = 1;
    private const int MillisecondsPerSecond = 1000;

    private readonly Queue<HostEvent> pending = new();
    /// <summary>
    /// The finger now acting as the pointer, or null when none is.
    /// </summary>
    private SDL_FingerID? activeFinger;

    /// <summary>
    /// Appends to the list without clearing it; that is left to the caller.
    /// </summary>
    public void PollEvents(List<HostEvent> into)
    {
        SDL_Event e;
        while (SDL3.SDL_PollEvent(&e))
        {
            Translate(in e);
        }

        while (pending.Count > 0)
        {
            into.Add(pending.Dequeue());
        }
    }

    public void WaitForEvents(double timeoutSeconds)
    {
        // Rounding up keeps a short wait from becoming none: 0.0004 s is 0.4 ms and waits 1 ms.
        var milliseconds = (int)Math.Ceiling(timeoutSeconds * MillisecondsPerSecond);
        // Events already translated must not sit through a sleep, and a timeout of zero or less
        // means no wait.
        if (pending.Count > 0 || milliseconds <= 0)
        {
            return;
        }

        // The event that wakes the wait is taken off SDL's queue, so keep it for the next poll.
        SDL_Event e;
        if (SDL3.SDL_WaitEventTimeout(&e, milliseconds))
        {
            Translate(in e);
        }
    }

    /// <summary>Turns one SDL event into the game's events, in pixels of the drawable area.</summary>
    internal void Translate(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            // SDL also reports touches as mouse events. Those are skipped here and for motion,
            // since the finger cases handle them; otherwise one tap would press twice.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.button == SDL3.SDL_BUTTON_LEFT && e.button.which != SDL3.SDL_TOUCH_MOUSEID:
                var down = (SDL_EventType)e.type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
                pending.Enqueue(new HostEvent(down ? HostEventKind.PointerDown : HostEventKind.PointerUp)
                {
                    Position = ToPixels(e.button.x, e.button.y),
                    Button = PointerButton,
                });
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL3.SDL_TOUCH_MOUSEID:
                pending.Enqueue(new HostEvent(HostEventKind.PointerMove) { Position = ToPixels(e.motion.x, e.motion.y) });
                break;
            // Wheel amounts can be fractions of a notch: -0.5 becomes -60 pixels.
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                pending.Enqueue(new HostEvent(HostEventKind.Wheel)
                {
                    Position = ToPixels(e.wheel.mouse_x, e.wheel.mouse_y),
                    Wheel = new Vector2(e.wheel.x, e.wheel.y) * WheelNotchPixels,
                });
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                TranslateFinger(in e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                TranslateKey(in e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // The text lies in SDL's memory, so it is copied into a managed string now, before
                // the event is queued.
                pending.Enqueue(new HostEvent(HostEventKind.TextInput) { Text = SDL3.PtrToStringUTF8(e.text.text) ?? "" });
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                pending.Enqueue(new HostEvent(HostEventKind.TextEditing)
                {
                    Text = SDL3.PtrToStringUTF8(e.edit.text) ?? "",
                    EditCursor = e.edit.start,
                });
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetFocus(false);
                break;
            // The event carries no size; PixelSize and Density give the new values when read.
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                pending.Enqueue(new HostEvent(HostEventKind.Resized));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when canvasSurface != null:
                // The surface still holds the last frame: show it again rather than redraw.
                SDL3.SDL_UpdateWindowSurface(window);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EventType.SDL_EVENT_QUIT:
                pending.Enqueue(new HostEvent(HostEventKind.Quit));
                break;
        }
    }

    /// <summary>The first finger down is the pointer until it lifts; other fingers are ignored.</summary>
    private void TranslateFinger(in SDL_TouchFingerEvent finger)
    {
        var type = (SDL_EventType)finger.type;
        // A second finger down fails this test and then differs from the active id, so it is
        // dropped. With no active finger, motion and lift are dropped too, because null equals no
        // id.
        if (type == SDL_EventType.SDL_EVENT_FINGER_DOWN && activeFinger == null)
        {
            activeFinger = finger.fingerID;
        }
        else if (activeFinger != finger.fingerID)
        {
            return;
        }

        // SDL gives finger positions as fractions of the window, so they scale by its pixel size:
        // 0.5 in a window 800 wide is 400.
        var (w, h) = PixelSize;
        // A cancelled touch also becomes PointerUp, so a press never stays open.
        var kind = type switch
        {
            SDL_EventType.SDL_EVENT_FINGER_DOWN => HostEventKind.PointerDown,
            SDL_EventType.SDL_EVENT_FINGER_MOTION => HostEventKind.PointerMove,
            _ => HostEventKind.PointerUp,
        };
        // Frees the pointer for the next finger that goes down.
        if (kind == HostEventKind.PointerUp)
        {
            activeFinger = null;
        }

        pending.Enqueue(new HostEvent(kind) { Position = new Vector2(finger.x * w, finger.y * h), Button = PointerButton });
    }

    private void TranslateKey(in SDL_KeyboardEvent key)
    {
        var mapped = KeyMap.ToKey(key.key);
        // Keys that KeyMap does not know produce no event; typed text arrives separately as
        // TextInput.
        if (mapped == Key.Unknown)
        {
            return;
        }

        pending.Enqueue(new HostEvent(key.down ? HostEventKind.KeyDown : HostEventKind.KeyUp)
        {
            Key = mapped,
            Modifiers = KeyMap.ToModifiers(key.mod),
            Repeat = key.repeat,
        });
    }

    private void SetFocus(bool focus)
    {
        // Only a change is reported: minimising and then losing focus gives one FocusLost.
        if (HasFocus != focus)
        {
            HasFocus = focus;
            pending.Enqueue(new HostEvent(focus ? HostEventKind.FocusGained : HostEventKind.FocusLost));
        }
    }

    /// <summary>
    /// At 1.5 pixels per point, (100, 40) becomes (150, 60).
    /// </summary>
    private Vector2 ToPixels(float x, float y) => new Vector2(x, y) * PixelsPerPoint;
}
