/*
 * Opens the side menu over the chrome screen with a chosen set of items, then checks which rows
 * show, what their taps change and whether the list scrolls. Open prepares the profile, builds the
 * screen and taps the menu button, so a test starts with the drawer open. Effects are read from
 * the profile, the menu's events, the host's clipboard and the node tree. Where saving matters,
 * the game is restarted or the profile loaded again, so that the values come from storage.
 */
using Tavrik.Core.UserData;
using Tavrik.Economy.Promo;
using Tavrik.Navigation;

namespace Tavrik.Tests.Chrome;

public sealed class SideMenuTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Restart hands back the game to go on with, and Dispose has to end that
    /// one.
    /// </summary>
    private TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read afresh on each use, so that no test holds on to a menu from before a restart or a
    /// rebuild of the screen.
    /// </summary>
    private static SideMenu Menu => SideMenu.instance!;

    /// <summary>
    /// Level 2 in one skill is enough for the Rate item to appear; at level 1 it stays hidden. The
    /// level is set before the screen is built.
    /// </summary>
    private ChromeScreen Open(SideMenuItems items = SideMenuItems.Common, int level = 2)
    {
        Profile.instance.energy = Profile.instance.GetEnergyMaxCapacity(0);
        Profile.instance.UpdateEnergyAutoRefillTime();
        Profile.instance.SetUserLevel(Profile.SkillType.Listen, level);
        var screen = ChromeScreen.Open(game, items);
        game.Tap("Chrome/UserMenu/Menu");
        return screen;
    }

    /// <summary>
    /// A hidden item must still be in the tree, only inactive: if the row were missing, the lookup
    /// would fail the test instead of answering false.
    /// </summary>
    private bool Shown(string item) => Menu.Find("Drawer/Panel/" + item)!.ActiveSelf;

    /// <summary>
    /// The third row leaves Common out and asks for Music by its own flag, which shows that Music
    /// can appear without NightMode and Rate.
    /// </summary>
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
        // The invitation is read from the language file, so en.json is put into the game's
        // resource folder and the game restarted to load it.
        var texts = Directory.CreateDirectory(Path.Combine(game.ResourceDirectory, "l10n")).FullName;
        File.Copy(Path.Combine(AppContext.BaseDirectory, "data", "l10n", "en.json"), Path.Combine(texts, "en.json"));
        game = game.Restart();
        Open();
        game.Tap("Chrome/SideMenu/Share");
        game.Frames(0.2f);

        Assert.Contains("Tavrik", game.Host.GetClipboardText());
        // A market: link works only where a store app handles it, so the text to be pasted
        // elsewhere must not carry one.
        Assert.DoesNotContain("market:", game.Host.GetClipboardText());
        // SingleOrDefault throws on a second toast and NotNull fails on none, so exactly one is
        // required.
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
        // After the restart the profile is read from storage, so the asserts below check what was
        // saved, not what was left in memory.
        game = game.Restart();

        Assert.Equal(["case", "pictures"], events);
        // One tap flips each switch, so these values also tell the starting ones: music on, upper
        // case off, illustrations visible.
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
        // One build comes from opening the screen and one from the switch.
        Assert.Equal(2, screen.Builds);
        // By the next frame the old view has to be gone, so one UserMenu is left rather than the
        // old one beside the new.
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

        // Three rounds reveal handlers that pile up: if each opening added another, later rounds
        // would log pause or resume more than once. The menu is opened again at the end of a round
        // for the next tap on Rate.
        for (var i = 0; i < 3; i++)
        {
            game.Tap("Chrome/SideMenu/Rate");
            game.Tap("Popup Layer/PleaseRatePopup/Close");
            game.Tap("Chrome/UserMenu/Menu");
        }

        Assert.Equal(["pause", "resume", "pause", "resume", "pause", "resume"], log);
        Assert.False(PleaseRatePopup.instance!.ActiveSelf);
    }

    /// <summary>
    /// The fullest menu these tests ask for; at 1366x768 its last row starts out of view, which the
    /// scrolling tests rely on.
    /// </summary>
    private const SideMenuItems Everything = SideMenuItems.Common | SideMenuItems.UpperCase | SideMenuItems.Illustrations |
        SideMenuItems.Tutorial | SideMenuItems.CustomLesson | SideMenuItems.Pause;

    /// <summary>The row's rectangle on the canvas.</summary>
    private static SkiaSharp.SKRect Rect(Tavrik.Platform.Node node)
    {
        var r = node.LocalRect;
        var a = node.LocalToCanvas(new(r.Left, r.Top));
        var b = node.LocalToCanvas(new(r.Right, r.Bottom));
        return new SkiaSharp.SKRect(a.X, a.Y, b.X, b.Y);
    }

    /// <summary>
    /// The first three cases keep their size. The fourth opens the menu in an upright window and
    /// then turns it, so the open list has to fit itself to the smaller height.
    /// </summary>
    [Theory]
    [InlineData(1366, 768, 1366, 768)]
    [InlineData(1920, 1080, 1920, 1080)]
    [InlineData(1080, 1920, 1080, 1920)]
    [InlineData(1080, 1920, 1366, 768)]
    public void Every_item_of_a_full_menu_can_be_scrolled_to_and_tapped(int width, int height, int turnedWidth, int turnedHeight)
    {
        game.Host.Resize(width, height);
        Open(Everything);
        game.Host.Resize(turnedWidth, turnedHeight);
        game.Frames(0.2f);
        var list = Menu.Find("Drawer/Panel/Items")!;
        var last = Menu.Find("Drawer/Panel/Items/Share")!;

        // Stops after four drags, so a list that does not scroll ends at the assert with its
        // message instead of looping forever. Each drag moves 600 units upwards through the middle
        // of the list, and the second of frames after it lets the scrolling settle.
        for (var i = 0; i < 4 && !Rect(list).Contains(Rect(last)); i++)
        {
            var middle = list.CanvasCenter;
            game.Host.Drag(game.App, middle + new System.Numerics.Vector2(0, 300), middle - new System.Numerics.Vector2(0, 300));
            game.Frames(1);
        }

        Assert.True(Rect(list).Contains(Rect(last)), $"the last item stays out of reach at {turnedWidth}x{turnedHeight}");
        // The last row can lie inside the list while the list itself reaches below the window, so
        // the list's own bottom edge is checked too.
        Assert.True(Rect(list).Bottom <= game.App.CanvasSize.Y, "the list runs past the window");
        game.TapAt(last.CanvasCenter);
        // Share closes the drawer, so a closed menu shows that the tap reached the row.
        Assert.False(Menu.IsOpen);
    }

    [Fact]
    public void A_row_out_of_view_is_scrolled_into_view_for_a_tour_to_point_at()
    {
        game.Host.Resize(1366, 768);
        Open(Everything);
        var list = Menu.Find("Drawer/Panel/Items")!;
        var last = Menu.Find("Drawer/Panel/Items/Share")!;
        // The row must start out of view, or Reveal could do nothing and the test would still
        // pass.
        Assert.False(Rect(list).Contains(Rect(last)));

        Menu.Reveal(last);
        game.Frames(0.2f);

        Assert.True(Rect(list).Contains(Rect(last)));
    }

    [Fact]
    public void Losing_focus_saves_the_profile()
    {
        Open();
        Profile.instance.nick = "Mira";
        game.Host.SetFocus(false);
        game.Frame();
        // Set after the focus loss and only in memory, so Load bringing back "Mira" shows that
        // losing focus wrote the profile.
        Profile.instance.nick = "Ken";
        Profile.instance.Load();

        Assert.Equal("Mira", Profile.instance.nick);
    }
}
