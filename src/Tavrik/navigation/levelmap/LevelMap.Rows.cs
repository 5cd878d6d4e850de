/*
 * Fills the scroll list with one row per course level, spread over frames by a coroutine.
 * EnsureLevelList is the guarded entry, called when the view is built, when the screen starts and
 * when it is enabled. It runs CreateLevelList, which has CreateLevel build each row and Bind
 * connect each button to the screen's handlers. allLevelsGenerated turns true only after the last
 * row, and both the automatic scroll and the saving of the active level depend on it.
 */
using System.Collections;
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Navigation;

public sealed partial class LevelMap
{
    /// <summary>Starts building the rows unless they stand already or are being built; a build that was cut short starts over.</summary>
    private void EnsureLevelList()
    {
        // An inactive screen is skipped because OnEnabled calls this again.
        if (container == null || allLevelsGenerated || buildTask is { IsRunning: true } || !ActiveInHierarchy)
        {
            return;
        }

        // Rows left from a stopped build would otherwise appear twice; the array copy lets them be
        // destroyed without disturbing the enumeration.
        foreach (var row in container.Children.ToArray())
        {
            row.Destroy();
        }

        buildTask = Run(CreateLevelList(userLevel));
    }

    /// <summary>One row now, then one per frame; logs the time the whole list took.</summary>
    public IEnumerator CreateLevelList(int userLevel)
    {
        var max = Dictionary.instance.GetMaxLevel();
        for (var level = 1; level <= max; level++)
        {
            CreateLevel(level, userLevel >= level);
            yield return null;
        }

        allLevelsGenerated = true;
        Log.Info("generate is complete " + (App!.Clock.GetLocalNow().DateTime - startTime).TotalSeconds);
    }

    public Node CreateLevel(int lessonLevel, bool isLevelEnabled)
    {
        var profile = Profile.instance;
        var lessons = Dictionary.instance.GetLessonListByLevel(Dictionary.SourceType.Course, lessonLevel);
        // Strictly greater: with userLevel 3, levels 1 and 2 are passed, while level 3 is open but
        // not yet passed.
        var passed = userLevel > lessonLevel;
        var row = LevelRow.Build(lessonLevel, lessons.Count, Kit.SkillColor(skill), passed, !App!.IsPortrait);
        container!.AddChild(row);
        // Button 0 of a row is the exam, so lesson buttons count from 1 and lesson k sits at index
        // k - 1.
        for (var k = 1; k <= lessons.Count; k++)
        {
            var lesson = lessons[k - 1];
            var button = LevelRow.ButtonOf(row, k)!;
            button.SetIcon(LessonIcon(lesson.id));
            Bind(button, lessonLevel, lesson.id, profile.GetLessonProgress(skill, lesson.id).progress, isLevelEnabled);
        }

        // Exam progress is stored under the negated level, so the exam of level 4 is looked up as
        // -4; the button itself gets id 0, which Bind takes as the mark of an exam.
        Bind(LevelRow.ButtonOf(row, 0)!, lessonLevel, 0, profile.GetLessonProgress(skill, -lessonLevel).progress, isLevelEnabled);
        return row;
    }

    /// <summary>The icon of a course lesson: one drawing per lesson id.</summary>
    public static string LessonIcon(int id) => "lesson_" + id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void Bind(LessonButton button, int level, int id, int progress, bool enabled)
    {
        button.SetData(skill, level, id);
        button.SetGrade(Grades.OnMap(progress));
        // Comes last because it reads the skill, id and grade set above; with the grade still at
        // -1 it would skip the progress percentage.
        button.SetInteractable(enabled);
        if (id == 0)
        {
            button.OnLessonEvent.AddListener(e => OnExam(e.skill, e.level, 0));
        }
        else
        {
            button.OnLessonEvent.AddListener(e => OnLesson(e.skill, e.level, e.id));
        }

        button.OnLessonLocked.AddListener(e => OnLevelLocked(e.skill, e.level, e.id));
    }
}
