/*
 * Checks moving progress between devices and wiping it. Export builds an envelope from the profile
 * and the current achievement owner; import writes the envelope into another profile and owner,
 * leaving device-bound values alone. Profile.instance and AchievementOwner.Current are shared
 * static state, so a test must fetch the profile after starting a game and set the owner before
 * exporting or importing.
 */
using System.Text.Json;
using Tavrik.Core.UserData;
using LanguageType = Tavrik.Core.Content.Dictionary.LanguageType;

namespace Tavrik.Tests.UserData;

public sealed class ExportImportTests
{
    [Fact]
    public void AnExportImportedOnAnotherDeviceCarriesTheProgressAndAchievements()
    {
        using var source = TestGame.Start();
        var p = Profile.instance;
        var achievements = new Achievements { Steps = 12 };
        // The export reads achievements from the current owner, so this has to be set before
        // ExportPorofile is called.
        AchievementOwner.Current = achievements;
        p.user = "u1";
        p.coin = 77;
        p.nick = "Exporter";
        p.language = LanguageType.French;
        p.trueFalseBestResult = 9;
        p.SetUserLevel(Profile.SkillType.Write, 5);
        p.IncWordProgressWrong(Profile.SkillType.Listen, "2_1");
        p.SetLessonProgress(Profile.SkillType.Learn, 1, new LessonProgress { id = 1, progress = 80, count = 2 });
        var json = JsonSerializer.Serialize(p.ExportPorofile(), UserDataJsonAccess.Envelope);

        // From here Profile.instance belongs to the second game. p still refers to the exporting
        // profile, whose data is already held in the JSON text.
        using var target = TestGame.Start();
        var q = Profile.instance;
        // These four settings differ from the source on purpose: course, volume, rate gate and
        // experience belong to the receiving device and must survive the import.
        q.course = LanguageType.Italian;
        q.volume.sound = 0.1f;
        q.LockPleaseRate(60);
        q.AddExpPoints(Profile.SkillType.Learn, 1, 40);
        var gate = q.pleaseRateGateTime;
        var received = new Achievements();
        AchievementOwner.Current = received;

        q.ImportPorofile(JsonSerializer.Deserialize(json, UserDataJsonAccess.Envelope)!);

        Assert.Equal(("u1", 77, "Exporter", LanguageType.French, 9), (q.user, q.coin, q.nick, q.language, q.trueFalseBestResult));
        Assert.Equal(5, q.GetUserLevel(Profile.SkillType.Write));
        // A wrong answer is recorded as 0, so the list holds one entry and is not empty.
        Assert.Equal([0], q.GetWordProgress(Profile.SkillType.Listen, "2_1").history);
        Assert.Equal(80, q.GetLessonProgress(Profile.SkillType.Learn, 1).progress);
        Assert.Equal(12, received.Steps);
        Assert.Equal((LanguageType.Italian, 0.1f, gate), (q.course, q.volume.sound, q.pleaseRateGateTime));
        Assert.Single(q.GetExpPoints().list!);
        // Import also writes the achievements to disk in the receiving game's own data directory.
        Assert.True(File.Exists(target.DataFile(AchievementSaveFile.FileName)));
    }

    [Fact]
    public void AnEnvelopeWithoutListsOrWithAHoleKeepsTheCurrentProgress()
    {
        using var game = TestGame.Start();
        var p = Profile.instance;
        p.SetUserLevel(Profile.SkillType.Listen, 3);
        p.IncWordProgressCorrect(Profile.SkillType.Learn, "1_1");

        // The envelope names one skill and leaves the other lists null. Learn takes the imported
        // level 2, Listen keeps its 3 and Write stays at 1. 99 is no member of LanguageType, so
        // the language is left as it was.
        p.ImportPorofile(new ExportPorfileEnvelope
        {
            userLevel = [new UserLevel { skill = Profile.SkillType.Learn, level = 2 }],
            language = (LanguageType)99,
        });

        Assert.Equal(2, p.GetUserLevel(Profile.SkillType.Learn));
        Assert.Equal(3, p.GetUserLevel(Profile.SkillType.Listen));
        Assert.Equal(1, p.GetUserLevel(Profile.SkillType.Write));
        Assert.Equal(LanguageType.Russian, p.language);
        Assert.Single(p.GetWordProgress(Profile.SkillType.Learn, "1_1").history);
    }

    [Fact]
    public void DeletingTheProgressKeepsExperienceSettingsAndIgnoredWords()
    {
        using var first = TestGame.Start();
        var p = Profile.instance;
        p.profileStorage = Profile.ProfileStorageType.SaveManager;
        p.coin = 5;
        p.nick = "Keeper";
        p.SetUserLevel(Profile.SkillType.Learn, 6);
        p.SetActiveLevel(Profile.SkillType.Learn, 6);
        p.IncExamFailedCount(Profile.SkillType.Learn, 2, 1);
        p.IncWordProgressCorrect(Profile.SkillType.Write, "1_2");
        p.AddIgnoreWord(Profile.SkillType.Write, "1_3");
        p.AddExpPoints(Profile.SkillType.Write, 1, 10);

        // The second call shows that deleting progress which is already gone does no harm.
        p.DeleteProfileProgress();
        p.DeleteProfileProgress();

        // Reading after a restart tests what reached the save file. Coins, user levels, exam
        // failures and word answers are back at their defaults; nickname, selected level, ignored
        // words and experience remain.
        using var game = first.Restart();
        var q = Profile.instance;
        Assert.Equal((Profile.DefaultCoin, "Keeper"), (q.coin, q.nick));
        Assert.All(Profile.Skills, s => Assert.Equal(1, q.GetUserLevel(s)));
        Assert.Equal(0, q.GetExamFailedCount(Profile.SkillType.Learn, 2));
        Assert.Empty(q.GetWordProgress(Profile.SkillType.Write, "1_2").history);
        Assert.Equal(6, q.GetActiveLevel(Profile.SkillType.Learn));
        Assert.True(q.IsIgnoreWord(Profile.SkillType.Write, "1_3"));
        Assert.Single(q.GetExpPoints().list!);
    }

    /// <summary>
    /// A minimal achievement owner with one number, kept in a single step record. The step type 3
    /// is written but not checked on loading, and a missing or empty list loads as 0, so a save
    /// without achievements does not throw.
    /// </summary>
    private sealed class Achievements : ISaveFileSource<AchievementSaveFile>
    {
        public long Steps;

        public AchievementSaveFile SaveDataTo() => new() { stepRecordMinList = [new StepRecordMin { stepType = 3, stepProgress = Steps }] };

        public void LoadDataFrom(AchievementSaveFile saveFile) => Steps = saveFile.stepRecordMinList?.FirstOrDefault()?.stepProgress ?? 0;

        public void ResetData() => Steps = 0;
    }
}
