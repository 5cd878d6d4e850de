namespace Tavrik.Core.Content;

// The course document and its records. Field names are the JSON keys, letter for letter,
// and the declared order is the key order of the written files.

/// <summary>One course list: a language's lessons of one content version.</summary>
public sealed class DictionaryLessonList
{
    /// <summary>Dotted version of this list ("1.2"); "" when the document has none.</summary>
    public string version = "";

    public List<DictionaryLesson>? lesson_list;

    /// <summary>A copy down to the words, which shares only the (unchanging) texts.</summary>
    public DictionaryLessonList Copy()
    {
        var copy = (DictionaryLessonList)MemberwiseClone();
        copy.lesson_list = lesson_list?.ConvertAll(l => l?.Copy()!);
        return copy;
    }
}

/// <summary>A lesson; the same id names the lesson in every language's list.</summary>
public sealed class DictionaryLesson
{
    public int id;

    public string? name;

    public int level;

    public List<DictionaryWord>? word_list;

    public DictionaryLesson Copy()
    {
        var copy = (DictionaryLesson)MemberwiseClone();
        copy.word_list = word_list?.ConvertAll(w => w?.Copy()!);
        return copy;
    }
}

/// <summary>A word; its id is the lesson id, "_" and its number within the lesson.</summary>
public sealed class DictionaryWord
{
    public string? id;

    public string? name;

    public string? trn_gb;

    public string? trn_us;

    public string? trn_native_gb;

    public string? trn_native_us;

    public string? article;

    public string? gender;

    public string? pos;

    /// <summary>Asset name of the word's picture and voice clip inside the lesson's bundles.</summary>
    public string? frame;

    public DictionaryWord Copy() => (DictionaryWord)MemberwiseClone();
}
