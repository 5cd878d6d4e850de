/*
 * Passes font settings to FallbackMatcher through a thread-static field instead of parameters.
 * Enter makes a new scope current and Dispose brings back the one before, so scopes nest and must
 * be disposed innermost first, on the thread that entered them.
 */
namespace Tavrik.Platform.Text;

/// <summary>The fallback settings of the text being laid out on this thread.</summary>
internal sealed class FallbackScope : IDisposable
{
    [ThreadStatic]
    private static FallbackScope? current;

    private readonly FallbackScope? outer;

    private FallbackScope(FontLibrary library, string? language, bool allowSystemFonts)
    {
        Library = library;
        Language = language;
        AllowSystemFonts = allowSystemFonts;
        // Must be read before current is overwritten, or Dispose would restore this same scope.
        outer = current;
        current = this;
    }

    public static FallbackScope? Current => current;

    public FontLibrary Library { get; }

    public string? Language { get; }

    public bool AllowSystemFonts { get; }

    public static FallbackScope Enter(FontLibrary library, string? language, bool allowSystemFonts) => new(library, language, allowSystemFonts);

    public void Dispose() => current = outer;
}
