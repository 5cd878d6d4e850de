/*
 * Drives the save layer against a real data folder set up by TestGame and checks both what reaches
 * the disk and what is loaded back. Tests that save write through Profile.Save or SaveManager.Save
 * and then look at the raw file, while loading tests hand JSON to SaveManager.Load or plant a file
 * and restart the game. Profile.instance and the SaveFileSingleton instances are shared state, so
 * a test starts its game before it touches them. Owner takes the place of a manager where a test
 * has to watch or disturb a load or reset.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Tavrik.Core.UserData;

namespace Tavrik.Tests.UserData;

public sealed class SaveFileTests
{
    /// <summary>
    /// Decrypting with a separate tool pins the file format itself: a matching mistake in the
    /// game's own encrypt and decrypt would still pass a round trip.
    /// </summary>
    [Fact]
    public void ReleaseFileIsBase64OfAesEcbThatOpensslDecrypts()
    {
        using var game = TestGame.Start();
        var profile = Profile.instance;
        profile.profileStorage = Profile.ProfileStorageType.SaveManager;
        profile.pass = "s3cret";
        profile.Save();

        var text = File.ReadAllText(game.DataFile(ProfileSaveFile.FileName));
        // FromBase64String throws on other text, so this checks the encoding as well as the
        // length: AES output comes in whole blocks of 16 bytes.
        Assert.Equal(0, Convert.FromBase64String(text).Length % 16);

        // openssl takes -K as hex, two digits per byte, so the 32 bytes of an AES-256 key become
        // 64 digits.
        var key = Convert.ToHexString(Encoding.ASCII.GetBytes(SaveManager.cryptKey));
        // ECB uses no IV, so none is passed. -A makes openssl read the base64 as a single line.
        // The test needs openssl on the path.
        var start = new ProcessStartInfo("openssl", ["enc", "-d", "-aes-256-ecb", "-K", key, "-base64", "-A", "-in", game.DataFile(ProfileSaveFile.FileName)])
        {
            RedirectStandardOutput = true,
        };
        using var openssl = Process.Start(start)!;
        // Read to the end before waiting: a child blocked on a full output pipe would never exit.
        var json = openssl.StandardOutput.ReadToEnd();
        openssl.WaitForExit();

        Assert.Equal(0, openssl.ExitCode);
        using var doc = JsonDocument.Parse(json);
        // EnumerateObject keeps document order, so this checks that appVersion is written first,
        // not just present.
        Assert.Equal("appVersion", doc.RootElement.EnumerateObject().First().Name);
        Assert.Equal("s3cret", doc.RootElement.GetProperty("pass").GetString());
        Assert.DoesNotContain('\n', json);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNewestSaveStillOnItsWayIsOnTheDiskOnceTheAppLosesFocusOrEnds(bool ends)
    {
        // A development game writes plain JSON, which lets the test parse the file without
        // decrypting it.
        using var game = TestGame.Start(development: true);
        var profile = Profile.instance;
        profile.profileStorage = Profile.ProfileStorageType.SaveManager;
        // Saves back to back, so earlier writes may still be pending; 11 or 22 on disk at the end
        // would mean the newest save was lost.
        foreach (var coin in new[] { 11, 22, 33 })
        {
            profile.coin = coin;
            profile.Save();
        }

        if (ends)
        {
            game.App.Shutdown();
        }
        else
        {
            // Enqueue only queues the event; the frame after it gives the app the chance to handle
            // it.
            game.Host.Enqueue(new Platform.Hosting.HostEvent(Platform.Hosting.HostEventKind.FocusLost));
            game.Frame();
        }

        // Read past the test helper, which would wait for the writes itself.
        var path = Path.Combine(game.DataDirectory, ProfileSaveFile.FileName);
        // A leftover temp file would mean a write was still under way or had stopped before
        // replacing the real file.
        Assert.False(File.Exists(path + AtomicFile.TempSuffix));
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        Assert.Equal(33, doc.RootElement.GetProperty("coin").GetInt32());
    }

    [Fact]
    public void DevelopmentFileIsIndentedJsonInDeclaredOrderWithEnumsAsNumbers()
    {
        using var game = TestGame.Start(development: true);
        var profile = Profile.instance;
        profile.gender = Profile.GenderType.Male;
        profile.language = Core.Content.Dictionary.LanguageType.German;
        SaveManager.Save(SaveFileSingleton<ProfileSaveFile>.instance, profile);

        var json = File.ReadAllText(game.DataFile(ProfileSaveFile.FileName));
        using var doc = JsonDocument.Parse(json);
        var keys = doc.RootElement.EnumerateObject().Select(p => p.Name).ToArray();
        // Reflection promises no field order, so the fields are sorted by metadata token, which
        // follows declaration order.
        var declared = typeof(ProfileSaveFile).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance)
            .OrderBy(f => f.MetadataToken).Select(f => f.Name).ToArray();

        Assert.Equal(declared, keys);
        // Pins the number of saved fields; adding or removing one in ProfileSaveFile means
        // changing this count.
        Assert.Equal(49, keys.Length);
        Assert.Contains("\n  \"appVersion\"", json);
        Assert.Equal(0, doc.RootElement.GetProperty("gender").GetInt32());
        Assert.Equal(6, doc.RootElement.GetProperty("language").GetInt32());
    }

    /// <summary>
    /// The release rows fail before giving usable JSON; the development rows are JSON with text
    /// where coin needs a number, and JSON cut off after pass.
    /// </summary>
    [Theory]
    [InlineData(false, "not base64 at all!")]
    [InlineData(false, "AAAAAAAAAAAAAAAAAAAAAAAA")]
    [InlineData(true, "{\"coin\": \"many\"}")]
    [InlineData(true, "{\"pass\": \"hunter2\", ")]
    public void AnUnreadableFileIsKeptAsideAndNotOverwritten(bool development, string content)
    {
        using var first = TestGame.Start(development: development);
        var path = first.DataFile(ProfileSaveFile.FileName);
        Profile.instance.profileStorage = Profile.ProfileStorageType.SaveManager;
        // Planted after DataFile has waited for pending writes, so no queued save replaces it
        // before the restart reads it.
        File.WriteAllText(path, content);

        // Capture has to begin before Restart, because the warning is logged while the profile
        // loads.
        using var log = new LogCapture();
        using var game = first.Restart();
        var profile = Profile.instance;

        Assert.Equal(Profile.DefaultCoin, profile.coin);
        var aside = Assert.Single(Directory.GetFiles(game.DataDirectory, ProfileSaveFile.FileName + ".bad-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(log.Warnings, w => w.Contains("kept as"));
        // The cut-off row holds a password; the warning may name the file but must not quote its
        // content.
        Assert.DoesNotContain(log.Warnings, w => w.Contains("hunter2"));

        // A later save goes to the normal file name and must leave the copy set aside as it was.
        profile.coin = 7;
        profile.Save();
        Assert.Equal(content, File.ReadAllText(aside));
    }

    /// <summary>
    /// Goes from release to development: base64 text does not parse as JSON, so coin returns to its
    /// default instead of 42 and the file is set aside.
    /// </summary>
    [Fact]
    public void EachBuildKindFindsTheOtherKindsFileUnreadable()
    {
        using var release = TestGame.Start();
        Profile.instance.profileStorage = Profile.ProfileStorageType.SaveManager;
        Profile.instance.coin = 42;
        Profile.instance.Save();

        using var development = release.Restart(development: true);
        Assert.Equal(Profile.DefaultCoin, Profile.instance.coin);
        Assert.Single(Directory.GetFiles(development.DataDirectory, ProfileSaveFile.FileName + ".bad-*"));
    }

    /// <summary>
    /// Each list starts with a null entry followed by a real one with progress 5; finding that 5 in
    /// the manager proves loading went on past the null.
    /// </summary>
    [Theory]
    [InlineData(AdStatsSaveFile.FileName, "{\"statRecordList\":[null,{\"statType\":0,\"_progress\":5}]}")]
    [InlineData(AchievementSaveFile.FileName, "{\"stepRecordMinList\":[null,{\"stepType\":0,\"stepProgress\":5}],\"achievementMinList\":[null]}")]
    public void EmptyEntriesInASaveFileArePassedOverAndTheOthersLoad(string name, string json)
    {
        using var game = TestGame.Start(development: true);
        game.Frame();

        if (name == AdStatsSaveFile.FileName)
        {
            var ads = Tavrik.Economy.Ads.AdManager.instance!;
            SaveManager.Load(SaveFileSingleton<AdStatsSaveFile>.instance, json, ads);
            Assert.True(ads.CheckCompilated(Tavrik.Economy.Ads.eStatType.LessonCompleteTimes, 5));
        }
        else
        {
            var achievements = Tavrik.Economy.Achievements.AchievementManager.instance!;
            SaveManager.Load(SaveFileSingleton<AchievementSaveFile>.instance, json, achievements);
            Assert.Equal(5, achievements.GetStepProgress(Tavrik.Economy.Achievements.eStepType.HintUsed));
        }
    }

    [Fact]
    public void ASaveFromInsideTheOwnersLoadWritesNothing()
    {
        using var game = TestGame.Start(development: true);
        var owner = new Owner();
        var file = SaveFileSingleton<AdStatsSaveFile>.instance;
        // Puts progress 0 on disk first, so a nested save that got through would show up as 99.
        SaveManager.Save(file, owner);
        var before = File.ReadAllText(game.DataFile(AdStatsSaveFile.FileName));

        owner.OnLoad = () =>
        {
            owner.Progress = 99;
            SaveManager.Save(file, owner);
        };
        SaveManager.Load(file, "{\"statRecordList\":[{\"statType\":1,\"_progress\":5}]}", owner);

        Assert.Equal(before, File.ReadAllText(game.DataFile(AdStatsSaveFile.FileName)));
        // The nested save must not refill the object being loaded either: it still holds 5 from
        // the JSON, not 99.
        Assert.Equal(5, owner.Loaded!.statRecordList![0].progress);
    }

    /// <summary>
    /// Saves are ignored while a load holds the lock, so a lock left behind by an exception would
    /// silently stop later saves of this file type.
    /// </summary>
    [Fact]
    public void TheLockIsClearedWhenTheOwnerFailsMidway()
    {
        using var game = TestGame.Start(development: true);
        var owner = new Owner { OnLoad = () => throw new InvalidOperationException("half applied") };
        var file = SaveFileSingleton<AdStatsSaveFile>.instance;

        Assert.Throws<InvalidOperationException>(() => SaveManager.Load(file, "{\"statRecordList\":[]}", owner));
        Assert.False(SaveFileSingleton<AdStatsSaveFile>.isLocked);

        SaveManager.Save(file, owner);
        Assert.True(File.Exists(game.DataFile(AdStatsSaveFile.FileName)));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsLogged()
    {
        using var game = TestGame.Start(development: true);
        var path = game.DataFile("adstats.crypt");
        File.WriteAllText(path, "old");
        // A directory at the temp path makes the write fail before the real file is replaced.
        Directory.CreateDirectory(path + AtomicFile.TempSuffix);

        using var log = new LogCapture();
        SaveManager.Save(SaveFileSingleton<AdStatsSaveFile>.instance, new Owner());

        // DataFile waits for pending writes, so the failed attempt is over before the file and the
        // log are checked.
        Assert.Equal("old", File.ReadAllText(game.DataFile("adstats.crypt")));
        Assert.Contains(log.Warnings, w => w.Contains("adstats.crypt"));
    }

    [Fact]
    public void DryRunOnlyTestsTheText()
    {
        using var game = TestGame.Start();
        var before = SaveFileSingleton<AdStatsSaveFile>.instance;

        // The last argument asks for a dry run, which needs no owner and must not replace the
        // shared instance.
        Assert.True(before.FromJson("{\"statRecordList\":[]}", null, true));
        Assert.False(before.FromJson("", null, true));
        Assert.Same(before, SaveFileSingleton<AdStatsSaveFile>.instance);
    }

    /// <summary>
    /// Nothing was saved, so Reset only warns; ResetData is not called and progress stays 3.
    /// </summary>
    [Fact]
    public void ResetOfAMissingFileLeavesTheOwnerAlone()
    {
        using var game = TestGame.Start();
        var owner = new Owner { Progress = 3 };
        using var log = new LogCapture();

        SaveManager.Reset(SaveFileSingleton<AdStatsSaveFile>.instance, owner);

        Assert.Equal(3, owner.Progress);
        Assert.Contains(log.Warnings, w => w.StartsWith("SaveManager:Reset<AdStatsSaveFile>() saveFile", StringComparison.Ordinal));
    }

    [Fact]
    public void ResetDeletesTheFileAndResetsTheOwner()
    {
        using var game = TestGame.Start();
        var owner = new Owner { Progress = 3 };
        var file = SaveFileSingleton<AdStatsSaveFile>.instance;
        // Without this save there would be no file, and Reset would leave the owner's progress at
        // 3.
        SaveManager.Save(file, owner);

        SaveManager.Reset(file, owner);

        Assert.False(File.Exists(game.DataFile(AdStatsSaveFile.FileName)));
        Assert.Equal(0, owner.Progress);
    }

    /// <summary>
    /// Smallest possible save source: one stat record going out, and a hook to run code in the
    /// middle of a load.
    /// </summary>
    private sealed class Owner : ISaveFileSource<AdStatsSaveFile>
    {
        public int Progress;

        public Action? OnLoad;

        public AdStatsSaveFile? Loaded;

        public AdStatsSaveFile SaveDataTo() => new() { statRecordList = [new StatRecord { statType = 0, progress = Progress }] };

        public void LoadDataFrom(AdStatsSaveFile saveFile)
        {
            // Keeps the reference, not a copy, and sets it before the hook runs, so later changes
            // to the loaded object are visible to the test.
            Loaded = saveFile;
            OnLoad?.Invoke();
        }

        public void ResetData() => Progress = 0;
    }
}
