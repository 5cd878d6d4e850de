namespace Tavrik.Content.Pictures;

/// <summary>How two neighbours in a row are joined.</summary>
public enum Joint
{
    /// <summary>"+": side by side.</summary>
    Beside,

    /// <summary>"&gt;": an arrow from the left one to the right one.</summary>
    Arrow,
}
