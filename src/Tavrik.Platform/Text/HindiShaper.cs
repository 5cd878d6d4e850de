using System.Text;

namespace Tavrik.Platform.Text;

/// <summary>Prepares Hindi content once at load; the text library reorders the vowel signs when drawing.</summary>
public static class HindiShaper
{
    /// <summary>Normalises the text to Unicode NFC, so words typed with different code point sequences compare equal.</summary>
    public static string Correct(string text) => text.Normalize(NormalizationForm.FormC);
}
