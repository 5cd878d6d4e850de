/*
 * Plays the game through its screens as a faultless player and throws a SoakFault at the first
 * thing that goes wrong. Run takes the courses in turn and then runs the spelling check;
 * PlayCourse starts a fresh game for a course and calls Play for each lesson and exam. Play goes
 * from the level map through the start popup to the result and back to the map, where the next run
 * begins. Prepare must come after the game has started and before the first run, because it works
 * on the Profile and Dictionary instances. One ErrorWatch spans the whole phase and is checked
 * after each run.
 */
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Lesson;
using Tavrik.Navigation;
using Tavrik.Platform;
using Tavrik.Settings;
using LessonScreen = Tavrik.Lesson.Lesson;

namespace Tavrik.Workbench.Soak;

/// <summary>
/// A player who answers every card right: from the level map, each lesson of a level through
/// its start popup, then the level's exam, level after level, in Learn, Listen and Write, in
/// every course. Every run must end in its best result, every exam must open the next level,
/// and a finished course must reach the last rank. Then every word of every course must be
/// spelled on both on-screen keyboards.
/// </summary>
public sealed class PlayerPhase(SoakContext context)
{
    /// <summary>
    /// Also goes into folder names and seeds, so a new value changes the random choices of the
    /// phase.
    /// </summary>
    public const string Name = "player";

    /// <summary>Game seconds a lesson or an exam may take before it counts as stuck.</summary>
    private const float MaxRunSeconds = 1200;

    private const int QuickLevels = 2;

    /// <summary>
    /// The skill the level map was last loaded for, or null when no map has been loaded in the
    /// present game. OpenMap compares it with the wanted skill to decide on a reload.
    /// </summary>
    private Profile.SkillType? mapSkill;

    public void Run()
    {
        using var errors = new ErrorWatch();
        var courses = context.Quick ? [Dictionary.LanguageType.English] : CourseSettings.Courses;
        foreach (var course in courses)
        {
            // The next course starts its own game, so what the last one had loaded no longer
            // counts.
            mapSkill = null;
            PlayCourse(course, errors);
        }

        var spelling = new SpellingCheck(context.Folder("spelling"), context.SeedFor(Name));
        spelling.Run();
        errors.Check(Name, "the spelling check");
        if (spelling.Failures.Count > 0)
        {
            throw new SoakFault(Name, $"{spelling.Failures.Count} spelling(s) cannot be typed on the on-screen keyboards, the first: {spelling.Failures[0]}");
        }

        context.Say($"soak: player: {spelling.Checked} spellings of {spelling.Words} words checked on both keyboards, {spelling.Tapped} keys tapped");
    }

    private void PlayCourse(Dictionary.LanguageType course, ErrorWatch errors)
    {
        using var game = SoakGame.Start(context.Folder($"{Name}-{course}"), context.SeedFor(Name + course));
        game.Settle(10);
        Prepare(course);
        var content = Dictionary.instance;
        // A quick run stops after level 2; a full one goes up to the highest level of the course.
        var levels = context.Quick ? QuickLevels : content.GetMaxLevel();
        var runs = 0;
        foreach (var skill in Profile.Skills)
        {
            for (var level = 1; level <= levels; level++)
            {
                foreach (var lesson in content.GetLessonListByLevel(Dictionary.SourceType.Course, level))
                {
                    Play(game, skill, level, lesson.id, exam: false, errors);
                    runs++;
                }

                // The id 0 is a filler: Play does not read it for an exam.
                Play(game, skill, level, 0, exam: true, errors);
                runs++;
                var reached = Profile.instance.GetUserLevel(skill);
                // Must match exactly: after the exam of level 1 the skill stands at level 2, and
                // both staying at 1 and jumping to 3 are faults.
                if (reached != level + 1)
                {
                    throw new SoakFault(Name, $"{course} {skill}: the passed exam of level {level} left the skill at level {reached}");
                }
            }
        }

        var profile = Profile.instance;
        // A quick run plays too few levels to expect the last rank.
        if (!context.Quick)
        {
            // The score of the skills together is a fraction, rounded up to whole words: 1999.2
            // counts as 2000.
            var learnt = (int)MathF.Ceiling(profile.GetSkillScore([.. Profile.Skills]));
            var rank = AvatarRank.Reached(profile.LevelCondtionList, learnt);
            if (rank != profile.LevelCondtionList.Count)
            {
                throw new SoakFault(Name, $"{course}: every level passed in every skill, but the rank is {rank} of {profile.LevelCondtionList.Count} ({learnt} words learnt)");
            }
        }

        context.Say($"soak: player: {course}: {runs} runs over {levels} level(s) of {Profile.Skills.Length} skills");
    }

    /// <summary>The set-up of the first start done, every tutorial seen, and the course chosen.</summary>
    public static void Prepare(Dictionary.LanguageType course)
    {
        var profile = Profile.instance;
        profile.isFirstTimeStart = false;
        // The special character tutorial is named on its own, in addition to the keys of the
        // catalogue.
        foreach (var name in TutorialCatalog.Pages.Keys.Append(Write.SpecialCharacterTutorialName))
        {
            profile.MarkTutorialAsCompleted(name);
        }

        profile.course = course;
        Dictionary.instance.SetLanguage(profile.dictionaryVersion, course, profile.language, "");
        // Saved last, so that the flags, the tutorials and the course are all set by then.
        profile.Save();
    }

    private void Play(SoakGame game, Profile.SkillType skill, int level, int id, bool exam, ErrorWatch errors)
    {
        var what = exam ? $"{Profile.instance.course} {skill} exam of level {level}" : $"{Profile.instance.course} {skill} lesson {id} (level {level})";
        var map = OpenMap(game, skill, what);
        if (exam)
        {
            map.OnExam(skill, level, 0);
        }
        else
        {
            map.OnLesson(skill, level, id);
        }

        game.Settle(3);
        Node? start = exam ? StartExamPopup.instance?.GetStartButton() : StartLessonPopup.instance?.GetStartButton();
        // The pattern also fails on null, so a missing popup, a missing or hidden button and one
        // that cannot be reached at its centre end in the same fault.
        if (start is not { ActiveInHierarchy: true } || !Targets.Reachable(game.App, start, start.CanvasCenter))
        {
            throw new SoakFault(Name, $"{what}: the start popup offers no start button to tap");
        }

        game.Tap(start);
        var lesson = WaitForRun(game, what);
        // PlayToEnd gives back the button that leaves the result, or null when the run stalled or
        // ran over its time.
        var home = LessonDriver.PlayToEnd(game, lesson, MaxRunSeconds)
            ?? throw new SoakFault(Name, $"{what}: the run did not end with a result to leave (no card to answer for {LessonDriver.StallSeconds} s, or over {MaxRunSeconds} s in all) ({LessonDriver.Describe(game, lesson)})");
        // Read before the tap on home, while the run's screen is still open. An exam must end as
        // ExamPassed and a lesson as LessonComplete, both with at least 100 percent.
        if (lesson.result is not { } result || result.kind != (exam ? LessonResult.Kind.ExamPassed : LessonResult.Kind.LessonComplete) || result.progress < 100)
        {
            throw new SoakFault(Name, $"{what}: a run of right answers ended as {lesson.result?.kind} with {lesson.result?.progress}%");
        }

        game.Tap(home);
        for (var t = 0; t < 600 && game.App.Scenes.Active is not LevelMap; t++)
        {
            game.Frame();
        }

        if (game.App.Scenes.Active is not LevelMap)
        {
            throw new SoakFault(Name, $"{what}: the result's home button did not lead back to the level map");
        }

        // Checked once the map is back, so that the way out of the result is covered by this run's
        // name too.
        errors.Check(Name, what);
    }

    private LevelMap OpenMap(SoakGame game, Profile.SkillType skill, string what)
    {
        // Coming home from a run leaves the map open for the same skill, so it is loaded again
        // just for a new skill or from another screen. The static skill is set before Load, to be
        // in place when the screen opens.
        if (game.App.Scenes.Active is not LevelMap || mapSkill != skill)
        {
            LevelMap.skill = skill;
            mapSkill = skill;
            game.App.Scenes.Load(LevelMap.ScreenName);
        }

        for (var t = 0; t < 600; t++)
        {
            // Looks before it advances a frame, so a map that is already open and idle is returned
            // at once. The wait ends after 600 frames.
            if (game.App.Scenes.Active is LevelMap map && !game.App.IsBusy)
            {
                return map;
            }

            game.Frame();
        }

        throw new SoakFault(Name, $"{what}: the level map did not open");
    }

    private static LessonScreen WaitForRun(SoakGame game, string what)
    {
        for (var t = 0; t < 600; t++)
        {
            // The instance alone is not enough: it must also be the active scene before cards can
            // be answered.
            if (LessonScreen.instance is { } lesson && game.App.Scenes.Active == lesson)
            {
                return lesson;
            }

            game.Frame();
        }

        throw new SoakFault(Name, $"{what}: the start button did not open the run");
    }
}
