namespace Tavrik.Platform.Text;

/// <summary>The scripts that need a font of their own.</summary>
internal enum Script
{
    Other,
    Arabic,
    Devanagari,
    Thai,
    Hangul,
    Kana,
    Han,
}
