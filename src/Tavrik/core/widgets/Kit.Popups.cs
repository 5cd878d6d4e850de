using SkiaSharp;
using Tavrik.Core.Frame;
using Tavrik.Platform;

namespace Tavrik.Core.Widgets;

/// <summary>The one dialog frame of the game: a dim backdrop, a centred panel and its close button.</summary>
public static partial class Kit
{
    /// <summary>Width of a popup's panel in portrait; landscape popups pass their own.</summary>
    public const float DialogWidth = 940;

    public const float CloseButtonSize = 96;

    /// <summary>
    /// Lays a dialog out for the window's shape: <paramref name="arrange"/> runs now with
    /// whether the window is upright, and again only when a resize turns it, for as long as
    /// <paramref name="owner"/> lives.
    /// </summary>
    public static void FollowShape(Node owner, Action<bool> arrange)
    {
        var app = owner.App!;
        var portrait = app.IsPortrait;
        arrange(portrait);
        owner.Subscribe(app.Resized, () =>
        {
            if (app.IsPortrait != portrait)
            {
                portrait = app.IsPortrait;
                arrange(portrait);
            }
        });
    }

    /// <summary>
    /// Builds the frame into <paramref name="popup"/> and returns its parts. The panel stacks
    /// <paramref name="content"/>; the close button is left out when <paramref name="closable"/> is false.
    /// </summary>
    public static DialogFrame Dialog(Node popup, float width = DialogWidth, bool closable = true, params Node?[] content)
    {
        var scrim = new Scrim();
        scrim.Stretch();
        var holder = new Node("Dialog") { Layout = new Stack(Axis.Vertical) { Justify = Justify.Center, Align = Align.Center, Padding = new Thickness(Margin) } };
        holder.Stretch();
        var panel = Panel(content);
        panel.Width = width;
        panel.BlocksInput = true;
        KitButton? close = null;
        if (closable)
        {
            close = IconButton("close", Colors.Panel, Colors.Muted, CloseButtonSize, "Close");
            close.Face.LipHeight = 0;
            close.IgnoreLayout = true;
            close.At(1, 0, CloseButtonSize, CloseButtonSize, -Gap / 2, Gap / 2);
            panel.Add(close);
        }

        holder.Add(panel);
        popup.Add(scrim, holder);
        return new DialogFrame(scrim, panel, close);
    }

    /// <summary>The parts of a dialog built by <see cref="Dialog"/>.</summary>
    public sealed record DialogFrame(ButtonAnimated Membrane, Surface Panel, ButtonAnimated? Close);

    /// <summary>The dim backdrop behind a dialog; it takes every tap that misses the panel.</summary>
    public sealed class Scrim : ButtonAnimated
    {
        public Scrim()
            : base("Membrane")
        {
            pulseWhenClick = false;
            shakeWhenNotInteractable = false;
        }

        protected override void Draw(SKCanvas canvas, DrawContext context)
        {
            using var paint = new SKPaint { Color = Colors.Scrim };
            canvas.DrawRect(LocalRect, paint);
        }
    }
}
