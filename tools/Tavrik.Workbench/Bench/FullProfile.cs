using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Lesson;
using Tavrik.Platform.Hosting.Headless;

namespace Tavrik.Workbench.Bench;

/// <summary>
/// The data folder of a user who has learnt the whole shipped course in all three skills:
/// every word right five times in a row, every lesson and exam at 100, every skill past its
/// last exam, the set-up and the tutorials behind them. Built through the game's own profile.
/// </summary>
public static class FullProfile
{
    /// <summary>Game time the second run gets to hand out what the progress earned (awards and their banners).</summary>
    private const float SettleSeconds = 20;

    private static readonly int[] Known = [1, 1, 1, 1, 1];

    /// <summary>Writes the profile into the (new) folder and returns the number of course words learnt.</summary>
    public static int Build(string dataDirectory, string resourceDirectory)
    {
        int words;
        using (Start(dataDirectory, resourceDirectory))
        {
            words = Fill(Profile.instance, Dictionary.instance);
            Profile.instance.Save();
            PreferenceStore.instance.Save();
        }

        // A second run awards what the progress earned and saves it, so later runs start as a
        // returning user would, with no award banners waiting.
        using (var game = Start(dataDirectory, resourceDirectory))
        {
            ((HeadlessHost)game.App.Host).Advance(game.App, SettleSeconds, draw: false);
        }

        return words;
    }

    private static Game Start(string dataDirectory, string resourceDirectory)
    {
        Directory.CreateDirectory(dataDirectory);
        var host = new HeadlessHost(dataDirectory, resourceDirectory);
        return Game.Start(host, new GameOptions { DataDirectory = dataDirectory, Language = "en" });
    }

    private static int Fill(Profile profile, Dictionary content)
    {
        profile.profileStorage = Profile.ProfileStorageType.SaveManager;
        profile.isFirstTimeStart = false;
        foreach (var tutorial in TutorialCatalog.Pages.Keys)
        {
            profile.MarkTutorialAsCompleted(tutorial);
        }

        var learnt = new HashSet<string>(StringComparer.Ordinal);
        var lastLevel = content.GetMaxLevel();
        var stamp = Profile.UnixTimestamp - (int)TimeSpan.FromDays(1).TotalSeconds;
        foreach (var skill in Profile.Skills)
        {
            for (var level = 1; level <= lastLevel; level++)
            {
                foreach (var word in content.GetWordListByLevel(Dictionary.SourceType.Course, level))
                {
                    var id = word.id ?? "";
                    learnt.Add(id);
                    profile.SetWordProgress(skill, id, new WordProgress { id = id, counter = Known.Length, correct = Known.Length, history = [.. Known], uTimestamp = stamp });
                }

                foreach (var lesson in content.GetLessonListByLevel(Dictionary.SourceType.Course, level))
                {
                    profile.SetLessonProgress(skill, lesson.id, new LessonProgress { id = lesson.id, progress = 100, count = 1, uTimestamp = stamp });
                }

                // An exam of level L is kept under -L.
                profile.SetLessonProgress(skill, -level, new LessonProgress { id = -level, progress = 100, count = 1, uTimestamp = stamp });
            }

            // Passing a level's exam opens the next level, so the last exam passed leaves the skill one past the course.
            profile.SetUserLevel(skill, lastLevel + 1);
            profile.SetActiveLevel(skill, lastLevel);
        }

        profile.energy = profile.GetEnergyMaxCapacity(0);
        profile.UpdateEnergyAutoRefillTime();
        return learnt.Count;
    }
}
