using Tavrik.Lesson;
using Tavrik.Platform;
using Type = Tavrik.Lesson.TutorialPointer.PointerAnimationType;

namespace Tavrik.Navigation;

/// <summary>
/// The short tour shown when a reminder brought the user back: a welcome, then the side menu's
/// reminder switch, where the reminders are chosen or turned off. A tap on that switch ends
/// the tour and opens the reminder settings.
/// </summary>
public static class NotificationTutorial
{
    public const string Name = "manage notifications";
    public const string SwitchPage = "Step1";
    public const string SwitchHole = "Hole Notifications";

    public static Tutorial Build(SideMenu? menu)
    {
        var target = menu?.notificationOnOffWrapper;
        var tutorial = TourBuilder.Build(
            Name,
            ("TUTORIAL_NOTIFICATIONS_WELCOME", []),
            ("TUTORIAL_NOTIFICATIONS_SWITCH", [new(SwitchHole, target, "Arrow Notifications", Type.Right)]));
        tutorial.OnBeforeStep.AddListener(step =>
        {
            if (step.Name != SwitchPage || menu is null || target is null)
            {
                menu?.Close();
                return;
            }

            // The menu opens under the tour, with the switch scrolled into view.
            menu.Open();
            menu.Reveal(target);
            tutorial.SetAsLastSibling();
            TourBuilder.OnHoleTap(step, SwitchHole, () =>
            {
                step.FinishTutorial();
                (target as Tavrik.Core.Frame.ButtonAnimated)?.onClick.Invoke();
            });
        });
        tutorial.OnTutorialClose.AddListener(_ => menu?.Close());
        return tutorial;
    }
}
