/*
 * Runs the map's three guided tours: one over the first level's row and one over each start popup.
 * PrepareTutorial arms those not yet completed, on start and again after ResetTutorials. The popup
 * tours wait as hooks on OnStartLessonPopup and OnStartExamPopup, which OnLesson and OnExam invoke
 * with the level. A hook reacts to the first popup of level 1, removes itself and shows its tour
 * at the end of that frame.
 */
using System.Collections;
using Tavrik.Core.UserData;
using Tavrik.Economy.Wallet;
using Tavrik.Lesson;
using Tavrik.Platform;

namespace Tavrik.Navigation;

public sealed partial class LevelMap
{
    private static readonly string[] LessonTexts = ["TUTORIAL_MAP_LESSON_CARD", "TUTORIAL_MAP_PRICE", "TUTORIAL_MAP_ENERGY", "TUTORIAL_MAP_START"];
    private static readonly string[] ExamTexts = ["TUTORIAL_MAP_EXAM_CARD", "TUTORIAL_MAP_EXAM_PRICE", "TUTORIAL_MAP_COINS", "TUTORIAL_MAP_EXAM_START"];

    /// <summary>
    /// Held in a field because unsubscribing needs the very delegate that was added; a new lambda
    /// would not match it.
    /// </summary>
    private Action<int>? startLessonHook;
    private Action<int>? startExamHook;

    public Tutorial? lessonExamTutorial { get; private set; }

    public Tutorial? startLessonTutorial { get; private set; }

    public Tutorial? startExamTutorial { get; private set; }

    /// <summary>Arms the tours not yet seen; asking again replaces the hooks and tours, never adds to them.</summary>
    public void PrepareTutorial()
    {
        var profile = Profile.instance;
        if (!profile.IsTutorialCompleted(TutorialCatalog.LessonExam))
        {
            Run(AtEndOfFrame(() => ShowLessonExamTutorial(null)));
        }

        // Subtracting null leaves the delegate list as it is, so the first call passes through
        // here without effect.
        OnStartLessonPopup -= startLessonHook;
        startLessonHook = null;
        if (!profile.IsTutorialCompleted(TutorialCatalog.StartLesson))
        {
            // The hook hands over its own field by reference, so FirstLevelOnly can both
            // unsubscribe it and clear it.
            startLessonHook = level => FirstLevelOnly(level, ref startLessonHook, isExam: false);
            OnStartLessonPopup += startLessonHook;
        }

        OnStartExamPopup -= startExamHook;
        startExamHook = null;
        if (!profile.IsTutorialCompleted(TutorialCatalog.StartExam))
        {
            startExamHook = level => FirstLevelOnly(level, ref startExamHook, isExam: true);
            OnStartExamPopup += startExamHook;
        }
    }

    /// <summary>The side menu's offer to see the map's tours again.</summary>
    private void ResetTutorials()
    {
        var profile = Profile.instance;
        // The marks must be cleared before PrepareTutorial runs, since it arms only tours that are
        // not completed.
        profile.MarkTutorialAsIncomplete(TutorialCatalog.LessonExam);
        profile.MarkTutorialAsIncomplete(TutorialCatalog.StartLesson);
        profile.MarkTutorialAsIncomplete(TutorialCatalog.StartExam);
        profile.Save();
        PrepareTutorial();
    }

    private void FirstLevelOnly(int level, ref Action<int>? hook, bool isExam)
    {
        if (level != 1)
        {
            // Leaves the hook in place, so opening level 2 first does not use up the tour.
            return;
        }

        if (isExam)
        {
            // Delegates are immutable, so removing the hook while it is being invoked does not
            // disturb the call in progress.
            OnStartExamPopup -= hook;
            Run(AtEndOfFrame(ShowStartExamTutorial));
        }
        else
        {
            OnStartLessonPopup -= hook;
            Run(AtEndOfFrame(ShowStartLessonTutorial));
        }

        hook = null;
    }

    /// <summary>Over the first level's row; a rebuilt view brings it back on the page it showed.</summary>
    private void ShowLessonExamTutorial(string? page)
    {
        lessonExamTutorial?.Destroy();
        // The tour is built around the header and the row, which have only just been created when
        // RefreshView brings it back, so pending layout is done first.
        App?.LayoutIfNeeded();
        // CreateLevelList makes level 1 before its first yield, so the tour need not wait for the
        // whole list.
        var row = container?.Find("Level 1");
        var tutorial = MapTutorials.LessonExam(header, row);
        tutorial.OnBeforeStep.AddListener(step =>
        {
            if (step.Name == MapTutorials.LevelPage)
            {
                // Both must stop: the wait would start a new scroll task and the task would glide
                // to the active level, each taking the first row away from the tour.
                autoScrollWait?.Stop();
                autoScrollTask?.Stop();
                SetVisibleLevel(1, true);
            }
            else if (step.Name == MapTutorials.TapPage)
            {
                TourBuilder.OnHoleTap(step, MapTutorials.FirstLessonHole, () =>
                {
                    // Goes through the tile's own click, so the start popup opens as on a normal
                    // tap and, being level 1, sets off the start lesson hook if that is armed. The
                    // button is looked up at tap time because rows can be rebuilt.
                    LevelRow.ButtonOf(container?.Find("Level 1"), 1)?.onClick.Invoke();
                    step.FinishTutorial();
                });
            }
        });
        popupLayer.AddChild(tutorial);
        lessonExamTutorial = tutorial;
        TourBuilder.ShowAt(tutorial, page ?? "Step0");
    }

    private void ShowStartLessonTutorial()
    {
        // The tour starts later than the popup opened, so the popup is looked up afresh and the
        // tour is dropped if there is none.
        if (StartLessonPopup.instance is not { } popup)
        {
            return;
        }

        startLessonTutorial?.Destroy();
        startLessonTutorial = ShowStartTutorial(
            MapTutorials.Start(TutorialCatalog.StartLesson, LessonTexts, "Energy", popup.factsPanel, popup.GetPriceLabel(), popup.GetPricePanel(), UserMenu.instance?.GetEnergyButton(), popup.GetStartButton()),
            () =>
            {
                var energy = Profile.instance.energy;
                if (energy < Profile.LessonPrice)
                {
                    // Adds only the shortfall: with a price of 10 and 4 energy left it would add
                    // 6, and with enough energy nothing.
                    UserMenu.instance?.AddEnergy(Profile.LessonPrice - energy);
                }
            },
            popup.startButton);
    }

    private void ShowStartExamTutorial()
    {
        if (StartExamPopup.instance is not { } popup)
        {
            return;
        }

        startExamTutorial?.Destroy();
        startExamTutorial = ShowStartTutorial(
            MapTutorials.Start(TutorialCatalog.StartExam, ExamTexts, "Coin", popup.factsPanel, popup.GetPriceLabel(), popup.GetPricePanel(), UserMenu.instance?.GetCoinButton(), popup.GetStartButton()),
            () =>
            {
                var coin = Profile.instance.coin;
                if (coin < Profile.ExamPrice)
                {
                    // The ledger entry and the coins added use the same shortfall, taken from a
                    // balance read before either call.
                    CoinLedger.Credit("exam tutorial", Profile.ExamPrice - coin);
                    UserMenu.instance?.AddCoin(Profile.ExamPrice - coin, null);
                }
            },
            popup.startButton);
    }

    /// <summary>On its last page the tour tops up the price when short, and its hole over start finishes it and starts.</summary>
    private Tutorial ShowStartTutorial(Tutorial tutorial, Action topUp, Core.Frame.ButtonAnimated start)
    {
        tutorial.OnBeforeStep.AddListener(step =>
        {
            if (step.Name == MapTutorials.StartPage)
            {
                // Runs as the page opens, before the hole is wired, so the price is covered by the
                // time start can be tapped through it.
                topUp();
                TourBuilder.OnHoleTap(step, MapTutorials.StartHole, () =>
                {
                    // The tour ends before the start button's listeners run.
                    step.FinishTutorial();
                    start.onClick.Invoke();
                });
            }
        });
        popupLayer.AddChild(tutorial);
        tutorial.Show();
        return tutorial;
    }

    private static IEnumerator AtEndOfFrame(Action action)
    {
        // The hooks fire in the same frame as the popup's Show; waiting lets that frame finish
        // before a tour is laid over its panels.
        yield return Wait.EndOfFrame;
        action();
    }
}
