using Tavrik.Core.UserData;
using Tavrik.Economy.Wallet;
using Tavrik.Lesson;
using Tavrik.Online.Analytics;

namespace Tavrik.Navigation;

public sealed partial class Main
{
    /// <summary>The first tour of the home screen while it is shown; built afresh each time it is asked for.</summary>
    public Tutorial? basicTutorial { get; private set; }

    /// <summary>Shows the basic tour unless the profile records it as seen.</summary>
    public void PrepareTutorial()
    {
        App?.LayoutIfNeeded();
        if (Profile.instance.IsTutorialCompleted(TutorialCatalog.Basic))
        {
            return;
        }

        BuildTutorial().Show();
    }

    /// <summary>The side menu's offer to see the tour again.</summary>
    private void ShowTutorialAgain()
    {
        Profile.instance.MarkTutorialAsIncomplete(TutorialCatalog.Basic);
        Profile.instance.Save();
        PrepareTutorial();
    }

    /// <summary>A new tour replaces the old one, so asking again never adds a second set of listeners.</summary>
    private Tutorial BuildTutorial()
    {
        basicTutorial?.Destroy();
        var tutorial = HomeTutorial.Build(SideMenu.instance, skillsPanel, avatarPanel, UserMenu.instance?.GetEnergyButton(), learnButton);
        tutorial.OnTutorialClose.AddListener(CloseTutorials);
        popupLayer.AddChild(tutorial);
        basicTutorial = tutorial;
        return tutorial;
    }

    /// <summary>A tour that was on screen when the view was rebuilt comes back on the same page, over the new controls.</summary>
    private void RestoreTutorial()
    {
        if (basicTutorial?.CurrentStep?.Name is not { } page)
        {
            return;
        }

        App?.LayoutIfNeeded();
        TourBuilder.ShowAt(BuildTutorial(), page);
    }

    private static void CloseTutorials(string name)
    {
        var profile = Profile.instance;
        profile.MarkTutorialAsCompleted(name);
        profile.Save();
        if (!UniversalAnalyticsApp.instance.isReady)
        {
            return;
        }

        var names = TutorialSwitch.NamesOf(UniversalRemoteConfig.instance.GetValue(TutorialSwitch.Key).StringValue);
        foreach (var other in names)
        {
            profile.MarkTutorialAsCompleted(other);
        }

        if (names.Count > 0)
        {
            profile.Save();
        }
    }
}
