/*
 * Feeds damaged data to the game and the service, one random case at a time, and throws a
 * SoakFault when a case breaks a rule. GoodSaves first builds a healthy player's files; Run then
 * draws a kind of input per case and calls the matching method, which damages it through the
 * mutator and returns a description. Exceptions caught by the game's handlers arrive through
 * Guard.Errors and are looked at after each case. The nested Watchdog covers a case that does not
 * return, while Run itself measures those that do. The generator is shared with the mutator, so
 * the order of draws decides the replay.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Economy.Achievements;
using Tavrik.Navigation;
using Tavrik.Online.ProfileService;
using Tavrik.Platform;

namespace Tavrik.Workbench.Soak;

/// <summary>
/// Broken inputs from everywhere the game and the service read them: save files, imported
/// profiles, downloaded word lists, content bundles, the service's replies and the requests the
/// service gets. None may crash either (an exception caught in a handler counts as one), none may
/// take longer than a few seconds, and a broken file falls back to the earlier or a default
/// record without taking the other files' data with it.
/// </summary>
public sealed class MutationPhase(SoakContext context)
{
    /// <summary>
    /// Also printed by the watchdog as the --phase argument of its replay line.
    /// </summary>
    public const string Name = "mutations";

    /// <summary>The longest one case may take; a case that runs longer hangs.</summary>
    public static readonly TimeSpan CaseLimit = TimeSpan.FromSeconds(20);

    /// <summary>
    /// The files a case may break; GoodSaves keeps only those that exist after a real start.
    /// </summary>
    private static readonly string[] SaveFiles = [ProfileSaveFile.FileName, AchievementSaveFile.FileName, AdStatsSaveFile.FileName, PreferenceStore.FileName];

    private readonly Random random = context.RandomFor(Name);
    /// <summary>
    /// Filled by OnThrown through the guard's event; one entry is enough to end the phase.
    /// </summary>
    private readonly List<Exception> thrown = [];
    /// <summary>
    /// Set at the top of Run, before any of the case methods that use it can be called.
    /// </summary>
    private Mutator mutator = null!;

    private int Cases => context.Quick ? 500 : 10_000;

    public void Run()
    {
        mutator = new Mutator(random);

        // Broken input is expected to be logged; only what is thrown counts here.
        using var log = new ErrorWatch();
        // The event outlives this phase, so the handler has to come off again in the finally
        // block; otherwise exceptions of later work would still land in this list.
        Guard.Errors += OnThrown;
        using var watchdog = new Watchdog(context, Name);
        try
        {
            var good = GoodSaves();
            using var replies = new FakeService(context.SeedFor(Name));
            // One service takes the requests of all cases, so harm done by one request can still
            // show in a later one or in the closing check.
            using var service = new ServiceUnderTest(context);
            var counts = new Dictionary<string, int>();
            var time = new Dictionary<string, double>();
            var digest = 17;
            for (var i = 1; i <= Cases; i++)
            {
                // Out of 100 cases about 40 break a save file, 12 a word list, 12 a bundle, 18 a
                // reply and 18 a request. A roll of 51 is a word list, 52 a bundle.
                var roll = random.Next(100);
                var kind = roll < 40 ? "save file" : roll < 52 ? "word list" : roll < 64 ? "bundle" : roll < 82 ? "service reply" : "service request";
                counts[kind] = counts.GetValueOrDefault(kind) + 1;
                var watch = Stopwatch.StartNew();
                var what = $"case {i} ({kind})";
                // Armed just before the case and disarmed just after it. A case that throws skips
                // the disarming, but leaving the method disposes the watchdog.
                watchdog.Arm(what);
                var how = kind switch
                {
                    "save file" => SaveFile(good, i),
                    "word list" => WordList(i),
                    "bundle" => Bundle(),
                    "service reply" => ServiceReply(replies, i),
                    _ => service.Request(random, mutator),
                };
                watchdog.Disarm();
                // Built from the descriptions, so a change in the choice or wording of a mutation
                // changes the digest too.
                digest = unchecked((digest * 31) + SoakContext.Stable(how));
                time[kind] = time.GetValueOrDefault(kind) + watch.Elapsed.TotalSeconds;
                if (thrown.Count > 0)
                {
                    var ex = thrown[0];
                    throw new SoakFault(Name, $"{what}, {how}: the game threw {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");
                }

                // Reached only when the case came back, so this catches slow cases; the watchdog
                // handles those that never do.
                if (watch.Elapsed > CaseLimit)
                {
                    throw new SoakFault(Name, $"{what}, {how}: took {watch.Elapsed.TotalSeconds:F0} s");
                }
            }

            // Surviving each request is not enough: the service must still answer after all of
            // them.
            service.CheckStillServes();
            context.Say($"soak: mutations: {Cases} cases, digest {digest:x8} ({string.Join(", ", counts.OrderBy(c => c.Key).Select(c => $"{c.Key}: {c.Value} in {time[c.Key]:F0} s"))})");
        }
        finally
        {
            Guard.Errors -= OnThrown;
        }
    }

    private void OnThrown(Exception ex)
    {
        // Exceptions may be reported from several threads, and List does not bear concurrent adds.
        lock (thrown)
        {
            thrown.Add(ex);
        }
    }

    /// <summary>A data folder of a player with some progress, its files, and the profile as it loads.</summary>
    private (Dictionary<string, byte[]> Files, System.Text.Json.Nodes.JsonObject Profile) GoodSaves()
    {
        var folder = context.Folder("mutations-good");
        using (var game = SoakGame.Start(folder, context.SeedFor(Name)))
        {
            game.Settle(5);
            var profile = Profile.instance;
            // The values set here differ from those of a fresh profile, so a fall back to defaults
            // shows up in a comparison.
            profile.isFirstTimeStart = false;
            profile.profileStorage = Profile.ProfileStorageType.SaveManager;
            profile.coin = 4321;
            profile.nick = "Keeper";
            profile.SetUserLevel(Profile.SkillType.Learn, 3);
            foreach (var word in Dictionary.instance.GetWordListByLevel(Dictionary.SourceType.Course, 1).Take(10))
            {
                profile.IncWordProgressCorrect(Profile.SkillType.Learn, word.id!);
            }

            AchievementManager.instance?.UpdateStep(eStepType.LessonComplete, 3);
            profile.Save();
            AchievementManager.instance?.Save();
            Economy.Ads.AdManager.instance?.Save();
            PreferenceStore.instance.Save();
        }

        // A second start prints the profile as it loads from disk rather than as it stood in
        // memory, because later cases are compared with a loaded profile.
        using (SoakGame.Start(folder, context.SeedFor(Name)))
        {
            var print = ProfilePrint.Of(Profile.instance);
            var files = SaveFiles.Where(f => File.Exists(Path.Combine(folder, f))).ToDictionary(f => f, f => File.ReadAllBytes(Path.Combine(folder, f)));
            return (files, print);
        }
    }

    /// <summary>
    /// Breaks one file of a healthy set, starts the game on it, and starts it again to see that
    /// what the first start settled on lasts. Returns the name of the file with the change made to
    /// it.
    /// </summary>
    private string SaveFile((Dictionary<string, byte[]> Files, System.Text.Json.Nodes.JsonObject Profile) good, int index)
    {
        var folder = Path.Combine(context.Scratch, "mutations-case");
        if (Directory.Exists(folder))
        {
            // The folder is emptied each time, so a file set aside in an earlier case cannot be
            // taken for one of this case.
            Directory.Delete(folder, recursive: true);
        }

        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in good.Files)
        {
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
        }

        var target = good.Files.Keys.ElementAt(random.Next(good.Files.Count));
        var original = good.Files[target];
        byte[] broken;
        string how;
        // The preference store is plain JSON on the outside, so it can be changed without
        // decrypting; the others have to be opened and sealed again.
        var sealedWhole = target != PreferenceStore.FileName;
        // A draw of 1 or 2 changes the JSON, 0 the raw bytes. The tests on sealedWhole come first,
        // so just one of the two draws is made for any target.
        if (sealedWhole && random.Next(3) > 0)
        {
            // Broken inside the seal: the file decrypts, its JSON does not hold what it should.
            var (json, change) = mutator.Json(SaveManager.DecryptString(Encoding.UTF8.GetString(original)));
            broken = Encoding.UTF8.GetBytes(SaveManager.EncryptString(json));
            how = $"{target} {change}";
        }
        else if (!sealedWhole && random.Next(3) > 0)
        {
            var (json, change) = mutator.Json(Encoding.UTF8.GetString(original));
            broken = Encoding.UTF8.GetBytes(json);
            how = $"{target} {change}";
        }
        else
        {
            // Raw damage mostly tests the layer outside the JSON: the seal of a save file, or the
            // bare text of the preference store.
            var (bytes, change) = mutator.Bytes(original);
            broken = bytes;
            how = $"{target} {change}";
        }

        File.WriteAllBytes(Path.Combine(folder, target), broken);
        System.Text.Json.Nodes.JsonObject print;
        using (var game = SoakGame.Start(folder, context.SeedFor(Name) + index))
        {
            game.Frames(0.5f);
            VisitScreens(game);
            // Only achievements and ad statistics are held to this, since the profile must not
            // depend on them. When the profile or the preference store itself is broken, falling
            // back to other values is allowed.
            if (target is AchievementSaveFile.FileName or AdStatsSaveFile.FileName && ProfilePrint.Difference(good.Profile, ProfilePrint.Of(Profile.instance)) is { } lost)
            {
                throw new SoakFault(Name, $"{how}: the profile was lost with it ({lost})");
            }

            // Taken after the screens were visited, so changes they made are expected back after
            // the restart.
            print = ProfilePrint.Of(Profile.instance);
        }

        // A file set aside keeps the broken bytes for a rescue by hand.
        foreach (var bad in Directory.GetFiles(folder, target + ".bad-*"))
        {
            // Having no file set aside is fine, as the game may have coped with the damage; one
            // that exists must match byte for byte.
            if (!File.ReadAllBytes(bad).AsSpan().SequenceEqual(broken))
            {
                throw new SoakFault(Name, $"{how}: the file set aside as {Path.GetFileName(bad)} does not hold what was found");
            }
        }

        // Nothing is restored in between: this start sees just what the previous one left on disk.
        using (SoakGame.Start(folder, context.SeedFor(Name) + index))
        {
            if (ProfilePrint.Difference(print, ProfilePrint.Of(Profile.instance)) is { } changed)
            {
                throw new SoakFault(Name, $"{how}: the profile the game went on with did not come back after a restart ({changed})");
            }
        }

        return how;
    }

    /// <summary>
    /// Opens three screens one after another, so damaged data that loads quietly still has to be
    /// used for display.
    /// </summary>
    private static void VisitScreens(SoakGame game)
    {
        foreach (var screen in new[] { Game.FirstScreen, LevelMap.ScreenName, Tavrik.Economy.Achievements.AchievementList.ScreenName })
        {
            game.App.Scenes.Load(screen);
            game.Frames(0.3f);
        }
    }

    private string WordList(int index)
    {
        var folder = context.Folder("mutations-words");
        using var game = SoakGame.Start(folder, context.SeedFor(Name) + index);
        var profile = Profile.instance;
        var native = random.Next(2) == 0 ? Dictionary.LanguageType.Russian : Dictionary.LanguageType.German;
        var path = Path.Combine(SoakGame.ShippedResources, "Dictionary" + Dictionary.DefaultVersion, Dictionary.LanguageToCode(native) + ".json");
        var (text, how) = mutator.Json(File.ReadAllText(path));
        // The damaged text is handed in directly, so no download is needed to reach the parser.
        Dictionary.instance.SetLanguage(profile.dictionaryVersion, profile.course, native, text);
        // However bad the list, at least one level must remain, since other code picks a level
        // from 1 up to the maximum.
        if (Dictionary.instance.GetMaxLevel() < 1)
        {
            throw new SoakFault(Name, $"the {native} word list {how}: the course was left without a level");
        }

        // The map reads its skill from this static field, so it is set before the screen loads.
        LevelMap.skill = Profile.SkillType.Listen;
        game.App.Scenes.Load(LevelMap.ScreenName);
        game.Frames(0.5f);
        return $"the {native} word list {how}";
    }

    private string Bundle()
    {
        // Directory listings come in an order that depends on the file system; the ordinal sort
        // lets one seed pick the same bundle from the same set of files.
        var bundles = Directory.GetFiles(Path.Combine(SoakGame.ShippedResources, "cards"), "*.bundle")
            .Concat(Directory.GetFiles(Path.Combine(SoakGame.ShippedResources, "voice"), "*.bundle", SearchOption.AllDirectories)).Order(StringComparer.Ordinal).ToList();
        var source = bundles[random.Next(bundles.Count)];
        var (bytes, how) = mutator.Bytes(File.ReadAllBytes(source));
        var path = Path.Combine(context.Folder("mutations-bundles"), "broken.bundle");
        File.WriteAllBytes(path, bytes);
        List<string> names;
        using (var zip = ZipFile.OpenRead(source))
        {
            // The names come from the intact bundle, because the damaged copy may no longer list
            // its own entries.
            names = [.. zip.Entries.Select(e => e.FullName)];
        }

        // Null means the bundle was refused, which is a valid outcome: the loop then finds nothing
        // to decode.
        var bundle = AssetBundle.Open(path);
        foreach (var name in names)
        {
            // The extension decides the decoder: an entry dog.ogg is looked up as dog and decoded
            // as a sound, anything else as a picture.
            var type = name.EndsWith(".ogg", StringComparison.Ordinal) ? AssetManager.AssetType.AudioClip : AssetManager.AssetType.Sprite;
            if (bundle?.Find(Path.GetFileNameWithoutExtension(name), type) is { } entry)
            {
                // A decoder may refuse the bytes with an exception, as the asset manager expects; it may not hang.
                var decode = Task.Run(() => AssetDecoder.DecodeAsync(entry, name, type));
                // Waiting on the handle only tells that the task ended. Task.Wait would rethrow
                // the decoder's exception, which is an allowed outcome here.
                if (!((IAsyncResult)decode).AsyncWaitHandle.WaitOne(CaseLimit))
                {
                    throw new SoakFault(Name, $"{Path.GetFileName(source)} {how}: decoding {name} did not end");
                }

                // Reading Result of a failed task would throw, so only a successful one is read
                // and its picture or sound released.
                if (decode.IsCompletedSuccessfully)
                {
                    (decode.Result as IDisposable)?.Dispose();
                }
            }
        }

        bundle?.Unload();
        return $"{Path.GetRelativePath(SoakGame.ShippedResources, source)} {how}";
    }

    private string ServiceReply(FakeService replies, int index)
    {
        var folder = context.Folder("mutations-online");
        using var game = SoakGame.Start(folder, context.SeedFor(Name) + index, serviceUrl: replies.Url);
        game.Frames(0.2f);
        var profile = Profile.instance;
        profile.isFirstTimeStart = false;
        var internet = InternetManager.instance;
        // Taken after the first-start flag was changed, so that change does not count as a
        // difference later.
        var before = ProfilePrint.Of(profile);
        // The fake service gets a real export of the running profile, so its replies have a
        // well-formed profile to start from.
        replies.Profile = JsonSerializer.Serialize(profile.ExportPorofile(), UserDataJson.Default.ExportPorfileEnvelope);
        string how;
        switch (random.Next(5))
        {
            case 0:
                // Registration is tried as a player without an account, the sync below as one with
                // a name and password.
                profile.user = "";
                internet.RegisteUser();
                how = "register";
                break;
            case 1:
                profile.user = "soak";
                profile.pass = "soak";
                internet.SyncProfile();
                how = "profile sync";
                break;
            case 2:
                // The callback ignores what it gets: only an exception or a hang would make this
                // case fail.
                internet.UserTopList(Profile.SkillType.Learn, 1, (_, _) => { }, 10);
                how = "top list";
                break;
            case 3:
                internet.ExportProfile(_ => { });
                how = "export";
                break;
            default:
                // Stays null when no callback came within the half second below. That counts as
                // not imported, so the profile must be untouched then as well.
                InternetManager.ProfileImportResult? result = null;
                internet.ImportProfile("123456", (r, _) => result = r);
                how = "import";
                game.Frames(0.5f);
                if (result is not InternetManager.ProfileImportResult.Imported && ProfilePrint.Difference(before, ProfilePrint.Of(Profile.instance)) is { } lost)
                {
                    throw new SoakFault(Name, $"a refused import ({result}, {replies.LastChange}) changed the profile ({lost})");
                }

                break;
        }

        // Leaves time for the reply to arrive and be handled while the game still runs; exceptions
        // from that reach Run through the guard.
        game.Frames(0.5f);
        return $"a {how} reply {replies.LastChange}";
    }

    /// <summary>Ends the process with the fault when one case runs far past its limit: a hang cannot be waited out.</summary>
    private sealed class Watchdog : IDisposable
    {
        private readonly Timer timer;
        private readonly SoakContext context;
        private readonly string phase;
        /// <summary>
        /// Null between cases, which tells Check that there is nothing to time.
        /// </summary>
        private string? current;
        private long armedAt;

        public Watchdog(SoakContext context, string phase)
        {
            this.context = context;
            this.phase = phase;
            // The timer ticks each second on a pool thread, so it still runs while the thread
            // playing the case is stuck.
            timer = new Timer(_ => Check(), null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));
        }

        public void Arm(string what)
        {
            // The time is written before the name. The other way round, Check could pair a new
            // case with the start time of an old one and end the process for nothing.
            Volatile.Write(ref armedAt, Stopwatch.GetTimestamp());
            Volatile.Write(ref current, what);
        }

        public void Disarm() => Volatile.Write(ref current, null);

        public void Dispose() => timer.Dispose();

        private void Check()
        {
            // Allows three times the case limit, 60 seconds, so a case that is merely slow can
            // return and be reported by Run with its full description.
            if (Volatile.Read(ref current) is { } what && Stopwatch.GetElapsedTime(Volatile.Read(ref armedAt)) > CaseLimit * 3)
            {
                context.Say($"soak: FAULT in the {phase} phase: {what} hangs");
                context.Say($"soak: replay with: soak --seed {context.Seed} --phase {phase}{(context.Quick ? " --quick" : "")}");
                // An exception thrown here would not reach the stuck thread, so the process itself
                // ends, with exit code 1 to mark the failure.
                Environment.Exit(1);
            }
        }
    }
}
