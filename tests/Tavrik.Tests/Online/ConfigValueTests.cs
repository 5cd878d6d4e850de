/*
 * Pins how ConfigValue reads one text as a string, boolean, double and long, and that neither it
 * nor Parameter follows the system's culture.
 */
using System.Globalization;
using Tavrik.Online.Analytics;

namespace Tavrik.Tests.Online;

public sealed class ConfigValueTests
{
    /// <summary>
    /// Text that does not parse gives false or 0 instead of an exception. The long drops the
    /// fraction towards zero, so 2.9 gives 2 and -2.9 gives -2. The text "1" is a number but not
    /// true.
    /// </summary>
    [Theory]
    [InlineData("TRUE", true, 0, 0L)]
    [InlineData(" true ", true, 0, 0L)]
    [InlineData("1", false, 1, 1L)]
    [InlineData("", false, 0, 0L)]
    [InlineData("300", false, 300, 300L)]
    [InlineData("2.9", false, 2.9, 2L)]
    [InlineData("-2.9", false, -2.9, -2L)]
    [InlineData("1,000", false, 1000, 1000L)]
    [InlineData("letters", false, 0, 0L)]
    public void ReadingsAreFixedFromTheText(string text, bool boolean, double number, long whole)
    {
        var value = new ConfigValue("k", text);

        Assert.Equal((text, boolean, number, whole), (value.StringValue, value.BooleanValue, value.DoubleValue, value.LongValue));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    public void NumbersReadTheSameOnADecimalCommaSystem(string culture)
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);

            Assert.Equal(0.5, new ConfigValue("k", "0.5").DoubleValue);
            // Formatted by the current culture, 0.5 would come out as "0,5" here.
            Assert.Equal("0.5", new Parameter("p", 0.5).value);
            Assert.Equal("10000", new Parameter("p", 10_000L).value);
        }
        finally
        {
            // Restored even when an assertion fails, so later tests on this thread keep their
            // culture.
            CultureInfo.CurrentCulture = saved;
        }
    }
}
