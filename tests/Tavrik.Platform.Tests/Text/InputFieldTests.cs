/*
 * Tests the single-line text field through the input a user would give: taps, drags, typed text,
 * keys and composition events. Focused shows a field at a fixed rectangle and taps its middle, and
 * most tests then send input through the headless host and read the field's text, caret or
 * selection. Caret positions count UTF-16 units in logical order, even for right-to-left text.
 * TextHost skips the tests when the bundled fonts are absent.
 */
using System.Numerics;
using SkiaSharp;
using Tavrik.Platform.Hosting;
using Tavrik.Platform.Widgets;

namespace Tavrik.Platform.Tests.Text;

public class InputFieldTests
{
    /// <summary>
    /// The middle of the rectangle used in Focused: 40 + 600 / 2 = 340 and 100 + 110 / 2 = 155.
    /// Change both together.
    /// </summary>
    private static readonly Vector2 FieldCentre = new(340, 155);

    private static InputField Focused(TextHost t, InputField? field = null)
    {
        field = t.Show(field ?? new InputField("Name"), 40, 100, 600, 110);
        t.Host.Tap(t.App, FieldCentre);
        return field;
    }

    [Fact]
    public void ATapFocusesTypingEditsEnterSubmitsAndATapElsewhereLetsGo()
    {
        using var t = new TextHost();
        var field = Focused(t);
        var changes = new List<string>();
        // Added after focusing, so only edits are recorded. A typed string arrives as one change,
        // not one per letter.
        field.OnValueChanged.AddListener(changes.Add);

        var submitted = new List<string>();
        field.OnSubmit.AddListener(submitted.Add);

        t.Host.Type(t.App, "Hello");
        t.Host.Key(t.App, Key.Backspace);
        Assert.True(t.Host.TextInputActive);
        t.Host.Key(t.App, Key.Enter);
        // A point well outside the field, which must end both the focus and the host's text input.
        t.Host.Tap(t.App, new Vector2(900, 1500));

        Assert.Equal("Hell", field.Text);
        Assert.Equal(["Hello", "Hell"], changes);
        Assert.Equal(["Hell"], submitted);
        Assert.False(field.IsFocused);
        Assert.False(t.Host.TextInputActive);
    }

    [Fact]
    public void ShiftArrowsSelectAndPasteReplacesTheSelection()
    {
        using var t = new TextHost();
        var field = Focused(t);
        t.Host.Type(t.App, "cat dog");
        // The line break must be dropped on paste, since the expected text is "cat bird" without
        // it.
        t.Host.SetClipboardText("bird\n");

        for (var i = 0; i < 3; i++)
        {
            t.Host.Key(t.App, Key.Left, KeyModifiers.Shift);
        }

        Assert.Equal("dog", field.SelectedText);
        t.Host.Key(t.App, Key.V, KeyModifiers.Control);
        Assert.Equal("cat bird", field.Text);
        // The caret lands after the pasted word: 4 units of "cat " plus 4 of "bird".
        Assert.Equal(8, field.CaretIndex);
    }

    [Fact]
    public void APasswordIsShownAsDotsAndStaysOffTheClipboard()
    {
        using var t = new TextHost();
        var field = Focused(t, new InputField { IsPassword = true });
        t.Host.Type(t.App, "s3cr\u00E9t");

        // Select all comes first, so copy and cut have something to act on. Both must leave the
        // clipboard null, and cut must not delete the text either.
        t.Host.Key(t.App, Key.A, KeyModifiers.Control);
        t.Host.Key(t.App, Key.C, KeyModifiers.Control);
        t.Host.Key(t.App, Key.X, KeyModifiers.Control);

        Assert.Equal("s3cr\u00E9t", field.Text);
        // One dot for each of the six characters.
        Assert.Equal("\u2022\u2022\u2022\u2022\u2022\u2022", field.ShownText);
        Assert.Null(t.Host.GetClipboardText());
    }

    [Fact]
    public void TabMovesTheFocusToTheNextField()
    {
        using var t = new TextHost();
        var first = Focused(t);
        var second = t.Show(new InputField("Email"), 40, 300, 600, 110);

        t.Host.Key(t.App, Key.Tab);
        t.Host.Type(t.App, "x");

        Assert.False(first.IsFocused);
        Assert.True(second.IsFocused);
        Assert.Equal(("", "x"), (first.Text, second.Text));
    }

    [Fact]
    public void CompositionShowsAtTheCaretUntilCommitted()
    {
        using var t = new TextHost();
        var field = Focused(t);
        t.Host.Type(t.App, "ab");

        // Text still being composed appears in ShownText at the caret but is not part of Text.
        t.Host.Enqueue(new HostEvent(HostEventKind.TextEditing) { Text = "にほ", EditCursor = 2 });
        t.Frames();
        Assert.Equal(("ab", "abにほ"), (field.Text, field.ShownText));
        // During composition Backspace belongs to the input method, so the committed "ab" must
        // survive.
        t.Host.Key(t.App, Key.Backspace);
        Assert.Equal("ab", field.Text);

        // Committed text replaces the composition instead of following it.
        t.Host.Type(t.App, "日本");
        Assert.Equal(("ab日本", "", "ab日本"), (field.Text, field.Composition, field.ShownText));
    }

    /// <summary>
    /// Home puts the caret at 0. Left cannot go further back in Latin text, but in Arabic it moves
    /// visually left, which is logically forward to 1.
    /// </summary>
    [Theory]
    [InlineData("abc", 0)]
    [InlineData("سلام", 1)]
    public void TheLeftArrowMovesForwardInRightToLeftText(string text, int expectedCaret)
    {
        using var t = new TextHost();
        var field = Focused(t);
        t.Host.Type(t.App, text);

        t.Host.Key(t.App, Key.Home);
        t.Host.Key(t.App, Key.Left);

        Assert.Equal(expectedCaret, field.CaretIndex);
    }

    /// <summary>
    /// The limit counts UTF-16 units, but a letter and its combining accent are never split. With a
    /// limit of 2, "n" plus "e" would fit, yet the accent would be cut off, so only "n" stays.
    /// </summary>
    [Theory]
    [InlineData(4, "abcdef", "abcd")]
    [InlineData(3, "ne\u0301e", "ne\u0301")]
    [InlineData(2, "ne\u0301e", "n")]
    public void MaxLengthCutsTypedTextAtWholeCharacters(int maxLength, string typed, string expected)
    {
        using var t = new TextHost();
        var field = Focused(t, new InputField { MaxLength = maxLength });

        t.Host.Type(t.App, typed);

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void DoubleTapSelectsAllAndDragSelectsARange()
    {
        using var t = new TextHost();
        var field = Focused(t);
        t.Host.Type(t.App, "one two three");
        // Lets time pass after the focusing tap, so that the next two taps alone form the double
        // tap.
        t.Frames(60);

        t.Host.Tap(t.App, FieldCentre);
        t.Host.Tap(t.App, FieldCentre);
        Assert.Equal("one two three", field.SelectedText);

        // Starts near the left edge of the text and stops part way, so the selection begins with
        // "one" but does not reach the end.
        t.Host.Drag(t.App, new Vector2(64, 155), new Vector2(160, 155));
        Assert.StartsWith("one", field.SelectedText);
        Assert.NotEqual("one two three", field.SelectedText);
    }

    [Fact]
    public void TheCaretStaysInViewWhenTheTextOutgrowsTheBox()
    {
        using var t = new TextHost();
        var field = Focused(t);
        // A colour nothing else in the field should use, so the caret can be found by counting red
        // pixels.
        field.CaretColor = new SKColor(0xFF, 0x00, 0x00);

        t.Host.Type(t.App, "a sentence far too long to fit inside the little box at all");

        // Only the field's own rectangle is searched; a caret drawn beyond the box would not
        // count.
        var box = SKRectI.Round(new SKRect(40, 100, 640, 210));
        var caretPixels = 0;
        for (var y = box.Top; y < box.Bottom; y++)
        {
            for (var x = box.Left; x < box.Right; x++)
            {
                var c = t.Frame.GetPixel(x, y);
                caretPixels += c.Red > 200 && c.Green < 50 && c.Blue < 50 ? 1 : 0;
            }
        }

        Assert.True(caretPixels > 40, $"{caretPixels} caret pixels");
    }

    /// <summary>
    /// In the second row the caret goes to 2, "llo" is selected and removed, leaving "he". In the
    /// third, Right collapses the selection to its right end, 5. In the fourth, Backspace removes
    /// the letter with its accent as one.
    /// </summary>
    [Theory]
    [InlineData("hello", "Home Delete", "ello", 0)]
    [InlineData("hello", "Home Right Right ShiftEnd Backspace", "he", 2)]
    [InlineData("hello", "ShiftHome Right", "hello", 5)]
    [InlineData("ne\u0301e", "Left Backspace", "ne", 1)]
    [InlineData("hello", "ControlA ControlX", "", 0)]
    public void EditingKeys(string typed, string keys, string expectedText, int expectedCaret)
    {
        using var t = new TextHost();
        var field = Focused(t);
        t.Host.Type(t.App, typed);

        foreach (var name in keys.Split(' '))
        {
            // A key name may carry one prefix, Shift or Control; the rest must be a Key member, or
            // parsing throws.
            var modifiers = name.StartsWith("Shift") ? KeyModifiers.Shift : name.StartsWith("Control") ? KeyModifiers.Control : KeyModifiers.None;
            t.Host.Key(t.App, Enum.Parse<Key>(name.Replace("Shift", "").Replace("Control", "")), modifiers);
        }

        Assert.Equal((expectedText, expectedCaret), (field.Text, field.CaretIndex));
    }

    /// <summary>
    /// The line runs from right to left, so a tap on the left side means the logical end and one on
    /// the right means index 0.
    /// </summary>
    [Theory]
    [InlineData(80, true)]
    [InlineData(600, false)]
    public void ATapOnRightToLeftTextPutsTheCaretByItsVisualSide(float x, bool atTheEnd)
    {
        using var t = new TextHost();
        var field = Focused(t);
        t.Host.Type(t.App, "سلام عليكم");
        t.Frames(60);

        t.Host.Tap(t.App, new Vector2(x, 155));

        Assert.Equal(atTheEnd ? field.Text.Length : 0, field.CaretIndex);
    }
}
