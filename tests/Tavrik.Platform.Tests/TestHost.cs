/*
 * Lets tests drive an App without a window, moving it on by fixed frame steps instead of the wall
 * clock.
 */
using Tavrik.Platform.Hosting.Headless;

namespace Tavrik.Platform.Tests;

/// <summary>A fresh app on a headless host with a throwaway data folder.</summary>
internal sealed class TestHost : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tavrik-test-").FullName;

    public TestHost(int width = 1080, int height = 1920)
    {
        // The second argument is the resource folder, which is empty here; tests that need fonts
        // use TextHost.
        Host = new HeadlessHost(folder, folder, width, height);
        App = new App(Host);
    }

    public HeadlessHost Host { get; }

    public App App { get; }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Advance(App, HeadlessHost.FrameSeconds);
        }
    }

    public void Dispose()
    {
        // The app is shut down before its data folder is removed.
        App.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
