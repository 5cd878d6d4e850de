namespace Tavrik.Platform.Widgets;

public enum ImageType
{
    /// <summary>The picture scaled into the rectangle.</summary>
    Simple,

    /// <summary>Nine slices: the corners keep their size, the edges and centre stretch.</summary>
    Sliced,

    /// <summary>Only a share of the picture shows, by <see cref="Image.FillAmount"/>.</summary>
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}
