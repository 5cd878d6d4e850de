using System.Numerics;
using Tavrik.Platform;

namespace Tavrik.Lesson;

/// <summary>
/// The area of the asked card: the card keeps its drawn size while it fits and scales down as a
/// whole when the area is smaller, so its words never have to squeeze into a smaller card.
/// </summary>
public sealed class CardArea(Question card) : Node("Card Area")
{
    /// <summary>The room left around the card.</summary>
    public const float Room = 24;

    /// <summary>The card's scale for an area of the given size.</summary>
    public static float FitScale(float width, float height)
    {
        if (width <= 0 || height <= 0)
        {
            return 1;
        }

        return Math.Min(1, Math.Min(width / (Question.CardWidth + (2 * Room)), height / (Question.CardHeight + Room)));
    }

    protected override void OnResized() => card.Scale = new Vector2(FitScale(LayoutWidth, LayoutHeight));
}
