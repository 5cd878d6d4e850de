namespace Tavrik.Platform.Text;

/// <summary>Everything that changes how a label's text is laid out; a new key means a new layout.</summary>
internal readonly record struct LabelLayoutKey(
    string Text,
    TextSettings Settings,
    float FontSize,
    float MinFontSize,
    float Width,
    float Height,
    bool Wrap,
    int MaxLines);
