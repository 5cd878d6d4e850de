/*
 * Checks the Arabic and Hindi text clean-up as plain string conversions, with no fonts or app.
 */
using Tavrik.Platform.Text;

namespace Tavrik.Platform.Tests.Text;

public class ShaperTests
{
    /// <summary>
    /// The result stays in reading order. The persian flag swaps the letters kaf and yeh by itself,
    /// but picks the digit set only when hinduDigits is on.
    /// </summary>
    [Theory]
    [InlineData("كِتَابٌ", false, false, false, "كتاب")]
    [InlineData("كِتَابٌ", true, false, false, "كِتَابٌ")]
    [InlineData("هٰذا", false, false, false, "هذا")]
    [InlineData("رقم 2024", false, true, false, "رقم ٢٠٢٤")]
    [InlineData("رقم 2024", false, true, true, "رقم ۲۰۲۴")]
    [InlineData("رقم 2024", false, false, true, "رقم 2024")]
    [InlineData("كي", false, false, true, "کی")]
    [InlineData("كي", false, false, false, "كي")]
    [InlineData("Level 3", false, true, false, "Level ٣")]
    public void ArabicOptionsApplyInLogicalOrder(string text, bool tashkeel, bool hinduDigits, bool persian, string expected) =>
        Assert.Equal(expected, ArabicShaper.Shape(text, tashkeel, hinduDigits, persian));

    /// <summary>
    /// U+0958 ends up as two characters because Unicode excludes it from composition; the last row
    /// must pass unchanged.
    /// </summary>
    [Theory]
    [InlineData("\u0928\u093C", "\u0929")]
    [InlineData("\u0958", "\u0915\u093C")]
    [InlineData("\u0915\u093F\u0924\u093E\u092C", "\u0915\u093F\u0924\u093E\u092C")]
    public void HindiIsNormalisedToComposedForm(string text, string expected) => Assert.Equal(expected, HindiShaper.Correct(text));
}
