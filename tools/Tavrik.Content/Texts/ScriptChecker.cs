using System.Text;
using System.Text.RegularExpressions;
using Tavrik.Content.Core;

namespace Tavrik.Content.Texts;

/// <summary>
/// Holds a language's words and texts to its script (<see cref="Languages.ScriptsOf"/>).
/// Digits, punctuation, marks and placeholders belong to every script. A language not
/// written in Latin may still keep the brand and the Latin words the Russian texts keep
/// (PIN, e-mail, the example address): those are read from the Russian tables, so a word
/// that Russian gives up in Latin is one every other script must give up too.
/// </summary>
public sealed partial class ScriptChecker
{
    public const string Brand = "Tavrik";

    private static readonly char[] Joiners = ['-', '.', '@', '_', '\'', '’'];

    private readonly HashSet<string> keptLatin;

    public ScriptChecker(IEnumerable<string> keptLatin) =>
        this.keptLatin = new HashSet<string>(keptLatin.Append(Brand), StringComparer.OrdinalIgnoreCase);

    /// <summary>The words in Latin letters that a set of texts keeps, in the order met.</summary>
    public static IEnumerable<string> LatinWords(IEnumerable<string> texts) =>
        texts.Where(t => !IsLink(t)).SelectMany(Runs).Where(r => r.Script == Script.Latin).Select(r => r.Run).Distinct(StringComparer.OrdinalIgnoreCase);

    /// <summary>The words the Russian texts keep in Latin (one table per area).</summary>
    public static ScriptChecker FromRussian(IEnumerable<TextTable> russian) =>
        new(LatinWords(russian.SelectMany(t => t.Entries).Select(e => e.Text)));

    public IReadOnlyCollection<string> KeptLatin => keptLatin;

    /// <summary>Throws, naming the file, the line and the letter, when a text of a language has a letter of another script.</summary>
    public void Check(string code, string text, string file, int line, string what)
    {
        if (IsLink(text))
        {
            return;
        }

        var scripts = Languages.ScriptsOf(code);
        foreach (var (run, script, word) in Runs(text))
        {
            if (scripts.Contains(script))
            {
                continue;
            }

            if (script == Script.Latin && !keptLatin.Contains(run))
            {
                throw ContentException.At(file, line, $"{what} keeps '{run}' in Latin, but {code} is written in {Names(scripts)}; only {string.Join(", ", keptLatin.Order(StringComparer.OrdinalIgnoreCase))} stay Latin, as in the Russian texts");
            }

            if (script != Script.Latin)
            {
                var letter = run.EnumerateRunes().First(r => Scripts.Of(r) == script);
                throw ContentException.At(file, line, $"{what} has '{letter}' (U+{letter.Value:X4}), a {script} letter, in '{word}', but {code} is written in {Names(scripts)}");
            }
        }
    }

    /// <summary>
    /// The text without placeholders cut into runs of one script each: a word of letters, marks
    /// and digits (with the hyphens, dots and apostrophes inside it) splits where its letters
    /// change script, as in "PIN码", and each run comes with its word. Runs without letters are
    /// left out.
    /// </summary>
    private static IEnumerable<(string Run, Script Script, string Word)> Runs(string text)
    {
        foreach (Match word in Word().Matches(TextTable.WithoutPlaceholders(text)))
        {
            var run = new StringBuilder();
            Script? current = null;
            foreach (var rune in word.Value.EnumerateRunes())
            {
                var script = Scripts.Of(rune);
                if (script != null && current != null && script != current)
                {
                    yield return (run.ToString().Trim(Joiners), current.Value, word.Value);
                    run.Clear();
                }

                current = script ?? current;
                run.Append(rune.ToString());
            }

            if (current != null)
            {
                yield return (run.ToString().Trim(Joiners), current.Value, word.Value);
            }
        }
    }

    // A text that is a path in the data folder, like the privacy page's, is a link rather than words.
    private static bool IsLink(string text) => LinkPattern().IsMatch(text);

    private static string Names(IReadOnlyList<Script> scripts) => string.Join(" and ", scripts);

    // Letters, marks and digits, joined by the hyphens, dots and apostrophes inside words and addresses.
    [GeneratedRegex(@"[\p{L}\p{M}\p{Nd}]+(?:[-.@_'’][\p{L}\p{M}\p{Nd}]+)*")]
    private static partial Regex Word();

    [GeneratedRegex(@"^[a-z0-9_\-]+(/[a-z0-9_.\-]+)+$")]
    private static partial Regex LinkPattern();
}
