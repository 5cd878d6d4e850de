using Tavrik.Platform;
using Tavrik.Platform.Hosting;

namespace Tavrik.Lesson.Keys;

// On a desktop a typed character presses the on-screen key that carries it, exactly as a tap
// would: only a shown key, and a variant only where a long press could reach it. The host
// sends typed text only while text input is on, so it is on exactly while the keyboard shows.
public sealed partial class Keyboard
{
    protected override void OnCreated()
    {
        Subscribe(App!.Input.TextTyped, OnTextTyped);
        Subscribe(App.Input.KeyDown, OnPhysicalKey);
    }

    protected override void OnEnabled() => App?.Host.StartTextInput(PixelArea());

    protected override void OnDisabled() => App?.Host.StopTextInput();

    private SkiaSharp.SKRectI PixelArea()
    {
        var scale = App!.PixelScale;
        var a = LocalToCanvas(System.Numerics.Vector2.Zero) * scale;
        var b = LocalToCanvas(new System.Numerics.Vector2(LayoutWidth, LayoutHeight)) * scale;
        return SkiaSharp.SKRectI.Round(new SkiaSharp.SKRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y)));
    }

    /// <summary>The shown key a typed character stands for, if a tap could type it now.</summary>
    public KeyboardKey? FindKey(char typed)
    {
        var value = char.ToLowerInvariant(typed).ToString();
        return GetKeys().FirstOrDefault(k => k.value == value && IsReachable(k));
    }

    private static bool IsReachable(KeyboardKey key) => key.parentKey == null
        ? key.ActiveInHierarchy
        : key.parentKey.ActiveInHierarchy && key.parentKey.CanOpenPanel;

    private void OnTextTyped(string text)
    {
        foreach (var c in text)
        {
            if (ActiveInHierarchy && FindKey(c) is { } key)
            {
                key.Flash();
                key.KeyPress();
            }
        }
    }

    private void OnPhysicalKey(KeyPress press)
    {
        if (press.Key != Key.Backspace || !ActiveInHierarchy)
        {
            return;
        }

        var backspace = GetKeys().FirstOrDefault(k => k.value == KeyboardTemplate.Backspace && k.ActiveInHierarchy);
        if (backspace != null)
        {
            backspace.Flash();
            backspace.KeyPress();
        }
    }
}
