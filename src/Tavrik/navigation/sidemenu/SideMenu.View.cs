using System.Numerics;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Economy.Wallet;
using Tavrik.Platform;
using Tavrik.Platform.Text;
using Tavrik.Platform.Widgets;

namespace Tavrik.Navigation;

/// <summary>
/// The menu's tree: a dimmed backdrop and a panel at the right edge with a title, a scrolling
/// list of one row per item, and the version below it.
/// </summary>
public sealed partial class SideMenu
{
    private const float PanelWidth = 720;
    private const float RowHeight = 124;

    // Lower rows in landscape, so every item fits the short side.
    private const float LandscapeRowHeight = 86;
    private const float RowIcon = 56;
    private const float BadgeSize = 84;
    private const float LandscapeBadgeSize = 68;
    private const float PanelInset = 24;

    // Keeps the switches clear of the list's scroll bar.
    private const float ScrollbarRoom = 14;

    private readonly Node? popupLayer;
    private readonly Node? pauseLayer;
    private readonly Node drawer;
    private readonly Surface panel;
    private readonly ScrollView itemList;
    private readonly ButtonAnimated musicButton;
    private readonly ButtonAnimated upperCaseButton;
    private readonly ButtonAnimated illustrationButton;
    private readonly ButtonAnimated nightModeButton;
    private readonly ButtonAnimated customLessonButton;
    private readonly ButtonAnimated tutorialButton;
    private readonly ButtonAnimated rateButton;
    private readonly ButtonAnimated cloudSaveButton;
    private readonly ButtonAnimated notificationButton;
    private readonly ButtonAnimated messageButton;
    private readonly ButtonAnimated pauseButton;
    private readonly ButtonAnimated shareButton;
    private readonly Icon notificationIcon;
    private readonly Icon musicIcon;
    private readonly Icon caseIcon;
    private readonly Icon illustrationIcon;
    private readonly Label? versionLabel;
    private readonly Toggle musicSwitch;
    private readonly Toggle nightModeSwitch;
    private readonly Toggle upperCaseSwitch;
    private readonly Toggle illustrationSwitch;
    private readonly Toggle notificationSwitch;
    private readonly List<(KitButton Row, Surface Badge)> rows = [];
    private Node? pendingReveal;
    private bool? builtPortrait;

    private SideMenu(Node? popupLayer, Node? pauseLayer, SideMenuItems items)
        : base(nameof(SideMenu))
    {
        this.popupLayer = popupLayer;
        this.pauseLayer = pauseLayer;
        Stretch();
        drawer = new Node("Drawer");
        drawer.Stretch();
        var backdrop = Kit.PopupMembrane();
        backdrop.onClick.AddListener(Close);

        // A card that floats a little off the screen's edges, with its own corners and shadow.
        panel = new Surface(Kit.Colors.Panel, "Panel") { CornerRadius = Kit.Radius + 8, ShadowBlur = 32 };
        panel.AnchorMin = new Vector2(1, 0);
        panel.AnchorMax = Vector2.One;
        panel.Pivot = new Vector2(1, 0.5f);
        panel.Size = new Vector2(PanelWidth, -2 * PanelInset);
        panel.Position = new Vector2(-PanelInset, 0);
        panel.Layout = new Stack(Axis.Vertical, 6) { Padding = new Thickness(Kit.Gap, Kit.Gap, Kit.Gap, Kit.Gap), Align = Align.Stretch };
        panel.BlocksInput = true;

        var close = Kit.IconButton("close", Kit.Colors.Panel, Kit.Colors.Muted, RowIcon * 1.5f, "Close");
        close.Face.LipHeight = 0;
        close.onClick.AddListener(Close);
        var title = Kit.AlignedText("SIDEMENU_TITLE", TextAlign.Left, Kit.HeadingSize, FontWeight.ExtraBold);
        title.Grow = 1;
        var header = Kit.Row(Kit.Gap, Kit.Space(Kit.Gap / 2), title, close);
        header.Name = "Header";
        ((Stack)header.Layout!).Align = Align.Center;
        panel.Add(header);

        // The rows scroll where they are taller than the panel, as on a short landscape window.
        itemList = new ScrollView("Items") { Grow = 1 };
        itemList.Content.Layout = new Stack(Axis.Vertical, 6) { Align = Align.Stretch, Padding = new Thickness(0, 0, ScrollbarRoom, 0) };
        panel.Add(itemList);

        (musicButton, musicIcon) = Row(items, SideMenuItems.Music, "Music", "music_on", "SIDEMENU_MUSIC", out musicSwitch);
        musicOnOffWrapper = musicButton;
        (nightModeButton, _) = Row(items, SideMenuItems.NightMode, "NightMode", "night_mode", "SIDEMENU_NIGHT_MODE", out nightModeSwitch);
        (upperCaseButton, caseIcon) = Row(items, SideMenuItems.UpperCase, "UpperCase", "lower_case", "SIDEMENU_UPPER_CASE", out upperCaseSwitch);
        (illustrationButton, illustrationIcon) = Row(items, SideMenuItems.Illustrations, "Illustrations", "illustrations_on", "SIDEMENU_ILLUSTRATIONS", out illustrationSwitch);
        (customLessonButton, _) = Row(items, SideMenuItems.CustomLesson, "CustomLesson", "custom_lesson", "SIDEMENU_CUSTOM_LESSON");
        (tutorialButton, _) = Row(items, SideMenuItems.Tutorial, "Tutorial", "tutorial", "SIDEMENU_TUTORIAL");
        tutorialWrapper = tutorialButton;
        (pauseButton, _) = Row(items, SideMenuItems.Pause, "Pause", "pause", "SIDEMENU_PAUSE");
        (rateButton, _) = Row(items, SideMenuItems.Rate, "Rate", "rate", "SIDEMENU_RATE");
        (cloudSaveButton, _) = Row(items, SideMenuItems.CloudSave, "CloudSave", "online_cloud", "SIDEMENU_CLOUD_SAVE");
        (notificationButton, notificationIcon) = Row(items, SideMenuItems.Notifications, "Notifications", "online_notifications_on", "SIDEMENU_NOTIFICATIONS", out notificationSwitch);
        notificationOnOffWrapper = notificationButton;
        (messageButton, _) = Row(items, SideMenuItems.Message, "Message", "online_mail", "SIDEMENU_MESSAGE");
        (shareButton, _) = Row(items, SideMenuItems.Share, "Share", "share", "SIDEMENU_SHARE");

        versionLabel = Kit.Plain("v" + BuildInfo.AppVersion, Kit.CaptionSize, color: Kit.Colors.Muted, name: "Version");
        panel.Add(versionLabel);

        drawer.Add(backdrop, panel);
        Add(drawer);
        drawer.SetActive(false);
        FitRows();
    }

    /// <summary>The music switch, for tutorials of other screens to point at.</summary>
    public Node musicOnOffWrapper { get; }

    /// <summary>The tutorial entry, for tutorials of other screens to point at.</summary>
    public Node tutorialWrapper { get; }

    /// <summary>The reminder switch, for tutorials of other screens to point at.</summary>
    public Node notificationOnOffWrapper { get; }

    public bool IsOpen => drawer.ActiveSelf;

    /// <summary>
    /// Puts the screen's side menu under its chrome with the items that act on that screen;
    /// the top bar's menu button, when the screen has one, opens it. Call it after <see cref="UserMenu.Create"/>;
    /// called again from a rebuilt view it keeps the menu and binds the new bar to it.
    /// </summary>
    public static SideMenu Create(GameScreen screen, SideMenuItems items)
    {
        var menu = screen.Chrome.Children.OfType<SideMenu>().FirstOrDefault(m => m.IsAlive);
        if (menu == null)
        {
            menu = new SideMenu(screen.popupLayer, screen.pauseLayer, items);
            screen.Chrome.AddChild(menu);
        }

        menu.SetAsLastSibling();
        if (screen.Chrome.Children.OfType<UserMenu>().LastOrDefault(b => b.IsAlive) is { } bar)
        {
            bar.menuButton.onClick.AddListener(menu.Open);
        }

        return menu;
    }

    public void Open()
    {
        FitRows();
        drawer.SetActive(true);
        SetAsLastSibling();
    }

    public void Close() => drawer.SetActive(false);

    /// <summary>Scrolls the item list so that the given row is in view, as soon as the list has measured itself.</summary>
    public void Reveal(Node row)
    {
        pendingReveal = row;
        RevealPending();
    }

    protected override void OnUpdate(float deltaTime)
    {
        FitRows();
        RevealPending();
    }

    private void RevealPending()
    {
        if (pendingReveal is not { } row || !drawer.ActiveSelf || itemList.ContentSize == System.Numerics.Vector2.Zero)
        {
            return;
        }

        pendingReveal = null;
        App?.LayoutIfNeeded();
        var top = itemList.CanvasToLocal(row.LocalToCanvas(System.Numerics.Vector2.Zero)).Y;
        var bottom = top + row.LayoutHeight;
        if (top >= 0 && bottom <= itemList.LayoutHeight)
        {
            return;
        }

        // Centre the row in the list; the list keeps its bounds.
        var wanted = itemList.Offset.Y + top - ((itemList.LayoutHeight - row.LayoutHeight) / 2);
        itemList.SetOffset(new System.Numerics.Vector2(0, wanted));
    }

    /// <summary>Lower rows and badges in landscape; a turn of the window reshapes the rows it built.</summary>
    private void FitRows()
    {
        var portrait = (App ?? Tavrik.Platform.App.Current).IsPortrait;
        if (builtPortrait == portrait)
        {
            return;
        }

        builtPortrait = portrait;
        var badgeSize = portrait ? BadgeSize : LandscapeBadgeSize;
        var glyphSize = portrait ? RowIcon : RowIcon * 0.8f;
        foreach (var (row, badge) in rows)
        {
            row.Height = portrait ? RowHeight : LandscapeRowHeight;
            badge.CornerRadius = badgeSize / 2;
            badge.Width = badgeSize;
            badge.Height = badgeSize;
            badge.Size = new(badgeSize, badgeSize);
            foreach (var glyph in badge.Children)
            {
                glyph.At(0.5f, 0.5f, glyphSize, glyphSize);
            }
        }

        itemList.Content.MarkLayoutDirty();
    }

    private void RefreshSwitches()
    {
        musicIcon.Image = Icon.Load(Profile.isMusicMute ? "icons/music_off.png" : "icons/music_on.png");
        caseIcon.Image = Icon.Load(Profile.isUpppercase ? "icons/upper_case.png" : "icons/lower_case.png");
        illustrationIcon.Image = Icon.Load(Profile.isIllustrationVisible ? "icons/illustrations_on.png" : "icons/illustrations_off.png");
        musicSwitch.SetIsOnWithoutNotify(!Profile.isMusicMute);
        nightModeSwitch.SetIsOnWithoutNotify(Profile.isNightMode);
        upperCaseSwitch.SetIsOnWithoutNotify(Profile.isUpppercase);
        illustrationSwitch.SetIsOnWithoutNotify(Profile.isIllustrationVisible);
    }

    /// <summary>The panel takes the new mode's colours at once; the screen recolours itself on the event.</summary>
    private void Recolour()
    {
        panel.Color = Kit.Colors.Panel;
        foreach (var label in panel.Descendants().OfType<Label>())
        {
            label.Color = label == versionLabel ? Kit.Colors.Muted : Kit.Colors.Ink;
        }

        foreach (var icon in panel.Descendants().OfType<Icon>())
        {
            icon.Tint = icon.Name == ChevronIcon ? Kit.Colors.Muted : Kit.Colors.Ink;
        }

        foreach (var (row, badge) in rows)
        {
            row.Color = Kit.Colors.Panel;
            badge.Color = Kit.Colors.Well;
        }

        foreach (var toggle in panel.Descendants().OfType<Toggle>())
        {
            Paint(toggle);
        }

        foreach (var button in panel.Descendants().OfType<KitButton>().Where(b => b.Name == "Close"))
        {
            button.Color = Kit.Colors.Panel;
        }
    }

    private const string ChevronIcon = "home_next";

    private static void Paint(Toggle toggle)
    {
        toggle.OnColor = Kit.Colors.Right;
        toggle.OffColor = Kit.Colors.Line;
        toggle.Invalidate();
    }

    private (ButtonAnimated Button, Icon Icon) Row(SideMenuItems items, SideMenuItems item, string name, string icon, string key, out Toggle state)
    {
        var result = Row(items, item, name, icon, key, withSwitch: true);
        state = result.Button.Descendants().OfType<Toggle>().First();
        return result;
    }

    /// <summary>
    /// One item: its icon on a round badge, its text from the line's start and, at the end, the
    /// switch that shows a setting's state or the chevron of an entry that opens something.
    /// The whole row is the button; the switch only shows.
    /// </summary>
    private (ButtonAnimated Button, Icon Icon) Row(SideMenuItems items, SideMenuItems item, string name, string icon, string key, bool withSwitch = false)
    {
        var row = new KitButton(Kit.Colors.Panel, name) { Height = RowHeight };
        row.Face.LipHeight = 0;
        row.Face.CornerRadius = Kit.Radius;
        row.Content.Stretch();
        row.Content.Layout = new Stack(Axis.Horizontal, Kit.Gap) { Align = Align.Center, Padding = new Thickness(Kit.Gap / 2, 0, Kit.Gap, 0) };
        var badge = new Surface(Kit.Colors.Well, "Badge") { CornerRadius = BadgeSize / 2, Width = BadgeSize, Height = BadgeSize, Size = new(BadgeSize, BadgeSize) };
        var glyph = Icon.Named(icon, RowIcon, Kit.Colors.Ink);
        glyph.At(0.5f, 0.5f, RowIcon, RowIcon);
        badge.Add(glyph);
        var label = Kit.AlignedText(key, TextAlign.Left, Kit.BodySize, FontWeight.SemiBold);
        label.MaxLines = 2;
        label.Grow = 1;
        Node end;
        if (withSwitch)
        {
            var toggle = new Toggle(name: "Switch") { Interactable = false };
            Paint(toggle);
            end = toggle;
        }
        else
        {
            end = Icon.Named(ChevronIcon, 56, Kit.Colors.Muted);
        }

        row.Content.Add(badge, label, end);
        row.SetActive((items & item) != 0);
        itemList.Content.Add(row);
        rows.Add((row, badge));
        return (row, glyph);
    }
}
