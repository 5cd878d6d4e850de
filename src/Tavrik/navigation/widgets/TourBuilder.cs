using Tavrik.Lesson;

namespace Tavrik.Navigation;

/// <summary>Builds a named tour of the home screen or the map: one page per text, each with its holes and pointers, "Step0" first.</summary>
public static class TourBuilder
{
    public static Tutorial Build(string name, params (string textKey, TourMark[] marks)[] pages)
    {
        var tutorial = new Tutorial(name);
        for (var i = 0; i < pages.Length; i++)
        {
            var (textKey, marks) = pages[i];
            var step = new TutorialStep("Step" + i).Text(textKey, i, pages.Length, i == pages.Length - 1);
            foreach (var mark in marks.Where(m => m.target != null))
            {
                if (mark.holeName != null)
                {
                    step.Hole(mark.holeName, mark.target).letTapsThrough = mark.letTapsThrough;
                }

                if (mark.pointerName != null)
                {
                    step.Pointer(mark.pointerName, mark.target, mark.pointerType);
                }
            }

            tutorial.AddStep(step);
        }

        tutorial.SetActive(false);
        return tutorial;
    }

    /// <summary>Shows a rebuilt tour on the page that its old copy showed.</summary>
    public static void ShowAt(Tutorial tutorial, string page)
    {
        tutorial.Show();
        if (tutorial.CurrentStep is { } first && first.Name != page && tutorial.Find(page) is TutorialStep step)
        {
            first.Hide();
            step.Show();
        }
    }

    /// <summary>Makes a tap on a page's hole do the page's action instead of reaching the control below.</summary>
    public static void OnHoleTap(TutorialStep step, string holeName, Action action)
    {
        if (step.FindPointer(holeName) is { } hole)
        {
            hole.OnClick.RemoveAllListeners();
            hole.OnClick.AddListener(action);
        }
    }
}
