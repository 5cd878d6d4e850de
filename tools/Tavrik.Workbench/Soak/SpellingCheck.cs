using System.Numerics;
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Lesson.Keys;
using Tavrik.Lesson.Writing;
using Tavrik.Platform;
using Tavrik.Platform.Hosting;
using Tavrik.Settings;

namespace Tavrik.Workbench.Soak;

/// <summary>
/// Every word of every course, with and without its article, as the Write card asks for it on
/// the keyboard: each character must be on a key a tap reaches on the Full keyboard (variants by
/// a long press) and, with accents folded away, on the Simple one. Each distinct character is
/// also typed once for real, by a tap or a long press and a slide, and must type itself.
/// </summary>
public sealed class SpellingCheck(string folder, int seed)
{
    public List<string> Failures { get; } = [];

    public int Words { get; private set; }

    public int Checked { get; private set; }

    public int Tapped { get; private set; }

    public void Run()
    {
        using var game = SoakGame.Start(folder, seed);
        game.Settle(10);
        PlayerPhase.Prepare(Dictionary.LanguageType.English);
        foreach (var course in CourseSettings.Courses)
        {
            var profile = Profile.instance;
            Dictionary.instance.SetLanguage(profile.dictionaryVersion, course, profile.language, "");
            var words = Dictionary.instance.GetWordListByLevel(Dictionary.SourceType.Course, 1, Dictionary.instance.GetMaxLevel());
            Words += words.Count;
            foreach (var type in new[] { Profile.KeyboardType.Full, Profile.KeyboardType.Simple })
            {
                Check(game, course, type, words);
            }
        }
    }

    /// <summary>The text a Write card on the keyboard asks for, as <see cref="Lesson.Write"/> builds it.</summary>
    public static string CardText(DictionaryWord word, bool withArticle, Profile.KeyboardType type)
    {
        var text = WriteRules.TextToSpell(word, withArticle);
        if (type == Profile.KeyboardType.Simple)
        {
            text = WriteRules.RemoveSpecialCharacters(text);
        }

        return text.ToLowerInvariant();
    }

    private void Check(SoakGame game, Dictionary.LanguageType course, Profile.KeyboardType type, List<DictionaryWord> words)
    {
        var keyboard = new Keyboard();
        keyboard.SetLocale(Keyboard.LocaleOf(course));
        keyboard.SetKeyboardType(type);
        keyboard.Stretch(0, game.App.CanvasSize.Y * 0.6f, 0, 0);
        var screen = game.App.Scenes.Active!;
        screen.AddChild(keyboard);
        game.Frames(0.1f);
        try
        {
            var typed = new HashSet<char>();
            foreach (var word in words)
            {
                foreach (var withArticle in new[] { true, false })
                {
                    var text = CardText(word, withArticle, type);
                    if (text.Length > WriteRules.MaxTypedLength)
                    {
                        // Spelled with letter cards, never on the keyboard.
                        continue;
                    }

                    Checked++;
                    foreach (var c in text)
                    {
                        if (keyboard.FindKey(c) is not { } key)
                        {
                            Failures.Add($"{course} word {word.id} \"{text}\": no key of the {type} keyboard types '{c}'");
                            break;
                        }

                        if (typed.Add(c) && TypeByHand(game, keyboard, key) is { } got && got != c.ToString())
                        {
                            Failures.Add($"{course} word {word.id}: on the {type} keyboard the key for '{c}' typed '{got}'");
                        }
                    }
                }
            }
        }
        finally
        {
            screen.RemoveChild(keyboard);
            keyboard.Destroy();
            game.Frame();
        }
    }

    /// <summary>Types a key as a finger would: a tap on a key, a long press and a slide for a variant. Returns what it typed.</summary>
    private string? TypeByHand(SoakGame game, Keyboard keyboard, KeyboardKey key)
    {
        Tapped++;
        string? got = null;
        void Typed(TypedKey k) => got = k.value;
        keyboard.OnKeyPress.AddListener(Typed);
        try
        {
            if (key.parentKey is not { } main)
            {
                if (key == keyboard.dynamicKey)
                {
                    keyboard.SetDynamicKey(key.value);
                }

                game.Tap(key);
                return got;
            }

            var app = game.App;
            var at = main.CanvasCenter * app.PixelScale;
            game.Host.Enqueue(new HostEvent(HostEventKind.PointerDown) { Position = at, Button = 1 });
            game.Frames(KeyboardKey.HoldGateTime + 0.2f);
            var to = key.CanvasCenter;
            var steps = 8;
            for (var i = 1; i <= steps; i++)
            {
                var p = Vector2.Lerp(main.CanvasCenter, to, i / (float)steps) * app.PixelScale;
                game.Host.Enqueue(new HostEvent(HostEventKind.PointerMove) { Position = p });
                game.Frame();
            }

            game.Host.Enqueue(new HostEvent(HostEventKind.PointerUp) { Position = to * app.PixelScale, Button = 1 });
            game.Frame();
            return got;
        }
        finally
        {
            keyboard.OnKeyPress.RemoveListener(Typed);
        }
    }
}
