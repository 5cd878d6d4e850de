using Tavrik.Core.Content;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Exercise = Tavrik.Lesson.Lesson;

namespace Tavrik.Navigation;

/// <summary>
/// The start of a level's exam: a fresh word list from the level, the one before and the older
/// ones, the exam's grade, runs and top list; on start it pays the coins and opens the skill's screen.
/// </summary>
public sealed partial class StartExamPopup : SingletonPopup<StartExamPopup>
{
    public const int OldWordsPerExam = 8;
    public const int PreviousWordsPerExam = 12;
    public const int MaxWordsPerExam = 32;
    public const string LevelParameter = "level";

    public string sceneName { get; private set; } = "";

    public int examLevel { get; private set; }

    /// <summary>
    /// Old words first (levels 1 to L - 2, up to 8), then the previous level (up to 12), then the
    /// exam's own level up to 32 in all; each pool shuffled and without the skill's ignored words.
    /// </summary>
    public static List<string> BuildWordIdList(Profile.SkillType skill, int level)
    {
        var content = Dictionary.instance;
        var current = Pool(skill, content.GetWordListByLevel(Dictionary.SourceType.Course, level));
        var previous = Pool(skill, level - 1 >= 1 ? content.GetWordListByLevel(Dictionary.SourceType.Course, level - 1) : []);
        var old = Pool(skill, level >= 3 ? content.GetWordListByLevel(Dictionary.SourceType.Course, 1, level - 2) : []);
        var list = new List<string>(MaxWordsPerExam);
        list.AddRange(old.Take(OldWordsPerExam));
        list.AddRange(previous.Take(PreviousWordsPerExam));
        list.AddRange(current.Take(MaxWordsPerExam - list.Count));
        return list;
    }

    public void Show(Profile.SkillType skill, int level, int id)
    {
        base.Show();
        examLevel = level;
        var wordIdList = BuildWordIdList(skill, level);
        var record = Profile.instance.GetLessonProgress(skill, -level);
        title.Binding().SetStringParameter(LevelParameter, StartLessonPopup.Number(level));
        grade.SetProgress(0);
        grade.progress = Grades.Of(record.progress);
        priceText.Text = StartLessonPopup.Number(Profile.ExamPrice);
        repeatText.Text = StartLessonPopup.Number(record.count);
        tipMessageText.Binding().QuickConnect(Profile.instance.GetLastHint());
        Exercise.lessonName = title.Text;
        Exercise.lessonType = Profile.LessonType.Exam;
        Exercise.level = level;
        Exercise.id = id;
        Exercise.wordIdList = wordIdList;
        sceneName = RunLauncher.SceneOf(skill);
        topPanel.Open(skill, -level, dropCached: false, key => instance == this && ActiveSelf && -examLevel == key);
    }

    public void StartExam() => RunLauncher.SpendCoin(Profile.ExamPrice, () =>
    {
        Exercise.lessonName = title.Text;
        RunLauncher.Load(sceneName);
    });

    public Node GetPricePanel() => pricePanel;

    public Node GetPriceLabel() => priceText;

    public Node GetStartButton() => startButton;

    private static List<string> Pool(Profile.SkillType skill, List<DictionaryWord> words)
    {
        var pool = new List<DictionaryWord>(words);
        Dictionary.ShuffleList(pool);
        pool.RemoveAll(w => w.id == null || Profile.instance.IsIgnoreWord(skill, w.id));
        return [.. pool.Select(w => w.id!)];
    }
}
