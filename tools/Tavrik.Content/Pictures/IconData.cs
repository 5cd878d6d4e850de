namespace Tavrik.Content.Pictures;

/// <summary>An icon's SVG inner markup and the box it is drawn in.</summary>
public sealed record IconData(string Body, double Left, double Top, double Width, double Height)
{
    /// <summary>Single-colour sets paint with currentColor; those drawings take a tint.</summary>
    public bool SingleColour => Body.Contains("currentColor", StringComparison.Ordinal);
}
