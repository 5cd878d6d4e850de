using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Exercise = Tavrik.Lesson.Lesson;

namespace Tavrik.Navigation;

/// <summary>The start of a custom lesson drawn from the user's own word records: no grade, no runs, no top list.</summary>
public sealed partial class StartCustomPopup : SingletonPopup<StartCustomPopup>
{
    public Profile.SkillType skill { get; private set; }

    public List<string> wordIdList { get; private set; } = [];

    public string sceneName { get; private set; } = "";

    public static string? TitleKeyOf(Profile.LessonType type) => type switch
    {
        Profile.LessonType.Favorite => "POPUP_CUSTOM_FAVORITE",
        Profile.LessonType.Difficult => "POPUP_CUSTOM_DIFFICULT",
        Profile.LessonType.Old => "POPUP_CUSTOM_OLD",
        Profile.LessonType.Random => "POPUP_CUSTOM_RANDOM",
        _ => null,
    };

    public void Show(Profile.SkillType skill, Profile.LessonType lessonType, List<string> wordIdList)
    {
        base.Show();
        this.skill = skill;
        this.wordIdList = wordIdList;
        if (TitleKeyOf(lessonType) is { } key)
        {
            title.Binding().QuickConnect(key);
        }

        priceText.Text = StartLessonPopup.Number(Profile.CustomPrice);
        StartFacts.Fill(skill, wordIdList, learntText, statsTextRed, statsTextBlue, statsTextGreen, tipMessageText);
        Exercise.lessonName = title.Text;
        Exercise.lessonType = lessonType;
        Exercise.level = 0;
        Exercise.id = 0;
        Exercise.wordIdList = wordIdList;
        sceneName = RunLauncher.SceneOf(skill);
        startButton.interactable = wordIdList.Count > 0;
    }

    /// <summary>Pays the energy and opens the exercise screen; an empty list does not start.</summary>
    public void StartCustom()
    {
        if (wordIdList.Count == 0)
        {
            return;
        }

        RunLauncher.SpendEnergy(Profile.CustomPrice, () =>
        {
            Exercise.lessonName = title.Text;
            RunLauncher.Load(sceneName);
        });
    }

    /// <summary>The word browser with this lesson's words; closing it comes back to this popup.</summary>
    public void ShowWords() =>
        LessonDictionary.CreateInstance(() => new LessonDictionary(), Parent ?? this).Show(skill, [.. wordIdList]);
}
