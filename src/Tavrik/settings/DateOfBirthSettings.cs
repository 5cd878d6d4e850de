using System.Globalization;
using Tavrik.Core.UserData;
using Tavrik.Platform.Localization;

namespace Tavrik.Settings;

/// <summary>
/// The date-of-birth calendar: a strip of years, a strip of months and a grid of six weeks from
/// Monday. Every pick of a day reports its date through <see cref="OnChange"/>; days after today
/// cannot be picked.
/// </summary>
public sealed partial class DateOfBirthSettings : PopupSettings<DateOfBirthSettings>
{
    public const string DateFormat = "d MMM, yyyy";

    /// <summary>The owner's single callback; assigned, not added to.</summary>
    public Action<DateTime>? OnChange { get; set; }

    public int selectedYear { get; private set; }

    public int selectedMonth { get; private set; }

    public int selectedDay { get; private set; }

    public static CultureInfo Culture => CalendarMath.CultureOf(LocalizationTable.Current?.currentLanguage.code ?? "en");

    private static DateTime Now => BuildInfo.LocalNow;

    public static string ToString(DateTime date) => date.ToString(DateFormat, Culture);

    public void Show(DateTime selectedDate)
    {
        base.Show();
        SetYearActive(selectedDate.Year, true);
        SetMonthActive(selectedDate.Month, true);
        ShowMonthDays();
        SetDayActive(selectedDate.Day);
    }

    public void SetYearActive(int year, bool scrollTo)
    {
        if (!yearNameList.ContainsKey(year))
        {
            year = yearNameList.Keys.Min();
        }

        foreach (var (y, item) in yearNameList)
        {
            LookSelected(item, y == year);
        }

        if (scrollTo)
        {
            Center(yearScroll, yearNameList[year]);
        }

        selectedYear = year;
        ShowMonthDays();
    }

    public void SetMonthActive(int month, bool scrollTo)
    {
        foreach (var (m, item) in monthNameList)
        {
            LookSelected(item, m == month);
        }

        if (scrollTo)
        {
            Center(monthScroll, monthNameList[month]);
        }

        selectedMonth = month;
        ShowMonthDays();
    }

    public void ShowMonthDays()
    {
        var blanks = CalendarMath.Blanks(selectedYear, selectedMonth);
        var days = CalendarMath.Days(selectedYear, selectedMonth);
        dayNameList.Clear();
        for (var i = 0; i < allDayNameList.Count; i++)
        {
            var cell = allDayNameList[i];
            var day = i - blanks + 1;
            cell.onClick.RemoveAllListeners();
            if (i < blanks)
            {
                SetDayInvisible(cell);
            }
            else if (day <= days)
            {
                LookUnpicked(cell, day);
                SetText(cell, day.ToString(Culture));
                cell.onClick.AddListener(() => SetDayActive(day));
                dayNameList[day] = cell;
            }
            else
            {
                cell.SetActive(false);
            }
        }

        // A day the month lacks is measured past the month's end (the 31st of February falls in
        // March); once that moment is past, the month's last day is picked: from 31 March a tap on
        // February picks 28 February.
        if (new DateTime(selectedYear, selectedMonth, 1).AddDays(selectedDay - 1) < Now)
        {
            SetDayActive(selectedDay);
        }
    }

    public void SetDayActive(int day)
    {
        day = Math.Min(day, CalendarMath.Days(selectedYear, selectedMonth));
        foreach (var (d, cell) in dayNameList)
        {
            if (d == day)
            {
                LookSelected(cell, true);
            }
            else
            {
                LookUnpicked(cell, d);
            }
        }

        selectedDay = day;
        var date = new DateTime(selectedYear, selectedMonth, day);
        selectedDateLabel.Text = ToString(date);
        OnChange?.Invoke(date);
    }

    private void LookUnpicked(Core.Widgets.KitButton cell, int day)
    {
        if (CalendarMath.IsDisabled(selectedYear, selectedMonth, day, Now))
        {
            SetDayDisabled(cell);
        }
        else
        {
            SetDayNormal(cell);
        }
    }
}
