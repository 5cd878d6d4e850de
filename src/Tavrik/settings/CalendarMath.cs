using System.Globalization;

namespace Tavrik.Settings;

/// <summary>The calendar's arithmetic: Gregorian in every culture, weeks from Monday, nothing after today.</summary>
public static class CalendarMath
{
    public const int YearsBack = 80;
    public const int Cells = 42;
    public const int WeekDays = 7;

    /// <summary>A Monday, the first of the weekday headers.</summary>
    public static readonly DateTime FirstHeaderDay = new(2020, 1, 6);

    /// <summary>Empty cells before the first: 0 for a month that begins on a Monday, 6 for one that begins on a Sunday.</summary>
    public static int Blanks(int year, int month) => ((int)new DateTime(year, month, 1).DayOfWeek + 6) % WeekDays;

    public static int Days(int year, int month) => DateTime.DaysInMonth(year, month);

    /// <summary>A day that lies after the given moment cannot be picked.</summary>
    public static bool IsDisabled(int year, int month, int day, DateTime now) => new DateTime(year, month, day) > now;

    /// <summary>The strip's years, the oldest first.</summary>
    public static int[] Years(DateTime now) => [.. Enumerable.Range(now.Year - YearsBack, YearsBack + 1)];

    /// <summary>The culture's own names and formats over the Gregorian calendar, whatever its default calendar.</summary>
    public static CultureInfo Gregorian(CultureInfo culture)
    {
        if (culture.DateTimeFormat.Calendar is GregorianCalendar)
        {
            return culture;
        }

        var copy = (CultureInfo)culture.Clone();
        var gregorian = copy.OptionalCalendars.OfType<GregorianCalendar>().FirstOrDefault();
        if (gregorian == null)
        {
            return CultureInfo.InvariantCulture;
        }

        copy.DateTimeFormat.Calendar = gregorian;
        return copy;
    }

    /// <summary>The culture of an interface language code; the app's own codes "cn" and "cz" are Chinese and Czech.</summary>
    public static CultureInfo CultureOf(string code)
    {
        var name = code switch
        {
            "cn" => "zh",
            "cz" => "cs",
            _ => Game.InterfaceCode(code),
        };
        try
        {
            return Gregorian(CultureInfo.GetCultureInfo(name));
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    /// <summary>A weekday header: the first two characters of the culture's short day name.</summary>
    public static string Header(DateTime day, CultureInfo culture)
    {
        var text = day.ToString("ddd", culture);
        return text.Length > 2 ? text[..2] : text;
    }
}
