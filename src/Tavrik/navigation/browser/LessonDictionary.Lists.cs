/*
 * Fills the browser's lesson and word lists through coroutines that spread row creation over
 * several frames. A rebuild stops the list's previous task, clears its complete flag, then runs
 * ClearThen, which empties the content and hands over to the build. The build hides the content,
 * advances a loading bar, and at its end shows the content and sets the flag. Each list has its
 * own task and flag, so rebuilding one leaves the other alone; the page handlers and SetWordMode
 * read the flags.
 */
using System.Collections;
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Navigation;

/// <summary>The builds of the two lists, a few rows a frame with the content hidden until done.</summary>
public sealed partial class LessonDictionary
{
    /// <summary>
    /// The pause falls after indexes 0, 5, 10 and so on, so the first batch is a single row: 12
    /// lessons are added as 1, 5, 5 and 1.
    /// </summary>
    public const int LessonRowsPerFrame = 5;
    public const int WordRowsPerFrame = 4;

    private TaskHandle? lessonTask;
    private TaskHandle? wordTask;

    /// <summary>False while the lesson list's last build has not run to its end (closing cuts it short).</summary>
    public bool lessonListComplete { get; private set; }

    public bool wordListComplete { get; private set; }

    private void RebuildLessonList(List<DictionaryLesson> lessons)
    {
        // Stopping the old build first keeps two of them from adding rows to the same content.
        lessonTask?.Stop();
        lessonListComplete = false;
        lessonTask = Run(ClearThen(lessonList.Content, BuildLessonList(lessons)));
    }

    private void RebuildWordList(List<DictionaryWord> available, List<DictionaryWord> locked)
    {
        wordTask?.Stop();
        wordListComplete = false;
        wordTask = Run(ClearThen(wordList.Content, BuildWordList(available, locked)));
    }

    /// <summary>Destroys every row and waits for the frame's end, so the rows are gone before the build adds new ones.</summary>
    private static IEnumerator ClearThen(Node container, IEnumerator build)
    {
        // The array is a copy, so destroying rows does not disturb the enumeration.
        foreach (var row in container.Children.ToArray())
        {
            row.Destroy();
        }

        yield return Wait.EndOfFrame;
        yield return build;
    }

    private IEnumerator BuildLessonList(List<DictionaryLesson> lessons)
    {
        var started = App!.RealTime;
        var content = lessonList.Content;
        content.SetActive(false);
        lessonLoading.Value = 0;
        lessonLoading.SetActive(true);
        yield return Wait.EndOfFrame;

        var skillLevel = Profile.instance.GetUserLevel(skill);
        int? lastLevel = null;
        for (var i = 0; i < lessons.Count; i++)
        {
            var lesson = lessons[i];
            var progress = Profile.instance.GetLessonProgressNormalized(skill, lesson.word_list ?? []);
            // lastLevel starts as null, so the first lesson gets a title, as does each change of
            // level after it: levels 1, 1, 2 give titles before the first and third rows. Lessons
            // must come grouped by level, or a title would repeat.
            if (lesson.level != lastLevel)
            {
                lastLevel = lesson.level;
                content.Add(LevelTitle(lesson.level));
            }

            var row = new LessonWordListShort(LessonWordList.KindOf(lesson.level, skillLevel, progress));
            content.Add(row);
            row.SetLesson(skill, lesson, progress);
            // The cast avoids integer division, which would give 0 for every row. With 10 lessons
            // the bar ends at 0.9 and is then hidden; an empty list skips the loop and the
            // division.
            lessonLoading.Value = (float)i / lessons.Count;
            if (i % LessonRowsPerFrame == 0)
            {
                yield return Wait.EndOfFrame;
            }
        }

        content.SetActive(true);
        lessonList.SetOffset(System.Numerics.Vector2.Zero);
        lessonLoading.SetActive(false);
        // Set at the end, so a build stopped at an earlier yield leaves it false and OnLevelPage
        // builds the same page again.
        lessonListComplete = true;
        Log.Info("time: " + (App!.RealTime - started));
    }

    private IEnumerator BuildWordList(List<DictionaryWord> available, List<DictionaryWord> locked)
    {
        var content = wordList.Content;
        content.SetActive(false);
        wordLoading.Value = 0;
        wordLoading.SetActive(true);
        yield return Wait.EndOfFrame;

        var total = available.Count + locked.Count;
        for (var i = 0; i < available.Count; i++)
        {
            var progress = Profile.instance.GetWordProgressInPercent(skill, available[i].id ?? "");
            // Progress is a fraction here: 1 or more marks the word as mastered, 0.99 does not.
            AddWord(content, available[i], progress >= 1 ? WordShort.WordType.Mastered : WordShort.WordType.Default, progress);
            wordLoading.Value = (float)i / total;
            if (i % WordRowsPerFrame == 0)
            {
                yield return Wait.EndOfFrame;
            }
        }

        for (var j = 0; j < locked.Count; j++)
        {
            AddWord(content, locked[j], WordShort.WordType.Locked, 0);
            wordLoading.Value = (float)(available.Count + j) / total;
            // j restarts at 0, so the rhythm does too: with 6 available words, the sixth and the
            // first locked word are added in the same frame.
            if (j % WordRowsPerFrame == 0)
            {
                yield return Wait.EndOfFrame;
            }
        }

        content.SetActive(true);
        wordList.SetOffset(System.Numerics.Vector2.Zero);
        wordLoading.SetActive(false);
        wordListComplete = true;
    }

    private void AddWord(Node content, DictionaryWord word, WordShort.WordType type, float progress)
    {
        var row = new WordShort(type);
        content.Add(row);
        row.SetWord(skill, word, progress);
    }

    private static Node LevelTitle(int level)
    {
        // The "0" only fills the level parameter until SetLevelTitle puts in the real level on the
        // next line.
        var label = Kit.LeadingText(CategoryName.TitleKey, Kit.HeadingSize, Platform.Text.FontWeight.ExtraBold, Kit.Colors.Muted, new Core.L10n.StringParameter("level", "0"));
        new CategoryName(label).SetLevelTitle(level);
        label.Name = $"Level {level}";
        return label;
    }
}
