using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation;

/// <summary>The choice of custom lesson: favourite, difficult, old or random words of the skill, each with its count.</summary>
public sealed partial class CustomLessonPopup : SingletonPopup<CustomLessonPopup>
{
    /// <summary>A custom lesson has at most this many words; the random list is also asked for no more.</summary>
    public const int MaxWords = 24;

    public static readonly Profile.LessonType[] Kinds =
        [Profile.LessonType.Favorite, Profile.LessonType.Difficult, Profile.LessonType.Old, Profile.LessonType.Random];

    private readonly Dictionary<Profile.LessonType, List<string>> lists = [];

    /// <summary>Raised with the kind and its first words when the user picks a kind.</summary>
    public Signal<(Profile.LessonType type, List<string> wordIdList)> OnCustomLesson { get; } = new();

    public List<string> favoriteWordIdList => ListOf(Profile.LessonType.Favorite);

    public List<string> difficultWordIdList => ListOf(Profile.LessonType.Difficult);

    public List<string> oldWordIdList => ListOf(Profile.LessonType.Old);

    public List<string> randomWordIdList => ListOf(Profile.LessonType.Random);

    /// <summary>The shuffled word list of a kind from the profile; limit 0 takes the whole list.</summary>
    public static List<string> WordsOf(Profile.SkillType skill, Profile.LessonType type, int limit)
    {
        var profile = Profile.instance;
        return type switch
        {
            Profile.LessonType.Favorite => profile.GetFavoriteWordIdList(skill, limit),
            Profile.LessonType.Difficult => profile.GetDifficultWordIdList(skill, limit),
            Profile.LessonType.Old => profile.GetOldWordIdList(skill, limit),
            Profile.LessonType.Random => profile.GetRandomWordIdList(skill, limit),
            _ => [],
        };
    }

    /// <summary>A new list of the first words a custom lesson takes.</summary>
    public static List<string> FirstWords(List<string> list) => [.. list.Take(MaxWords)];

    public void Show(Profile.SkillType skill)
    {
        base.Show();
        foreach (var kind in Kinds)
        {
            var list = WordsOf(skill, kind, kind == Profile.LessonType.Random ? MaxWords : 0);
            lists[kind] = list;
            counters[kind].Text = StartLessonPopup.Number(list.Count);
            buttons[kind].SetActive(list.Count > 0);
        }
    }

    public void OnFavoriteLesson() => Pick(Profile.LessonType.Favorite);

    public void OnDifficultLesson() => Pick(Profile.LessonType.Difficult);

    public void OnOldLesson() => Pick(Profile.LessonType.Old);

    public void OnRandomLesson() => Pick(Profile.LessonType.Random);

    private List<string> ListOf(Profile.LessonType type) => lists.TryGetValue(type, out var list) ? list : [];

    private void Pick(Profile.LessonType type) => OnCustomLesson.Invoke((type, FirstWords(ListOf(type))));
}
