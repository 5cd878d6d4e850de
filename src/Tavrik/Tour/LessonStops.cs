/*
 * Builds tour stops that start a real lesson and bring its card to a wanted state. Opening a stop
 * writes word histories and tutorial flags to the profile, passes the words of lesson 1 through
 * the lesson screen's static fields, loads the scene and steps frames until the card and its
 * choices stand still. Only then does the stop's action run, to answer, open a popup or leave the
 * card alone. The app's host must be a HeadlessHost, since both the stepping and the tapping cast
 * to it.
 */
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Lesson;
using Tavrik.Navigation.Results;
using Tavrik.Online.Analytics;
using Tavrik.Platform;
using Tavrik.Platform.Hosting.Headless;
using LessonScreen = Tavrik.Lesson.Lesson;

namespace Tavrik.Tour;

/// <summary>Tour stops of a real lesson 1 on "Learn" and "Listen": cards, answers, results, popups and tutorials.</summary>
public static class LessonStops
{
    /// <summary>
    /// Counted in steps of HeadlessHost.FrameSeconds, not in seconds.
    /// </summary>
    private const int MaxWaitFrames = 600;
    private const float Frozen = 600;
    private const string ComplexKey = "is_answer_complex_v2";
    /// <summary>
    /// Answer histories given to every word of the lesson. More right answers go with more choices:
    /// on Learn, one gives two choices, two give three and five give four.
    /// </summary>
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
        Learn("Learn.Right", Known, (g, l) => Answer(g, l, right: true)),
        Learn("Learn.Wrong", Known, (g, l) => Answer(g, l, right: false)),
        Learn("Learn.Exam", Known, _ => { }, Profile.LessonType.Exam),
        Learn("Learn.Tutorial", Known, _ => { }, tutorials: false),
        Listen("Listen.TwoChoices", New, _ => { }),
        Listen("Listen.FiveChoices", Good, _ => { }),
        Listen("Listen.SixChoices", Known, _ => { }),
        Listen("Listen.Answered", Known, (g, l) => Answer(g, l, right: true)),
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

    private static void Answer(Game game, LessonScreen lesson, bool right)
    {
        var answers = lesson.answerListControler!;
        // Set before the tap, so the answered card is held for the photograph instead of moving
        // on.
        answers.correctDelay = answers.wrongDelay = Frozen;
        // Choices past the visible amount are left out, as a tap could not meet them; First throws
        // when no visible choice has the wanted correctness.
        var choice = answers.answerList.Take(answers.visibleAnswerAmount).First(b => b.isCorrect == right);

        // Tapped where the user would tap: the hit-test decides which choice it meets.
        var target = choice.playButton ?? choice.nextButton;
        ((HeadlessHost)game.App.Host).Tap(game.App, target.CanvasCenter);
    }

    private static void Complete(LessonScreen lesson, int progress)
    {
        // Loaded ahead of Show, so the double-reward offer is ready when the popup appears.
        // Between the result stops only the progress differs: 0, 40, 70 and 100 for none to three
        // stars.
        TourAds.LoadRewarded(a => a.DoubleRewardEnergy);
        Popup(lesson, () => new LessonCompletePopup()).Show(lesson.skill, 1, 1, progress, 75, 30, 60);
    }

    private static T Popup<T>(LessonScreen lesson, Func<T> template)
        where T : Core.Frame.SingletonPopup<T> => Core.Frame.SingletonPopup<T>.CreateInstance(template, lesson.popupLayer);

    private static TourStop Learn(string name, int[] history, Action<Game, LessonScreen> then, Profile.LessonType type = Profile.LessonType.Lesson, bool complex = false, bool tutorials = true) =>
        Stop(name, Tavrik.Lesson.Learn.ScreenName, history, then, type, complex, tutorials);

    private static TourStop Listen(string name, int[] history, Action<Game, LessonScreen> then, Profile.LessonType type = Profile.LessonType.Lesson, bool tutorials = true) =>
        Stop(name, Tavrik.Lesson.Listen.ScreenName, history, then, type, false, tutorials);

    /// <summary>
    /// A lambda with one parameter picks this overload, which drops the game and forwards to the
    /// one above; only the stops that tap an answer need the game.
    /// </summary>
    private static TourStop Learn(string name, int[] history, Action<LessonScreen> then, Profile.LessonType type = Profile.LessonType.Lesson, bool complex = false, bool tutorials = true) =>
        Learn(name, history, (_, l) => then(l), type, complex, tutorials);

    private static TourStop Listen(string name, int[] history, Action<LessonScreen> then, Profile.LessonType type = Profile.LessonType.Lesson, bool tutorials = true) =>
        Listen(name, history, (_, l) => then(l), type, tutorials);

    // The runner sets the look before the setup, so the screen is built in it.
    private static TourStop Stop(string name, string screen, int[] history, Action<Game, LessonScreen> then, Profile.LessonType type, bool complex, bool tutorialsSeen) =>
        new(name, game =>
        {
            // Must come before the load, as the screen starts from the profile and the static
            // fields written here.
            HandOver(screen, history, type, tutorialsSeen);
            if (complex)
            {
                // Registering defaults replaces the whole table, so the others go with it.
                var defaults = RemoteConfigDefaults.AsMap().ToDictionary();
                defaults[ComplexKey] = true;
                UniversalRemoteConfig.instance.SetDefaultsAsync(defaults, null);
            }

            game.App.Scenes.Load(screen);
            // Null means the card did not come up within the frame limit; the stop's action is
            // then skipped rather than run on an unready lesson.
            if (WaitForCard(game, tutorialsSeen) is { } lesson)
            {
                then(game, lesson);
            }
        });

    // Steps frames until the card and its choices stand still, then stops the card's clock so the
    // photograph is of a card that waits, not of one timing out.
    private static LessonScreen? WaitForCard(Game game, bool tutorialsSeen)
    {
        var app = game.App;
        var host = (HeadlessHost)app.Host;
        for (var frame = 0; frame < MaxWaitFrames; frame++)
        {
            host.Advance(app, HeadlessHost.FrameSeconds);
            // The static instance alone is not enough: it must also be the active scene with its
            // card up. When the tutorials are left unseen, one of them must be showing too.
            if (LessonScreen.instance is { } lesson && app.Scenes.Active == lesson && IsCardUp(lesson) && (tutorialsSeen || Tutorial.IsAnyShowing))
            {
                lesson.questionControler.timer?.Pause();
                return lesson;
            }
        }

        Log.Warning("Tour: the lesson card did not come up");
        return null;
    }

    /// <summary>
    /// The question must be active with no show animation left, and so must each visible choice. A
    /// lesson without an answer list is judged by its question alone, and a visible amount of zero
    /// passes.
    /// </summary>
    private static bool IsCardUp(LessonScreen lesson)
    {
        var card = lesson.questionControler;
        if (!card.ActiveSelf || card.showQuestionAnimation != null)
        {
            return false;
        }

        return lesson.answerListControler is not { } answers
            || (answers.ActiveSelf && answers.answerList.Take(answers.visibleAnswerAmount).All(b => b.ActiveSelf && b.showSequence == null));
    }

    // Lesson 1 of the course as the level map hands it over, with the given history on every word.
    private static void HandOver(string screen, int[] history, Profile.LessonType type, bool tutorialsSeen)
    {
        var profile = Profile.instance;
        // Any screen other than Listen counts as Learn, and the histories go to that skill only.
        var skill = screen == Tavrik.Lesson.Listen.ScreenName ? Profile.SkillType.Listen : Profile.SkillType.Learn;
        var content = Dictionary.instance;
        var words = (content.GetLessonById(Dictionary.SourceType.Course, 1).word_list ?? []).Select(w => w.id ?? "").ToList();
        foreach (var word in words)
        {
            // Each word gets its own copy of the history, so a later change to one word's progress
            // cannot reach the other words or the static arrays.
            profile.SetWordProgress(skill, word, new WordProgress { id = word, history = [.. history] });
        }

        foreach (var tutorial in TutorialCatalog.Pages.Keys)
        {
            // Both states are written out, so flags left in the profile by an earlier stop do not
            // decide whether a tutorial appears.
            if (tutorialsSeen)
            {
                profile.MarkTutorialAsCompleted(tutorial);
            }
            else
            {
                profile.MarkTutorialAsIncomplete(tutorial);
            }
        }

        // The title comes from the Native source, while the words come from the Course one.
        LessonScreen.lessonName = content.GetLessonById(Dictionary.SourceType.Native, 1).name ?? "";
        LessonScreen.lessonType = type;
        // Relies on the order of the enum: types from Favorite upwards carry level 0, the ones
        // before it level 1. The id is 1 for a plain lesson only, so an exam gets 0.
        LessonScreen.level = type >= Profile.LessonType.Favorite ? 0 : 1;
        LessonScreen.id = type == Profile.LessonType.Lesson ? 1 : 0;
        LessonScreen.wordIdList = words;
    }
}
