/*
 * Builds the map's widgets and replaces them when the orientation or night mode changes. OnCreated
 * puts up the two menus before the base class continues. BuildView creates the header, list,
 * slider, arrows and badge, connects list and slider to each other's handlers, and starts filling
 * in the rows. RefreshView notes the level in view and the tour page before rebuilding, then
 * restores both on the new widgets.
 */
using Tavrik.Core.Widgets;
using Tavrik.Economy.Wallet;
using Tavrik.Platform;
using Tavrik.Platform.Widgets;

namespace Tavrik.Navigation;

public sealed partial class LevelMap
{
    public const float ScrollBarWidth = 14;
    public const SideMenuItems MenuItems = SideMenuItems.Common | SideMenuItems.CustomLesson | SideMenuItems.Tutorial;
    private const float HeaderHeight = 150;

    public Node? container { get; private set; }

    public ScrollView? scrollView { get; private set; }

    public MapScrollBar? slider { get; private set; }

    public LevelBadge? levelNumber { get; private set; }

    public KitButton? scrollUpButton { get; private set; }

    public KitButton? scrollDownButton { get; private set; }

    public LevelProgress? header { get; private set; }

    /// <summary>The book beside the header that opens the word browser.</summary>
    public KitButton? wordsButton { get; private set; }

    protected override void BuildView()
    {
        // Read again for every view and before the rows are started, because it decides which of
        // them are open or passed.
        userLevel = Core.UserData.Profile.instance.GetUserLevel(skill);
        var color = Kit.SkillColor(skill);
        var portrait = App.Current.IsPortrait;
        var side = portrait ? Kit.Margin : Kit.Margin * 4;
        header = new LevelProgress(skill, color) { Grow = 1, Height = HeaderHeight };
        wordsButton = Kit.IconButton("map_words", Kit.Colors.Panel, color, HeaderHeight, "Words Button");
        wordsButton.onClick.AddListener(OpenWords);
        var top = Kit.Row(Kit.Gap, header, wordsButton);
        top.Name = "Header";
        top.At(0, 0, 0, HeaderHeight, 0, Kit.Gap);
        top.AnchorMax = new(1, 0);
        // The header is anchored to both side edges, so its width is relative: -2 * side leaves
        // one side margin free at each end.
        top.Size = new(-2 * side, HeaderHeight);
        top.Pivot = new(0.5f, 0);
        scrollView = new ScrollView("Scroll View") { ShowScrollbar = false };
        // The top inset is the header plus a gap above and below it; the right one adds 3 * 14 =
        // 42 units to keep the rows clear of the slider.
        scrollView.Stretch(side, HeaderHeight + (Kit.Gap * 2), side + (ScrollBarWidth * 3), 0);
        container = scrollView.Content;
        container.Layout = new Stack(Axis.Vertical, Kit.Gap) { Padding = new Thickness(0, 0, 0, Kit.Gap) };
        scrollView.Scrolled.AddListener(_ => UpdateScrollBar(1 - scrollView.NormalizedPosition.Y));
        scrollUpButton = ArrowButton("map_scroll_up", "Scroll Up");
        scrollUpButton.At(1, 0, 64, 64, -side + 56, HeaderHeight + (Kit.Gap * 2));
        scrollDownButton = ArrowButton("map_scroll_down", "Scroll Down");
        scrollDownButton.At(1, 1, 64, 64, -side + 56, -Kit.Gap);
        slider = new MapScrollBar(color);
        slider.AnchorMin = new(1, 0);
        slider.AnchorMax = new(1, 1);
        slider.Pivot = new(1, 0.5f);
        // A negative height is taken off the screen's: the header, four gaps, 128 for the two
        // arrows of 64, and 64 more as spacing.
        slider.Size = new(ScrollBarWidth, -(HeaderHeight + (Kit.Gap * 4) + 128 + 64));
        slider.Position = new(-side + 32, ((HeaderHeight + (Kit.Gap * 2)) / 2) + 16);
        slider.onValueChanged.AddListener(UpdateScrollView);
        scrollUpButton.onClick.AddListener(ScrollUp);
        scrollDownButton.onClick.AddListener(ScrollDown);
        levelNumber = new LevelBadge(color);
        levelNumber.At(0.5f, 0.5f, LevelBadge.DiscSize * 2.2f, LevelBadge.DiscSize + 60);
        // Stays hidden until a scroll reaches another level or an arrow is tapped.
        levelNumber.SetActive(false);
        Body.Add(top, scrollView, slider, scrollUpButton, scrollDownButton, levelNumber);
        // The flag is cleared and the old build stopped before EnsureLevelList, which returns
        // early on a finished or running build and would leave the new container empty.
        allLevelsGenerated = false;
        buildTask?.Stop();
        // A new list starts at the top, so the next level reached counts as a change and shows the
        // badge.
        currentVisibleLevel = 1;
        EnsureLevelList();
    }

    protected override void OnCreated()
    {
        // The bars come first: the screen follows the side menu's night switch only when the menu stands as it is created.
        UserMenu.Create(this, SkillTitleKey(skill), Kit.SkillColor(skill));
        SideMenu.Create(this, MenuItems);
        base.OnCreated();
        // Used for the build time that CreateLevelList logs.
        startTime = App!.Clock.GetLocalNow().DateTime;
    }

    protected override void OnOrientationChanged() => RefreshView();

    protected override void OnNightModeChanged() => RefreshView();

    /// <summary>A new view keeps the level in view and a tour that was on screen.</summary>
    private void RefreshView()
    {
        // Must be read before RebuildView, since the level comes from the slider, which is about
        // to be replaced.
        var level = GetVisibleLevel();
        var page = lessonExamTutorial is { IsShowing: true } shown ? shown.CurrentStep!.Name : null;
        RebuildView();
        // Drops a scroll still waiting with an older target. The new one waits in turn, as
        // BuildView has just reset allLevelsGenerated.
        autoScrollTask?.Stop();
        autoScrollTask = Run(ScrollWhenBuilt(level));
        if (page != null)
        {
            // Shown anew because the old tour was built around the previous header and row.
            ShowLessonExamTutorial(page);
        }
    }

    /// <summary>
    /// Listen and Write have their own titles; any other skill gets the one for Learn.
    /// </summary>
    public static string SkillTitleKey(Core.UserData.Profile.SkillType skill) => skill switch
    {
        Core.UserData.Profile.SkillType.Listen => "SKILL_LISTEN",
        Core.UserData.Profile.SkillType.Write => "SKILL_WRITE",
        _ => "SKILL_LEARN",
    };

    private static KitButton ArrowButton(string icon, string name)
    {
        var button = Kit.IconButton(icon, Kit.Colors.Page, Kit.Colors.Muted, 64, name);
        button.Face.LipHeight = 0;
        return button;
    }
}
