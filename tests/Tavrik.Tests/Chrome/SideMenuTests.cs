using Tavrik.Core.UserData;
using Tavrik.Economy.Promo;
using Tavrik.Navigation;

namespace Tavrik.Tests.Chrome;

public sealed class SideMenuTests : IDisposable
{
    private TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    private static SideMenu Menu => SideMenu.instance!;

    private ChromeScreen Open(SideMenuItems items = SideMenuItems.Common, int level = 2)
    {
        Profile.instance.energy = Profile.instance.GetEnergyMaxCapacity(0);
        Profile.instance.UpdateEnergyAutoRefillTime();
        Profile.instance.SetUserLevel(Profile.SkillType.Listen, level);
        var screen = ChromeScreen.Open(game, items);
        game.Tap("Chrome/UserMenu/Menu");
        return screen;
    }

    private bool Shown(string item) => Menu.Find("Drawer/Panel/" + item)!.ActiveSelf;

    [Theory]
    [InlineData(SideMenuItems.Common, "Music,NightMode,Rate", "UpperCase,Illustrations,Tutorial,CustomLesson")]
    [InlineData(SideMenuItems.Common | SideMenuItems.UpperCase | SideMenuItems.Illustrations, "UpperCase,Illustrations", "Tutorial,CustomLesson")]
    [InlineData(SideMenuItems.Music | SideMenuItems.CustomLesson | SideMenuItems.Tutorial, "Music,CustomLesson,Tutorial", "NightMode,Rate")]
    public void A_screen_shows_only_the_items_that_act_on_it(SideMenuItems items, string shown, string hidden)
    {
        Open(items);
        Assert.All(shown.Split(','), item => Assert.True(Shown(item), item));
        Assert.All(hidden.Split(','), item => Assert.False(Shown(item), item));
    }

    [Fact]
    public void Sharing_copies_the_invitation_and_says_so()
    {
        var texts = Directory.CreateDirectory(Path.Combine(game.ResourceDirectory, "l10n")).FullName;
        File.Copy(Path.Combine(AppContext.BaseDirectory, "data", "l10n", "en.json"), Path.Combine(texts, "en.json"));
        game = game.Restart();
        Open();
        game.Tap("Chrome/SideMenu/Share");
        game.Frames(0.2f);

        Assert.Contains("Tavrik", game.Host.GetClipboardText());
        Assert.DoesNotContain("market:", game.Host.GetClipboardText());
        Assert.NotNull(game.App.Scenes.Active!.Descendants().OfType<Toast>().SingleOrDefault());
        Assert.False(Menu.IsOpen);
    }

    [Fact]
    public void With_every_skill_at_level_one_the_rate_entry_stays_hidden()
    {
        Open(level: 1);
        Assert.False(Shown("Rate"));
    }

    [Fact]
    public void The_switches_flip_the_profile_save_it_and_raise_their_events()
    {
        Open(SideMenuItems.Common | SideMenuItems.UpperCase | SideMenuItems.Illustrations);
        var events = new List<string>();
        Menu.OnUppecaseChanged.AddListener(() => events.Add("case"));
        Menu.OnIllustrationVisibleChanged.AddListener(() => events.Add("pictures"));

        game.Tap("Chrome/SideMenu/Music");
        game.Tap("Chrome/SideMenu/UpperCase");
        game.Tap("Chrome/SideMenu/Illustrations");
        game = game.Restart();

        Assert.Equal(["case", "pictures"], events);
        Assert.True(Profile.instance.isMusicMute);
        Assert.True(Profile.instance.isUpppercase);
        Assert.False(Profile.instance.isIllustrationVisible);
    }

    [Fact]
    public void Night_mode_is_saved_and_the_screen_builds_its_view_again()
    {
        var screen = Open();
        var changes = 0;
        Menu.OnNightModeChange.AddListener(() => changes++);

        game.Tap("Chrome/SideMenu/NightMode");

        Assert.True(Profile.instance.isNightMode);
        Assert.Equal(1, changes);
        Assert.Equal(2, screen.Builds);
        game.Frame();
        Assert.Single(screen.Chrome.Children.OfType<Tavrik.Economy.Wallet.UserMenu>());
    }

    [Fact]
    public void Every_opening_of_the_rate_prompt_pauses_once_and_resumes_once()
    {
        Open();
        var log = new List<string>();
        Menu.OnGamePause.AddListener(() => log.Add("pause"));
        Menu.OnGameResume.AddListener(() => log.Add("resume"));

        for (var i = 0; i < 3; i++)
        {
            game.Tap("Chrome/SideMenu/Rate");
            game.Tap("Popup Layer/PleaseRatePopup/Close");
            game.Tap("Chrome/UserMenu/Menu");
        }

        Assert.Equal(["pause", "resume", "pause", "resume", "pause", "resume"], log);
        Assert.False(PleaseRatePopup.instance!.ActiveSelf);
    }

    [Fact]
    public void Losing_focus_saves_the_profile()
    {
        Open();
        Profile.instance.nick = "Mira";
        game.Host.SetFocus(false);
        game.Frame();
        Profile.instance.nick = "Ken";
        Profile.instance.Load();

        Assert.Equal("Mira", Profile.instance.nick);
    }
}
