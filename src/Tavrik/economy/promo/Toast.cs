using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Economy.Promo;

/// <summary>A short message at the bottom of the screen that goes away by itself.</summary>
public sealed class Toast : Node
{
    public const float Seconds = 2;

    private const float ToastWidth = 860;
    private const float ToastHeight = 150;
    private const float Lift = 200;

    private Toast(string key)
        : base(nameof(Toast))
    {
        At(0.5f, 1, ToastWidth, ToastHeight, 0, -Lift);
        var face = new Surface(Kit.Colors.Ink) { CornerRadius = ToastHeight / 2, Name = "Face" };
        face.Stretch();
        var text = Kit.Body(key);
        text.Color = Kit.Colors.Page;
        text.Stretch(Kit.Gap, 0, Kit.Gap, 0);
        text.MaxLines = 2;
        Add(face, text);
    }

    /// <summary>Shows the key's text over the current screen's popups, replacing a toast still shown.</summary>
    public static void Show(Node? near, string key)
    {
        var layer = GameScreen.FindPopupLayer() ?? near?.Ancestors().LastOrDefault() ?? near;
        if (layer == null)
        {
            return;
        }

        foreach (var old in layer.Children.OfType<Toast>().ToArray())
        {
            old.Destroy();
        }

        var toast = new Toast(key);
        layer.AddChild(toast);
        toast.After(Seconds, toast.Destroy);
    }
}
