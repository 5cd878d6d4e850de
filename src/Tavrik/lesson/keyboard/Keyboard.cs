using Tavrik.Core.UserData;
using Tavrik.Platform;
using static Tavrik.Core.Content.Dictionary;

namespace Tavrik.Lesson.Keys;

/// <summary>
/// The on-screen keyboard of the Write exercise: one layout pruned to a locale, letter keys
/// whose variants open on a long press (Full type), and a dynamic key that offers the
/// character the current word needs. Every typed key is reported with its canvas position.
/// </summary>
public sealed partial class Keyboard : Node
{
    public Keyboard()
        : base(nameof(Keyboard))
    {
        localeCharacterList =
        [
            new(KeyboardLocale.English, "abcdefghijklmnopqrstuvwxyz"),
            new(KeyboardLocale.Spanish, "abcdefghijklmnopqrstuvwxyzéúüíóáñ"),
            new(KeyboardLocale.French, "abcdefghijklmnopqrstuvwxyzâàéêèëûùüîïôç"),
            new(KeyboardLocale.German, "abcdefghijklmnopqrstuvwxyzöüäß"),
            new(KeyboardLocale.Italian, "abcdefghijklmnopqrstuvwxyzéèùìóòà"),
            new(KeyboardLocale.Russian, "абвгдеёжзийклмнопрстуфхцчшщъыьэюя"),
        ];
        BuildView();
    }

    public enum KeyboardLocale
    {
        English = 0,
        Spanish = 1,
        French = 2,
        German = 3,
        Italian = 4,
        Russian = 5,
    }

    public Profile.KeyboardType keyboardType { get; private set; } = Profile.KeyboardType.Full;

    /// <summary>The functional key whose value follows the current word.</summary>
    public KeyboardKey? dynamicKey { get; private set; }

    public Signal<TypedKey> OnKeyPress { get; } = new();

    public Signal OnBackspace { get; } = new();

    public List<KeyboardLocaleData> localeCharacterList { get; }

    /// <summary>The locale of the course language; languages without their own keys type on English.</summary>
    public static KeyboardLocale LocaleOf(LanguageType course) => course switch
    {
        LanguageType.Spanish or LanguageType.Mexican => KeyboardLocale.Spanish,
        LanguageType.French => KeyboardLocale.French,
        LanguageType.German => KeyboardLocale.German,
        LanguageType.Italian => KeyboardLocale.Italian,
        LanguageType.Russian => KeyboardLocale.Russian,
        _ => KeyboardLocale.English,
    };

    /// <summary>Every key, variants included, in tree order.</summary>
    public List<KeyboardKey> GetKeys() => [.. Descendants().OfType<KeyboardKey>()];

    /// <summary>Removes the keys the locale does not need; once, right after creation.</summary>
    public void SetLocale(KeyboardLocale locale)
    {
        var chars = localeCharacterList.First(l => l.locale == locale).characterList;
        var present = new System.Text.StringBuilder();
        foreach (var key in GetKeys())
        {
            if (key.isFunctionalKey || chars.Contains(key.value, StringComparison.Ordinal))
            {
                present.Append(key.value);
            }
            else
            {
                key.Parent?.RemoveChild(key);
                key.Destroy();
            }
        }

        foreach (var c in chars)
        {
            if (!present.ToString().Contains(c, StringComparison.Ordinal))
            {
                var message = $"Missing keyboard key '{c}'!";
                Log.Error(message);
                throw new InvalidOperationException(message);
            }
        }

        foreach (var key in GetKeys().Where(k => k.specialKeyPanel != null))
        {
            if (key.VariantCount == 1)
            {
                key.RemovePanel();
            }
            else
            {
                key.specialKeyPanel!.SetActive(false);
            }
        }

        ArrangeKeys();
    }

    public void SetKeyboardType(Profile.KeyboardType type)
    {
        keyboardType = type;
        foreach (var key in GetKeys().Where(k => !k.isFunctionalKey && k.microShiftImage != null))
        {
            key.microShiftImage!.SetActive(key.specialKeyPanel != null && type == Profile.KeyboardType.Full && key.VariantCount != 1);
        }
    }

    public Profile.KeyboardType GetKeyboadType() => keyboardType;

    /// <summary>Gives the dynamic key the first of its variants that the text needs.</summary>
    public void SetDynamicKey(string textToType)
    {
        if (dynamicKey?.specialKeyHolder == null)
        {
            return;
        }

        var needed = dynamicKey.GetVariants().FirstOrDefault(v => textToType.Contains(v.value, StringComparison.Ordinal));
        if (needed != null)
        {
            dynamicKey.value = needed.value;
            dynamicKey.UpdateLabel(KeyboardKey.LabelOf(needed.value));
        }
    }

    internal void Report(KeyboardKey key)
    {
        if (key.value == KeyboardTemplate.Backspace)
        {
            OnBackspace.Invoke();
        }
        else
        {
            OnKeyPress.Invoke(new TypedKey(key.value, (key.parentKey ?? key).CanvasCenter));
        }
    }
}
