using System.Globalization;

namespace Tavrik.Core.Content;

// Linear scans in list order: the first match wins wherever a key could repeat. Lookups
// by key that miss give a fresh empty record that is stored nowhere.
public sealed partial class Dictionary
{
    private const char WordIdSeparator = '_';

    private CourseIds? courseIds;

    /// <summary>The highest level that both the course and the native list reach.</summary>
    public int GetMaxLevel() => Math.Min(MaxLevel(GetDictionary(SourceType.Course)), MaxLevel(GetDictionary(SourceType.Native)));

    public int GetWordCount(SourceType source) => GetDictionary(source).Sum(l => l.word_list?.Count ?? 0);

    public List<DictionaryLesson> GetLessonListByLevel(SourceType source, int level) =>
        GetDictionary(source).FindAll(l => l.level == level);

    public DictionaryLesson GetLessonById(SourceType source, int id) =>
        GetDictionary(source).Find(l => l.id == id) ?? new DictionaryLesson();

    /// <summary>The words of a level, lesson after lesson; levels start at 1, so 0 or less gives none.</summary>
    public List<DictionaryWord> GetWordListByLevel(SourceType source, int level) =>
        level <= 0 ? [] : WordsOfLevel(source, level);

    /// <summary>The words of the levels from start to end, both included.</summary>
    public List<DictionaryWord> GetWordListByLevel(SourceType source, int startLevel, int endLevel)
    {
        var words = new List<DictionaryWord>();
        for (var level = startLevel; level <= endLevel; level++)
        {
            words.AddRange(WordsOfLevel(source, level));
        }

        return words;
    }

    /// <summary>A word by id, found in the lesson its id names.</summary>
    public DictionaryWord GetWordById(SourceType source, string id)
    {
        var separator = id.IndexOf(WordIdSeparator, StringComparison.Ordinal);
        var lessonPart = separator < 0 ? id : id[..separator];
        if (!int.TryParse(lessonPart, NumberStyles.Integer, CultureInfo.InvariantCulture, out var lessonId))
        {
            return new DictionaryWord();
        }

        return GetWordById(GetLessonById(source, lessonId).word_list ?? [], id) ?? new DictionaryWord();
    }

    /// <summary>
    /// Whether <see cref="GetWordById(SourceType, string)"/> finds a course word of this id. The
    /// answer comes from a set of the course's ids, made again whenever the course list changes.
    /// </summary>
    public bool HasCourseWord(string id)
    {
        var lessons = GetDictionary(SourceType.Course);
        if (courseIds is not { } known || !ReferenceEquals(known.Lessons, lessons) || known.LessonCount != lessons.Count)
        {
            var ids = new HashSet<string>(StringComparer.Ordinal);
            foreach (var lesson in lessons)
            {
                foreach (var word in lesson.word_list ?? [])
                {
                    if (word.id is { } wordId && GetWordById(SourceType.Course, wordId).id == wordId)
                    {
                        ids.Add(wordId);
                    }
                }
            }

            courseIds = known = new CourseIds(lessons, lessons.Count, ids);
        }

        return known.Ids.Contains(id);
    }

    /// <summary>One entry per id, in order; ids that match nothing keep an empty word in place.</summary>
    public List<DictionaryWord> GetWordListByIdList(SourceType source, IEnumerable<string> idList) =>
        [.. idList.Select(id => GetWordById(source, id))];

    public DictionaryWord? GetWordById(List<DictionaryWord> wordList, string? id) =>
        wordList.Find(w => string.Equals(w.id, id, StringComparison.Ordinal));

    public List<DictionaryWord> GetWordListByName(List<DictionaryWord> wordList, string? name) =>
        wordList.FindAll(w => string.Equals(w.name, name, StringComparison.Ordinal));

    // Before the first load there is nothing to read; an empty list keeps lookups harmless.
    private List<DictionaryLesson> GetDictionary(SourceType source) =>
        (source == SourceType.Course ? courseLessonList : nativeLessonList) ?? [];

    private List<DictionaryWord> WordsOfLevel(SourceType source, int level) =>
        [.. GetDictionary(source).Where(l => l.level == level).SelectMany(l => l.word_list ?? [])];

    private sealed record CourseIds(List<DictionaryLesson> Lessons, int LessonCount, HashSet<string> Ids);

    private static int MaxLevel(List<DictionaryLesson> lessons) => lessons.Aggregate(0, (max, l) => Math.Max(max, l.level));
}
