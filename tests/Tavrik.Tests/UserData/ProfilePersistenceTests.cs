/*
 * Checks how a profile is stored and read back through its two stores, the JSON save file and the
 * preference store. Tests change Profile.instance, save, restart the game on the same data and
 * read the new instance, or feed damaged text directly to the loaders. The profileStorage field
 * selects the store used at the next start. The rule behind the damage tests is that a bad value
 * leaves the current one in place and does not stop the start.
 */
using System.Text.Json;
using Tavrik.Core.UserData;
using Tavrik.Platform;
using LanguageType = Tavrik.Core.Content.Dictionary.LanguageType;

namespace Tavrik.Tests.UserData;

public sealed class ProfilePersistenceTests
{
    [Fact]
    public void AFirstStartWritesTheDefaultsToTheSaveFile()
    {
        using var game = TestGame.Start(development: true);
        var profile = Profile.instance;

        using var doc = JsonDocument.Parse(File.ReadAllText(game.DataFile(ProfileSaveFile.FileName)));
        Assert.Equal(Profile.DefaultCoin, doc.RootElement.GetProperty("coin").GetInt32());
        Assert.Equal("Student", doc.RootElement.GetProperty("nick").GetString());
        Assert.Equal(3, doc.RootElement.GetProperty("userLevel").GetArrayLength());
        // The course is not part of the save file; it is read from the preference store, which
        // holds it under its own key.
        Assert.False(doc.RootElement.TryGetProperty("course", out _));
        Assert.Same(profile, Profile.instance);
        // A new profile has its tips marked as used, so the first draw opens a fresh cycle.
        Assert.All(profile.hintUsage.list!, h => Assert.True(h.isUsed));
    }

    [Fact]
    public void OlderPreferenceValuesAreCopiedIntoAMissingSaveFile()
    {
        using var first = TestGame.Start();
        var old = Profile.instance;
        old.nick = "Ana";
        old.coin = 1234;
        old.SetUserLevel(Profile.SkillType.Listen, 4);
        old.SaveToPreferences();
        // With the save file gone, the next start has just the preferences to read and must create
        // the file from them.
        File.Delete(first.DataFile(ProfileSaveFile.FileName));

        using var game = first.Restart();
        var profile = Profile.instance;
        // Switching the store before another restart makes the third game read the save file.
        // Finding the old values there proves that they were copied and not merely held in memory.
        profile.profileStorage = Profile.ProfileStorageType.SaveManager;
        using var third = game.Restart();

        // A different instance confirms that the restart rebuilt the profile, so the values below
        // come from storage.
        Assert.NotSame(profile, Profile.instance);
        Assert.Equal("Ana", Profile.instance.nick);
        Assert.Equal(1234, Profile.instance.coin);
        Assert.Equal(4, Profile.instance.GetUserLevel(Profile.SkillType.Listen));
    }

    [Theory]
    [InlineData(Profile.ProfileStorageType.Preferences)]
    [InlineData(Profile.ProfileStorageType.SaveManager)]
    public void EveryFieldAndTheCourseSurviveARestart(Profile.ProfileStorageType storage)
    {
        using var first = TestGame.Start();
        var p = Profile.instance;
        p.profileStorage = storage;
        p.course = LanguageType.Spanish;
        p.language = LanguageType.German;
        p.nick = "Zed";
        p.isUpppercase = true;
        p.speakerSpeed = 0.25f;
        // This tick count is far beyond the int range, so the field must pass through both stores
        // as a long.
        p.dateOfBirth = 630_000_000_000_000_000;
        p.volume.music = 0.9f;
        p.wordArticle = Profile.ArticleType.TrimArticle;
        p.SetActiveLevel(Profile.SkillType.Write, 3);
        p.MarkTutorialAsCompleted("intro");
        p.IncWordProgressCorrect(Profile.SkillType.Learn, "1_1");
        p.Save();

        using var game = first.Restart();
        var q = Profile.instance;

        Assert.Equal(LanguageType.Spanish, q.course);
        // The cloud code is set from the stored course during the start, without a call from the
        // test.
        Assert.Equal("es", SaveManager.courseCode);
        Assert.Equal(LanguageType.German, q.language);
        Assert.Equal("Zed", q.nick);
        Assert.True(q.isUpppercase);
        Assert.Equal(0.25f, q.speakerSpeed);
        Assert.Equal(630_000_000_000_000_000, q.dateOfBirth);
        Assert.Equal(0.9f, q.volume.music);
        Assert.Equal(Profile.ArticleType.TrimArticle, q.wordArticle);
        Assert.Equal(3, q.GetActiveLevel(Profile.SkillType.Write));
        Assert.True(q.IsTutorialCompleted("intro"));
        Assert.Equal([1], q.GetWordProgress(Profile.SkillType.Learn, "1_1").history);
    }

    /// <summary>
    /// Spanish and Mexican have word lists of their own but share the cloud code es, so the code
    /// cannot be used to tell the two courses apart.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, "en")]
    [InlineData(LanguageType.Spanish, "es")]
    [InlineData(LanguageType.Mexican, "es")]
    public void EveryOfferedCourseStartsWithoutAnErrorAndHasACloudCode(LanguageType course, string code)
    {
        using var first = TestGame.Start();
        var lists = Path.Combine(first.ResourceDirectory, "Dictionary" + Tavrik.Core.Content.Dictionary.DefaultVersion);
        // The test resources are given es and mx lists by copying the English one; without them a
        // start in these courses would have no word list to load.
        foreach (var list in new[] { "es", "mx" })
        {
            File.Copy(Path.Combine(lists, "en.json"), Path.Combine(lists, list + ".json"));
        }

        Profile.instance.course = course;
        Profile.instance.Save();

        // The error count is global and keeps growing, so it is taken just before the restart and
        // compared afterwards rather than with zero.
        var errors = Log.ErrorCount;
        using var game = first.Restart();

        Assert.Equal(course, Profile.instance.course);
        Assert.Equal(code, SaveManager.courseCode);
        Assert.Equal(errors, Log.ErrorCount);
    }

    /// <summary>
    /// The numbers are valid JSON but exceed the float maximum of about 3.4e38. FromJson must
    /// return false and apply nothing: the coin stays at its default although 7 was readable and
    /// came first in the text.
    /// </summary>
    [Theory]
    [InlineData("{\"coin\":7,\"volume\":{\"music\":1e308}}")]
    [InlineData("{\"coin\":7,\"speakerSpeed\":-1e39}")]
    [InlineData("{\"coin\":7,\"energySpeedData\":{\"factor\":3.5e38}}")]
    public void AFloatTooLargeForItsFieldMakesTheRecordUnreadable(string json)
    {
        using var game = TestGame.Start(development: true);

        Assert.False(SaveFileSingleton<ProfileSaveFile>.instance.FromJson(json, Profile.instance, false));
        Assert.Equal(Profile.DefaultCoin, Profile.instance.coin);
    }

    [Fact]
    public void AFloatThatBecameInfiniteIsSavedFinite()
    {
        using var first = TestGame.Start(development: true);
        var p = Profile.instance;
        p.profileStorage = Profile.ProfileStorageType.SaveManager;
        // JSON has no notation for infinity or NaN, so Save has to replace them: infinity becomes
        // float.MaxValue and NaN becomes 0. The coin shows that the rest of the record was saved
        // and loaded as well.
        p.volume.music = float.PositiveInfinity;
        p.speakerSpeed = float.NaN;
        p.coin = 77;

        p.Save();

        using var game = first.Restart();
        Assert.Equal(77, Profile.instance.coin);
        Assert.Equal((float.MaxValue, 0f), (Profile.instance.volume.music, Profile.instance.speakerSpeed));
    }

    [Fact]
    public void ThePreferenceStoreIsOneEncryptedFile()
    {
        using var game = TestGame.Start();
        Profile.instance.nick = "Plaintext Nick";
        Profile.instance.SaveToPreferences();
        game.Frame();

        var text = File.ReadAllText(game.DataFile(PreferenceStore.FileName));
        using var doc = JsonDocument.Parse(text);
        // Key names stay readable in the file and just the values are encrypted, so the nickname
        // must not appear in the text.
        Assert.True(doc.RootElement.TryGetProperty("nick", out _));
        Assert.True(doc.RootElement.TryGetProperty(Profile.ActiveLevelListKey, out _));
        Assert.DoesNotContain("Plaintext Nick", text);
    }

    /// <summary>
    /// Whether the list is empty, partial or null, loading fills it up to one entry per skill. The
    /// inner null lessonList must also be replaced, or GetLessonProgress would fail on it.
    /// </summary>
    [Theory]
    [InlineData("{\"userLevel\":[]}", 3)]
    [InlineData("{\"userLevel\":[{\"skill\":1,\"level\":5}]}", 3)]
    [InlineData("{\"userLevel\":null,\"lessonProgress\":[{\"skill\":0,\"lessonList\":null}]}", 3)]
    public void ALoadedFileLeavesNoHoleInThePerSkillLists(string json, int entries)
    {
        using var game = TestGame.Start(development: true);
        var p = Profile.instance;
        SaveManager.Load(SaveFileSingleton<ProfileSaveFile>.instance, json, p);

        Assert.Equal(entries, p.userLevel.list!.Count);
        Assert.All(Profile.Skills, s => Assert.True(p.GetUserLevel(s) >= 1));
        Assert.All(Profile.Skills, s => Assert.Equal(0, p.GetLessonProgress(s, 1).count));
    }

    [Fact]
    public void AnEnumerationValueOutsideItsMembersKeepsTheCurrentValue()
    {
        using var game = TestGame.Start(development: true);
        var p = Profile.instance;
        // 77 and -1 are not members of their enumerations, so language and speaker keep their
        // values. Gender 0 is a member and is applied, which shows that one bad value does not
        // discard the rest.
        SaveManager.Load(SaveFileSingleton<ProfileSaveFile>.instance, "{\"language\":77,\"gender\":0,\"speaker\":-1}", p);

        Assert.Equal(LanguageType.Russian, p.language);
        Assert.Equal(Profile.GenderType.Male, p.gender);
        Assert.Equal(Profile.SpeakerType.Vessa, p.speaker);
    }

    [Theory]
    [InlineData("mx", "es")]
    [InlineData("br", "pt")]
    [InlineData("ru", "ru")]
    public void TheInterfaceLanguageUsesTheSharedTexts(string code, string switched)
    {
        using var game = TestGame.Start();
        var seen = new List<string>();
        // The hook is replaced before the call to record the requested codes. The last one is
        // compared, so an earlier switch does not matter. Regional codes fall back to the shared
        // text: mx to es and br to pt.
        InterfaceLanguage.Switch = seen.Add;

        Profile.instance.ChangeInterfaceLanguage(code);

        Assert.Equal(switched, seen.Last());
    }

    /// <summary>
    /// Flags are stored as integers, and loading compares with 1 instead of testing for non-zero,
    /// so 2 reads as false.
    /// </summary>
    [Theory]
    [InlineData("isNightMode", 2, false)]
    [InlineData("isNightMode", 1, true)]
    public void AFlagIsTrueOnlyWhenItHoldsOne(string key, int stored, bool expected)
    {
        using var game = TestGame.Start();
        PreferenceStore.instance.SetInt(key, stored);
        Profile.instance.LoadFromPreferences();

        Assert.Equal(expected, Profile.instance.isNightMode);
    }

    [Fact]
    public void UnreadablePreferenceValuesKeepTheCurrentValues()
    {
        using var game = TestGame.Start();
        var store = PreferenceStore.instance;
        // Three kinds of damage: text where a number belongs, a number outside the enumeration,
        // and cut-off JSON. Each is dropped on its own, so the birth date, the gender and the
        // three user levels stay as they were.
        store.SetString("dateOfBirth", "yesterday");
        store.SetString("gender", "7");
        store.SetString("userLevel", "{\"list\":");
        var p = Profile.instance;
        var born = p.dateOfBirth;

        p.LoadFromPreferences();

        Assert.Equal(Profile.ProfileStorageType.Preferences, p.profileStorage);
        Assert.Equal(born, p.dateOfBirth);
        Assert.Equal(Profile.GenderType.Female, p.gender);
        Assert.Equal(3, p.userLevel.list!.Count);
    }

    [Fact]
    public void APreferenceStoredAsNullReadsAsMissing()
    {
        using var first = TestGame.Start();
        File.WriteAllText(first.DataFile(PreferenceStore.FileName), "{\"course\":null,\"nick\":null}");

        using var game = first.Restart();

        Assert.Equal(LanguageType.English, Profile.instance.course);
        // A null entry counts as a missing value, not as a damaged file, so no copy with the .bad-
        // suffix is made and the course falls back to English.
        Assert.Empty(Directory.GetFiles(game.DataDirectory, PreferenceStore.FileName + ".bad-*"));
    }

    [Fact]
    public void AnUnreadablePreferenceFileIsKeptAsideAndTheStartGoesOn()
    {
        using var first = TestGame.Start();
        File.WriteAllText(first.DataFile(PreferenceStore.FileName), "{ broken");

        using var game = first.Restart();

        Assert.Equal("Student", Profile.instance.nick);
        // The damaged file is kept under a .bad- name while the profile starts from defaults, so
        // its content can still be examined.
        Assert.Single(Directory.GetFiles(game.DataDirectory, PreferenceStore.FileName + ".bad-*"));
    }
}
