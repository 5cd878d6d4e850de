using System.Runtime.InteropServices;
using SDL;

namespace Tavrik.Platform.Hosting.Desktop;

/// <summary>
/// Turns a termination request (a session ending, Ctrl+C) into an ordinary quit event, so the
/// game ends through its normal path and saves everything instead of dying mid-write.
/// </summary>
internal sealed unsafe class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = [];

    public QuitSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
            }
            catch (PlatformNotSupportedException)
            {
                // This system ends programs its own way; the window's close request still quits.
            }
        }
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }
    }

    private static void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL3.SDL_PushEvent(&quit);
    }
}
