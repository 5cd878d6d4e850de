/*
 * Holds a fixed table of page descriptions per tutorial name and turns one entry into a hidden
 * Tutorial overlay. Create walks the entry's pages by index, pairs each with the target at the
 * same index, and has TutorialStep build the bubble, the hole and the pointer. Tutorial.AddStep
 * then links the pages in that order. The caller shows the result, and a new tree is built on each
 * call.
 */
using Tavrik.Platform;
using Type = Tavrik.Lesson.TutorialPointer.PointerAnimationType;

namespace Tavrik.Lesson;

/// <summary>
/// The tutorials of the game by name. A screen asks for one with the live controls its pages talk
/// about, in page order (a missing control leaves its page without a hole), and shows it.
/// </summary>
public static class TutorialCatalog
{
    /// <summary>
    /// These values are both keys of Pages and the names under which Tutorial records completion in
    /// the profile, so changing one also changes which record is looked up.
    /// </summary>
    public const string Basic = "basic";
    public const string LessonExam = "lesson exam";
    public const string StartLesson = "start lesson";
    public const string StartExam = "start exam";
    public const string Lesson = "lesson";
    public const string CancelLesson = "cancel lesson";
    public const string Exam = "exam";
    public const string HowToFinish = "how to finish";
    public const string RepeatAudio = "repeat audio";
    public const string MuteMusic = "how to mute music";

    /// <summary>
    /// Array order is display order and also the order in which callers must pass targets to
    /// Create.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, TutorialPage[]> Pages = new Dictionary<string, TutorialPage[]>
    {
        [Basic] =
        [
            new("TUTORIAL_BASIC_1", "Hole Skills", "Finger Skills", Type.Finger),
            new("TUTORIAL_BASIC_2", "Hole Wallet", "Arrow Energy", Type.Up),
            new("TUTORIAL_BASIC_3", "Hole Menu", "Arrow Menu", Type.Up),
        ],
        [StartLesson] =
        [
            new("TUTORIAL_START_LESSON_1", "Membrane Hole Lesson", "Finger Lesson", Type.Finger),
            new("TUTORIAL_START_LESSON_2", "Membrane Hole Start", "Finger Start", Type.Finger),
        ],
        [StartExam] =
        [
            new("TUTORIAL_START_EXAM_1", "Membrane Hole Exam", "Finger Exam", Type.Finger),
            new("TUTORIAL_START_EXAM_2", "Membrane Hole Start", "Finger Start", Type.Finger),
        ],
        [LessonExam] =
        [
            new("TUTORIAL_LESSON_EXAM_1", "Membrane Hole Exam", "Arrow Exam", Type.Down),
        ],
        [Lesson] =
        [
            new("TUTORIAL_LESSON_1", "Hole Card"),
            new("TUTORIAL_LESSON_2", "Hole Answers", "Finger Answers", Type.Finger),
            new("TUTORIAL_LESSON_3", "Membrane Hole Hint", "Arrow Hint", Type.Down),
        ],
        [CancelLesson] =
        [
            new("TUTORIAL_CANCEL_LESSON_1", "Hole Back", "Arrow Back", Type.Up),
        ],
        [Exam] =
        [
            new("TUTORIAL_EXAM_1", "Hole Exam Menu", "Arrow Exam Menu", Type.Down),
            new("TUTORIAL_EXAM_2", "Hole Timer", "Arrow Timer", Type.Up),
        ],
        [HowToFinish] =
        [
            new("TUTORIAL_HOW_TO_FINISH_1", "Hole Progress", "Arrow Progress", Type.Up),
        ],
        [RepeatAudio] =
        [
            new("TUTORIAL_REPEAT_AUDIO_1", "Hole Repeat Audio", "Finger Repeat Audio", Type.Finger),
        ],
        [MuteMusic] =
        [
            new("TUTORIAL_MUTE_MUSIC_1", "Hole Mute Music", "Arrow Mute Music", Type.Left),
        ],
    };

    /// <summary>Builds the named tutorial over the given controls, one per page; its pages are "Step0", "Step1", ...</summary>
    public static Tutorial Create(string name, params Node?[] targets)
    {
        // A name without an entry throws KeyNotFoundException here, before any node is made.
        var pages = Pages[name];
        var tutorial = new Tutorial(name);
        for (var i = 0; i < pages.Length; i++)
        {
            var page = pages[i];
            // Targets may be fewer than pages: with three pages and one target, pages 1 and 2 get
            // null and show only their text. Surplus targets are ignored.
            var target = i < targets.Length ? targets[i] : null;
            // Only the last index gets the finish button; a single-page entry has i = 0 and Length
            // = 1, so its only page is already the last.
            var step = new TutorialStep("Step" + i).Text(page.textKey, i, pages.Length, i == pages.Length - 1);
            if (target != null)
            {
                step.Hole(page.holeName, target);
                // Pages such as the first of "lesson" name no pointer and get a hole alone.
                if (page.pointerName != null)
                {
                    step.Pointer(page.pointerName, target, page.pointerType);
                }
            }

            tutorial.AddStep(step);
        }

        // Stays inactive until Tutorial.Show activates it and shows the first step.
        tutorial.SetActive(false);
        return tutorial;
    }
}
