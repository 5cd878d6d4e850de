namespace Tavrik.Content.Pictures;

/// <summary>A recipe laid out on the card: the SVG document and the numerals to print over it.</summary>
public sealed record ComposedPicture(string Svg, IReadOnlyList<TextOverlay> Texts);
