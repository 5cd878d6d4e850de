/*
 * Builds tour stops of the home screen and the level map, loaded by their own scene names. Opening
 * a stop marks the first start and the named tours as done, prepares the profile and loads the
 * scene. A stop with an action also starts a waiter node, whose coroutine waits for the screen,
 * lets it settle and then runs the action. The night look sets night mode and opens the stop
 * again.
 */
using Tavrik.Core.UserData;
using Tavrik.Navigation;
using Tavrik.Platform;

namespace Tavrik.Tour;

/// <summary>Tour stops of the home screen, the level map, its popups and the start popups.</summary>
public static class NavigationStops
{
    /// <summary>
    /// Seconds on the app's clock between the screen becoming active and the stop's action.
    /// </summary>
    private const float Settle = 1.5f;

    public static IEnumerable<TourStop> All() =>
    [
        Home("Navigation.HomeRank1", Profile.GenderType.Female, 0, null),
        Home("Navigation.HomeRank10Male", Profile.GenderType.Male, 1600, null),
        Home("Navigation.HomeLockedRank", Profile.GenderType.Male, 12, main => main.ShowNextLevel()),
        Home("Navigation.HomeReminderTour", Profile.GenderType.Female, 12, ShowReminderTour),
        Map("Navigation.MapLevel1", 1, null),
        Map("Navigation.MapLevel12", 12, null),
        Map("Navigation.LessonStart", 3, map => map.OnLesson(LevelMap.skill, 1, FirstLesson(1))),
        Map("Navigation.ExamStart", 3, map => map.OnExam(LevelMap.skill, 2, 0)),
        Map("Navigation.LevelLocked", 3, map => map.OnLevelLocked(LevelMap.skill, 7, 0)),
        Map("Navigation.ReadyForExam", 3, map => ReadyForExamPopup.CreateInstance(() => new ReadyForExamPopup(LevelMap.skill), map.popupLayer).Show(3, 92)),
        Map("Navigation.CustomChoice", 3, map => map.OpenCustomChoice()),
        Map("Navigation.CustomStart", 3, map => map.OnCustomLesson(Profile.LessonType.Random, CustomLessonPopup.WordsOf(LevelMap.skill, Profile.LessonType.Random, CustomLessonPopup.MaxWords))),
    ];

    /// <summary>The reminder tour on its page about the menu's reminder switch.</summary>
    private static void ShowReminderTour(Main main)
    {
        // The stop may be opened twice on one game (day, then its look); one tour is enough.
        if (main.popupLayer.Children.OfType<Lesson.Tutorial>().Any(t => t.tutorialName == NotificationTutorial.Name))
        {
            return;
        }

        var tutorial = NotificationTutorial.Build(SideMenu.instance);
        main.popupLayer.AddChild(tutorial);
        // The tutorial has only just been added, so the layout is brought up to date before its
        // page is chosen.
        main.App?.LayoutIfNeeded();
        TourBuilder.ShowAt(tutorial, NotificationTutorial.SwitchPage);
    }

    /// <summary>
    /// Falls back to id 1 when the level has no lesson.
    /// </summary>
    private static int FirstLesson(int level) =>
        Core.Content.Dictionary.instance.GetLessonListByLevel(Core.Content.Dictionary.SourceType.Course, level).FirstOrDefault()?.id ?? 1;

    /// <summary>
    /// The number of learnt words sets the rank on show: 0 for rank 1, 1600 for rank 10.
    /// </summary>
    private static TourStop Home(string name, Profile.GenderType gender, int learnt, Action<Main>? show) =>
        Stop(name, () =>
        {
            var profile = Profile.instance;
            profile.gender = gender;
            LearnWords(learnt);
        }, Game.FirstScreen, show);

    private static TourStop Map(string name, int level, Action<LevelMap>? show) =>
        Stop(name, () =>
        {
            // The skill is static and the map's stops read it again in their actions, so it is set
            // before the load.
            LevelMap.skill = Profile.SkillType.Learn;
            Profile.instance.SetUserLevel(Profile.SkillType.Learn, level);
            Profile.instance.SetActiveLevel(Profile.SkillType.Learn, level);
            LearnWords(40);
        }, LevelMap.ScreenName, show);

    /// <summary>
    /// T must be the type of the screen that the scene name loads, because the waiter looks for it
    /// without a time limit.
    /// </summary>
    private static TourStop Stop<T>(string name, Action prepare, string screen, Action<T>? show)
        where T : Node
    {
        void Open(Game game)
        {
            var profile = Profile.instance;
            profile.isFirstTimeStart = false;
            foreach (var tour in new[] { "basic", "lesson exam", "start lesson", "start exam" })
            {
                profile.MarkTutorialAsCompleted(tour);
            }

            prepare();
            game.App.Scenes.Load(screen);
            if (show != null)
            {
                var waiter = new Node("Tour Waiter");
                // Kept by the app rather than by a screen, so the waiter outlives the change of
                // scene.
                game.App.KeepAlive(waiter);
                waiter.Run(ShowWhenStarted(waiter, show));
            }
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

    /// <summary>Opens the stop's popup once its screen stands, then goes.</summary>
    private static System.Collections.IEnumerator ShowWhenStarted<T>(Node waiter, Action<T> show)
        where T : Node
    {
        // A waiter not yet attached has a null App, which also counts as still waiting.
        while (waiter.App?.Scenes.Active is not T)
        {
            yield return null;
        }

        // Frame by frame: a timed wait lets the tour take the screen as still before the popup opens.
        var end = waiter.App!.Time + Settle;
        while (waiter.App is { } app && app.Time < end)
        {
            yield return null;
        }

        // Checked again, as the screen may have changed while settling; the action is then
        // skipped, but the waiter still goes.
        if (waiter.App?.Scenes.Active is T active)
        {
            show(active);
        }

        waiter.Destroy();
    }

    /// <summary>Gives the Learn skill right answers on the first words of the course, for ranks and progress to show.</summary>
    private static void LearnWords(int count)
    {
        // Take accepts a count beyond the words available. A count of 0 writes nothing and leaves
        // earlier progress in place.
        var words = Core.Content.Dictionary.instance.GetWordListByLevel(Core.Content.Dictionary.SourceType.Course, 1, 30).Take(count);
        foreach (var word in words)
        {
            // The counters agree with the history: five answers, all five right.
            Profile.instance.SetWordProgress(Profile.SkillType.Learn, word.id!, new WordProgress { id = word.id!, counter = 5, correct = 5, history = [1, 1, 1, 1, 1] });
        }
    }
}
