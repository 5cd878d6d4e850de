using System.Globalization;
using SDL;
using SkiaSharp;
using Tavrik.Platform;

namespace Tavrik.Workbench.Bench;

/// <summary>
/// The floor of the start-up figure: a window opened with the same SDL and Skia bindings and
/// the same steps as the desktop host (SDL's video, a shared-memory surface on X11, Skia drawing
/// straight into the window's pixels), cleared once and presented, and nothing else.
/// </summary>
public static unsafe class BareWindow
{
    public const string Prefix = "first frame ";

    /// <summary>The share of the usable display the desktop host's first window takes, in a 9:16 shape.</summary>
    private const float DisplayShare = 0.88f;

    public static int Run(TextWriter output, TextWriter errors)
    {
        if (!SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            errors.WriteLine($"bench-bare-window: no display ({SDL3.SDL_GetError()})");
            return 1;
        }

        if (SDL3.SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL3.SDL_SetHint(SDL3.SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        var (width, height) = WindowSize();
        var window = SDL3.SDL_CreateWindow("Tavrik bare window", width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window == null)
        {
            errors.WriteLine($"bench-bare-window: cannot open a window ({SDL3.SDL_GetError()})");
            SDL3.SDL_Quit();
            return 1;
        }

        try
        {
            SDL_Event e;
            while (SDL3.SDL_PollEvent(&e))
            {
            }

            if (!Present(window, errors))
            {
                return 1;
            }

            output.WriteLine(Prefix + (App.SecondsSinceProcessStart * 1000).ToString("F1", CultureInfo.InvariantCulture) + " ms");
            output.Flush();
            return 0;
        }
        finally
        {
            SDL3.SDL_DestroyWindow(window);
            SDL3.SDL_Quit();
        }
    }

    private static bool Present(SDL_Window* window, TextWriter errors)
    {
        var surface = SDL3.SDL_GetWindowSurface(window);
        if (surface == null)
        {
            errors.WriteLine($"bench-bare-window: no window surface ({SDL3.SDL_GetError()})");
            return false;
        }

        SDL3.SDL_LockSurface(surface);
        try
        {
            // Little-endian XRGB and ARGB lie in memory as Skia's BGRA; the others as its RGBA.
            var bgra = surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
            var info = new SKImageInfo(surface->w, surface->h, bgra ? SKColorType.Bgra8888 : SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = SKSurface.Create(info, surface->pixels, surface->pitch);
            if (canvas == null)
            {
                errors.WriteLine($"bench-bare-window: Skia cannot draw into the surface format {surface->format}");
                return false;
            }

            canvas.Canvas.Clear(new SKColor(0x2E, 0x2A, 0x5C));
            canvas.Flush();
        }
        finally
        {
            SDL3.SDL_UnlockSurface(surface);
        }

        return SDL3.SDL_UpdateWindowSurface(window);
    }

    private static (int Width, int Height) WindowSize()
    {
        SDL_Rect rect;
        var display = SDL3.SDL_GetPrimaryDisplay();
        var (w, h) = SDL3.SDL_GetDisplayUsableBounds(display, &rect) && rect.w > 0 && rect.h > 0 ? (rect.w, rect.h) : (1366, 768);
        var scale = Math.Min(w * DisplayShare / 9, h * DisplayShare / 16);
        return ((int)Math.Round(9 * scale), (int)Math.Round(16 * scale));
    }
}
