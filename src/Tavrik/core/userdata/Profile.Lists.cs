/*
 * Answers questions about the profile's lists and changes them in memory; nothing here saves, so a
 * change lasts only once Save has run. The word id queries differ just in the test they hand to
 * CustomList, which filters, shuffles and cuts. Per-skill lookups expect an entry for the skill
 * and throw without one, which is why loading fills such gaps.
 */
using Tavrik.Core.Content;

namespace Tavrik.Core.UserData;

// Custom word lists, ignored words, tutorials, loading tips and the random voice and music.
public sealed partial class Profile
{
    /// <summary>A word whose last counted answer is at least this old is an old word.</summary>
    public const double OldWordDays = 7.0;

    /// <summary>
    /// Inclusive upper limit for the mean of a word's history.
    /// </summary>
    public const float DifficultProgress = 0.4f;

    /// <summary>
    /// Random must stay out of both pools, because the drawn member is returned as it is.
    /// </summary>
    private static readonly SpeakerType[] RandomSpeakers = [SpeakerType.Vessa, SpeakerType.Halwin];
    private static readonly MusicType[] RandomMusic = [MusicType.Happy, MusicType.Magic, MusicType.Rhythmic];

    public List<string> GetFavoriteWordIdList(SkillType skill, int limit) => CustomList(skill, limit, r => r.isFavorite);

    /// <summary>
    /// A word with no history counts as difficult, and testing that first keeps HistoryMean from
    /// getting an empty list.
    /// </summary>
    public List<string> GetDifficultWordIdList(SkillType skill, int limit) =>
        CustomList(skill, limit, r => r.history.Count == 0 || HistoryMean(r.history) <= DifficultProgress);

    public List<string> GetOldWordIdList(SkillType skill, int limit)
    {
        // Read once, so that all words are measured against the same moment: 6 days and 23 hours
        // is not old, exactly 7 days is.
        var now = BuildInfo.UtcNow;
        return CustomList(skill, limit, r => (now - UnixTimestampToDate(r.uTimestamp)).TotalDays >= OldWordDays);
    }

    /// <summary>
    /// Draws from words that have a progress record, not from the whole dictionary.
    /// </summary>
    public List<string> GetRandomWordIdList(SkillType skill, int limit) => CustomList(skill, limit, _ => true);

    /// <summary>Moves an already ignored id to the end, so the list never holds one twice.</summary>
    public void AddIgnoreWord(SkillType skill, string wordId)
    {
        var list = IgnoreList(skill);
        list.Remove(wordId);
        list.Add(wordId);
    }

    public void DeleteIgnoreWord(SkillType skill, string wordId) => IgnoreList(skill).Remove(wordId);

    public bool IsIgnoreWord(SkillType skill, string wordId) => IgnoreList(skill).Contains(wordId);

    public int GetIngoreWordCount(SkillType skill) => IgnoreList(skill).Count;

    public bool IsTutorialCompleted(string name) => tutorialData.list!.FirstOrDefault(t => t.name == name)?.isCompleted ?? false;

    public void MarkTutorialAsCompleted(string name)
    {
        var now = BuildInfo.LocalTicks;
        if (tutorialData.list!.FirstOrDefault(t => t.name == name) is { } record)
        {
            /// <summary>
            /// Completing a tutorial again only renews its time.
            /// </summary>
            record.isCompleted = true;
            record.timestamp = now;
        }
        else
        {
            tutorialData.list!.Add(new TutorialDataType { name = name, isCompleted = true, timestamp = now });
        }
    }

    public void MarkTutorialAsIncomplete(string name)
    {
        var index = tutorialData.list!.FindIndex(t => t.name == name);
        // Incomplete is stored as no record at all, which IsTutorialCompleted reads as false.
        if (index >= 0)
        {
            tutorialData.list.RemoveAt(index);
        }
    }

    /// <summary>The next loading tip of the cycle; a finished cycle starts again in a new order.</summary>
    public string GetRandomHint()
    {
        var tips = hintUsage.list!;
        var next = tips.FirstOrDefault(t => !t.isUsed);
        if (next is null)
        {
            // With three tips, three calls show each once and the fourth shuffles, clears the
            // marks and takes the new first one. That may be the tip just shown. The list must not
            // be empty here.
            Dictionary.ShuffleList(tips);
            tips.ForEach(t => t.isUsed = false);
            next = tips[0];
        }

        next.isUsed = true;
        return next.key;
    }

    /// <summary>
    /// Tips are used from front to back, so the last marked one is the latest shown; before the
    /// first call it is the first tip.
    /// </summary>
    public string GetLastHint() => hintUsage.list!.LastOrDefault(t => t.isUsed)?.key ?? hintUsage.list![0].key;

    /// <summary>
    /// Drawn anew at each call, so a caller that needs one steady voice must keep the result.
    /// </summary>
    public SpeakerType GetSpeaker() => speaker == SpeakerType.Random ? RandomSpeakers[RandomRange(0, RandomSpeakers.Length)] : speaker;

    public MusicType GetMusic() => music == MusicType.Random ? RandomMusic[RandomRange(0, RandomMusic.Length)] : music;

    public bool IsShowLessonUserTop() => showLessonUserTop;

    public void SetShowLessonUserTop(bool value) => showLessonUserTop = value;

    public NotificationType GetNotification() => notification;

    private List<string> CustomList(SkillType skill, int limit, Func<WordProgress, bool> test)
    {
        List<string> ids = [.. RemoveUnexistingWord(WordList(skill)).Where(test).Select(r => r.id)];
        // Shuffling before the cut makes the limit a random sample; ids is a separate list, so the
        // stored order stays. With 4 matches, a limit of 10 gives 4, and 0 or less gives them all.
        Dictionary.ShuffleList(ids);
        return limit <= 0 ? ids : ids.GetRange(0, Math.Min(limit, ids.Count));
    }

    private List<string> IgnoreList(SkillType skill) => ignoreWord.list!.First(l => l.skill == skill).wordIdList;
}
