namespace Tavrik.Platform.Text;

/// <summary>Horizontal alignment. Auto is left for left-to-right text and right for right-to-left text.</summary>
public enum TextAlign
{
    Auto,
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
