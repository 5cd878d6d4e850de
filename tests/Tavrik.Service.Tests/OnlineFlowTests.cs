/*
 * Plays whole games against a live service and checks what passes between them: ranking points,
 * progress, saves, word lists and settings. Every test gets its own service and root folder, and
 * each game keeps its data in a named folder under that root. Requests finish only while frames
 * run, so tests wait through Call, Await or RunUntil. Profile and the managers are reached through
 * static instances, so one game is disposed before the next starts.
 */
using Tavrik.Core.UserData;
using Tavrik.Online.CloudSave;
using Tavrik.Online.Content;
using Tavrik.Online.ProfileService;
using Tavrik.Service.Endpoints;

namespace Tavrik.Service.Tests;

/// <summary>Two games against the real service on loopback: accounts, top lists and moving progress.</summary>
public sealed class OnlineFlowTests : IAsyncLifetime
{
    /// <summary>
    /// Parent of the game folders and of the course resources they share; starting a game again
    /// under the same name reopens its data.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("tavrik-online-").FullName;
    private LiveService service = null!;

    public async ValueTask InitializeAsync() => service = await LiveService.Start();

    public async ValueTask DisposeAsync()
    {
        await service.DisposeAsync();
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void Both_games_register_and_rank_on_the_lesson_top_list_and_only_sent_points_are_cleared()
    {
        string first;
        using (var a = Registered("a"))
        {
            first = a.Profile.user;
            a.Profile.AddExpPoints(Profile.SkillType.Learn, 1, 50);
            var list = a.Call<List<UserTop>>(cb => InternetManager.instance.UserTopList(Profile.SkillType.Learn, 1, (_, l) => cb(l), 4));
            Assert.Equal(first, Assert.Single(list).user);
            // The top list request also delivers the pending points, so none are left once it has
            // answered.
            Assert.Empty(a.Profile.GetExpPoints().list!);
        }

        using var b = Registered("b");
        Assert.NotEqual(first, b.Profile.user);
        b.Profile.AddExpPoints(Profile.SkillType.Learn, 1, 80);
        var ranked = b.Call<List<UserTop>>(cb => InternetManager.instance.UserTopList(Profile.SkillType.Learn, 1, (_, l) =>
        {
            // Points earned while the request was out stay pending for the next one.
            b.Profile.AddExpPoints(Profile.SkillType.Learn, 1, 5);
            cb(l);
        }, 4));
        // 80 points beat 50, so the second game ranks first.
        Assert.Equal([b.Profile.user, first], ranked.Select(r => r.user));
        Assert.Equal([1, 2], ranked.Select(r => r.pos));
        // The 80 sent points are gone and the 5 added in the callback remain; clearing the whole
        // list would lose them.
        Assert.Equal(5, Assert.Single(b.Profile.GetExpPoints().list!).expPoints);
    }

    [Fact]
    public void Progress_moves_by_pin_once_and_the_profile_sync_keeps_the_imported_wallet()
    {
        string pin;
        string owner;
        using (var a = Registered("a"))
        {
            a.Profile.coin = 4321;
            owner = a.Profile.user;
            pin = a.Call<string?>(cb => InternetManager.instance.ExportProfile(cb))!;
            Assert.Matches("^[0-9]{9}$", pin);
        }

        using var b = Registered("b");
        // The import replaces the second game's own registered user with the exporter's, along
        // with the coins.
        var (result, _) = b.Call<(InternetManager.ProfileImportResult, string)>(cb => InternetManager.instance.ImportProfile(pin, (r, t) => cb((r, t))));
        Assert.Equal(InternetManager.ProfileImportResult.Imported, result);
        Assert.Equal((owner, 4321), (b.Profile.user, b.Profile.coin));

        // The first import used the PIN up, so the same digits are now refused as wrong.
        var again = b.Call<(InternetManager.ProfileImportResult, string)>(cb => InternetManager.instance.ImportProfile(pin, (r, t) => cb((r, t))));
        Assert.Equal(InternetManager.ProfileImportResult.ErWrongPin, again.Item1);

        // Taken after the import, so a larger stamp means a later profile sync has run; the coins
        // must survive it.
        var stamp = b.Profile.stamp;
        Assert.True(b.RunUntil(() => b.Profile.stamp > stamp, 2000));
        Assert.Equal(4321, b.Profile.coin);
    }

    [Fact]
    public void A_save_moves_by_email_login_and_a_conflict_is_resolved_either_way()
    {
        string owner;
        using (var a = Registered("a"))
        {
            owner = a.Profile.user;
            a.Profile.coin = 777;
            Assert.True(a.Await<bool>(cb => CloudSync.Sync(false, cb, null)));
            // Registered with capitals but logged in below in lower case, so the address must
            // match regardless of case.
            var linked = a.Await<CreateResult>(cb => CloudSaveClient.Create(a.Profile.user, a.Profile.pass, "Ann@Example.org", "secret pass", cb));
            Assert.Equal(CreateResult.ResultType.OkCreated, linked.status);
        }

        using (var b = Registered("b"))
        {
            var wrong = b.Await<LoginResult>(cb => CloudSaveClient.Login("ann@example.org", "guess", cb));
            Assert.Equal(LoginResult.ResultType.ErWrongPass, wrong.status);
            var login = b.Await<LoginResult>(cb => CloudSaveClient.Login("ann@example.org", "secret pass", cb));
            Assert.Equal((LoginResult.ResultType.OkLogin, owner), (login.status, login.user));
            (CloudSync.syncTime, CloudSync.downloadKey) = (login.syncTime, login.downloadKey);
            // Restore takes neither the stamp nor the download key as an argument, so both are
            // placed in CloudSync from the login result first.
            Assert.True(b.Await<bool>(cb => CloudSync.Restore(login.user, "ann@example.org", cb)));
            Assert.Equal((owner, 777, login.syncTime), (b.Profile.user, b.Profile.coin, b.Profile.lastSyncTime));

            // The restored device names the stored stamp, so its save is taken.
            b.Profile.coin = 900;
            // This second save moves the stored stamp past the one the first game remembers, which
            // sets up the conflict below.
            Assert.True(b.Await<bool>(cb => CloudSync.Sync(false, cb, null)));
        }

        // Reopens the first game's folder, which still holds the stamp from its own earlier sync.
        using var again = OnlineGame.Start(service.Url, root, "a");
        var newer = false;
        // On a conflict the third argument is called; it must finish the wait itself, here with
        // false, or Await would run to its limit and fail.
        var plain = again.Await<bool>(cb => CloudSync.Sync(false, cb, () => { newer = true; cb(false); }));
        Assert.False(plain);
        Assert.True(newer);
        // Passing true pushes the older device's save through despite the conflict.
        Assert.True(again.Await<bool>(cb => CloudSync.Sync(true, cb, null)));
    }

    [Fact]
    public void A_first_start_on_the_same_folder_finds_and_restores_the_device_save()
    {
        string owner;
        using (var a = Registered("a"))
        {
            owner = a.Profile.user;
            a.Profile.nick = "Keeper";
            Assert.True(a.Await<bool>(cb => CloudSync.Sync(false, cb, null)));
        }

        // Wipes the local data only; the save stays with the service.
        Directory.Delete(Path.Combine(root, "a"), recursive: true);
        // The same root and name give the same data path, from which the device facts are built,
        // so the service can recognise the device. This first start has no service to talk to.
        using var fresh = OnlineGame.Start(null, root, "a");
        fresh.Dispose();
        using var online = OnlineGame.Start(service.Url, root, "a");
        // Both managers appear only after some frames, so recovery waits for them.
        Assert.True(online.RunUntil(() => Economy.Achievements.AchievementManager.instance is not null && Economy.Ads.AdManager.instance is not null));
        // Recover finds the device's save and leaves its owner in CloudSync.user, which Restore
        // then uses without an email.
        Assert.True(online.Await<bool>(cb => CloudSync.Recover(cb)));
        Assert.Equal(owner, CloudSync.user);
        Assert.True(online.Await<bool>(cb => CloudSync.Restore(CloudSync.user, null, cb)));
        Assert.Equal((owner, "Keeper"), (online.Profile.user, online.Profile.nick));
    }

    [Fact]
    public void A_newer_word_list_a_changed_remote_value_and_feedback_arrive()
    {
        // The game starts with course version 1.0 on disk, so 1.5 counts as newer.
        service.Drop("dictionary/ru.json", OnlineGame.Course("1.5", "новое "));
        service.Drop(ConfigEndpoint.FileName, "{\"energy_capacity\": 9000, \"do_not_show_ads\": true}");
        using var a = OnlineGame.Start(service.Url, root, "a");
        var text = a.Call<string>(cb => CacheContent.instance.ManualSyncDictionary("2", Core.Content.Dictionary.LanguageType.Russian, null, cb));
        Assert.Contains("новое", text, StringComparison.Ordinal);
        Assert.Equal("1.5", CacheContent.GetLanguageVersion("2", Core.Content.Dictionary.LanguageType.Russian));

        InternetManager.instance.FetchRemoteConfig(true);
        // The fetch is given no callback, so the test polls the value itself.
        Assert.True(a.RunUntil(() => Online.Analytics.UniversalRemoteConfig.instance.GetValue("energy_capacity").LongValue == 9000));

        Assert.True(a.Call<bool>(cb => InternetManager.instance.SendUserMessage("Tavrik v1", "Hello there", cb)));
        var stored = Assert.Single(Directory.GetFiles(Path.Combine(service.DataDirectory, "feedback")));
        Assert.Contains("Hello there", File.ReadAllText(stored), StringComparison.Ordinal);
    }

    [Fact]
    public void The_home_screen_asks_for_a_newer_word_list_and_uses_it_as_soon_as_it_arrives()
    {
        service.Drop("dictionary/ru.json", OnlineGame.Course("1.5", "новое "));
        using var a = OnlineGame.Start(service.Url, root, "a");
        a.Profile.language = Core.Content.Dictionary.LanguageType.Russian;
        // Loads the bundled course first, where this word is "word 1_1"; only the downloaded list
        // can turn it into "новое 1_1".
        Core.Content.Dictionary.instance.SetLanguage(a.Profile.dictionaryVersion, a.Profile.course, a.Profile.language, "");
        a.Profile.isFirstTimeStart = false;

        a.Game.App.Scenes.Load("Main");

        Assert.True(
            a.RunUntil(() => Core.Content.Dictionary.instance.GetWordById(Core.Content.Dictionary.SourceType.Native, "1_1").name == "новое 1_1"),
            "the newer list never reached the course");
        Assert.Equal("1.5", CacheContent.GetLanguageVersion(a.Profile.dictionaryVersion, Core.Content.Dictionary.LanguageType.Russian));
    }

    private OnlineGame Registered(string name)
    {
        var game = OnlineGame.Start(service.Url, root, name);
        // The user name arrives from the service over several frames, and the tests need it before
        // they sync or rank.
        Assert.True(game.RunUntil(() => game.Profile.user != ""), "the game never registered");
        return game;
    }
}
