/*
 * Tests how labels fit, align, shape and colour text. Most cases show a label through TextHost,
 * which lays it out and draws a frame, and then read either the label's own report or the pixels
 * of that frame. The pixel checks use thresholds instead of exact images, so they tolerate small
 * differences in glyph drawing.
 */
using SkiaSharp;
using Tavrik.Platform.Text;

namespace Tavrik.Platform.Tests.Text;

public class LabelTests
{
    [Fact]
    public void ALongWordShrinksOntoOneLine()
    {
        using var t = new TextHost();
        var label = t.Show(new Label("Extraordinarily") { FontSize = 60 }, 0, 0, 360, 80);

        // The size must drop below the requested 60, but not so far that the word becomes tiny.
        Assert.InRange(label.DrawnFontSize, 36, 59);
        Assert.Equal(1, label.MeasureLines(label.Text, 360));
        Assert.False(label.IsOverflowing);
    }

    /// <summary>
    /// Shrinking is only for text that then fits on one line; this sentence cannot, so it keeps
    /// size 40 and wraps.
    /// </summary>
    [Fact]
    public void ALongSentenceWrapsAtFullSizeWhenShrinkingIsNotEnough()
    {
        using var t = new TextHost();
        const string sentence = "Every evening the old lighthouse keeper counted the ships that passed the harbour";
        var label = t.Show(new Label(sentence) { FontSize = 40 }, 0, 0, 400, 600);

        Assert.Equal(40, label.DrawnFontSize);
        Assert.True(label.MeasureLines(sentence, 400) >= 3);
        Assert.False(label.IsOverflowing);
    }

    /// <summary>
    /// Three ways to fail: a single word wider than the box, more lines than MaxLines allows, and
    /// wrapped text taller than the box.
    /// </summary>
    [Theory]
    [InlineData("Supercalifragilisticexpialidocious", 200, 200, 0)]
    [InlineData("one two three four five six seven eight nine ten eleven twelve thirteen fourteen fifteen sixteen", 300, 400, 2)]
    [InlineData("one two three four five six seven eight nine ten", 300, 40, 0)]
    public void TextThatCannotFitReportsOverflow(string text, float width, float height, int maxLines)
    {
        using var t = new TextHost();
        var label = t.Show(new Label(text) { FontSize = 40, MaxLines = maxLines }, 0, 0, width, height);

        Assert.True(label.IsOverflowing);
    }

    [Fact]
    public void MeasuredHeightGrowsWithTheLinesAStackNeeds()
    {
        using var t = new TextHost();
        var label = new Label("a few words that will need more than one line here") { FontSize = 40 };
        t.Show(label, 0, 0, 100, 100);

        // Measure works from the width it is given, not from the 100 by 100 box the label was
        // shown in.
        var narrow = label.Measure(300);
        var wide = label.Measure(2000);

        Assert.True(narrow.Y > wide.Y * 2, $"{narrow} vs {wide}");
        // The half unit leaves room for rounding.
        Assert.True(narrow.X <= 300.5f);
    }

    /// <summary>
    /// Digits have no strong direction, so "123" is passed over and the Arabic after it decides. In
    /// the last row the Latin word comes first and the text stays left.
    /// </summary>
    [Theory]
    [InlineData("مرحبا بالعالم", true)]
    [InlineData("123 سلام", true)]
    [InlineData("Hello مرحبا", false)]
    public void AutoAlignmentFollowsTheFirstStrongCharacter(string text, bool inkOnTheRight)
    {
        using var t = new TextHost();
        t.Show(new Label(text) { FontSize = 40, Color = SKColors.White }, 0, 0, 1000, 80);

        // Compares the ink in the outer 300 units on each side; the middle is ignored.
        var left = t.InkPixels(new SKRect(0, 0, 300, 80), SKColors.Black);
        var right = t.InkPixels(new SKRect(700, 0, 1000, 80), SKColors.Black);
        Assert.Equal(inkOnTheRight, right > left);
    }

    [Theory]
    [InlineData("العربية مع English", null)]
    [InlineData("नमस्ते दुनिया", null)]
    [InlineData("สวัสดีครับ", null)]
    [InlineData("こんにちは、世界", "ja")]
    [InlineData("안녕하세요", "ko")]
    [InlineData("Καλημέρα", null)]
    public void SamplesOfEachScriptDrawWithEveryGlyph(string text, string? language)
    {
        using var t = new TextHost();
        var label = t.Show(new Label(text) { FontSize = 48, Color = SKColors.White, Language = language }, 0, 0, 1000, 100);

        Assert.False(label.HasMissingGlyphs);
        // The glyph flag alone would also pass if nothing were drawn, so some ink is required too.
        Assert.True(t.InkPixels(new SKRect(0, 0, 1000, 100), SKColors.Black) > 500);
    }

    [Fact]
    public void ACharacterNoBundledFontHasIsReported()
    {
        using var t = new TextHost();
        // The escape is one character outside the basic plane, stored as a surrogate pair.
        var label = t.Show(new Label("Tavrik \U0001D11E") { FontSize = 48 }, 0, 0, 1000, 100);

        Assert.True(label.HasMissingGlyphs);
    }

    [Theory]
    [InlineData("istanbul", "tr", "İSTANBUL")]
    [InlineData("istanbul", "en", "ISTANBUL")]
    public void UpperCaseFollowsTheLanguage(string text, string? language, string expected)
    {
        // DisplayText needs no layout, so this test runs without a host or fonts. Turkish maps "i"
        // to a dotted capital.
        var label = new Label(text) { UpperCase = true, Language = language };

        Assert.Equal(expected, label.DisplayText);
    }

    [Fact]
    public void AStaticLabelIsShapedOnceAndRecolouredWithoutShaping()
    {
        using var t = new TextHost();
        var label = t.Show(new Label("Steady") { FontSize = 48, Color = SKColors.White }, 0, 0, 400, 100);
        var shaped = label.DrawnLayout;

        label.Color = SKColors.Red;
        t.Frames(3);

        // The same layout instance proves no reshaping took place; the red pixels prove the new
        // colour still reached the frame.
        Assert.Same(shaped, label.DrawnLayout);
        Assert.True(t.Frame.Pixels.Count(p => p.Red > 200 && p.Green < 60) > 100);
    }
}
