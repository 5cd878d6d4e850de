namespace Tavrik.Core.UserData;

/// <summary>
/// Mends what a parsed file or envelope may lack, so that no hole is left for a later lookup to
/// crash on: null elements are dropped, null inner lists become empty, a missing skill entry is
/// taken from the current list and an enumeration value outside its members keeps the current one.
/// </summary>
internal static class ProfileRepair
{
    public static TEnum Member<TEnum>(TEnum value, TEnum current)
        where TEnum : struct, Enum => Enum.IsDefined(value) ? value : current;

    public static List<T> NoNulls<T>(List<T> list, Action<T> mend)
        where T : class
    {
        list.RemoveAll(e => e is null);
        list.ForEach(mend);
        return list;
    }

    /// <summary>Each of Learn, Listen and Write keeps an entry: a missing one comes from <paramref name="current"/>.</summary>
    public static List<T> PerSkill<T>(List<T> loaded, List<T> current, Func<T, Profile.SkillType> skillOf)
        where T : class
    {
        if (ReferenceEquals(loaded, current))
        {
            return current;
        }

        var result = loaded.Where(e => e is not null).ToList();
        foreach (var skill in Profile.Skills)
        {
            if (!result.Any(e => skillOf(e) == skill) && current.FirstOrDefault(e => skillOf(e) == skill) is { } kept)
            {
                result.Add(kept);
            }
        }

        return result;
    }

    public static List<LessonListProgress> LessonLists(List<LessonListProgress> loaded, List<LessonListProgress> current) =>
        Mended(PerSkill(loaded, current, e => e.skill), e => e.lessonList = Cleaned(e.lessonList));

    public static List<WordListProgress> WordLists(List<WordListProgress> loaded, List<WordListProgress> current) =>
        Mended(PerSkill(loaded, current, e => e.skill), e =>
        {
            e.wordList = Cleaned(e.wordList);
            foreach (var word in e.wordList)
            {
                word.id ??= "";
                word.history ??= [];
            }
        });

    public static List<ExamFailStatsList> ExamLists(List<ExamFailStatsList> loaded, List<ExamFailStatsList> current) =>
        Mended(PerSkill(loaded, current, e => e.skill), e => e.examList = Cleaned(e.examList));

    public static List<IgnoreWordType> IgnoreLists(List<IgnoreWordType> loaded, List<IgnoreWordType> current) =>
        Mended(PerSkill(loaded, current, e => e.skill), e => e.wordIdList = Cleaned(e.wordIdList));

    private static List<T> Mended<T>(List<T> list, Action<T> mend)
    {
        list.ForEach(mend);
        return list;
    }

    // An inner list that is there, without null elements.
    private static List<T> Cleaned<T>(List<T>? list)
    {
        list ??= [];
        list.RemoveAll(e => e is null);
        return list;
    }
}
