using System.Globalization;
using Tavrik.Platform.Text;

namespace Tavrik.Core.Content;

public sealed partial class Dictionary
{
    private const int HighestBuiltInVersion = 3;

    /// <summary>
    /// Loads the content of a major version: base and course lists from the packaged
    /// lists, the native list from <paramref name="jsonText"/> when it holds a document
    /// ("" for none). The version is the one the native language has a list for.
    /// </summary>
    public void SetLanguage(string majorVersion, LanguageType courseLangugae, LanguageType nativeLanguage, string? jsonText)
    {
        course = courseLangugae;
        native = nativeLanguage;
        var version = GetValidMajorVersion(majorVersion, native);

        // A packaged list named twice (English as the base and the course, or the native side
        // too) is read once; the later sides get copies, as each side is changed on its own below.
        var read = new Dictionary<LanguageType, DictionaryLessonList>();
        baseLessonList = Packaged(version, LanguageType.English, read).lesson_list!;
        courseLessonList = Packaged(version, course, read).lesson_list!;
        var nativeSource = NativeSource(version, jsonText);
        nativeLessonList = (string.IsNullOrEmpty(jsonText) ? Packaged(version, nativeSource, read) : LoadLessonList(version, nativeSource, jsonText)).lesson_list!;

        // A course lesson is never shown without its native side.
        var nativeIds = nativeLessonList.Select(l => l.id).ToHashSet();
        courseLessonList.RemoveAll(l => !nativeIds.Contains(l.id));

        MoveNativeTranscriptions();
        ShapeNativeNames();
    }

    /// <summary>
    /// The list the native side is read from. A language whose words are not translated yet
    /// shows the English words rather than an empty course.
    /// </summary>
    private LanguageType NativeSource(string version, string? jsonText)
    {
        if (!string.IsNullOrEmpty(jsonText) || BuiltInLists.Exists(version, native))
        {
            return native;
        }

        Tavrik.Platform.Log.Warning($"Dictionary: no word list for {LanguageToCode(native)}; the native side shows the English words");
        return LanguageType.English;
    }

    /// <summary>Loads again with the languages of the last load and no downloaded list.</summary>
    public void SetLanguage(string majorVersion) => SetLanguage(majorVersion, course, native, "");

    /// <summary>The "version" of the packaged list of a language, which the content cache compares.</summary>
    public string GetLanguageVersion(string majorVersion, LanguageType language)
    {
        var key = (GetValidMajorVersion(majorVersion, native), language);
        if (packagedVersions.TryGetValue(key, out var known))
        {
            return known;
        }

        var list = LoadLessonList(majorVersion, language, "");
        Remember(key.Item1, language, list);
        return list.version;
    }

    /// <summary>A packaged list at a valid version, parsed once per load and copied for a second side.</summary>
    private DictionaryLessonList Packaged(string version, LanguageType language, Dictionary<LanguageType, DictionaryLessonList> read)
    {
        if (read.TryGetValue(language, out var first))
        {
            return first.Copy();
        }

        var list = LoadLessonList(version, language, "");
        read[language] = list;
        Remember(version, language, list);
        return list;
    }

    // The packaged files do not change while the program runs; a list that failed to read is read (and logged) again.
    private void Remember(string version, LanguageType language, DictionaryLessonList list)
    {
        if (list.lesson_list is { Count: > 0 })
        {
            packagedVersions[(version, language)] = list.version;
        }
    }

    /// <summary>
    /// The first version from the requested one up to 3 that has a packaged list for the
    /// language; a higher version is used as asked when its list exists. Anything without
    /// a list falls back to the default version, which every language is built for.
    /// </summary>
    internal static string GetValidMajorVersion(string majorVersion, LanguageType language)
    {
        if (!int.TryParse(majorVersion, NumberStyles.Integer, CultureInfo.InvariantCulture, out var requested))
        {
            requested = int.Parse(DefaultVersion, CultureInfo.InvariantCulture);
        }

        if (requested > HighestBuiltInVersion)
        {
            return BuiltInLists.Exists(majorVersion, language) ? majorVersion : DefaultVersion;
        }

        for (var v = requested; v <= HighestBuiltInVersion; v++)
        {
            var text = v.ToString(CultureInfo.InvariantCulture);
            if (BuiltInLists.Exists(text, language))
            {
                return text;
            }
        }

        return DefaultVersion;
    }

    /// <summary>
    /// One list: the handed-in document when it parses and is whole (a damaged download or
    /// cache file may hold empty lessons or words, or words without an id or a name), else the
    /// packaged list of the language at the version the current native language selects.
    /// </summary>
    internal DictionaryLessonList LoadLessonList(string majorVersion, LanguageType language, string? jsonText)
    {
        if (!string.Equals(jsonText, "", StringComparison.Ordinal))
        {
            try
            {
                if (DictionaryJson.Parse(jsonText) is { lesson_list: not null } handedIn)
                {
                    if (IsWhole(handedIn))
                    {
                        return handedIn;
                    }

                    Tavrik.Platform.Log.Warning($"Dictionary: the handed-in word list of {LanguageToCode(language)} has empty entries; the packaged list stands in");
                }
            }
            catch (ArgumentException)
            {
                // A broken download is no reason to fail: the packaged list stands in.
            }
        }

        return BuiltInLists.Read(GetValidMajorVersion(majorVersion, native), language);
    }

    private static bool IsWhole(DictionaryLessonList list) =>
        list.lesson_list!.TrueForAll(l => l != null && (l.word_list ?? []).TrueForAll(w => w != null && !string.IsNullOrEmpty(w.id) && !string.IsNullOrEmpty(w.name)));

    /// <summary>
    /// A native list carries the English words' transcriptions in its letters; they belong to the
    /// English course words. Any other course would show the pronunciation of its English twin,
    /// so it gets none, and the native words themselves never keep them: a native word shown
    /// with its English sound (as Listen's choices are) would give the answer away.
    /// </summary>
    private void MoveNativeTranscriptions()
    {
        var english = course == LanguageType.English;
        foreach (var lesson in courseLessonList!)
        {
            var twins = nativeLessonList!.Where(l => l.level == lesson.level).SelectMany(l => l.word_list ?? []).ToList();
            foreach (var word in lesson.word_list ?? [])
            {
                var twin = twins.Find(w => string.Equals(w.id, word.id, StringComparison.Ordinal));
                word.trn_native_gb = english ? twin?.trn_native_gb : null;
                word.trn_native_us = english ? twin?.trn_native_us : null;
            }
        }

        foreach (var word in nativeLessonList!.SelectMany(l => l.word_list ?? []))
        {
            word.trn_native_gb = null;
            word.trn_native_us = null;
        }
    }

    // Names are shaped once here so that every screen draws them as loaded.
    private void ShapeNativeNames()
    {
        Func<string, string>? shape = native switch
        {
            LanguageType.Arabic => s => ArabicShaper.Shape(s, false, true, false),
            LanguageType.Farsi => s => ArabicShaper.Shape(s, false, true, true),
            LanguageType.Hindi => HindiShaper.Correct,
            _ => null,
        };
        if (shape == null)
        {
            return;
        }

        foreach (var lesson in nativeLessonList!)
        {
            lesson.name = ShapeOrKeep(lesson.name, shape);
            foreach (var word in lesson.word_list ?? [])
            {
                word.name = ShapeOrKeep(word.name, shape);
            }
        }
    }

    private static string? ShapeOrKeep(string? text, Func<string, string> shape) => text == null ? null : shape(text);
}
