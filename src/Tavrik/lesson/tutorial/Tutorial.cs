using Tavrik.Core.UserData;
using Tavrik.Online.Analytics;
using Tavrik.Platform;

namespace Tavrik.Lesson;

/// <summary>
/// A named overlay of pages that teaches a screen's use. It dims the screen, leaves holes over the
/// controls it talks about and records in the profile, under its name, that it was seen.
/// Its pages are its direct children; <see cref="AddStep"/> chains them in order.
/// </summary>
public sealed class Tutorial : Node
{
    // The tutorials made and not yet destroyed, so asking whether one shows does not walk the whole tree.
    private static readonly List<Tutorial> Live = [];

    private bool setUp;

    public Tutorial(string tutorialName)
        : base("Tutorial " + tutorialName)
    {
        this.tutorialName = tutorialName;
        Stretch();
    }

    public string tutorialName { get; }

    public TutorialStep? firstStep { get; set; }

    public TutorialBeforeStepEvent OnBeforeStep { get; } = new();

    public TutorialAfterStepEvent OnAfterStep { get; } = new();

    public TutorialCloseEvent OnTutorialClose { get; } = new();

    /// <summary>The page on screen; none while the tutorial is hidden.</summary>
    public TutorialStep? CurrentStep { get; private set; }

    public bool IsShowing => CurrentStep != null;

    public bool IsCompleted => Profile.instance.IsTutorialCompleted(tutorialName);

    /// <summary>True while any tutorial of the running app shows a page; the lesson holds its cards meanwhile.</summary>
    public static bool IsAnyShowing
    {
        get
        {
            var app = App.Current;
            foreach (var tutorial in Live)
            {
                if (tutorial.App == app && tutorial.IsShowing && tutorial.ActiveInHierarchy)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Adds a page after the last one; the first page added is the first shown.</summary>
    public TutorialStep AddStep(TutorialStep step)
    {
        var last = Children.OfType<TutorialStep>().LastOrDefault();
        AddChild(step);
        if (last != null)
        {
            last.nextStep = step;
        }

        firstStep ??= step;
        if (setUp)
        {
            Wire(step);
        }

        return step;
    }

    public void Show()
    {
        SetUp();
        if (firstStep == null)
        {
            Log.Error("Please set 'First Step' for '" + tutorialName + "' tutorial!");
            return;
        }

        SetActive(true);
        CurrentStep?.Hide();
        firstStep.Show();
    }

    /// <summary>The side menu's tutorial item: forget that it was seen and show it from its first page.</summary>
    public void ShowAgain()
    {
        Profile.instance.MarkTutorialAsIncomplete(tutorialName);
        Profile.instance.Save();
        Show();
    }

    public void CloseTutorial() => End("close_tutorial");

    public void FinishTutorial() => End("finish_tutorial");

    public void ShowStep(TutorialStep step)
    {
        CurrentStep = step;
        SetAsLastSibling();
        OnBeforeStep.Invoke(step);
    }

    public void HideStep(TutorialStep step)
    {
        if (CurrentStep == step)
        {
            CurrentStep = null;
        }

        OnAfterStep.Invoke(step);
    }

    protected override void OnCreated()
    {
        Live.Add(this);
        SetUp();
    }

    protected override void OnDestroyed() => Live.Remove(this);

    private void SetUp()
    {
        if (setUp)
        {
            return;
        }

        setUp = true;
        foreach (var step in Children.OfType<TutorialStep>())
        {
            Wire(step);
        }
    }

    private void Wire(TutorialStep step)
    {
        step.OnClose.AddListener(CloseTutorial);
        step.OnFinish.AddListener(FinishTutorial);
        step.OnShow.AddListener(ShowStep);
        step.OnHide.AddListener(HideStep);
        step.SetActive(false);
    }

    private void End(string analyticsEvent)
    {
        if (UniversalAnalyticsApp.instance.isReady)
        {
            UniversalAnalyticsEvents.instance.LogEvent(analyticsEvent, [new Parameter("name", tutorialName)]);
        }

        Profile.instance.MarkTutorialAsCompleted(tutorialName);
        Profile.instance.Save();
        OnTutorialClose.Invoke(tutorialName);
    }
}
