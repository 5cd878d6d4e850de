using Tavrik.Core.Widgets;
using Tavrik.Economy.Wallet;
using Tavrik.Navigation;
using Tavrik.Platform;
using Tavrik.Platform.Widgets;

namespace Tavrik.Economy.Achievements;

/// <summary>The count bar above a scrolling list of tiles: one column upright, two across.</summary>
public partial class AchievementList
{
    public const string TitleKey = "ACHIEVEMENTS_VIEW_TITLE";
    public const SideMenuItems MenuItems = SideMenuItems.Common;

    private const float HeaderHeight = 130;
    private const int LandscapeColumns = 2;

    public Node? container { get; private set; }

    public ScrollView? scrollView { get; private set; }

    public AchievementProgress? header { get; private set; }

    protected override void OnCreated()
    {
        // The bars come first: the screen follows the side menu's night switch only when the menu stands as it is created.
        UserMenu.Create(this, TitleKey, Kit.Colors.Learn);
        SideMenu.Create(this, MenuItems);
        base.OnCreated();
    }

    protected override void BuildView()
    {
        var portrait = App.Current.IsPortrait;
        var side = portrait ? Kit.Margin : Kit.Margin * 2;
        header = new AchievementProgress();
        header.AnchorMin = new(0, 0);
        header.AnchorMax = new(1, 0);
        header.Pivot = new(0.5f, 0);
        header.Size = new(-2 * side, HeaderHeight);
        header.Position = new(0, Kit.Gap);
        scrollView = new ScrollView("Scroll View");
        scrollView.Stretch(side, HeaderHeight + (Kit.Gap * 2), side, 0);
        container = scrollView.Content;
        container.Layout = new Stack(Axis.Vertical, Kit.Gap) { Padding = new Thickness(0, 0, Kit.Gap, Kit.Margin) };
        Body.Add(header, scrollView);
        FillTiles(container, portrait ? 1 : LandscapeColumns);
    }

    /// <summary>Tiles in rows of the given width; a short last row keeps its tiles the same size as the others.</summary>
    private void FillTiles(Node list, int columns)
    {
        var achievements = AchievementManager.instance?.GetAchivementList() ?? [];
        Node? row = null;
        for (var i = 0; i < achievements.Length; i++)
        {
            if (i % columns == 0)
            {
                row = Kit.Row(Kit.Gap);
                list.Add(row);
            }

            var tile = new AchievementListItem { Grow = 1 };
            row!.Add(tile);
            tile.SetDetails(achievements[i], popupLayer);
        }

        for (var filler = achievements.Length % columns; filler > 0 && filler < columns; filler++)
        {
            row!.Add(new Node("Filler") { Grow = 1 });
        }
    }
}
