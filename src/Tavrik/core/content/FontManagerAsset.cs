using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using Tavrik.Platform.Localization;
using Tavrik.Platform.Text;

namespace Tavrik.Core.Content;

/// <summary>
/// An authoring check, not used while the game runs: gathers the characters the game's
/// texts need (chosen course-word fields of course lists, chosen interface texts, as
/// shaped for display) and tells which of them the bundled fonts cannot draw.
/// </summary>
public sealed partial class FontManagerAsset
{
    private const char ListSeparator = ',';

    private static readonly Dictionary<string, Func<DictionaryWord, string?>> WordFields = new(StringComparer.Ordinal)
    {
        ["id"] = w => w.id,
        ["name"] = w => w.name,
        ["trn_gb"] = w => w.trn_gb,
        ["trn_us"] = w => w.trn_us,
        ["trn_native_gb"] = w => w.trn_native_gb,
        ["trn_native_us"] = w => w.trn_native_us,
        ["article"] = w => w.article,
        ["gender"] = w => w.gender,
        ["pos"] = w => w.pos,
        ["frame"] = w => w.frame,
    };

    /// <summary>Names of the course-word fields whose values count.</summary>
    public string[] fieldList = [];

    /// <summary>Course lists, each named by its language code.</summary>
    public List<TextResource> dictionaryList = [];

    /// <summary>Language codes whose interface texts count, separated by ",".</summary>
    public string localeList = "";

    /// <summary>Key-name parts, separated by ","; keys containing one are skipped.</summary>
    public string skipKeyList = "";

    /// <summary>Key-name parts, separated by ","; keys containing one are always taken.</summary>
    public string includeKeyList = "";

    public string skipCharacterList = "";

    public string includeCharacterList = "";

    /// <summary>For a language code, the interface keys in table order with their texts.</summary>
    public Func<string, IEnumerable<(string Name, string? Text)>> keyTexts = _ => [];

    /// <summary>The bundled fonts to check; the primary face is the main font, the others its fallbacks.</summary>
    public FontLibrary? fontAsset;

    /// <summary>What the main font must hold, after the last check.</summary>
    public List<Rune> requiredCharacterList = [];

    public List<Rune> missingCharacterList = [];

    public FontLibrary? GetFontAsset() => fontAsset;

    public List<Rune> GetRequiredCharacterList() => requiredCharacterList;

    public List<Rune> GetMissingCharacterList() => missingCharacterList;

    /// <summary>The distinct characters the texts need, in order of first use, without white space or skipped ones.</summary>
    public List<Rune> GenerateCharacterList()
    {
        if (fieldList.Distinct(StringComparer.Ordinal).Count() != fieldList.Length)
        {
            throw new ArgumentException("a course-word field is named twice", nameof(fieldList));
        }

        var fields = fieldList.Select(Field).ToList();
        var text = new StringBuilder();
        foreach (var resource in dictionaryList)
        {
            AppendCourse(text, resource, fields);
        }

        foreach (var code in Split(localeList))
        {
            AppendKeyTexts(text, code);
        }

        text.Append(includeCharacterList);
        var skipped = skipCharacterList.EnumerateRunes().ToHashSet();
        return [.. text.ToString().EnumerateRunes().Where(r => !Rune.IsWhiteSpace(r) && !skipped.Contains(r)).Distinct()];
    }

    /// <summary>
    /// True when the fonts draw every required character. Characters a fallback font has
    /// leave the required list, so it ends as what the main font itself must hold.
    /// </summary>
    public bool CheckFontAsset()
    {
        if (fontAsset == null)
        {
            return true;
        }

        requiredCharacterList = GenerateCharacterList();
        missingCharacterList = [];
        var main = fontAsset.Typeface(BundledFont.Nunito, (int)FontWeight.SemiBold);
        using var mainFont = main == null ? null : new SKFont(main);
        var elsewhere = new HashSet<Rune>();
        foreach (var rune in requiredCharacterList)
        {
            if (fontAsset.Fallback(rune.Value, (int)FontWeight.SemiBold, null) != null)
            {
                elsewhere.Add(rune);
            }
            else if (mainFont == null || !mainFont.ContainsGlyph(rune.Value))
            {
                missingCharacterList.Add(rune);
            }
        }

        requiredCharacterList.RemoveAll(elsewhere.Contains);
        return missingCharacterList.Count == 0;
    }

    private static Func<DictionaryWord, string?> Field(string name) =>
        WordFields.TryGetValue(name, out var field) ? field : throw new ArgumentException($"{name} is not a course-word field", nameof(fieldList));

    private static void AppendCourse(StringBuilder text, TextResource resource, List<Func<DictionaryWord, string?>> fields)
    {
        DictionaryLessonList? list;
        try
        {
            list = DictionaryJson.Parse(resource.text);
        }
        catch (ArgumentException)
        {
            Tavrik.Platform.Log.Error($"Cannot load lesson list from dictionary {resource.name}");
            return;
        }

        foreach (var word in (list?.lesson_list ?? []).SelectMany(l => l.word_list ?? []))
        {
            foreach (var value in fields.Select(f => f(word)).OfType<string>())
            {
                // Arabic script counts both as shown and as typed, so either form can be drawn.
                text.Append(resource.name switch
                {
                    "ar" or "fa" => Shaped(resource.name, value) + value,
                    "hi" => HindiShaper.Correct(value),
                    _ => value,
                });
            }
        }
    }

    private void AppendKeyTexts(StringBuilder text, string code)
    {
        var include = Split(includeKeyList);
        var skip = Split(skipKeyList);
        foreach (var (name, value) in keyTexts(code))
        {
            var taken = include.Exists(p => name.Contains(p, StringComparison.Ordinal)) || !skip.Exists(p => name.Contains(p, StringComparison.Ordinal));
            if (!taken || value == null)
            {
                continue;
            }

            var plain = Placeholder().Replace(value, "");
            text.Append(code switch
            {
                "ar" or "fa" => Shaped(code, plain),
                "hi" => HindiShaper.Correct(plain),
                _ => plain,
            });
        }
    }

    private static string Shaped(string code, string value) => ArabicShaper.Shape(value, false, true, code == "fa");

    // An empty text is an empty list; parts are not trimmed, so ",," holds an empty part.
    private static List<string> Split(string list) => list.Length == 0 ? [] : [.. list.Split(ListSeparator)];

    [GeneratedRegex(@"\{[^}]+\}")]
    private static partial Regex Placeholder();
}
