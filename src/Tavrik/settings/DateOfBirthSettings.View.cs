/*
 * Builds the calendar once and then only rearranges and repaints it. The constructor makes the
 * year and month buttons and 42 day cells, puts them in a dialog, selects today and hides the
 * popup. Arrange, registered through Kit.FollowShape, moves the same nodes between the portrait
 * and landscape layouts, so the buttons and their listeners survive a turn. The SetDay methods and
 * LookSelected all paint through Look, which sets colour, lip and tappability together.
 */
using SkiaSharp;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;
using Tavrik.Platform.Widgets;

namespace Tavrik.Settings;

/// <summary>The calendar's tree: the picked date, the two strips and the day grid, and the looks of their items.</summary>
public sealed partial class DateOfBirthSettings
{
    private const float StripHeight = 110;
    private const float YearWidth = 170;
    private const float MonthWidth = 250;
    private const float CellSize = 108;
    private const float CellGap = 8;

    /// <summary>Width of the title-and-strips column beside the day grid in landscape.</summary>
    private const float LandscapeSideWidth = 720;

    /// <summary>
    /// Seven cells and the six gaps between them: 7 × 108 + 6 × 8 = 804.
    /// </summary>
    private const float WeekWidth = (CalendarMath.WeekDays * CellSize) + ((CalendarMath.WeekDays - 1) * CellGap);

    private readonly Label selectedDateLabel;
    private readonly ScrollView yearScroll;
    private readonly ScrollView monthScroll;
    private readonly Dictionary<int, KitButton> yearNameList = [];
    private readonly Dictionary<int, KitButton> monthNameList = [];
    private readonly Dictionary<int, KitButton> dayNameList = [];
    /// <summary>
    /// The 42 cells in reading order, so an index is week × 7 + weekday: the Wednesday of the third
    /// row is 2 × 7 + 2 = 16.
    /// </summary>
    private readonly List<KitButton> allDayNameList = [];
    private readonly Surface panel;
    /// <summary>
    /// The title, the picked date and the two strips, in that order; Arrange relies on the title
    /// being first.
    /// </summary>
    private readonly Node[] head;
    private readonly Node days;
    /// <summary>
    /// The landscape row; null in portrait.
    /// </summary>
    private Node? columns;

    public DateOfBirthSettings()
    {
        var now = Now;
        var culture = Culture;
        selectedDateLabel = Kit.Plain("", Kit.TitleSize, FontWeight.ExtraBold, name: "Selected Date");
        yearScroll = Strip("Years");
        foreach (var year in CalendarMath.Years(now))
        {
            var item = Item("Year " + year, year.ToString(culture), YearWidth);
            item.onClick.AddListener(() => SetYearActive(year, false));
            yearNameList[year] = item;
            yearScroll.Content.AddChild(item);
        }

        monthScroll = Strip("Months");
        for (var m = 1; m <= 12; m++)
        {
            // A copy for the listener: a for loop has one variable for all its rounds, so without
            // it every button would pass 13.
            var month = m;
            // Year and day only complete the date; the format prints the month name alone.
            var item = Item("Month " + m, new DateTime(1, m, 1).ToString("MMMM", culture), MonthWidth);
            item.onClick.AddListener(() => SetMonthActive(month, false));
            monthNameList[m] = item;
            monthScroll.Content.AddChild(item);
        }

        var grid = Kit.Column(CellGap, Week("Headers", d => Header(CalendarMath.Header(CalendarMath.FirstHeaderDay.AddDays(d), culture))));
        grid.Name = "Days";
        ((Stack)grid.Layout!).Align = Align.Center;
        // 42 / 7 = 6 rows, enough for the longest case: 6 blanks and 31 days take 37 cells.
        for (var w = 0; w < CalendarMath.Cells / CalendarMath.WeekDays; w++)
        {
            grid.AddChild(Week("Week " + w, _ =>
            {
                // The count before adding gives the cell its number, from "Day 0" to "Day 41".
                var cell = Item("Day " + allDayNameList.Count, "", CellSize);
                allDayNameList.Add(cell);
                return cell;
            }));
        }

        head = [Kit.Title("SETTINGS_DATE_OF_BIRTH"), selectedDateLabel, yearScroll, monthScroll];
        days = grid;
        var frame = Kit.Dialog(this, Kit.DialogWidth, true, [.. head, days]);
        panel = frame.Panel;
        membraneButton = frame.Membrane;
        closeButton = frame.Close;
        selectedYear = now.Year;
        selectedMonth = now.Month;
        selectedDay = now.Day;
        SetYearActive(selectedYear, false);
        SetMonthActive(selectedMonth, false);
        ShowMonthDays();
        // Starts hidden, so Arrange leaves out the centring until the popup is shown.
        SetActive(false);
    }

    protected override void OnCreated()
    {
        Kit.FollowShape(this, Arrange);
    }

    /// <summary>
    /// One column in portrait; in landscape, whose height holds no column of strips over six
    /// weeks, the picked date and the strips stand beside the day grid, under the title, so
    /// every day can be tapped.
    /// </summary>
    private void Arrange(bool portraitNow)
    {
        // The nodes are taken out before the old row is destroyed, because they are used again
        // below and must not be under it when it goes.
        foreach (var node in head.Append(days))
        {
            node.Parent?.RemoveChild(node);
        }

        columns?.Destroy();
        columns = null;
        if (portraitNow)
        {
            panel.Width = Kit.DialogWidth;
            panel.Add([.. head, days]);
        }
        else
        {
            // The title stays on top, level with the close cross, as in every dialog.
            var side = Kit.Column(Kit.Gap, head[1..]);
            side.Width = LandscapeSideWidth;
            ((Stack)side.Layout!).Align = Align.Stretch;
            columns = Kit.Row(Kit.Margin, side, days);
            ((Stack)columns.Layout!).Align = Align.Center;
            // The side column, the gap, the 804 of the week and a margin at both edges: 1524 plus
            // three margins.
            panel.Width = LandscapeSideWidth + Kit.Margin + WeekWidth + (2 * Kit.Margin);
            panel.Add(head[0], columns);
        }

        // Drawn and hit above the content that was added again.
        closeButton?.SetAsLastSibling();
        if (ActiveSelf)
        {
            // The strips changed width: keep the picked year and month in their middles.
            Center(yearScroll, yearNameList[selectedYear]);
            Center(monthScroll, monthNameList[selectedMonth]);
        }
    }

    /// <summary>
    /// The cell stays active and only loses its text, lip and tap, so it keeps its place and the
    /// days after it stay under their weekdays.
    /// </summary>
    public static void SetDayInvisible(KitButton cell) => Look(cell, false, Kit.Colors.Ink, false, "");

    /// <summary>
    /// Leaves the text alone, as SetDayDisabled does; the day number is set separately through
    /// SetText.
    /// </summary>
    public static void SetDayNormal(KitButton cell) => Look(cell, false, Kit.Colors.Ink, true);

    public static void SetDayDisabled(KitButton cell) => Look(cell, false, Kit.Colors.Line, false);

    /// <summary>
    /// A selected item cannot be tapped again until another choice repaints it.
    /// </summary>
    private static void LookSelected(KitButton item, bool selected) => Look(item, selected, selected ? Kit.Colors.OnColor : Kit.Colors.Ink, !selected);

    private static void Look(KitButton item, bool selected, SKColor text, bool interactable, string? content = null)
    {
        item.SetActive(true);
        item.Color = selected ? Kit.Colors.Learn : Kit.Colors.Panel;
        // A selected item keeps its lip although it cannot be tapped; only disabled and blank ones
        // lie flat.
        item.Face.LipHeight = selected || interactable ? Kit.Lip : 0;
        item.interactable = interactable;
        var label = item.Content.Children.OfType<Label>().First();
        label.Color = text;
        // Null keeps the present text, while an empty text clears it.
        if (content != null)
        {
            label.Text = content;
        }
    }

    private static void SetText(KitButton item, string text) => item.Content.Children.OfType<Label>().First().Text = text;

    /// <summary>Centres the item in its strip at once, also in the frame that shows the popup.</summary>
    private static void Center(ScrollView scroll, Node item)
    {
        // The widths below are only right after a layout. For a strip 720 wide and a year 170
        // wide, the offset is (720 - 170) / 2 = 275.
        scroll.App?.LayoutIfNeeded();
        scroll.ScrollTo(item, 0, (scroll.LayoutWidth - item.LayoutWidth) / 2);
    }

    private static ScrollView Strip(string name)
    {
        var scroll = new ScrollView(name) { Vertical = false, Horizontal = true, Height = StripHeight + Kit.Lip, ShowScrollbar = false };
        scroll.Content.Layout = new Stack(Axis.Horizontal, CellGap);
        return scroll;
    }

    private static Node Week(string name, Func<int, Node> cell)
    {
        // Calls cell for 0 to 6 from left to right, at once; the numbering of the day cells
        // depends on that order.
        var row = Kit.Row(CellGap, [.. Enumerable.Range(0, CalendarMath.WeekDays).Select(cell)]);
        row.Name = name;
        row.Width = WeekWidth;
        return row;
    }

    private static Label Header(string text)
    {
        var label = Kit.Plain(text, Kit.CaptionSize, FontWeight.SemiBold, Kit.Colors.Muted);
        // As wide as a day cell, so each header stands over its column.
        label.Width = CellSize;
        return label;
    }

    private static KitButton Item(string name, string text, float width)
    {
        // The width decides the shape: 108 makes a square day cell, and any other width gets the
        // height of a strip item.
        var item = new KitButton(Kit.Colors.Panel, name) { Width = width, Height = width == CellSize ? CellSize : StripHeight };
        item.Face.LipColor = Kit.Colors.Line;
        var label = Kit.Plain(text, Kit.BodySize, FontWeight.ExtraBold);
        label.Stretch();
        // Look and SetText find the first Label in Content and throw if there is none, so this
        // label must stay there, ahead of any other.
        item.Content.Add(label);
        return item;
    }
}
