using System.Globalization;

namespace Tavrik.Content.Pictures;

/// <summary>Formats lengths for SVG markup without the machine's locale.</summary>
public static class SvgNumber
{
    public static string F(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
