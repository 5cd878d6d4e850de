using SkiaSharp;
using Topten.RichTextKit;

namespace Tavrik.Platform.Text;

/// <summary>
/// Picks the face for characters the primary face lacks. The text library has one matcher
/// for the whole process, so the library, language and system-font choice of the text
/// being laid out reach it through <see cref="FallbackScope"/>.
/// </summary>
internal sealed class FallbackMatcher : ICharacterMatcher
{
    public SKTypeface MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        var scope = FallbackScope.Current;
        if (scope == null)
        {
            return SKFontManager.Default.MatchCharacter(familyName, weight, width, slant, bcp47, character);
        }

        var face = scope.Library.Fallback(character, weight, scope.Language);
        if (face == null && scope.AllowSystemFonts)
        {
            face = SKFontManager.Default.MatchCharacter(familyName, weight, width, slant, bcp47, character);
        }

        // No face: the library keeps the primary one and draws its missing-glyph box.
        return face!;
    }
}
