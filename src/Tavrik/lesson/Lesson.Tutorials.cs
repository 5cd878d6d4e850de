using Tavrik.Core.UserData;
using Tavrik.Economy.Wallet;
using Tavrik.Navigation;
using Tavrik.Platform;
using Names = Tavrik.Lesson.TutorialCatalog;

namespace Tavrik.Lesson;

// The tutorials of a choice screen: each is built over the live controls it talks about, shown
// once at the moment it explains, and shown again from the side menu's tutorial item.
public abstract partial class Lesson
{
    public const string HintHoleName = "Membrane Hole Hint";
    public const int MuteMusicAfterRight = 6;

    private readonly Dictionary<string, Tutorial> tutorials = [];
    private readonly HashSet<Tutorial> pausingTutorials = [];
    private string replayName = "";

    /// <summary>The tutorials built for this run, by name.</summary>
    public IReadOnlyDictionary<string, Tutorial> tutorialsByName => tutorials;

    /// <summary>
    /// Builds and arms the run's tutorials. A lesson teaches the screen (<paramref name="first"/>),
    /// how to finish, how to leave and how to mute the music; an exam teaches its menu; a custom lesson nothing.
    /// </summary>
    protected void ArmTutorials(string first, Node?[] firstTargets, Signal onCorrect, Signal onWrong)
    {
        if (lessonType == Profile.LessonType.Lesson)
        {
            replayName = first;
            var screen = MakeTutorial(first, firstTargets);
            ArmHintHole(screen);
            ShowAtFirstCard(screen);
            ArmHowToFinish(MakeTutorial(Names.HowToFinish, progressControler), onCorrect, onWrong);
            ArmCancelLesson(MakeTutorial(Names.CancelLesson, UserMenu.instance?.Find("Back")));
            ArmMuteMusic(MakeTutorial(Names.MuteMusic, SideMenu.instance?.musicOnOffWrapper), onCorrect);
        }
        else if (IsExam)
        {
            replayName = Names.Exam;
            ShowAtFirstCard(MakeTutorial(Names.Exam, examMenu, questionControler.timer));
        }
        else
        {
            // Nothing is taught in a custom lesson; a replay waits for the next lesson.
            replayName = first;
        }

        if (SideMenu.instance is { } menu)
        {
            Subscribe(menu.OnTutorial, ReplayTutorial);
        }
    }

    /// <summary>The side menu's tutorial item: the screen's first tutorial again, from its first page.</summary>
    public void ReplayTutorial()
    {
        if (tutorials.TryGetValue(replayName, out var tutorial) && !isFinished)
        {
            PauseFor(tutorial);
            tutorial.ShowAgain();
            return;
        }

        Profile.instance.MarkTutorialAsIncomplete(replayName);
        Profile.instance.Save();
    }

    /// <summary>Pauses the run and shows the tutorial; its closing resumes the run.</summary>
    protected void ShowTutorial(Tutorial tutorial)
    {
        if (isFinished)
        {
            return;
        }

        PauseFor(tutorial);
        tutorial.Show();
    }

    private Tutorial MakeTutorial(string name, params Node?[] targets)
    {
        var tutorial = TutorialCatalog.Create(name, targets);
        tutorial.OnTutorialClose.AddListener(_ =>
        {
            if (pausingTutorials.Remove(tutorial) && pausingTutorials.Count == 0)
            {
                Resume();
            }
        });
        popupLayer.AddChild(tutorial);
        tutorials[name] = tutorial;
        return tutorial;
    }

    private void PauseFor(Tutorial tutorial)
    {
        if (pausingTutorials.Count == 0 && !isPaused)
        {
            Pause();
        }

        pausingTutorials.Add(tutorial);
    }

    private void ShowAtFirstCard(Tutorial tutorial)
    {
        if (tutorial.IsCompleted)
        {
            return;
        }

        void Once()
        {
            questionControler.OnShowQuestion.RemoveListener(Once);
            ShowTutorial(tutorial);
        }

        questionControler.OnShowQuestion.AddListener(Once);
    }

    // The hint page's hole is the help button itself: a tap there ends the tutorial and gives the help.
    private void ArmHintHole(Tutorial tutorial)
    {
        foreach (var step in tutorial.Children.OfType<TutorialStep>())
        {
            if (step.FindPointer(HintHoleName) is { } hole)
            {
                hole.letTapsThrough = false;
                hole.OnClick.RemoveAllListeners();
                hole.OnClick.AddListener(() =>
                {
                    step.FinishTutorial();
                    LessonHelp();
                });
            }
        }
    }

    private void ArmHowToFinish(Tutorial tutorial, Signal onCorrect, Signal onWrong)
    {
        if (tutorial.IsCompleted)
        {
            return;
        }

        void Check()
        {
            if (LessonScore.ShowHowToFinish(totalCorrectAnswer, totalWrongAnswer))
            {
                onCorrect.RemoveListener(Check);
                onWrong.RemoveListener(Check);
                ShowTutorial(tutorial);
            }
        }

        onCorrect.AddListener(Check);
        onWrong.AddListener(Check);
    }

    // The first back press explains how to leave; the next one leaves.
    private void ArmCancelLesson(Tutorial tutorial)
    {
        if (tutorial.IsCompleted || UserMenu.instance is not { } bar)
        {
            return;
        }

        bar.OnBackButtonClick.RemoveAllListeners();
        bar.OnBackButtonClick.AddListener(() =>
        {
            bar.OnBackButtonClick.RemoveAllListeners();
            bar.OnBackButtonClick.AddListener(LoadPreviousScene);
            ShowTutorial(tutorial);
        });
    }

    private void ArmMuteMusic(Tutorial tutorial, Signal onCorrect)
    {
        if (tutorial.IsCompleted || SideMenu.instance is not { } menu)
        {
            return;
        }

        tutorial.OnBeforeStep.AddListener(_ => menu.Open());
        tutorial.OnTutorialClose.AddListener(_ => menu.Close());

        void Check()
        {
            if (totalCorrectAnswer > MuteMusicAfterRight)
            {
                onCorrect.RemoveListener(Check);
                ShowTutorial(tutorial);
            }
        }

        onCorrect.AddListener(Check);
    }
}
