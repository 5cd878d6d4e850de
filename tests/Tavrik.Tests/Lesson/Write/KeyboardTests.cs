/*
 * Checks the on-screen keyboard: which letters a locale keeps, what a held key types, what the
 * dynamic key offers and how backspace is reported. Each test starts its own game and takes the
 * keyboard from a BoardScreen. Tests that touch keys go through ShownKeyboard, which first shows a
 * word in keyboard mode, and then send pointer or key events through the host and count what the
 * keyboard's events report.
 */
using Tavrik.Core.UserData;
using Tavrik.Lesson.Keys;
using Tavrik.Platform;
using Tavrik.Platform.Hosting;
using Xunit;

namespace Tavrik.Tests.Writing;

public sealed class KeyboardTests
{
    [Theory]
    [InlineData(Keyboard.KeyboardLocale.English, "e", "é")]
    [InlineData(Keyboard.KeyboardLocale.Spanish, "ñ", "ç")]
    [InlineData(Keyboard.KeyboardLocale.German, "ß", "é")]
    [InlineData(Keyboard.KeyboardLocale.Russian, "ё", "a")]
    public void A_locale_keeps_its_letters_and_drops_the_others(Keyboard.KeyboardLocale locale, string kept, string dropped)
    {
        using var game = TestGame.Start();
        var keyboard = BoardScreen.Open(game, locale).Board.keyboard;

        var values = keyboard.GetKeys().Select(k => k.value).ToList();

        Assert.Contains(kept, values);
        Assert.DoesNotContain(dropped, values);
        Assert.Contains(KeyboardTemplate.Backspace, values);
    }

    /// <summary>
    /// The keyboard type is set to Full, so the missing panel comes from the English locale and not
    /// from the Simple type.
    /// </summary>
    [Fact]
    public void English_keys_lose_their_panels_and_show_no_variant_mark()
    {
        using var game = TestGame.Start();
        var keyboard = BoardScreen.Open(game).Board.keyboard;
        keyboard.SetKeyboardType(Profile.KeyboardType.Full);

        var e = keyboard.GetKeys().First(k => k.value == "e");

        Assert.Null(e.specialKeyPanel);
        Assert.False(e.microShiftImage!.ActiveSelf);
    }

    [Theory]
    [InlineData(Profile.KeyboardType.Full, "é")]
    [InlineData(Profile.KeyboardType.Simple, "e")]
    public void Holding_a_letter_and_sliding_onto_a_variant_types_what_the_keyboard_type_allows(Profile.KeyboardType type, string typed)
    {
        using var game = TestGame.Start();
        var keyboard = ShownKeyboard(game, Keyboard.KeyboardLocale.Spanish, "xxxx");
        keyboard.SetKeyboardType(type);
        var reported = new List<TypedKey>();
        keyboard.OnKeyPress.AddListener(reported.Add);
        // Variants carry the same kind of value as normal keys, so the null parentKey makes sure
        // the base key is picked and not one that belongs to another key.
        var e = keyboard.GetKeys().First(k => k.value == "e" && k.parentKey == null);

        // The release point lies one key width plus the gap to the right of the base key, where
        // the Full type finds "é". The Simple type gets the same gesture and must still type "e".
        Hold(game, e.CanvasCenter, e.CanvasCenter + new System.Numerics.Vector2(e.LayoutWidth + Keyboard.KeyGap, 0));

        Assert.Equal(typed, Assert.Single(reported).value);
        Assert.Equal(e.CanvasCenter, reported[0].position);
    }

    [Fact]
    public void The_dynamic_key_offers_the_first_of_its_characters_that_the_word_needs()
    {
        using var game = TestGame.Start();
        var keyboard = ShownKeyboard(game, Keyboard.KeyboardLocale.English, "o'clock tower");

        // The apostrophe stands earlier in "o'clock tower" than the blank, yet the key shows the
        // blank, so the order in the word does not decide.
        Assert.Equal(" ", keyboard.dynamicKey!.value);

        // "abc" needs no special character, and the key then keeps its last value instead of going
        // empty.
        keyboard.SetDynamicKey("abc");
        Assert.Equal(" ", keyboard.dynamicKey.value);
    }

    [Fact]
    public void Backspace_is_its_own_event()
    {
        using var game = TestGame.Start();
        var keyboard = ShownKeyboard(game, Keyboard.KeyboardLocale.English, "ab");
        var typed = 0;
        var backspaces = 0;
        keyboard.OnKeyPress.AddListener(_ => typed++);
        keyboard.OnBackspace.AddListener(() => backspaces++);

        // One backspace comes from a tap on the screen key and one from the physical key. Both
        // must reach OnBackspace, which gives 2, and neither may reach OnKeyPress.
        game.TapAt(keyboard.GetKeys().First(k => k.value == KeyboardTemplate.Backspace).CanvasCenter);
        game.Host.Key(game.App, Key.Backspace);

        Assert.Equal(0, typed);
        Assert.Equal(2, backspaces);
    }

    private static Keyboard ShownKeyboard(TestGame game, Keyboard.KeyboardLocale locale, string word)
    {
        var screen = BoardScreen.Open(game, locale);
        screen.Show(game, word, 4);
        return screen.Board.keyboard;
    }

    /// <summary>
    /// Takes canvas points and multiplies them by the pixel scale, since host events are in pixels.
    /// The 0.6 seconds before the first move make the press a hold, and the four moves, a quarter
    /// of the way each with a frame between, let the keyboard follow the slide before the release.
    /// </summary>
    private static void Hold(TestGame game, System.Numerics.Vector2 at, System.Numerics.Vector2 release)
    {
        var scale = game.App.PixelScale;
        game.Host.Enqueue(new HostEvent(HostEventKind.PointerDown) { Position = at * scale, Button = 1 });
        game.Frames(0.6f);
        for (var i = 1; i <= 4; i++)
        {
            var p = System.Numerics.Vector2.Lerp(at, release, i / 4f) * scale;
            game.Host.Enqueue(new HostEvent(HostEventKind.PointerMove) { Position = p });
            game.Frame();
        }

        game.Host.Enqueue(new HostEvent(HostEventKind.PointerUp) { Position = release * scale, Button = 1 });
        game.Frames(0.2f);
    }
}
