using SkiaSharp;

namespace Tavrik.Platform.Hosting;

/// <summary>
/// What the game needs of the machine it runs on. The desktop window and the headless
/// test host both implement it, so the same game code runs on either.
/// </summary>
public interface IHost : IDisposable
{
    /// <summary>Local and UTC clock. The headless host steps a fake one.</summary>
    TimeProvider Clock { get; }

    /// <summary>Seconds on a monotonic clock, for frame timing.</summary>
    double MonotonicSeconds { get; }

    /// <summary>Seed of the app's random generator.</summary>
    int RandomSeed { get; }

    /// <summary>
    /// Whether the game waits on the spot for the background work it starts (decoding, loading,
    /// the ad service's reports) instead of polling for it frame by frame, so that a run with the
    /// same seed and input replays frame for frame. Off on a real window, where waiting would stall it.
    /// </summary>
    bool RunsInLockstep => false;

    /// <summary>The folder that persists the user's data between runs.</summary>
    string DataDirectory { get; }

    /// <summary>The folder of the program's packaged resources (data/ beside the program).</summary>
    string ResourceDirectory { get; }

    DeviceFacts Device { get; }

    /// <summary>Size of the drawable area in pixels.</summary>
    (int Width, int Height) PixelSize { get; }

    /// <summary>Pixels per logical point of the display (2 on a double-density screen).</summary>
    float Density { get; }

    bool HasFocus { get; }

    IAudioOutput Audio { get; }

    /// <summary>Reshapes the window to the given orientation; Any leaves the shape to the user.</summary>
    void RequestOrientation(OrientationRequest request);

    /// <summary>Takes the host's waiting events, in order.</summary>
    void PollEvents(List<HostEvent> into);

    /// <summary>Sleeps until an event arrives or the timeout passes.</summary>
    void WaitForEvents(double timeoutSeconds);

    /// <summary>Gives the host a canvas of the pixel size to draw the frame into, then shows it.</summary>
    void Present(Action<SKCanvas> draw);

    string? GetClipboardText();

    void SetClipboardText(string text);

    /// <summary>Opens an address with the system's handler. False when nothing could open it.</summary>
    bool OpenUrl(string url);

    /// <summary>Starts text entry (on-screen keyboards, input methods) for a field at a pixel rectangle.</summary>
    void StartTextInput(SKRectI area);

    void StopTextInput();

    /// <summary>Moves the app to the background: minimises the window.</summary>
    void MoveToBackground();

    void SetTitle(string title);

    /// <summary>The system's notifications.</summary>
    INotifications Notifications { get; }

    /// <summary>Brings the window forward and restores it when minimised, as a clicked notification asks.</summary>
    void RaiseWindow();
}
