using Topten.RichTextKit;

namespace Tavrik.Platform.Text;

/// <summary>A piece of text with its style, for building a text block of several styles.</summary>
internal readonly record struct TextRun(string Text, IStyle Style);
