using Tavrik.Core.Content;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Navigation.Results;
using Tavrik.Platform;
using Tavrik.Platform.Text;
using Exercise = Tavrik.Lesson.Lesson;

namespace Tavrik.Navigation;

/// <summary>
/// The start of one lesson: its name, grade, runs, learnt share, word statistics and top list;
/// it leaves the lesson hand-off and, on start, pays the energy and opens the skill's screen.
/// </summary>
public sealed partial class StartLessonPopup : SingletonPopup<StartLessonPopup>
{
    public Profile.SkillType skill { get; private set; }

    public List<string> wordIdList { get; } = [];

    public string sceneName { get; private set; } = "";

    public int lessonId { get; private set; }

    public void Show(Profile.SkillType skill, int level, int id)
    {
        base.Show();
        this.skill = skill;
        lessonId = id;
        var profile = Profile.instance;
        var lesson = Dictionary.instance.GetLessonById(Dictionary.SourceType.Native, id);
        var record = profile.GetLessonProgress(skill, id);
        wordIdList.Clear();
        foreach (var word in lesson.word_list ?? [])
        {
            if (word.id != null && !profile.IsIgnoreWord(skill, word.id))
            {
                wordIdList.Add(word.id);
            }
        }

        title.Text = lesson.name ?? "";
        grade.SetProgress(0);
        grade.progress = Grades.Of(record.progress);
        priceText.Text = Number(Profile.LessonPrice);
        repeatText.Text = Number(record.count);
        StartFacts.Fill(this.skill, wordIdList, learntText, statsTextRed, statsTextBlue, statsTextGreen, tipMessageText);
        Exercise.lessonName = title.Text;
        Exercise.lessonType = Profile.LessonType.Lesson;
        Exercise.level = level;
        Exercise.id = id;
        Exercise.wordIdList = wordIdList;
        sceneName = RunLauncher.SceneOf(skill);
        startButton.interactable = wordIdList.Count > 0;
        topPanel.Open(skill, id, dropCached: false, key => instance == this && ActiveSelf && lessonId == key);
    }

    /// <summary>Pays the lesson's energy and opens the exercise screen; a lesson whose words are all ignored does not start.</summary>
    public void StartLesson()
    {
        if (wordIdList.Count == 0)
        {
            return;
        }

        RunLauncher.SpendEnergy(Profile.LessonPrice, () =>
        {
            Exercise.lessonName = title.Text;
            RunLauncher.Load(sceneName);
        });
    }

    public Node GetPricePanel() => pricePanel;

    public Node GetPriceLabel() => priceText;

    public Node GetStartButton() => startButton;

    internal static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The word browser with this lesson's words; closing it comes back to this popup.</summary>
    public void ShowWords() =>
        LessonDictionary.CreateInstance(() => new LessonDictionary(), Parent ?? this).Show(skill, [.. wordIdList]);
}
