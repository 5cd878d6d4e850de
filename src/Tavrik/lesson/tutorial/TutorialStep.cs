/*
 * Runs a page's life: Show and Hide toggle the node and raise OnShow and OnHide, which the owning
 * Tutorial listens to in order to track its current page. The buttons made by Text are connected
 * in OnCreated and lead to the next page, to closing or to finishing, each of which hides this
 * page first.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Online.Analytics;
using Tavrik.Platform;

namespace Tavrik.Lesson;

/// <summary>One page of a tutorial: its dim membrane with holes, its pointers, its text and its buttons.</summary>
public sealed partial class TutorialStep : Node
{
    public const string ShowStepsKey = "show_tutorial_steps";

    private bool setUp;

    public TutorialStep(string name)
        : base(name)
    {
        Stretch();
        membrane = new Membrane();
        membrane.Stretch();
        AddChild(membrane);
    }

    public TutorialStep? nextStep { get; set; }

    public ButtonAnimated? closeButton { get; private set; }

    public ButtonAnimated? finishButton { get; private set; }

    public ButtonAnimated? nextButton { get; private set; }

    public Membrane membrane { get; }

    public Node? stepIndicator { get; private set; }

    public TutorialBeforeStepEvent OnShow { get; } = new();

    public TutorialAfterStepEvent OnHide { get; } = new();

    public Signal OnClose { get; } = new();

    public Signal OnFinish { get; } = new();

    public void Show()
    {
        SetActive(true);
        // The owning Tutorial sets CurrentStep and moves itself to the front in this call.
        OnShow.Invoke(this);
        membrane.Color = Profile.instance.isNightMode ? Membrane.NightColor : Membrane.DayColor;
        // Placed on each show, since the bubble's half and width depend on the current targets and
        // canvas size.
        PlaceBubble();
    }

    public void Hide()
    {
        AudioManager.instance?.StopTutorialClip();
        SetActive(false);
        OnHide.Invoke(this);
    }

    public void NextStep()
    {
        Hide();
        // The page is already hidden here, so a missing link leaves no page on screen and only
        // logs.
        if (nextStep == null)
        {
            Log.Error("'Next Step' is not set for '" + Name + "'");
            return;
        }

        nextStep.Show();
    }

    public void CloseTutorial()
    {
        // Hiding first clears the tutorial's CurrentStep, so listeners of its close event already
        // find IsShowing false.
        Hide();
        OnClose.Invoke();
    }

    public void FinishTutorial()
    {
        Hide();
        OnFinish.Invoke();
    }

    /// <summary>The marker on the page's direct child of that name; none when there is no such marker.</summary>
    public TutorialPointer? FindPointer(string name) => Children.OfType<TutorialPointer>().FirstOrDefault(p => p.Name == name);

    protected override void OnCreated()
    {
        // Keeps the button listeners from being added twice, which would run each action twice per
        // tap.
        if (setUp)
        {
            return;
        }

        setUp = true;
        // Text must have run by now, or the buttons are null and stay unconnected.
        closeButton?.onClick.AddListener(CloseTutorial);
        nextButton?.onClick.AddListener(NextStep);
        finishButton?.onClick.AddListener(FinishTutorial);
        if (stepIndicator != null && UniversalAnalyticsApp.instance.isReady)
        {
            stepIndicator.SetActive(UniversalRemoteConfig.instance.GetValue(ShowStepsKey).BooleanValue);
        }
    }
}
