namespace Tavrik.Content.Pictures;

/// <summary>A part's width and height in layout units, where a plain drawing is one unit square.</summary>
public readonly record struct Extent(double W, double H)
{
    public Extent Times(double k) => new(W * k, H * k);
}
