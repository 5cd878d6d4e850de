using Tavrik.Core.Frame;
using Tavrik.Lesson;
using Tavrik.Platform;
using Type = Tavrik.Lesson.TutorialPointer.PointerAnimationType;

namespace Tavrik.Navigation;

/// <summary>
/// The home screen's first tour, "basic": where to see it again, the skills, the avatar, the
/// wallet, and a last page whose hole over Learn ends the tour and opens the Learn map.
/// </summary>
public static class HomeTutorial
{
    public const string MenuPage = "Step0";
    public const string LastPage = "Step4";
    public const string LastHole = "Membrane Hole";

    public static Tutorial Build(SideMenu? menu, Node skills, Node avatar, Node? wallet, ButtonAnimated learn)
    {
        var tutorial = TourBuilder.Build(
            TutorialCatalog.Basic,
            ("TUTORIAL_HOME_MENU", [new("Hole Tutorial", menu?.tutorialWrapper, "Arrow Right", Type.Right)]),
            ("TUTORIAL_HOME_SKILLS", [new("Hole Skills", skills, "Finger Skills", Type.Finger)]),
            ("TUTORIAL_HOME_AVATAR", [new("Hole Avatar", avatar, "Arrow Avatar", Type.Down)]),
            ("TUTORIAL_HOME_WALLET", [new("Hole Wallet", wallet, "Arrow Energy", Type.Up)]),
            ("TUTORIAL_HOME_START", [new(LastHole, learn, "Finger Learn", Type.Finger)]));
        tutorial.OnBeforeStep.AddListener(step =>
        {
            // The menu opens for the page that shows where the tour comes back from, under the tour.
            if (step.Name == MenuPage)
            {
                if (menu is not null)
                {
                    menu.Open();
                    menu.Reveal(menu.tutorialWrapper);
                }

                tutorial.SetAsLastSibling();
            }
            else
            {
                menu?.Close();
            }

            if (step.Name == LastPage)
            {
                TourBuilder.OnHoleTap(step, LastHole, () =>
                {
                    step.FinishTutorial();
                    learn.onClick.Invoke();
                });
            }
        });
        tutorial.OnTutorialClose.AddListener(_ => menu?.Close());
        return tutorial;
    }
}
