using SkiaSharp;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Animation;

namespace Tavrik.Lesson;

/// <summary>
/// The verdict on a true/false card: a green frame with a tick for a right answer, a red one with
/// a cross for a wrong answer. It lies over the card, so it leaves with it.
/// </summary>
public sealed class AnswerFeedback : Node
{
    public const float BadgeSize = 150;
    public const float FrameWidth = 12;
    public const float PopSeconds = 0.3f;
    public const string RightMark = "check";
    public const string WrongMark = "close";

    private readonly Surface frame;
    private readonly Surface badge;
    private readonly Icon mark;
    private Sequence? pop;

    public AnswerFeedback(float cornerRadius, float inset)
        : base(nameof(AnswerFeedback))
    {
        Stretch();
        Interactable = false;
        frame = new Surface(SKColors.Transparent, "Frame") { CornerRadius = cornerRadius, BorderWidth = FrameWidth };
        frame.Stretch();
        badge = new Surface(SKColors.Transparent, "Badge") { CornerRadius = BadgeSize / 2, LipHeight = Kit.Lip };
        badge.At(1, 0, BadgeSize, BadgeSize, -inset, inset);
        mark = Icon.Named(RightMark, BadgeSize * 0.55f, Kit.Colors.OnColor);
        mark.At(0.5f, 0.5f, BadgeSize * 0.55f, BadgeSize * 0.55f, 0, -Kit.Lip / 2);
        badge.Add(mark);
        Add(frame, badge);
        SetActive(false);
    }

    /// <summary>The verdict shown: true for right, false for wrong, null while the card waits.</summary>
    public bool? verdict { get; private set; }

    public SKColor color => badge.Color;

    public string markName => mark.Name;

    public void Show(bool right)
    {
        verdict = right;
        var color = right ? Kit.Colors.Right : Kit.Colors.Wrong;
        frame.BorderColor = color;
        badge.Color = color;
        var name = right ? RightMark : WrongMark;
        mark.Name = name;
        mark.Image = Icon.Load($"icons/{name}.png");
        SetActive(true);
        pop?.Complete();
        badge.Scale = System.Numerics.Vector2.Zero;
        pop = badge.Animate().ScaleTo(1, PopSeconds, Ease.OutBack);
        Invalidate();
    }

    public void Hide()
    {
        pop?.Complete();
        verdict = null;
        SetActive(false);
    }
}
