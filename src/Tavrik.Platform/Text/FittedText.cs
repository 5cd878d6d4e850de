using Topten.RichTextKit;

namespace Tavrik.Platform.Text;

/// <summary>A text laid out to fit a rectangle: the block to draw and the size it ended at.</summary>
internal sealed record FittedText(TextBlock Block, float FontSize, bool Overflowing);
