/*
 * Builds the home screen's controls and wires their taps, while the rest of the class fills them
 * with data. BuildView creates the avatar browser and the skill buttons, arranges them for the
 * current orientation, and binds the listeners once every button exists. Levels, rank texts and
 * drawings are left as placeholders, which OnStarted or RefreshView then replaces through
 * ShowLevels, ShowAvatar and UpdateAvatarData. A turn of the window or a night switch rebuilds the
 * view, so a reference to a control kept from before a rebuild is stale.
 */
using SkiaSharp;
using Tavrik.Core.Frame;
using Tavrik.Core.L10n;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Lesson;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation;

public sealed partial class Main
{
    /// <summary>
    /// OnCreated hands these flags to SideMenu.Create, and OnStarted subscribes ShowTutorialAgain
    /// to that menu's OnTutorial.
    /// </summary>
    public const SideMenuItems MenuItems = SideMenuItems.Common | SideMenuItems.Tutorial;
    private const float AvatarDisc = 420;
    private const float PortraitAvatarDisc = 560;
    private const float AvatarShare = 0.72f;
    private const float SkillHeight = 170;
    private const float RingSize = 110;
    private const float TileHeight = 190;
    private const float ArrowSize = 110;

    /// <summary>
    /// Filled by SkillButton and read by ShowLevels, which writes the level into each ring and
    /// animates its arc to level / max: level 3 of 12 gives 0.25, a 90-degree arc.
    /// </summary>
    private readonly List<(Profile.SkillType Skill, SkillRing Ring)> rings = [];

    /// <summary>The avatar browser and the skill buttons, for the tour to point at.</summary>
    public Node avatarPanel { get; private set; } = null!;

    public Node skillsPanel { get; private set; } = null!;

    /// <summary>
    /// The picture in view. AnimateAvatar swaps this reference with tmpAvatarImage when a slide
    /// ends, so read the property afresh and don't rely on the node's name to tell which of the two
    /// is showing.
    /// </summary>
    public Picture avatarImage { get; private set; } = null!;

    public Picture tmpAvatarImage { get; private set; } = null!;

    public Label avatarStatus { get; private set; } = null!;

    public Label avatarName { get; private set; } = null!;

    public Label levelLocked { get; private set; } = null!;

    public Label levelUnlocked { get; private set; } = null!;

    public KitButton previousButton { get; private set; } = null!;

    public KitButton nextButton { get; private set; } = null!;

    public KitButton learnButton { get; private set; } = null!;

    public KitButton listenButton { get; private set; } = null!;

    public KitButton writeButton { get; private set; } = null!;

    public KitButton trueFalseButton { get; private set; } = null!;

    public KitButton achievementsButton { get; private set; } = null!;

    public KitButton settingsButton { get; private set; } = null!;

    public KitButton exitButton { get; private set; } = null!;

    protected override void BuildView()
    {
        // Each SkillButton call appends to this list, so without the clear a rebuilt view would
        // leave ShowLevels animating the discarded rings as well.
        rings.Clear();
        var avatar = BuildAvatar();
        learnButton = SkillButton(Profile.SkillType.Learn);
        listenButton = SkillButton(Profile.SkillType.Listen);
        writeButton = SkillButton(Profile.SkillType.Write);
        trueFalseButton = Tile("home_true_false", "MAIN_TRUE_FALSE");
        achievementsButton = Tile("trophy", "MAIN_AWARDS");
        settingsButton = Tile("home_settings", "SETTINGS");
        exitButton = Tile("home_exit", "MAIN_EXIT");
        var tiles = Kit.Row(Kit.Gap / 1.5f, trueFalseButton, achievementsButton, settingsButton, exitButton);
        tiles.Name = "Tiles";
        var skills = Kit.Column(Kit.Gap, learnButton, listenButton, writeButton, tiles);
        skills.Name = "Skills";
        skillsPanel = skills;
        avatarPanel = avatar;
        Node page;
        // Read at build time only; OnOrientationChanged runs the build again, which is what moves
        // the screen between the stacked and the side-by-side arrangement.
        if (App.Current.IsPortrait)
        {
            // The rank takes the height the buttons leave and sits in its middle, so no gap opens above the buttons.
            avatar.Grow = 1;
            page = Kit.Column(Kit.Gap, avatar, skills);
            ((Stack)page.Layout!).Padding = new Thickness(Kit.Margin);
        }
        else
        {
            // Side by side, both halves grow, and the weights 1 and 1.3 favour the skill buttons.
            avatar.Grow = 1;
            skills.Grow = 1.3f;
            ((Stack)skills.Layout!).Justify = Justify.Center;
            page = Kit.Row(Kit.Margin * 2, avatar, skills);
            ((Stack)page.Layout!).Padding = new Thickness(Kit.Margin * 3, Kit.Margin);
            ((Stack)page.Layout!).Align = Align.Center;
        }

        page.Name = "Page";
        page.Stretch();
        Body.Add(page);
        Bind();
    }

    /// <summary>
    /// Needs all the buttons in place, including the arrows made in BuildAvatar. The listeners
    /// belong to the new buttons, so a rebuild has to bind again.
    /// </summary>
    private void Bind()
    {
        learnButton.onClick.AddListener(() => OpenMap(Profile.SkillType.Learn));
        listenButton.onClick.AddListener(() => OpenMap(Profile.SkillType.Listen));
        writeButton.onClick.AddListener(() => OpenMap(Profile.SkillType.Write));
        trueFalseButton.onClick.AddListener(() =>
        {
            // The word ids are prepared before the screen is asked to load, since Load is given
            // nothing but the screen's name.
            TrueFalse.PrepareWordIdList();
            RunLauncher.Load(TrueFalseScreen);
        });
        settingsButton.onClick.AddListener(() => RunLauncher.Load(SettingsScreen));
        achievementsButton.onClick.AddListener(() => RunLauncher.Load(AchievementsScreen));
        exitButton.onClick.AddListener(LeaveApp);
        previousButton.onClick.AddListener(ShowPreviousLevel);
        nextButton.onClick.AddListener(ShowNextLevel);
    }

    private static void OpenMap(Profile.SkillType skill)
    {
        // The chosen skill travels to the map through this static field, so it must be set before
        // Load.
        LevelMap.skill = skill;
        RunLauncher.Load(LevelMap.ScreenName);
    }

    private Node BuildAvatar()
    {
        // The picture's side follows the disc: 560 gives 403.2 in portrait and 420 gives 302.4
        // otherwise. A corner radius of half the size makes the square surface round.
        var size = App.Current.IsPortrait ? PortraitAvatarDisc : AvatarDisc;
        var disc = new Surface(Kit.Colors.Well, "Avatar") { CornerRadius = size / 2, Width = size, Height = size, Size = new(size, size) };
        avatarImage = new Picture(name: "Avatar Image");
        avatarImage.At(0.5f, 0.5f, size * AvatarShare, size * AvatarShare);
        tmpAvatarImage = new Picture(name: "Tmp Avatar Image");
        tmpAvatarImage.At(0.5f, 0.5f, size * AvatarShare, size * AvatarShare);
        // Hidden until AnimateAvatar brings it in as the incoming rank; it shares the first
        // picture's place and size, so either can stand as the visible one after a swap.
        tmpAvatarImage.SetActive(false);
        disc.Add(avatarImage, tmpAvatarImage);
        previousButton = Arrow("home_previous", "Previous");
        nextButton = Arrow("home_next", "Next");
        var browser = Kit.Row(Kit.Gap, Slot(previousButton), disc, Slot(nextButton));
        browser.Name = "Browser";
        ((Stack)browser.Layout!).Justify = Justify.Center;
        ((Stack)browser.Layout!).Align = Align.Center;
        avatarStatus = Kit.Caption("MAIN_YOUR_LEVEL");
        avatarName = Kit.Title("MAIN_LEVEL_INFANT");
        // UpdateAvatarData fills these parameters by name, so "words" and "level" must match
        // there. With a limit of 100 and 60 words learnt, "words" becomes 40.
        levelLocked = Kit.Caption("MAIN_LEVEL_LOCKED", new StringParameter("words", ""), new StringParameter("level", ""));
        levelUnlocked = Kit.Caption("MAIN_LEVEL_UNLOCKED", new StringParameter("words", ""));
        // Both words lines sit in the column, and UpdateAvatarData leaves one active. If the table
        // has no row for the visible level, it returns early and their state stays as it was.
        var column = Kit.Column(6, browser, Kit.Space(12), avatarStatus, avatarName, levelLocked, levelUnlocked);
        column.Name = "Rank";
        ((Stack)column.Layout!).Justify = Justify.Center;
        return column;
    }

    /// <summary>A fixed place for an arrow, so the disc stays centred while an arrow is hidden.</summary>
    private static Node Slot(KitButton arrow)
    {
        var slot = new Node(arrow.Name + " Slot") { Width = ArrowSize, Height = ArrowSize, Size = new(ArrowSize, ArrowSize) };
        arrow.At(0.5f, 0.5f, ArrowSize, ArrowSize);
        slot.Add(arrow);
        return slot;
    }

    private static KitButton Arrow(string icon, string name)
    {
        var arrow = Kit.IconButton(icon, Kit.Colors.Page, Kit.Colors.Muted, ArrowSize, name);
        arrow.Face.LipHeight = 0;
        return arrow;
    }

    /// <summary>
    /// Not a plain factory: it also records the new ring under its skill in the rings list, so call
    /// it once per skill in a build.
    /// </summary>
    private KitButton SkillButton(Profile.SkillType skill)
    {
        var color = Kit.SkillColor(skill);
        var button = new KitButton(color, skill + " Button") { Height = SkillHeight };
        var badge = new Surface(Kit.Colors.OnColor.WithAlpha(0xE6), "Badge") { CornerRadius = 55, Width = 110, Height = 110, Size = new(110, 110) };
        var glyph = Icon.Named(Kit.SkillIcon(skill), 68);
        glyph.At(0.5f, 0.5f, 68, 68);
        badge.Add(glyph);
        var label = Kit.AlignedText(LevelMap.SkillTitleKey(skill), TextAlign.Left, Kit.TitleSize, FontWeight.ExtraBold, Kit.Colors.OnColor);
        // The label takes the spare width, which pushes the ring to the far end of the button.
        label.Grow = 1;
        var ring = new SkillRing(RingSize);
        rings.Add((skill, ring));
        button.Content.Layout = new Stack(Axis.Horizontal, Kit.Gap) { Align = Align.Center, Padding = new Thickness(Kit.Gap + 8, 0) };
        button.Content.Add(badge, label, ring);
        return button;
    }

    /// <summary>
    /// The key serves both as the node's name and as the caption's text key. Equal growth lets the
    /// tiles share their row evenly, whatever the caption lengths.
    /// </summary>
    private static KitButton Tile(string icon, string key)
    {
        var tile = new KitButton(Kit.Colors.Panel, key) { Height = TileHeight, Grow = 1 };
        tile.Face.LipColor = Kit.Colors.Line;
        var caption = Kit.Text(key, Kit.CaptionSize - 2, FontWeight.ExtraBold, Kit.Colors.Ink);
        tile.Content.Layout = new Stack(Axis.Vertical, 8) { Justify = Justify.Center, Align = Align.Center, Padding = new Thickness(6, 0) };
        tile.Content.Add(Icon.Named(icon, 80), caption);
        return tile;
    }
}
