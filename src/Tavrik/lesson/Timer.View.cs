using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Lesson;

public sealed partial class Timer
{
    public const float RingSize = 96;

    public Timer()
        : base(nameof(Timer))
    {
        progressImage = new TimerRing(Kit.Colors.Right, Kit.Colors.Line) { Name = "Ring" };
        progressImage.Stretch();
        progressText = Kit.Plain("", 38, FontWeight.ExtraBold, Kit.Colors.Ink, "Seconds");
        progressText.Stretch();

        // A small card makes a small ring: the count shrinks with it rather than spilling out.
        progressText.MinFontSize = 14;
        Add(progressImage, progressText);
    }
}
