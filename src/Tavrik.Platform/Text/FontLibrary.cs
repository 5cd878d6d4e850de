using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using Tavrik.Platform.Hosting;
using Topten.RichTextKit;

namespace Tavrik.Platform.Text;

/// <summary>
/// The bundled fonts of one folder. A file is opened the first time a text needs it and
/// kept after; a family missing from the folder is skipped, so text still draws (with
/// the system's default face) before the fonts are in place.
/// </summary>
public sealed class FontLibrary
{
    /// <summary>The subfolder of the resources that holds the font files.</summary>
    public const string FontFolder = "fonts";

    private static readonly ConcurrentDictionary<string, FontLibrary> Shared = new(StringComparer.Ordinal);

    private static readonly (int Weight, string Name)[] WeightNames =
    [
        (100, "Thin"), (200, "ExtraLight"), (300, "Light"), (400, "Regular"), (500, "Medium"),
        (600, "SemiBold"), (700, "Bold"), (800, "ExtraBold"), (900, "Black"),
    ];

    private static readonly BundledFont[] FallbackOrder =
    [
        BundledFont.NotoSans, BundledFont.NotoSansArabic, BundledFont.NotoSansDevanagari, BundledFont.NotoSansThai,
        BundledFont.NotoSansSC, BundledFont.NotoSansJP, BundledFont.NotoSansKR,
    ];

    private readonly ConcurrentDictionary<(BundledFont, int), SKTypeface?> faces = new();
    private readonly ConcurrentDictionary<int, bool> coverage = new();

    static FontLibrary() => FontFallback.CharacterMatcher = new FallbackMatcher();

    public FontLibrary(string directory)
    {
        Directory = directory;
        Mapper = new LibraryFontMapper(this);
    }

    public string Directory { get; }

    internal FontMapper Mapper { get; }

    /// <summary>The library of a folder, shared by everything that draws from it.</summary>
    public static FontLibrary ForDirectory(string directory) => Shared.GetOrAdd(Path.GetFullPath(directory), d => new FontLibrary(d));

    /// <summary>The library of the fonts folder among the host's resources.</summary>
    public static FontLibrary ForHost(IHost host) => ForDirectory(Path.Combine(host.ResourceDirectory, FontFolder));

    /// <summary>The file name a family's weight is packaged under, as "Nunito_600SemiBold.ttf".</summary>
    public static string FileName(BundledFont family, int weight)
    {
        var (w, name) = WeightNames.MinBy(n => Math.Abs(n.Weight - weight));
        return $"{family}_{w}{name}.ttf";
    }

    /// <summary>A family at the weight closest to the asked one that is present; null when none is.</summary>
    public SKTypeface? Typeface(BundledFont family, int weight) => faces.GetOrAdd((family, weight), key => Open(key.Item1, key.Item2));

    /// <summary>The face labels start with: Nunito at the weight, else the system's default.</summary>
    public SKTypeface Primary(int weight) => Typeface(BundledFont.Nunito, weight) ?? SKTypeface.Default;

    /// <summary>
    /// The family a text starts with: Nunito, or Noto Sans when the text has letters of a
    /// script Nunito lacks that Noto Sans covers (Greek), so a word is not drawn in two faces.
    /// </summary>
    public BundledFont PrimaryFamily(string text)
    {
        var nunito = Typeface(BundledFont.Nunito, (int)FontWeight.SemiBold);
        if (nunito == null)
        {
            return BundledFont.Nunito;
        }

        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsLetter(rune) && Scripts.Of(rune.Value) == Script.Other && !Contains(nunito, rune.Value))
            {
                return BundledFont.NotoSans;
            }
        }

        return BundledFont.Nunito;
    }

    /// <summary>Whether any bundled font has a glyph for the character.</summary>
    public bool HasGlyph(int codePoint) => coverage.GetOrAdd(codePoint, cp => Fallback(cp, (int)FontWeight.SemiBold, null) != null
        || Typeface(BundledFont.Nunito, (int)FontWeight.SemiBold) is { } primary && Contains(primary, cp));

    /// <summary>Whether every character of the text that draws something has a glyph in a bundled font.</summary>
    public bool Covers(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Scripts.NeedsNoGlyph(rune.Value) && !HasGlyph(rune.Value))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The bundled face that draws a character the primary face lacks: the script's own
    /// font first (Han by the language: "ja" Japanese, "ko" Korean, else Simplified Chinese), then any other.
    /// </summary>
    public SKTypeface? Fallback(int codePoint, int weight, string? language)
    {
        foreach (var family in Preferred(Scripts.Of(codePoint), language).Concat(FallbackOrder))
        {
            var face = Typeface(family, weight);
            if (face != null && Contains(face, codePoint))
            {
                return face;
            }
        }

        return null;
    }

    private static IEnumerable<BundledFont> Preferred(Script script, string? language) => script switch
    {
        Script.Arabic => [BundledFont.NotoSansArabic],
        Script.Devanagari => [BundledFont.NotoSansDevanagari],
        Script.Thai => [BundledFont.NotoSansThai],
        Script.Hangul => [BundledFont.NotoSansKR],
        Script.Kana => [BundledFont.NotoSansJP],
        Script.Han => [HanFont(language)],
        _ => [BundledFont.NotoSans],
    };

    private static BundledFont HanFont(string? language)
    {
        var code = language?.Split('-', '_')[0].ToLowerInvariant();
        return code switch
        {
            "ja" => BundledFont.NotoSansJP,
            "ko" => BundledFont.NotoSansKR,
            _ => BundledFont.NotoSansSC,
        };
    }

    private static bool Contains(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }

    private SKTypeface? Open(BundledFont family, int weight)
    {
        foreach (var (w, _) in WeightNames.OrderBy(n => Math.Abs(n.Weight - weight)).ThenByDescending(n => n.Weight))
        {
            var path = Path.Combine(Directory, FileName(family, w));
            if (File.Exists(path))
            {
                return SKTypeface.FromFile(path);
            }
        }

        return null;
    }
}
