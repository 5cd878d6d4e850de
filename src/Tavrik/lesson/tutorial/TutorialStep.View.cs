using System.Globalization;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Lesson;

public sealed partial class TutorialStep
{
    private const float BubbleWidth = 1000;
    private const float BubbleMargin = 40;

    private Surface? bubble;

    /// <summary>
    /// Builds the page's speech bubble: its text, a close button and "next" or, on the last page,
    /// "finish". The bubble sits in whichever half of the screen its holes leave free.
    /// </summary>
    public TutorialStep Text(string textKey, int index, int count, bool last)
    {
        // Body text that wraps rather than shrinks: a tip reads like the rest of the screen.
        var text = Kit.Body(textKey);
        text.Wrap = true;
        text.MinFontSize = text.FontSize;
        text.LineHeight = 1.15f;
        var close = Kit.IconButton("close", Kit.Colors.Panel, Kit.Colors.Muted, Kit.CloseButtonSize, "Close");
        close.Face.LipHeight = 0;
        var indicator = Kit.Plain((index + 1).ToString(CultureInfo.InvariantCulture) + "/" + count.ToString(CultureInfo.InvariantCulture), Kit.CaptionSize, FontWeight.SemiBold, Kit.Colors.Muted, "Step Indicator");
        indicator.SetActive(false);
        var go = Kit.PrimaryButton(last ? "TUTORIAL_FINISH" : "TUTORIAL_NEXT");
        go.Name = last ? "Finish" : "Next";
        go.Grow = 1;
        go.Width = 0;
        if (last)
        {
            finishButton = go;
        }
        else
        {
            nextButton = go;
        }

        closeButton = close;
        stepIndicator = indicator;
        bubble = Kit.Panel(text, Kit.Row(Kit.Gap, close, indicator, go));
        bubble.Name = "Bubble";
        bubble.BlocksInput = true;
        AddChild(bubble);
        return this;
    }

    /// <summary>A hole of the membrane over a target, with its own name for <see cref="FindPointer"/>.</summary>
    public TutorialPointer Hole(string name, Node? target, float padding = Kit.Gap)
    {
        var hole = new TutorialPointer(name) { isHole = true, wrapPointToObject = true, wrapHorizontalPadding = padding, wrapVerticalPadding = padding };
        InsertChild(membrane.SiblingIndex + 1, hole);
        hole.PointToObject(target);
        return hole;
    }

    /// <summary>An animated arrow or hand pointing at a target.</summary>
    public TutorialPointer Pointer(string name, Node? target, TutorialPointer.PointerAnimationType type)
    {
        var pointer = new TutorialPointer(name) { type = type };
        AddChild(pointer);
        pointer.PointToObject(target);
        return pointer;
    }

    private void PlaceBubble()
    {
        if (bubble == null || App == null)
        {
            return;
        }

        var holes = Children.OfType<TutorialPointer>().Where(p => p.isHole && p.pointToObject != null).ToList();
        var height = App.CanvasSize.Y;
        var lowHoles = holes.Count(h => h.pointToObject!.CanvasCenter.Y > height / 2);
        var top = lowHoles > holes.Count - lowHoles;
        var width = Math.Min(BubbleWidth, App.CanvasSize.X - (2 * BubbleMargin));
        bubble.Width = width;
        var measured = bubble.Measure(width);
        bubble.At(0.5f, top ? 0 : 1, width, measured.Y, 0, top ? Core.Frame.GameScreen.TopBarHeight + BubbleMargin : -BubbleMargin);
        bubble.SetAsLastSibling();
    }
}
