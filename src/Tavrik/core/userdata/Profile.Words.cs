using Tavrik.Core.Content;

namespace Tavrik.Core.UserData;

// Word progress and the scores derived from it. Every mean and sum is in single precision, in
// list order: the thresholds depend on it (ten words with four right answers of five score 81).
public sealed partial class Profile
{
    /// <summary>An answer counts only when more than this many seconds passed since the word's last counted one.</summary>
    public const double AnswerWindowSeconds = 60.0;

    public const int HistoryLength = 5;
    public const float MasteredProgress = 0.8f;
    public const float LearningProgress = 0.4f;

    public WordProgress GetWordProgress(SkillType skill, string id) =>
        WordList(skill).FirstOrDefault(w => w.id == id) ?? new WordProgress { id = id };

    public void SetWordProgress(SkillType skill, string id, WordProgress wordProgress)
    {
        var list = WordList(skill);
        var index = list.FindIndex(w => w.id == id);
        if (index >= 0)
        {
            list[index] = wordProgress;
        }
        else
        {
            list.Add(wordProgress);
        }
    }

    public void UpdateWordFavoriteStatus(SkillType skill, string id, bool isFavorite)
    {
        var record = GetWordProgress(skill, id);
        record.isFavorite = isFavorite;
        SetWordProgress(skill, id, record);
    }

    /// <summary>Counts a right answer; always false.</summary>
    public bool IncWordProgressCorrect(SkillType skill, string id) => CountAnswer(skill, id, right: true);

    /// <summary>Counts a wrong answer; always false.</summary>
    public bool IncWordProgressWrong(SkillType skill, string id) => CountAnswer(skill, id, right: false);

    /// <summary>The word's progress from 0 to 1: the mean of its history, 0 when empty.</summary>
    public float GetWordProgressInPercent(SkillType skill, string id) => HistoryMean(GetWordProgress(skill, id).history);

    public float GetLessonProgressNormalized(SkillType skill, List<DictionaryWord> wordList) =>
        MeanProgress(skill, [.. wordList.Select(w => w.id ?? "")]);

    public float GetLessonProgressNormalized(SkillType skill, List<string> wordIdList) => MeanProgress(skill, wordIdList);

    /// <summary>Right answers among each word's last five, averaged, in percent, rounded up.</summary>
    public int GetLevelRealProgressScore(SkillType skill, List<DictionaryWord> wordList)
    {
        if (wordList.Count == 0)
        {
            return 0;
        }

        var sum = 0f;
        foreach (var word in wordList)
        {
            // Divided by five whatever the history's length: two right answers so far add 0.4.
            sum += HistorySum(GetWordProgress(skill, word.id ?? "").history) / (float)HistoryLength;
        }

        var percent = sum / wordList.Count * 100f;
        return Math.Max(0, (int)MathF.Ceiling(percent));
    }

    public WordStats GetWordStats(SkillType skill, List<string> wordIdList)
    {
        var stats = new WordStats();
        foreach (var id in wordIdList)
        {
            var p = GetWordProgressInPercent(skill, id);
            if (p >= MasteredProgress)
            {
                stats.mastered++;
            }
            else if (p >= LearningProgress)
            {
                stats.learning++;
            }
            else
            {
                stats.strugling++;
            }
        }

        return stats;
    }

    /// <summary>Each word that still exists counts once, with its best progress among the given skills.</summary>
    public float GetSkillScore(List<SkillType> skillList)
    {
        var best = new Dictionary<string, float>();
        var order = new List<string>();
        foreach (var skill in skillList)
        {
            foreach (var record in RemoveUnexistingWord(WordList(skill)))
            {
                var b = HistoryMean(record.history);
                if (best.TryGetValue(record.id, out var seen))
                {
                    best[record.id] = Math.Max(seen, b);
                }
                else
                {
                    best[record.id] = b;
                    order.Add(record.id);
                }
            }
        }

        var sum = 0f;
        foreach (var id in order)
        {
            sum += best[id];
        }

        return sum;
    }

    /// <summary>Course lessons with a record of exactly 100 in at least one of the skills, each counted once.</summary>
    public int GetLessonsMasteredCount(List<SkillType> skillList)
    {
        var content = Content.Dictionary.instance;
        var ids = new List<int>();
        foreach (var skill in skillList)
        {
            for (var level = 1; level <= content.GetMaxLevel(); level++)
            {
                foreach (var lesson in content.GetLessonListByLevel(Content.Dictionary.SourceType.Course, level))
                {
                    if (GetLessonProgress(skill, lesson.id).progress == 100 && !ids.Contains(lesson.id))
                    {
                        ids.Add(lesson.id);
                    }
                }
            }
        }

        return ids.Count;
    }

    /// <summary>A new list of the records whose word the current course content still has.</summary>
    public List<WordProgress> RemoveUnexistingWord(List<WordProgress> wordList)
    {
        var content = Content.Dictionary.instance;
        return wordList.FindAll(r => r.id is { } id ? content.HasCourseWord(id) : content.GetWordById(Content.Dictionary.SourceType.Course, r.id).id == r.id);
    }

    /// <summary>The transcription the setting shows in the current course and native language (<see cref="Content.Dictionary.ShownTranscription"/>).</summary>
    public Content.Dictionary.TranscriptionType ShownTranscription() => Content.Dictionary.ShownTranscription(transcripton, course, language);

    /// <summary>
    /// A word's transcription as the setting shows it; a word without the native one shows the
    /// phonetic one of the same accent. With <paramref name="ignoreNoneMode"/> "none" reads as British.
    /// </summary>
    public string ExtractTranscription(DictionaryWord word, bool ignoreNoneMode)
    {
        var mode = transcripton == Content.Dictionary.TranscriptionType.None && ignoreNoneMode
            ? Content.Dictionary.TranscriptionType.British
            : ShownTranscription();
        return mode switch
        {
            Content.Dictionary.TranscriptionType.American => word.trn_us ?? "",
            Content.Dictionary.TranscriptionType.British => word.trn_gb ?? "",
            Content.Dictionary.TranscriptionType.NativeAmerican => Either(word.trn_native_us, word.trn_us),
            Content.Dictionary.TranscriptionType.NativeBritish => Either(word.trn_native_gb, word.trn_gb),
            _ => "",
        };
    }

    private static string Either(string? native, string? phonetic) => string.IsNullOrEmpty(native) ? phonetic ?? "" : native;

    private bool CountAnswer(SkillType skill, string id, bool right)
    {
        var record = GetWordProgress(skill, id);
        var elapsed = (BuildInfo.UtcNow - UnixTimestampToDate(record.uTimestamp)).TotalSeconds;
        if (elapsed <= AnswerWindowSeconds)
        {
            return false;
        }

        if (right)
        {
            record.correct++;
            record.counter = record.counter < 0 ? 0 : record.counter + 1;
        }
        else
        {
            record.wrong++;
            record.counter = record.counter > 0 ? 0 : record.counter - 1;
        }

        record.uTimestamp = UnixTimestamp;
        record.history.Add(right ? 1 : 0);
        record.history.RemoveRange(0, Math.Max(0, record.history.Count - HistoryLength));
        SetWordProgress(skill, id, record);
        return false;
    }

    private float MeanProgress(SkillType skill, List<string> ids)
    {
        if (ids.Count == 0)
        {
            return 0;
        }

        var sum = 0f;
        foreach (var id in ids)
        {
            sum += GetWordProgressInPercent(skill, id);
        }

        return Math.Max(0f, sum / ids.Count);
    }

    private static float HistoryMean(List<int> history) =>
        history.Count == 0 ? 0f : HistorySum(history) / (float)history.Count;

    private static float HistorySum(List<int> history)
    {
        var sum = 0f;
        foreach (var h in history)
        {
            sum += h;
        }

        return sum;
    }

    private List<WordProgress> WordList(SkillType skill) => wordProgress.list!.First(l => l.skill == skill).wordList;
}
