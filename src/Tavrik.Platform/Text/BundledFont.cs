namespace Tavrik.Platform.Text;

/// <summary>The font families shipped with the game, each named after the prefix of its files.</summary>
public enum BundledFont
{
    Nunito,
    NotoSans,
    NotoSansArabic,
    NotoSansDevanagari,
    NotoSansThai,
    NotoSansSC,
    NotoSansJP,
    NotoSansKR,
}
