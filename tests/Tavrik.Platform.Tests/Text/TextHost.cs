using SkiaSharp;
using Tavrik.Platform.Hosting.Headless;

namespace Tavrik.Platform.Tests.Text;

/// <summary>A headless app whose resources hold the bundled fonts; skips the test when they are absent.</summary>
internal sealed class TextHost : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("tavrik-text-").FullName;

    public TextHost(int width = 1080, int height = 1920)
    {
        Host = new HeadlessHost(data, TestFonts.RequireResources(), width, height);
        App = new App(Host);
    }

    public HeadlessHost Host { get; }

    public App App { get; }

    public SKBitmap Frame => Host.Frame ?? throw new InvalidOperationException("nothing drawn");

    /// <summary>Puts a node on the canvas at a rectangle and draws a frame.</summary>
    public T Show<T>(T node, float x, float y, float width, float height)
        where T : Node
    {
        node.AnchorMin = node.AnchorMax = node.Pivot = System.Numerics.Vector2.Zero;
        node.Position = new System.Numerics.Vector2(x, y);
        node.Size = new System.Numerics.Vector2(width, height);
        App.SceneLayer.AddChild(node);
        Frames();
        return node;
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Advance(App, HeadlessHost.FrameSeconds);
        }
    }

    /// <summary>Pixels in a canvas rectangle that differ clearly from the background colour.</summary>
    public int InkPixels(SKRect canvasRect, SKColor background)
    {
        var scale = App.PixelScale;
        var count = 0;
        for (var y = (int)(canvasRect.Top * scale); y < (int)(canvasRect.Bottom * scale); y++)
        {
            for (var x = (int)(canvasRect.Left * scale); x < (int)(canvasRect.Right * scale); x++)
            {
                var c = Frame.GetPixel(x, y);
                if (Math.Abs(c.Red - background.Red) + Math.Abs(c.Green - background.Green) + Math.Abs(c.Blue - background.Blue) > 96)
                {
                    count++;
                }
            }
        }

        return count;
    }

    public void Dispose()
    {
        App.Dispose();
        Directory.Delete(data, recursive: true);
    }
}
