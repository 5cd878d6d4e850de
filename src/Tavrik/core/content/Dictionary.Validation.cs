namespace Tavrik.Core.Content;

public sealed partial class Dictionary
{
    /// <summary>
    /// True when a downloaded document fits the loaded base list: every lesson exists
    /// there with the same level and word count, and every word exists with the same
    /// frame, so the pictures and voices still match. A document without lessons, or with
    /// a name missing, would empty or break the course and is refused, as is one with an empty
    /// entry for a lesson or a word.
    /// </summary>
    public bool IsValidLessonList(DictionaryLessonList? lessonList)
    {
        if (lessonList?.lesson_list is not { Count: > 0 } lessons)
        {
            return false;
        }

        return lessons.TrueForAll(IsValidLesson);
    }

    private bool IsValidLesson(DictionaryLesson? lesson)
    {
        if (lesson == null)
        {
            return false;
        }

        var baseLesson = baseLessonList?.Find(b => b.id == lesson.id);
        if (baseLesson == null || string.IsNullOrEmpty(lesson.name) || lesson.level != baseLesson.level)
        {
            return false;
        }

        var words = lesson.word_list ?? [];
        var baseWords = baseLesson.word_list ?? [];
        return words.Count == baseWords.Count && words.TrueForAll(w => IsValidWord(w, baseWords));
    }

    private static bool IsValidWord(DictionaryWord? word, List<DictionaryWord> baseWords)
    {
        if (word == null)
        {
            return false;
        }

        var baseWord = baseWords.Find(b => string.Equals(b.id, word.id, StringComparison.Ordinal));
        return baseWord != null
            && !string.IsNullOrEmpty(word.name)
            && string.Equals(word.frame, baseWord.frame, StringComparison.Ordinal);
    }
}
