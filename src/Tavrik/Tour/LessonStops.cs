using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Lesson;
using Tavrik.Navigation.Results;
using Tavrik.Online.Analytics;
using Tavrik.Platform;
using LessonScreen = Tavrik.Lesson.Lesson;

namespace Tavrik.Tour;

/// <summary>Tour stops of a real lesson 1 on "Learn" and "Listen": cards, answers, results, popups and tutorials.</summary>
public static class LessonStops
{
    private const float ChoicesShownSeconds = 0.5f;
    private const float Frozen = 600;
    private const string ComplexKey = "is_answer_complex_v2";
    private static readonly int[] New = [];
    private static readonly int[] Weak = [1, 0, 0, 0, 0];
    private static readonly int[] Half = [1, 1, 0, 0, 0];
    private static readonly int[] Good = [1, 1, 1, 1, 0];
    private static readonly int[] Known = [1, 1, 1, 1, 1];

    public static IEnumerable<TourStop> All() =>
    [
        Learn("Learn.Preview", New, _ => { }),
        Learn("Learn.TwoChoices", Weak, _ => { }),
        Learn("Learn.ThreeChoices", Half, _ => { }),
        Learn("Learn.FourChoices", Known, _ => { }),
        Learn("Learn.ComplexButtons", Known, _ => { }, complex: true),
        Learn("Learn.Right", Known, l => Answer(l, right: true)),
        Learn("Learn.Wrong", Known, l => Answer(l, right: false)),
        Learn("Learn.Exam", Known, _ => { }, Profile.LessonType.Exam),
        Learn("Learn.Tutorial", Known, _ => { }, tutorials: false),
        Listen("Listen.TwoChoices", New, _ => { }),
        Listen("Listen.FiveChoices", Good, _ => { }),
        Listen("Listen.SixChoices", Known, _ => { }),
        Listen("Listen.Answered", Known, l => Answer(l, right: true)),
        Listen("Listen.Tutorial", Known, _ => { }, tutorials: false),
        Learn("Result.NoStar", Known, l => Complete(l, 0)),
        Learn("Result.OneStar", Known, l => Complete(l, 40)),
        Learn("Result.TwoStars", Known, l => Complete(l, 70)),
        Learn("Result.ThreeStars", Known, l => Complete(l, 100)),
        Learn("Result.ExamPassed", Known, l => Popup(l, () => new ExamPassedPopup()).Show(l.skill, 1, 90, 20), Profile.LessonType.Exam),
        Learn("Result.ExamFailed", Known, l => Popup(l, () => new ExamFailedPopup()).Show(l.skill, 1, 50), Profile.LessonType.Exam),
        Listen("Result.Custom", Known, l => Popup(l, () => new CustomCompletePopup()).Show(l.skill, 80, 95, Profile.LessonType.Random), Profile.LessonType.Random),
        Learn("Popup.Paused", Known, l => GamePausedPopup.CreateInstance(() => new GamePausedPopup(), l.pauseLayer).Show()),
        Learn("Popup.DeleteWord", New, l => l.DeleteWord(l.activeWordId)),
        Learn("Popup.FixMistake", Known, l => Popup(l, () => new FixMistakePopup()).Show(), Profile.LessonType.Exam),
        Learn("Popup.SkipExam", Known, l => l.ExamPass(), Profile.LessonType.Exam),
    ];

    private static void Answer(LessonScreen lesson, bool right)
    {
        var answers = lesson.answerListControler!;
        answers.correctDelay = answers.wrongDelay = Frozen;
        var choice = answers.answerList.Take(answers.visibleAnswerAmount).First(b => b.isCorrect == right);
        choice.nextButton.OnPointerClick();
    }

    private static void Complete(LessonScreen lesson, int progress) =>
        Popup(lesson, () => new LessonCompletePopup()).Show(lesson.skill, 1, 1, progress, 75, 30, 60);

    private static T Popup<T>(LessonScreen lesson, Func<T> template)
        where T : Core.Frame.SingletonPopup<T> => Core.Frame.SingletonPopup<T>.CreateInstance(template, lesson.popupLayer);

    private static TourStop Learn(string name, int[] history, Action<LessonScreen> then, Profile.LessonType type = Profile.LessonType.Lesson, bool complex = false, bool tutorials = true) =>
        Stop(name, Tavrik.Lesson.Learn.ScreenName, history, then, type, complex, tutorials);

    private static TourStop Listen(string name, int[] history, Action<LessonScreen> then, Profile.LessonType type = Profile.LessonType.Lesson, bool tutorials = true) =>
        Stop(name, Tavrik.Lesson.Listen.ScreenName, history, then, type, false, tutorials);

    private static TourStop Stop(string name, string screen, int[] history, Action<LessonScreen> then, Profile.LessonType type, bool complex, bool tutorialsSeen)
    {
        void Open(Game game)
        {
            HandOver(screen, history, type, tutorialsSeen);
            UniversalRemoteConfig.instance.SetDefaultsAsync(new Dictionary<string, object> { [ComplexKey] = complex }, null);
            void OnChanged((Scene? Previous, Scene Next) change)
            {
                if (change.Next is LessonScreen lesson)
                {
                    game.App.Scenes.Changed.RemoveListener(OnChanged);
                    void Shown()
                    {
                        // The photograph is of a card that stands still, not of one timing out.
                        lesson.questionControler.OnShowQuestion.RemoveListener(Shown);
                        lesson.questionControler.timer?.Pause();
                        lesson.After(ChoicesShownSeconds, () => then(lesson));
                    }

                    lesson.questionControler.OnShowQuestion.AddListener(Shown);
                }
            }

            game.App.Scenes.Changed.AddListener(OnChanged);
            game.App.Scenes.Load(screen);
        }

        return new TourStop(name, Open)
        {
            Night = (game, night) =>
            {
                Profile.instance.isNightMode = night;
                Open(game);
            },
        };
    }

    // Lesson 1 of the course as the level map hands it over, with the given history on every word.
    private static void HandOver(string screen, int[] history, Profile.LessonType type, bool tutorialsSeen)
    {
        var profile = Profile.instance;
        var skill = screen == Tavrik.Lesson.Listen.ScreenName ? Profile.SkillType.Listen : Profile.SkillType.Learn;
        var content = Dictionary.instance;
        var words = (content.GetLessonById(Dictionary.SourceType.Course, 1).word_list ?? []).Select(w => w.id ?? "").ToList();
        foreach (var word in words)
        {
            profile.SetWordProgress(skill, word, new WordProgress { id = word, history = [.. history] });
        }

        foreach (var tutorial in TutorialCatalog.Pages.Keys)
        {
            if (tutorialsSeen)
            {
                profile.MarkTutorialAsCompleted(tutorial);
            }
            else
            {
                profile.MarkTutorialAsIncomplete(tutorial);
            }
        }

        LessonScreen.lessonName = content.GetLessonById(Dictionary.SourceType.Native, 1).name ?? "";
        LessonScreen.lessonType = type;
        LessonScreen.level = type >= Profile.LessonType.Favorite ? 0 : 1;
        LessonScreen.id = type == Profile.LessonType.Lesson ? 1 : 0;
        LessonScreen.wordIdList = words;
    }
}
