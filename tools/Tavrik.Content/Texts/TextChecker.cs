/*
 * Compares a translated table with the English one in two passes. The first stops with an
 * exception at the first key that is missing, blank or has other placeholders; the second, reached
 * only when the first succeeds, warns of extra keys. Without a context those extra keys pass
 * silently.
 */
using Tavrik.Content.Core;

namespace Tavrik.Content.Texts;

/// <summary>Holds every language's texts to the English keys and placeholders: none may be missing or left empty.</summary>
public static class TextChecker
{
    public static void Check(TextTable english, TextTable other, ContentContext? context = null)
    {
        var keys = other.Entries.ToDictionary(e => e.Key, StringComparer.Ordinal);
        foreach (var (key, text, line) in english.Entries)
        {
            if (!keys.TryGetValue(key, out var translated))
            {
                throw new ContentException($"{other.DisplayName}: key {key} is missing (it is in {english.DisplayName}:{line})");
            }

            // A blank translation is accepted where the English text is blank too.
            if (translated.Text.Trim().Length == 0 && text.Trim().Length > 0)
            {
                throw ContentException.At(other.DisplayName, translated.Line, $"{key} has no text (it is in {english.DisplayName}:{line})");
            }

            // Compared as sets, so order and repetition are free: "{a} {b} {a}" matches "{b} {a}".
            var want = TextTable.Placeholders(text);
            var got = TextTable.Placeholders(translated.Text);
            if (!want.SetEquals(got))
            {
                throw ContentException.At(other.DisplayName, translated.Line, $"{key} has placeholders [{string.Join(' ', got)}] but English has [{string.Join(' ', want)}]");
            }
        }

        var englishKeys = english.Entries.Select(e => e.Key).ToHashSet(StringComparer.Ordinal);
        foreach (var (key, _, line) in other.Entries.Where(e => !englishKeys.Contains(e.Key)))
        {
            context?.Warn($"{other.DisplayName}:{line}: key {key} is not in English and is left out");
        }
    }
}
