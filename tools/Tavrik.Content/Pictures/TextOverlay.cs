namespace Tavrik.Content.Pictures;

/// <summary>A numeral drawn over the composed SVG with the bundled bold font, centred on (X, Y).</summary>
public sealed record TextOverlay(string Text, double X, double Y, double Size, string Colour);
