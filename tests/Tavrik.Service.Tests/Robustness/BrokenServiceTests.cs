using Tavrik.Core.UserData;
using Tavrik.Online.CloudSave;
using Tavrik.Online.Popups;
using Tavrik.Online.ProfileService;

namespace Tavrik.Service.Tests.Robustness;

/// <summary>
/// A service that is down, silent or talking rubbish: every online action takes its failure
/// path, the game keeps running and its saved files stay as they were.
/// </summary>
public sealed class BrokenServiceTests : IDisposable
{
    // Past the request limit of 20 s, run as game frames so the test itself takes no time.
    private const int FramesPastTimeout = 60 * 25;
    private const int SettleFrames = 120;

    private static readonly string[] SaveFiles = ["profile.crypt", "preferences.crypt", "achivement.crypt", "adstats.crypt"];

    private readonly string root = Directory.CreateTempSubdirectory("tavrik-broken-").FullName;

    public static TheoryData<string> Faults => new() { "closed", "silent", "rubbish" };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Every_online_action_fails_cleanly_and_leaves_the_saved_files_whole(string fault)
    {
        using var service = fault == "closed" ? null : FaultyService.Start(fault == "silent" ? FaultyService.Behaviour.Silent : FaultyService.Behaviour.Rubbish);
        using var game = OnlineGame.Start(service?.Url ?? FaultyService.ClosedPort(), root, fault);
        var profile = game.Profile;
        (profile.user, profile.pass, profile.coin, profile.lastSyncTime) = ("someone", "secret", 777, 1234);
        profile.Save();

        // The first start settles first: the set-up screen moves the profile to its save file.
        game.Game.App.Scenes.Load(Game.FirstScreen);
        for (var i = 0; i < SettleFrames; i++)
        {
            game.Frame();
        }

        var before = Snapshot(game);

        Assert.False(Outcome<bool>(game, cb => game.Game.App.PersistentLayer.Run(SyncProgressPopup.Sync(false, cb, () => cb(true)))));
        Assert.False(Outcome<bool>(game, cb => game.Game.App.PersistentLayer.Run(SyncProgressPopup.Recover(cb))));
        CloudSync.syncTime = 99;
        Assert.False(Outcome<bool>(game, cb => game.Game.App.PersistentLayer.Run(CloudSync.Restore("someone", null, cb))));
        Assert.False(Outcome<bool>(game, cb => InternetManager.instance!.SendUserMessage("s", "m", cb)));
        Assert.Empty(Outcome<List<UserTop>>(game, cb => InternetManager.instance!.UserTopList(Profile.SkillType.Learn, 1, (_, list) => cb(list), 4)));

        Assert.Equal((777, 1234, "someone"), (profile.coin, profile.lastSyncTime, profile.user));
        Assert.Equal(before, Snapshot(game));

        // The game goes on: its screens still load and run.
        game.Game.App.Scenes.Load(Game.FirstScreen);
        for (var i = 0; i < SettleFrames; i++)
        {
            game.Frame();
        }

        Assert.NotNull(game.Game.App.Scenes.Active);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>Runs game frames until the action calls back; the game's clock carries it past the request limit.</summary>
    private static T Outcome<T>(OnlineGame game, Action<Action<T>> action)
    {
        var done = false;
        T result = default!;
        action(v => (result, done) = (v, true));
        for (var i = 0; i < FramesPastTimeout && !done; i++)
        {
            game.Frame();
            if (i % 60 == 0)
            {
                Thread.Sleep(1);
            }
        }

        Assert.True(done, "the action never called back");
        return result;
    }

    private static string Snapshot(OnlineGame game) =>
        string.Join("|", SaveFiles.Select(f => Path.Combine(game.DataDirectory, f)).Select(p => File.Exists(p) ? Convert.ToBase64String(File.ReadAllBytes(p)) : "none"));
}
