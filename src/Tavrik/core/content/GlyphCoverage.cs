using System.Text;
using Tavrik.Platform.Text;

namespace Tavrik.Core.Content;

/// <summary>Which characters of the game's texts no bundled font can draw.</summary>
public static class GlyphCoverage
{
    /// <summary>Every distinct character of the texts that draws something and no bundled font has, in order of first use.</summary>
    public static List<Rune> Uncovered(IEnumerable<string> texts, FontLibrary fonts)
    {
        var seen = new HashSet<Rune>();
        var missing = new List<Rune>();
        foreach (var rune in texts.SelectMany(t => t.EnumerateRunes()))
        {
            if (seen.Add(rune) && !fonts.Covers(rune.ToString()))
            {
                missing.Add(rune);
            }
        }

        return missing;
    }
}
