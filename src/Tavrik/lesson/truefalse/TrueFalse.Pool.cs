using Tavrik.Core.Content;
using Tavrik.Core.UserData;

namespace Tavrik.Lesson;

// The words of a game: those of every lesson the user has started, up to the highest skill level.
public sealed partial class TrueFalse
{
    private static readonly Profile.SkillType[] Skills = [Profile.SkillType.Learn, Profile.SkillType.Listen, Profile.SkillType.Write];

    /// <summary>The pool of words not yet shown in the current pass; filled before the screen loads.</summary>
    public static List<string> wordIdList { get; private set; } = [];

    /// <summary>Fills the pool for the next game; the home screen calls it right before it loads the game.</summary>
    public static void PrepareWordIdList()
    {
        var profile = Profile.instance;
        var content = Dictionary.instance;
        var top = Skills.Max(profile.GetUserLevel);
        wordIdList = [];
        for (var level = 1; level <= top; level++)
        {
            foreach (var lesson in content.GetLessonListByLevel(Dictionary.SourceType.Course, level))
            {
                var words = lesson.word_list ?? [];
                if (Skills.Sum(s => profile.GetLessonProgressNormalized(s, words)) > 0)
                {
                    wordIdList.AddRange(words.Select(w => w.id ?? ""));
                }
            }
        }

        if (wordIdList.Count == 0)
        {
            wordIdList.AddRange(LevelOneWords());
        }

        wordIdList.RemoveAll(w => string.IsNullOrEmpty(w) || profile.IsIgnoreWord(Profile.SkillType.Learn, w));

        // A user who ignored every word still gets a game rather than an empty screen.
        if (wordIdList.Count == 0)
        {
            wordIdList.AddRange(LevelOneWords());
        }
    }

    private static IEnumerable<string> LevelOneWords() =>
        Dictionary.instance.GetLessonListByLevel(Dictionary.SourceType.Course, 1)
            .SelectMany(l => l.word_list ?? [])
            .Select(w => w.id ?? "")
            .Where(w => w.Length > 0);
}
