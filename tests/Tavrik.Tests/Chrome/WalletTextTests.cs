/*
 * Pins down how the wallet writes amounts and offline time. FormatNumber takes its decimal
 * separator from the current culture, so the tests that call it set a known culture and restore
 * the former one in a finally block, even when an assert fails.
 */
using System.Globalization;
using Tavrik.Economy.Wallet;

namespace Tavrik.Tests.Chrome;

public sealed class WalletTextTests
{
    /// <summary>
    /// Shortening starts at 10,000 and keeps three digits, with halves going up: 12,350 is 12.35
    /// thousand and becomes 12.4K. The unit is chosen before rounding, so 999,999 gives 1000K and
    /// not 1M. A negative amount stays unshortened.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9999")]
    [InlineData(10_000, "10K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(12_350, "12.4K")]
    [InlineData(99_999, "100K")]
    [InlineData(123_456, "123K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(12_345_678, "12.3M")]
    [InlineData(1_234_567_890, "1.23B")]
    [InlineData(-25_000, "-25000")]
    public void Numbers_are_written_short(long number, string text)
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Assert.Equal(text, WalletText.FormatNumber(number));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void The_decimal_separator_is_the_cultures()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("ru-RU");
        try
        {
            Assert.Equal("12,3K", WalletText.FormatNumber(12_345));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Minutes are not turned into hours and may take a third digit: 6000 / 60 gives 100:00.
    /// Shorter parts are padded, so 65 gives 01:05.
    /// </summary>
    [Theory]
    [InlineData(1800, "30:00")]
    [InlineData(65, "01:05")]
    [InlineData(5940, "99:00")]
    [InlineData(6000, "100:00")]
    public void Offline_time_is_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, WalletText.OfflineTime(seconds));
}
