/*
 * Checks the calculations behind the settings screen without starting a game. Each theory passes
 * plain values to one helper and compares the result. Only the arrow sequence carries state from
 * call to call, so each of its cases makes a new one.
 */
using System.Globalization;
using Tavrik.Settings;

namespace Tavrik.Tests.Settings;

public sealed class ArithmeticTests
{
    [Theory]
    [InlineData("", "")]
    [InlineData("abcd", "abcd")]
    [InlineData("abcdefgh", "abcd-efgh")]
    [InlineData("abcdefghij", "abcd-efgh-ij")]
    public void The_user_id_reads_in_groups_of_four(string user, string shown) =>
        Assert.Equal(shown, SettingsMath.FormatedUserId(user));

    /// <summary>
    /// 0.25 is 2.5 steps and goes down to 2, 0.35 is 3.5 and goes up to 4; 1.4 would be 14 and is
    /// held at 10.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 2)]
    [InlineData(0.35f, 4)]
    [InlineData(0.7f, 7)]
    [InlineData(1.4f, 10)]
    public void Volumes_become_slider_steps_with_halves_to_even(float volume, int step) =>
        Assert.Equal(step, SettingsMath.ToStep(volume));

    /// <summary>
    /// Weeks start on Monday: 1 June 2026 is a Monday and needs no blanks, 1 March 2026 is a Sunday
    /// and needs six.
    /// </summary>
    [Theory]
    [InlineData(2026, 6, 0, 30)]
    [InlineData(2026, 3, 6, 31)]
    [InlineData(2025, 2, 5, 28)]
    [InlineData(2024, 2, 3, 29)]
    public void A_month_starts_after_its_blank_cells(int year, int month, int blanks, int days)
    {
        Assert.Equal(blanks, CalendarMath.Blanks(year, month));
        Assert.Equal(days, CalendarMath.Days(year, month));
    }

    /// <summary>
    /// These cultures use other calendars by default; under the Thai Buddhist one, 2026 would print
    /// as 2569.
    /// </summary>
    [Theory]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    public void Every_culture_counts_in_Gregorian_years(string name)
    {
        var culture = CalendarMath.Gregorian(CultureInfo.GetCultureInfo(name));
        Assert.IsType<GregorianCalendar>(culture.DateTimeFormat.Calendar);
        Assert.Equal("2026", new DateTime(2026, 3, 15).ToString("yyyy", culture));
    }

    /// <summary>
    /// A wrong step throws away the progress and does not itself count as a new start. In LLDRURDLU
    /// the second L resets, and the rest, DRURDLU, never holds the whole sequence.
    /// </summary>
    [Theory]
    [InlineData("LDRURDLU", true)]
    [InlineData("LDRXLDRURDLU", true)]
    [InlineData("LDRURDL", false)]
    [InlineData("LLDRURDLU", false)]
    [InlineData("LDRURDLL", false)]
    public void The_arrow_sequence_opens_only_when_whole(string steps, bool opened)
    {
        var sequence = new UnlockSequence();
        Assert.Equal(opened, steps.Select(sequence.CheckUnlockSequence).Any(done => done));
    }

    /// <summary>
    /// Refused entries are reported by zero-based position: in the last row 1.5, 0 and -3 stand at
    /// 2, 3 and 5. One refusal is enough to make the whole result null.
    /// </summary>
    [Theory]
    [InlineData(new[] { "10", "20", "999", "5", "1", "2" }, new int[0])]
    [InlineData(new[] { "10", "x", "999", "5", "1", "2" }, new[] { 1 })]
    [InlineData(new[] { "10", "20", "1.5", "0", "1", "-3" }, new[] { 2, 3, 5 })]
    public void The_editor_refuses_what_is_no_whole_number_or_no_level(string[] texts, int[] refused)
    {
        var values = WalletEdit.Parse(texts, out var marked);
        Assert.Equal(refused, marked);
        Assert.Equal(refused.Length == 0, values != null);
    }
}
