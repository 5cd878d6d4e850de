using Tavrik.Lesson;

namespace Tavrik.Navigation;

/// <summary>The remote switch "close_all_tutorial": which tours closing the first one also closes.</summary>
public static class TutorialSwitch
{
    public const string Key = "close_all_tutorial";

    private static readonly string[] Interface =
        [TutorialCatalog.Basic, TutorialCatalog.LessonExam, TutorialCatalog.StartLesson, TutorialCatalog.StartExam];

    private static readonly string[] All =
    [
        .. Interface, TutorialCatalog.Lesson, TutorialCatalog.CancelLesson, TutorialCatalog.Exam,
        TutorialCatalog.HowToFinish, TutorialCatalog.RepeatAudio,
    ];

    /// <summary>"all" names nine tours, "interface" the four of the home screen and map, anything else none.</summary>
    public static IReadOnlyList<string> NamesOf(string value) => value switch
    {
        "all" => All,
        "interface" => Interface,
        _ => [],
    };
}
