/*
 * Carries the portable part of the profile out to an envelope and back, and can put the progress
 * back to its start. Export only reads, and because it hands over the profile's own lists, the
 * envelope has to be written out before the profile changes again. Import lays the received values
 * over the current ones, with the current lists filling the gaps, and saves at the end. Settings
 * outside the envelope, such as music or gates, are untouched by an import.
 */
namespace Tavrik.Core.UserData;

public sealed partial class Profile
{
    /// <summary>A new envelope filled from the profile; the lists are shared, not copied.</summary>
    public ExportPorfileEnvelope ExportPorofile() => new()
    {
        appVersion = BuildInfo.AppVersion,
        user = user,
        pass = pass,
        coin = coin,
        energy = energy,
        offlineRunTime = offlineRunTime,
        language = language,
        transcripton = transcripton,
        wordArticle = wordArticle,
        keyboard = keyboard,
        dictionaryVersion = dictionaryVersion,
        nick = nick,
        gender = gender,
        speaker = speaker,
        dateOfBirth = dateOfBirth,
        userLevel = userLevel.list,
        lessonProgress = lessonProgress.list,
        wordProgress = wordProgress.list,
        examFailStats = examFailStats.list,
        tutorialData = tutorialData.list,
        trueFalseBestResult = trueFalseBestResult,
        achivementAsJson = AchievementOwner.Current is { } owner
            ? SaveFileSingleton<AchievementSaveFile>.instance.ToJson(owner)
            : null,
    };

    /// <summary>
    /// Applies a received envelope, saves, then loads and saves the achievements it carries. A
    /// list the envelope lacks, a skill entry it lacks or a value outside an enumeration keeps
    /// the current value.
    /// </summary>
    public void ImportPorofile(ExportPorfileEnvelope profile)
    {
        // Only null keeps the current text; an empty string replaces it. The plain numbers below
        // have no fallback, so a coin value of 0 in the envelope becomes the balance.
        user = profile.user ?? user;
        pass = profile.pass ?? pass;
        coin = profile.coin;
        energy = profile.energy;
        offlineRunTime = profile.offlineRunTime;
        language = ProfileRepair.Member(profile.language, language);
        transcripton = ProfileRepair.Member(profile.transcripton, transcripton);
        wordArticle = ProfileRepair.Member(profile.wordArticle, wordArticle);
        keyboard = ProfileRepair.Member(profile.keyboard, keyboard);
        // Stricter than the other texts: an empty version is ignored as well as a null one.
        dictionaryVersion = string.IsNullOrEmpty(profile.dictionaryVersion) ? dictionaryVersion : profile.dictionaryVersion;
        nick = profile.nick ?? nick;
        gender = ProfileRepair.Member(profile.gender, gender);
        speaker = ProfileRepair.Member(profile.speaker, speaker);
        dateOfBirth = profile.dateOfBirth;
        if (profile.userLevel is { } levels)
        {
            // The current list is the source for missing skills: an envelope with only a Learn
            // entry changes Learn and leaves Listen and Write as they were.
            userLevel.list = ProfileRepair.PerSkill(levels, userLevel.list!, r => r.skill);
        }

        if (profile.lessonProgress is { } lessons)
        {
            lessonProgress.list = ProfileRepair.LessonLists(lessons, lessonProgress.list!);
        }

        if (profile.wordProgress is { } words)
        {
            wordProgress.list = ProfileRepair.WordLists(words, wordProgress.list!);
        }

        if (profile.examFailStats is { } fails)
        {
            examFailStats.list = ProfileRepair.ExamLists(fails, examFailStats.list!);
        }

        if (profile.tutorialData is { } tutorials)
        {
            // Tutorials have no entry per skill to fill in, so the received list replaces the
            // current one without a merge.
            tutorialData.list = ProfileRepair.NoNulls(tutorials, t => t.name ??= "");
        }

        trueFalseBestResult = profile.trueFalseBestResult;
        // The profile is stored before the achievements are looked at, so it is kept even when
        // there is no current owner and the rest is skipped.
        Save();

        if (AchievementOwner.Current is { } owner)
        {
            var file = SaveFileSingleton<AchievementSaveFile>.instance;
            // The JSON is null if the export ran without a current owner.
            SaveManager.Load(file, profile.achivementAsJson, owner);
            SaveManager.Save(file, owner);
        }
    }

    /// <summary>Resets the wallet and the progress and saves; settings, account, experience, tutorials, ignored words and active levels stay.</summary>
    public void DeleteProfileProgress()
    {
        energy = DefaultEnergy;
        coin = DefaultCoin;
        offlineRunTime = DefaultOfflineRunTime;
        // New wrappers replace the old ones instead of being cleared in place, so an envelope
        // exported earlier keeps its progress lists. Code that held on to an old list no longer
        // sees the profile's data.
        userLevel = new(NewUserLevels());
        lessonProgress = new(NewLessonLists());
        wordProgress = new(NewWordLists());
        examFailStats = new(NewExamFailLists());
        trueFalseBestResult = 0;
        Save();
    }
}
