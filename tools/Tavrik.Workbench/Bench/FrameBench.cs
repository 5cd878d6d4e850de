/*
 * Drives the game on a headless host through three scenarios: scrolling the map, scrolling and
 * searching the word browser, and playing lessons followed by profile saves. Each scenario opens
 * its own HeadlessRun, brings the screen to a steady state, then feeds it input and collects frame
 * times in milliseconds. FrameRow and ActionRow turn the lists into table rows. A step that does
 * not reach its expected state throws BenchFailure, which Guarded turns into a "not run" row so
 * that the other scenarios still run. The screens are reached through static instances and fields,
 * so the order of loading and reading matters.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Navigation;
using Tavrik.Platform.Hosting;
using Tavrik.Platform.Widgets;
using LessonScreen = Tavrik.Lesson.Lesson;

namespace Tavrik.Workbench.Bench;

/// <summary>
/// Frame times and the times of single actions, on the headless host at 1080 × 1920 with every
/// frame drawn by Skia into the host's bitmap, as the window draws into its surface.
/// </summary>
public static class FrameBench
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>
    /// Targets in milliseconds. Measured rows print these numbers and rows that could not run print
    /// the texts below, so the two must be changed together.
    /// </summary>
    private const double FrameTarget = 8;
    private const double ActionTarget = 16;
    private const string FrameTargetText = "≤ 8 ms";
    private const string ActionTargetText = "≤ 16 ms";

    /// <summary>Frames of one drag: a fifth of a second, then the view coasts on.</summary>
    private const int DragFrames = 12;
    /// <summary>
    /// Frames after the finger lifts. One drag takes 49 frames in all: 1 for the press, 12 moves
    /// and these 36.
    /// </summary>
    private const int CoastFrames = 36;

    /// <summary>A fast typist's pause between keys, in frames.</summary>
    private const int FramesBetweenKeys = 9;

    /// <summary>
    /// Returns the frame rows first, then the action rows. Actions come as by-products of the frame
    /// scenarios, so a scenario that fails leaves one "not run" row under its frame measure and
    /// adds no action rows.
    /// </summary>
    public static IEnumerable<BenchRow> Run(BenchContext context)
    {
        var frames = new List<BenchRow>();
        var actions = new List<BenchRow>();
        Guarded(frames, "frame time, scrolling the 25-level map", FrameTargetText, () => MapScroll(context));
        Guarded(frames, "frame time, scrolling the word browser's longest page", FrameTargetText, () =>
        {
            var (scroll, search) = Browser(context);
            actions.Add(search);
            return scroll;
        });
        Guarded(frames, "frame time, card animations of a lesson", FrameTargetText, () =>
        {
            var (cards, judging, save) = Lessons(context);
            // Inserted at the front because the search row may already be in the list; the order
            // becomes judging, save, search.
            actions.Insert(0, judging);
            actions.Insert(1, save);
            return cards;
        });
        return [.. frames, .. actions];
    }

    /// <summary>
    /// Collects garbage first, so that one scenario's leftovers are less likely to be collected
    /// during the next one's timing. Exceptions other than BenchFailure pass through and end the
    /// whole benchmark.
    /// </summary>
    private static void Guarded(List<BenchRow> rows, string measure, string target, Func<BenchRow> run)
    {
        try
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            rows.Add(run());
        }
        catch (BenchFailure failure)
        {
            rows.Add(BenchRow.NotRun(measure, target, failure.Message));
        }
    }

    private static HeadlessRun Start(BenchContext context) => new(context.ProfileData, context.ResourceDirectory, Width, Height);

    private static BenchRow MapScroll(BenchContext context)
    {
        context.Say("scrolling the level map");
        using var run = Start(context);
        var map = OpenMap(run);
        var view = map.scrollView ?? throw new BenchFailure("the map has no scroll view");
        // Warm-up whose times are thrown away: 48 frames is what one drag yields when every frame
        // draws.
        Scroll(run, view, DragFrames + CoastFrames);
        // Scroll finishes the drag it is in, so a full run that draws every frame takes 25 drags
        // and returns 1225 times, not 1200.
        var times = Scroll(run, view, context.Count(1200, 300));
        return FrameRow("frame time, scrolling the 25-level map", times, $"drags up and down the whole map after a warm-up drag; content {view.ContentSize.Y:F0} units tall");
    }

    /// <summary>
    /// Both rows come from one run because the search starts from the browser already open.
    /// </summary>
    private static (BenchRow Scroll, BenchRow Search) Browser(BenchContext context)
    {
        context.Say("scrolling the word browser");
        using var run = Start(context);
        run.Settle();
        var map = OpenMap(run);
        map.OpenWords();
        var browser = LessonDictionary.instance ?? throw new BenchFailure("the word browser did not open");
        run.Settle();
        var (view, page) = LongestPage(run, browser);
        Scroll(run, view, DragFrames + CoastFrames);
        var times = Scroll(run, view, context.Count(1200, 300));
        var scroll = FrameRow("frame time, scrolling the word browser's longest page", times, $"{page}, {view.Content.Children.Count} rows, {view.ContentSize.Y:F0} units tall");

        context.Say("search keystrokes in the word browser");
        var search = SearchKeys(run, browser, context.Count(200, 40));
        return (scroll, search);
    }

    /// <summary>The taller of the all-levels lesson page and the letter page with the most words.</summary>
    private static (ScrollView View, string Name) LongestPage(HeadlessRun run, LessonDictionary browser)
    {
        var level = Profile.instance.GetUserLevel(browser.skill);
        var culture = CultureInfo.CurrentCulture;
        // The letter with the most words, locked ones included, counting on the page showing both.
        var letter = LetterPagination.letterList
            .OrderByDescending(l => WordSearch.Available(Dictionary.instance, level, l, true, culture).Count + WordSearch.Locked(Dictionary.instance, level, l, true).Count)
            .First();

        browser.levelPagination.SelectPage(0);
        if (!run.RunUntil(() => browser.lessonListComplete, 3000))
        {
            throw new BenchFailure("the all-levels lesson page did not finish building");
        }

        run.Settle();
        var lessonHeight = browser.lessonList.ContentSize.Y;

        browser.wordListButton.OnPointerClick();
        browser.letterPagination.SelectPage(LetterPagination.GetIndexByLetter(letter));
        // The completion flag alone does not tell which list it belongs to, so the last search
        // text must also be the chosen letter.
        if (!run.RunUntil(() => browser.wordListComplete && browser.lastSearchText == letter, 3000))
        {
            throw new BenchFailure($"the letter page '{letter}' did not finish building");
        }

        run.Settle();
        // The page returned must be the one on show, since Scroll presses at the view's centre.
        // The word page is already open here and wins a tie; otherwise the lesson page is opened
        // again.
        if (browser.wordList.ContentSize.Y >= lessonHeight)
        {
            return (browser.wordList, $"the words of letter '{letter.ToUpperInvariant()}'");
        }

        browser.lessonListButton.OnPointerClick();
        run.Settle();
        return (browser.lessonList, "the lessons of all levels");
    }

    /// <summary>
    /// Each stem gives six times, three for letters and three for backspaces, and is always
    /// finished: 200 keys take 34 stems and give 204 times, 40 keys take 7 and give 42.
    /// </summary>
    private static BenchRow SearchKeys(HeadlessRun run, LessonDictionary browser, int keys)
    {
        browser.searchButton.OnPointerClick();
        run.Settle();

        // Stems of words spread over the course: typed letter by letter, then taken back.
        var words = Dictionary.instance.GetWordListByLevel(Dictionary.SourceType.Course, 1, Dictionary.instance.GetMaxLevel())
            .Select(w => (w.name ?? "").ToLowerInvariant())
            .Where(n => n.Length >= 3 && n.All(char.IsAsciiLetterLower))
            .ToList();
        var times = new List<double>();
        for (var w = 0; times.Count < keys; w++)
        {
            // A step of 37 spreads the stems over the course and wraps at the end: with 1000 words
            // the picks are 0, 37, 74 and so on to 999, then 36. The filter above ensures three
            // letters to cut.
            var stem = words[(w * 37) % words.Count][..3];
            foreach (var c in stem)
            {
                run.Host.Enqueue(new HostEvent(HostEventKind.TextInput) { Text = c.ToString() });
                // The queued key is taken in this timed frame. The frames of the pause after it
                // are not timed.
                times.Add(run.TimedFrame());
                run.Frames(FramesBetweenKeys);
            }

            // Takes the stem back letter by letter, so that the next one starts from an empty
            // field.
            for (var i = 0; i < stem.Length; i++)
            {
                run.Host.Enqueue(new HostEvent(HostEventKind.KeyDown) { Key = Key.Backspace });
                run.Host.Enqueue(new HostEvent(HostEventKind.KeyUp) { Key = Key.Backspace });
                times.Add(run.TimedFrame());
                run.Frames(FramesBetweenKeys);
            }
        }

        // As many backspaces as letters must leave the field empty with the search still open; any
        // other state voids the figures.
        if (browser.searchInput.Text.Length != 0 || !browser.searchContainer.ActiveSelf)
        {
            throw new BenchFailure("the search field did not take the keystrokes");
        }

        return ActionRow("a search keystroke in the word browser", times, "the frame that takes the key, searches the course and starts the result list");
    }

    private static (BenchRow Cards, BenchRow Judging, BenchRow Save) Lessons(BenchContext context)
    {
        context.Say("lessons: card animations and judging");
        using var run = Start(context);
        var lessons = CourseLessons();
        var count = context.Count(8, 1);
        var frames = new List<double>();
        var judging = new List<double>();
        for (var i = 0; i < count; i++)
        {
            // Spreads the lessons evenly over the course, leaving out the first two: with 80
            // lessons and a count of 8 the indexes are 2, 12, 22 up to 72. A quick run plays index
            // 2.
            PlayLesson(run, lessons[(i * lessons.Count / count) + 2], frames, judging);
        }

        context.Say("profile saves");
        var saves = new List<double>();
        for (var i = 0; i < context.Count(100, 20); i++)
        {
            // A save is called directly and timed by the clock, as it needs no frame.
            var start = Stopwatch.GetTimestamp();
            Profile.instance.Save();
            saves.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        // Adds up the records of each skill, so a word learnt in three skills counts three times.
        var words = Profile.Skills.Sum(s => Profile.instance.wordProgress.list!.First(l => l.skill == s).wordList.Count);
        return (
            FrameRow("frame time, card animations of a lesson", frames, $"{count} lesson(s) on Learn, every drawn frame from the first card up to the last answer"),
            ActionRow("judging an answer", judging, "the frame of the tap on the right choice"),
            ActionRow("a profile save", saves, $"{words:N0} word records, encrypted and written atomically"));
    }

    /// <summary>Plays a course lesson on Learn, always tapping the right choice as soon as the card stands.</summary>
    public static void HandOver(DictionaryLesson lesson)
    {
        // Sets the static fields that describe the lesson to the lesson screen. It neither loads
        // the screen nor plays the lesson; PlayLesson calls it before loading the scene.
        var content = Dictionary.instance;
        // The name is looked up in the native-language source under the same id; level and words
        // come from the course lesson.
        LessonScreen.lessonName = content.GetLessonById(Dictionary.SourceType.Native, lesson.id).name ?? "";
        LessonScreen.lessonType = Profile.LessonType.Lesson;
        LessonScreen.level = lesson.level;
        LessonScreen.id = lesson.id;
        LessonScreen.wordIdList = [.. (lesson.word_list ?? []).Select(w => w.id ?? "")];
    }

    /// <summary>Every lesson of the course, level by level.</summary>
    public static List<DictionaryLesson> CourseLessons() =>
        [.. Enumerable.Range(1, Dictionary.instance.GetMaxLevel()).SelectMany(l => Dictionary.instance.GetLessonListByLevel(Dictionary.SourceType.Course, l))];

    private static void PlayLesson(HeadlessRun run, DictionaryLesson lesson, List<double> frames, List<double> judging)
    {
        HandOver(lesson);
        // After the first lesson the active scene is already a LessonScreen, so the wait below
        // also compares it with this one; the type alone would be met at once by the old screen.
        var previous = run.App.Scenes.Active;
        run.App.Scenes.Load(Tavrik.Lesson.Learn.ScreenName);
        if (!run.RunUntil(() => run.App.Scenes.Active is LessonScreen && run.App.Scenes.Active != previous, 120))
        {
            throw new BenchFailure("the lesson screen did not open");
        }

        var screen = (LessonScreen)run.App.Scenes.Active!;

        // A card stands once it was shown (its pictures and voice load first) and its choices stopped moving.
        var shown = 0;
        // Compared with the cards shown to tell a new card from the one just answered: after the
        // first answer both are 1, and Ready stays false until the next card makes shown 2.
        var answered = 0;
        // Must be attached before the first card is shown, or that card would go uncounted and
        // Ready would wait for it in vain.
        screen.questionControler.OnShowQuestion.AddListener(() => shown++);
        bool Ready() => shown > answered && IsCardUp(screen);

        // The screen's own start is a screen change, not a card animation: timing begins with the first card.
        if (!run.RunUntil(Ready, 1200))
        {
            throw new BenchFailure("the first lesson card did not come up");
        }

        while (!screen.isFinished)
        {
            // Counts frames for this card alone; more than 1200 without a card or an end stops the
            // scenario instead of looping for ever.
            var waited = 0;
            while (!screen.isFinished && !Ready())
            {
                var time = run.TimedFrame();

                // The frame that ends the run opens the result, which is no card animation.
                if (run.LastFrameDrew && !screen.isFinished)
                {
                    frames.Add(time);
                }

                if (++waited > 1200)
                {
                    throw new BenchFailure("a lesson card did not come up");
                }
            }

            if (screen.isFinished)
            {
                break;
            }

            var choice = screen.answerListControler!.GetCorrectAnswer() ?? throw new BenchFailure("a card had no right choice");
            // Taps the choice's play button when it has one, otherwise its next button.
            var target = ((Tavrik.Platform.Node?)choice.playButton ?? choice.nextButton).CanvasCenter;
            // Press and release go into separate frames. The release frame is the one reported as
            // judging; both also count as animation frames if they drew.
            run.Pointer(HostEventKind.PointerDown, target);
            Drawn(run, run.TimedFrame(), frames);
            run.Pointer(HostEventKind.PointerUp, target);
            var judged = run.TimedFrame();
            Drawn(run, judged, frames);
            judging.Add(judged);
            // The answer must have been taken within the release frame, or the time just stored
            // would not be that of judging.
            if (screen.isAwaitingAnswer)
            {
                throw new BenchFailure("a tap on the right choice was not judged");
            }

            answered++;
        }

    }

    /// <summary>True when the card and its choices stand still and the card may be answered.</summary>
    public static bool IsCardUp(LessonScreen lesson)
    {
        // Looks at the first visibleAnswerAmount choices, as the rest of the list is not on show.
        // A null animation or sequence means that nothing is moving, and a lesson without an
        // answer list is never up.
        var card = lesson.questionControler;
        return lesson.CanJudge() && card.ActiveSelf && card.showQuestionAnimation == null && lesson.answerListControler is { } answers
            && answers.ActiveSelf && answers.answerList.Take(answers.visibleAnswerAmount).All(b => b.ActiveSelf && b.showSequence == null);
    }

    private static LevelMap OpenMap(HeadlessRun run)
    {
        // Static, so it is set before the scene is loaded.
        LevelMap.skill = Profile.SkillType.Learn;
        run.App.Scenes.Load(LevelMap.ScreenName);
        // Waits for the levels as well as the scene, since scrolling needs the map's full height.
        if (!run.RunUntil(() => run.App.Scenes.Active is LevelMap { allLevelsGenerated: true }, 600))
        {
            throw new BenchFailure("the level map did not finish building");
        }

        run.Settle();
        return (LevelMap)run.App.Scenes.Active!;
    }

    /// <summary>Drags the view a good way and lets it coast, turning at either end, until it drew at least the given frames.</summary>
    private static List<double> Scroll(HeadlessRun run, ScrollView view, int frameCount)
    {
        var times = new List<double>();
        var centre = view.CanvasCenter;
        // A drag runs from 0.3 of the view's height on one side of the centre to 0.3 on the other:
        // in a view 1000 units high that is 600 units, 50 for each move.
        var reach = new Vector2(0, view.LayoutHeight * 0.3f);
        var forward = true;
        for (var drags = 0; times.Count < frameCount; drags++)
        {
            // Gives up when the frames run pass four times those asked for, which means that fewer
            // than a quarter drew. For 1200 frames that is after 98 drags.
            if (drags * (DragFrames + CoastFrames + 1) > frameCount * 4)
            {
                throw new BenchFailure("the view did not scroll");
            }

            // Turns within one unit of either end and keeps its direction in between, so
            // successive drags cover the whole content.
            if (view.Offset.Y >= view.MaxOffset.Y - 1)
            {
                forward = false;
            }
            else if (view.Offset.Y <= 1)
            {
                forward = true;
            }

            // The finger moves up to scroll on towards the end.
            var (from, to) = forward ? (centre + reach, centre - reach) : (centre - reach, centre + reach);
            run.Pointer(HostEventKind.PointerDown, from);
            Drawn(run, run.TimedFrame(), times);
            // Starts at 1 because the press already stands at the starting point; the twelfth move
            // lands exactly on the end.
            for (var i = 1; i <= DragFrames; i++)
            {
                run.Pointer(HostEventKind.PointerMove, Vector2.Lerp(from, to, i / (float)DragFrames));
                Drawn(run, run.TimedFrame(), times);
            }

            // The release has no frame of its own: the first coasting frame takes it.
            run.Pointer(HostEventKind.PointerUp, to);
            for (var i = 0; i < CoastFrames; i++)
            {
                Drawn(run, run.TimedFrame(), times);
            }
        }

        return times;
    }

    /// <summary>Keeps a frame's time when it drew: the window shows only those.</summary>
    private static void Drawn(HeadlessRun run, double time, List<double> times)
    {
        if (run.LastFrameDrew)
        {
            times.Add(time);
        }
    }

    /// <summary>
    /// Judged by the 99th percentile, so about one slow frame in a hundred does not put the row
    /// over its target; the worst is still printed. The list must not be empty, as Max throws on
    /// one.
    /// </summary>
    private static BenchRow FrameRow(string measure, List<double> times, string note) =>
        BenchRow.AtMost(measure, Stats.Percentile(times, 99), FrameTarget, "ms", $"p99; median {BenchRow.Number(Stats.Median(times))}, worst {BenchRow.Number(times.Max())}, {times.Count:N0} frames", note);

    /// <summary>
    /// Judged by the worst time, unlike a frame row: a single action above 16 ms makes the row
    /// "over". This list must not be empty either.
    /// </summary>
    private static BenchRow ActionRow(string measure, List<double> times, string note) =>
        BenchRow.AtMost(measure, times.Max(), ActionTarget, "ms", $"worst; p99 {BenchRow.Number(Stats.Percentile(times, 99))}, median {BenchRow.Number(Stats.Median(times))}, {times.Count:N0} times", note);
}

/// <summary>A part of the benchmark that could not run as planned; its row says why.</summary>
public sealed class BenchFailure(string message) : Exception(message);
