/*
 * Owns the SDL window together with its sound, quit signals, notifications and drawing surface.
 * The constructor starts SDL's video first, then sizes, opens and centres the window, and creates
 * audio and signals last; Dispose releases these and the window before it shuts SDL down. For each
 * frame, Present locks the window's surface, lets the caller draw through the canvas cached by
 * CanvasFor, unlocks it and shows the result. SDL measures in window points or in pixels, and
 * PixelsPerPoint converts between them.
 */
using System.Diagnostics;
using SDL;
using SkiaSharp;

namespace Tavrik.Platform.Hosting.Desktop;

/// <summary>
/// The game in a desktop window: SDL for the window, input, clipboard and sound; Skia draws
/// each frame on the CPU straight into the window's surface.
/// </summary>
public sealed unsafe partial class DesktopHost : IHost
{
    private const int MinimumWindowPoints = 240;
    private const int FallbackDisplayWidth = 1366;
    private const int FallbackDisplayHeight = 768;

    private readonly SDL_Window* window;
    private readonly SdlAudioOutput audio;
    private readonly QuitSignals signals;
    /// <summary>
    /// The zero point of MonotonicSeconds, which changes to the wall clock do not affect.
    /// </summary>
    private readonly long startTimestamp = Stopwatch.GetTimestamp();
    private SKSurface? canvasSurface;
    /// <summary>
    /// The pixel address, size and row length that canvasSurface was built on; CanvasFor compares
    /// them to see whether it still fits.
    /// </summary>
    private (IntPtr Pixels, int Width, int Height, int Pitch) canvasMemory;
    private bool presentWarned;
    private bool disposed;

    /// <summary>Opens the window. Throws <see cref="HostUnavailableException"/> when there is no display.</summary>
    public DesktopHost(DesktopHostOptions? options = null)
    {
        options ??= new DesktopHostOptions();
        if (!SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new HostUnavailableException($"no display: cannot open a window ({SDL3.SDL_GetError()})");
        }

        if (SDL3.SDL_GetCurrentVideoDriver() == "x11")
        {
            // Read when the first surface is made. On X11 a plain shared-memory surface starts
            // faster and uses far less memory than a GPU texture for a CPU-drawn frame.
            SDL3.SDL_SetHint(SDL3.SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        // The window does not exist yet, so its size is based on the primary display.
        var (usableW, usableH) = UsableBounds(SDL3.SDL_GetPrimaryDisplay());
        var (w, h) = WindowShape.Initial(usableW, usableH, options.Orientation == OrientationRequest.Landscape);
        window = SDL3.SDL_CreateWindow(options.Title, w, h, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window == null)
        {
            // The message is read before SDL_Quit, which may discard it. SDL is shut down here
            // because a constructor that throws leaves no object to dispose.
            var error = SDL3.SDL_GetError();
            SDL3.SDL_Quit();
            throw new HostUnavailableException($"cannot open a window ({error})");
        }

        SDL3.SDL_SetWindowMinimumSize(window, MinimumWindowPoints, MinimumWindowPoints);
        Center();
        DataDirectory = options.DataDirectory ?? DataFolders.Default();
        audio = new SdlAudioOutput();
        signals = new QuitSignals();
    }

    public TimeProvider Clock => TimeProvider.System;

    public double MonotonicSeconds => Stopwatch.GetElapsedTime(startTimestamp).TotalSeconds;

    public int RandomSeed { get; } = HashCode.Combine(TimeProvider.System.GetUtcNow().UtcTicks, Stopwatch.GetTimestamp());

    public string DataDirectory { get; }

    public string ResourceDirectory { get; } = DataFolders.Resources;

    /// <summary>The device's facts; the game adds its device id with a <c>with</c> copy.</summary>
    public DeviceFacts Device { get; set; } = DesktopDevice.Read();

    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            SDL3.SDL_GetWindowSizeInPixels(window, &w, &h);
            return (w, h);
        }
    }

    public float Density
    {
        get
        {
            // Includes the desktop's own scaling, unlike PixelsPerPoint: Windows at 150% typically
            // gives 1.5 here and 1 there. SDL returns 0 on failure, which is read as 1.
            var scale = SDL3.SDL_GetWindowDisplayScale(window);
            return scale > 0 ? scale : 1;
        }
    }

    /// <summary>
    /// Starts as true, so a first focus gain from SDL changes nothing and queues no event.
    /// </summary>
    public bool HasFocus { get; private set; } = true;

    public IAudioOutput Audio => audio;

    /// <summary>The audio driver that opened, or null when the game is silent.</summary>
    public string? AudioDriver => audio.Driver;

    /// <summary>Pixels per window point: what SDL's point coordinates are multiplied by.</summary>
    internal float PixelsPerPoint
    {
        get
        {
            var density = SDL3.SDL_GetWindowPixelDensity(window);
            return density > 0 ? density : 1;
        }
    }

    public void RequestOrientation(OrientationRequest request)
    {
        int w, h;
        SDL3.SDL_GetWindowSize(window, &w, &h);
        var (usableW, usableH) = UsableBounds(SDL3.SDL_GetDisplayForWindow(window));
        // The pattern matches only a result that is not null; otherwise the window keeps its size
        // and place.
        if (WindowShape.Reorient(w, h, request, usableW, usableH) is var (newW, newH))
        {
            SDL3.SDL_SetWindowSize(window, newW, newH);
            Center();
        }
    }

    public void Present(Action<SKCanvas> draw)
    {
        // Fetched for each frame, because SDL replaces the surface when the window is resized and
        // the old pointer is then invalid.
        var surface = SDL3.SDL_GetWindowSurface(window);
        if (surface == null)
        {
            WarnOnce($"cannot draw into the window: {SDL3.SDL_GetError()}");
            return;
        }

        // The pixels may be touched only between lock and unlock. The finally block unlocks even
        // when draw throws or no canvas can be made, and in both cases the window is not updated.
        SDL3.SDL_LockSurface(surface);
        try
        {
            if (CanvasFor(surface) is not { } canvas)
            {
                return;
            }

            draw(canvas.Canvas);
            // Finishes Skia's drawing while the pixels are still locked.
            canvas.Flush();
        }
        finally
        {
            SDL3.SDL_UnlockSurface(surface);
        }

        SDL3.SDL_UpdateWindowSurface(window);
    }

    public string? GetClipboardText()
    {
        var text = SDL3.SDL_GetClipboardText();
        // SDL returns an empty string for an empty clipboard and for a failure; callers get null
        // for both.
        return string.IsNullOrEmpty(text) ? null : text;
    }

    public void SetClipboardText(string text) => SDL3.SDL_SetClipboardText(text);

    public bool OpenUrl(string url) => SDL3.SDL_OpenURL(url);

    public void StartTextInput(SKRectI area)
    {
        // The area comes in pixels but SDL wants points. The corner is cut down and the size
        // rounded up: at scale 2, left 101 and width 51 become 50 and 26.
        var scale = PixelsPerPoint;
        var rect = new SDL_Rect
        {
            x = (int)(area.Left / scale),
            y = (int)(area.Top / scale),
            w = (int)Math.Ceiling(area.Width / scale),
            h = (int)Math.Ceiling(area.Height / scale),
        };
        SDL3.SDL_SetTextInputArea(window, &rect, 0);
        SDL3.SDL_StartTextInput(window);
    }

    public void StopTextInput() => SDL3.SDL_StopTextInput(window);

    public void MoveToBackground() => SDL3.SDL_MinimizeWindow(window);

    public void SetTitle(string title) => SDL3.SDL_SetWindowTitle(window, title);

    public void Dispose()
    {
        // SDL must not be shut down twice, so later calls do nothing.
        if (disposed)
        {
            return;
        }

        disposed = true;
        // The field is used rather than the property, which would create the notifications just to
        // dispose them.
        notifications?.Dispose();
        signals.Dispose();
        audio.Dispose();
        // This surface points into the window's pixels, so it goes before the window does.
        canvasSurface?.Dispose();
        SDL3.SDL_DestroyWindow(window);
        SDL3.SDL_Quit();
    }

    private static (int Width, int Height) UsableBounds(SDL_DisplayID display)
    {
        SDL_Rect rect;
        // Tries the area free of taskbars, then the whole display, then the fixed fallback. An
        // empty rectangle counts as a failure.
        if (SDL3.SDL_GetDisplayUsableBounds(display, &rect) && rect.w > 0 && rect.h > 0)
        {
            return (rect.w, rect.h);
        }

        return SDL3.SDL_GetDisplayBounds(display, &rect) && rect.w > 0 && rect.h > 0 ? (rect.w, rect.h) : (FallbackDisplayWidth, FallbackDisplayHeight);
    }

    private void Center()
    {
        var centered = (int)SDL3.SDL_WINDOWPOS_CENTERED;
        SDL3.SDL_SetWindowPosition(window, centered, centered);
    }

    /// <summary>A Skia surface over the window's pixels, made again when the window surface changes.</summary>
    private SKSurface? CanvasFor(SDL_Surface* surface)
    {
        var info = SurfaceFormats.Describe(surface->format, surface->w, surface->h);
        if (info is not { } layout)
        {
            WarnOnce($"the window's pixel format {surface->format} is not supported");
            return null;
        }

        // The address matters as well as the size: SDL can allocate new pixels with the same
        // dimensions, and the old canvas would draw into freed memory.
        var memory = (surface->pixels, surface->w, surface->h, surface->pitch);
        if (canvasSurface != null && canvasMemory == memory)
        {
            return canvasSurface;
        }

        canvasSurface?.Dispose();
        // Skia draws directly into SDL's pixels without a copy, so the row length must be SDL's
        // pitch. If creation fails, null is stored and the next frame tries again.
        canvasSurface = SKSurface.Create(layout, surface->pixels, surface->pitch);
        canvasMemory = memory;
        return canvasSurface;
    }

    private void WarnOnce(string message)
    {
        // The flag is shared by the messages of Present and CanvasFor, so only the first problem
        // is logged, not one per frame.
        if (!presentWarned)
        {
            presentWarned = true;
            Log.Warning(message);
        }
    }
}
