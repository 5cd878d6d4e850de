using System.Text;

namespace Tavrik.Content.Transcription;

/// <summary>
/// Writes an English transcription in the letters of a Cyrillic language, sound by sound,
/// after <see cref="CyrillicStyle"/>. A [j] before a vowel joins it into one letter where the
/// language has one. The stressed vowel of a word of two or more syllables carries a combining
/// acute, except ё, which is always stressed; one-syllable words go unmarked, as in dictionaries.
/// </summary>
public sealed class CyrillicTranscriber(CyrillicStyle style) : INativeTranscriber
{
    public const char Acute = '\u0301';
    private const string VowelLetters = "аеёиоуыэюяієї";

    public string Code => style.Code;

    public string Transcribe(string ipa) => string.Join(' ', Ipa.Read(ipa).Select(Word));

    // The triphthongs [aɪə] and [aʊə] are two syllables: "fire" is stressed like "flower".
    private static int Syllables(IReadOnlyList<Sound> sounds) =>
        sounds.Sum(s => !s.IsVowel ? 0 : s.Symbol is "aɪə" or "aʊə" ? 2 : 1);

    private string Word(IReadOnlyList<Sound> sounds)
    {
        var markStress = Syllables(sounds) > 1;
        var text = new StringBuilder();
        for (var i = 0; i < sounds.Count; i++)
        {
            var sound = sounds[i];
            var next = i + 1 < sounds.Count ? sounds[i + 1] : (Sound?)null;
            var afterVowel = i == 0 || sounds[i - 1].IsVowel;
            if (sound.Symbol == "j" && next is { IsVowel: true } vowel && style.Iotated.TryGetValue(vowel.Symbol, out var joined))
            {
                Vowel(text, afterVowel ? joined : Separated(text, joined), vowel.Stressed && markStress);
                i++;
            }
            else if (sound.IsVowel)
            {
                var letters = afterVowel && style.Initial.TryGetValue(sound.Symbol, out var initial) ? initial : style.Vowels[sound.Symbol];
                if (text.Length > 0 && style.HardAfter.Contains(text[^1]) && letters.StartsWith('і'))
                {
                    letters = "ы" + letters[1..];
                }

                Vowel(text, letters, sound.Stressed && markStress);
            }
            else if (sound.Symbol == "w")
            {
                text.Append(next is { Symbol: "ʊ" or "uː" or "ʊə" } ? CyrillicStyle.WBeforeU : afterVowel ? style.Consonants["w"] : style.WAfterConsonant);
            }
            else if (sound.Symbol == "ŋ" && next is { Symbol: "k" or "g" })
            {
                // The n of "nk" and "ng" needs no г of its own.
                text.Append(style.Consonants["n"]);
            }
            else
            {
                text.Append(style.Consonants[sound.Symbol]);
            }
        }

        return text.ToString();
    }

    /// <summary>A joined [j]+vowel after a consonant: "йо" turns into "ьо", a single letter gets ь or the apostrophe before it.</summary>
    private string Separated(StringBuilder text, string joined)
    {
        if (joined.StartsWith('й'))
        {
            return "ь" + joined[1..];
        }

        return (style.ApostropheAfter.Contains(text[^1]) ? CyrillicStyle.Apostrophe : "ь") + joined;
    }

    private static void Vowel(StringBuilder text, string letters, bool stressed)
    {
        var at = letters.IndexOfAny(VowelLetters.ToCharArray());
        if (!stressed || at < 0 || letters[at] == 'ё')
        {
            text.Append(letters);
            return;
        }

        text.Append(letters, 0, at + 1).Append(Acute).Append(letters, at + 1, letters.Length - at - 1);
    }
}
