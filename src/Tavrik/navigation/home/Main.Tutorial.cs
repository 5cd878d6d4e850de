using Tavrik.Core.UserData;
using Tavrik.Economy.Wallet;
using Tavrik.Lesson;
using Tavrik.Online.Analytics;
using Tavrik.Online.Notifications;

namespace Tavrik.Navigation;

public sealed partial class Main
{
    /// <summary>The first tour of the home screen while it is shown; built afresh each time it is asked for.</summary>
    public Tutorial? basicTutorial { get; private set; }

    /// <summary>The tour of the reminder settings while it is shown.</summary>
    public Tutorial? manageNotificationsTutorial { get; private set; }

    /// <summary>
    /// Shows the basic tour unless the profile records it as seen, and the reminder tour when a
    /// reminder opened the app, now or later while this screen is up.
    /// </summary>
    public void PrepareTutorial()
    {
        App?.LayoutIfNeeded();
        if (!Profile.instance.IsTutorialCompleted(TutorialCatalog.Basic))
        {
            BuildTutorial().Show();
        }

        if (NotificationManager.instance is not { } reminders)
        {
            return;
        }

        if (reminders.appStartedWithNotification)
        {
            ShowNotificationTutorial();
        }

        reminders.onStartWithNotification.RemoveAllListeners();
        Subscribe(reminders.onStartWithNotification, ShowNotificationTutorial);
    }

    /// <summary>The reminder tour, unless it was seen or is on screen already.</summary>
    private void ShowNotificationTutorial()
    {
        if (Profile.instance.IsTutorialCompleted(NotificationTutorial.Name) || manageNotificationsTutorial?.IsShowing == true)
        {
            return;
        }

        manageNotificationsTutorial?.Destroy();
        var tutorial = NotificationTutorial.Build(SideMenu.instance);
        popupLayer.AddChild(tutorial);
        manageNotificationsTutorial = tutorial;
        App?.LayoutIfNeeded();
        tutorial.Show();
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
