using System.Globalization;
using System.Text;
using SkiaSharp;
using Tavrik.Content.Core;
using Tavrik.Content.Course;
using Tavrik.Content.Transcription;

namespace Tavrik.Content.Steps;

/// <summary>
/// Holds every character of the course tables (words and lesson names of every language),
/// the interface texts, as typed and as the game draws them, and the native-letter
/// transcriptions made from the English table to the bundled fonts: a character that no font
/// can draw would show as an empty box, so the build stops and names the file, the line and
/// the character.
/// </summary>
public sealed class GlyphStep : IContentStep
{
    public string Name => "glyphs";

    public int Version => 3;

    // The tool itself is an input: the transcriptions change with its rules.
    public IEnumerable<string> Inputs(ContentContext context) =>
        FontFiles(context).Concat(TextFiles(context)).Append(typeof(GlyphStep).Assembly.Location);

    public void Run(ContentContext context, StepOutput output)
    {
        var typefaces = FontFiles(context).Select(path => SKTypeface.FromFile(path)).Where(t => t != null).Select(t => new SKFont(t)).ToList();
        try
        {
            var checkedCharacters = new HashSet<int>();
            foreach (var file in TextFiles(context))
            {
                var code = LanguageOf(context, file);
                var lines = File.ReadAllLines(file);
                for (var i = 1; i < lines.Length; i++)
                {
                    foreach (var rune in Drawn(code, lines[i]).EnumerateRunes())
                    {
                        if (Ignored(rune) || !checkedCharacters.Add(rune.Value) || typefaces.Any(f => f.GetGlyph(rune.Value) != 0))
                        {
                            continue;
                        }

                        throw ContentException.At(context.Relative(file), i + 1, $"'{rune}' (U+{rune.Value:X4}) has no glyph in the bundled fonts");
                    }
                }
            }

            foreach (var (row, code, text) in Transcriptions(context))
            {
                foreach (var rune in text.EnumerateRunes())
                {
                    if (!Ignored(rune) && checkedCharacters.Add(rune.Value) && !typefaces.Any(f => f.GetGlyph(rune.Value) != 0))
                    {
                        throw row.Error($"'{rune}' (U+{rune.Value:X4}) of the {code} transcription '{text}' has no glyph in the bundled fonts");
                    }
                }
            }

            output.WriteText("fonts/coverage.txt", checkedCharacters.Count.ToString(CultureInfo.InvariantCulture) + "\n");
        }
        finally
        {
            foreach (var f in typefaces)
            {
                f.Typeface.Dispose();
                f.Dispose();
            }
        }
    }

    /// <summary>
    /// A line as the game draws it: Arabic and Persian with their own digits (and Persian with
    /// its yeh and kaf), Hindi composed, so the characters only the drawn forms have are checked too.
    /// </summary>
    internal static string Drawn(string code, string line) => code switch
    {
        "ar" => line + string.Concat(line.Where(char.IsAsciiDigit).Select(d => (char)('\u0660' + d - '0'))),
        "fa" => line + string.Concat(line.Where(char.IsAsciiDigit).Select(d => (char)('\u06F0' + d - '0'))) + line.Replace('\u064A', '\u06CC').Replace('\u0643', '\u06A9'),
        "hi" => line + line.Normalize(NormalizationForm.FormC),
        _ => line,
    };

    // A text file's language: its name under l10n/, its folder under course/.
    private static string LanguageOf(ContentContext context, string file) =>
        context.Relative(file).StartsWith("content/course/", StringComparison.Ordinal)
            ? Path.GetFileName(Path.GetDirectoryName(file)!)
            : Path.GetFileNameWithoutExtension(file);

    /// <summary>Spacing, joiners and variation selectors are layout marks, not glyphs.</summary>
    private static bool Ignored(Rune rune) =>
        Rune.IsWhiteSpace(rune) || Rune.IsControl(rune)
        || rune.Value is 0x200B or 0x200C or 0x200D or 0x00AD or (>= 0xFE00 and <= 0xFE0F);

    private static IEnumerable<string> FontFiles(ContentContext context) =>
        FontFamily.All.SelectMany(f => f.Files.Select(file => Path.Combine(context.NodeModules, f.Package, file))).Where(File.Exists);

    /// <summary>The English rows with each of their transcriptions in native letters; a symbol without a rule is the course step's to report.</summary>
    private static IEnumerable<(TsvRow Row, string Code, string Text)> Transcriptions(ContentContext context)
    {
        var path = context.Content("course", CourseBook.SourceLanguage, CourseReader.WordsFile);
        if (!File.Exists(path))
        {
            yield break;
        }

        foreach (var row in TsvTable.Load(path, context.Relative(path)).Rows)
        {
            foreach (var transcriber in NativeTranscribers.All)
            {
                foreach (var ipa in new[] { row["trn_gb"], row["trn_us"] })
                {
                    string text;
                    try
                    {
                        text = transcriber.Transcribe(ipa);
                    }
                    catch (FormatException)
                    {
                        continue;
                    }

                    yield return (row, transcriber.Code, text);
                }
            }
        }
    }

    private static IEnumerable<string> TextFiles(ContentContext context)
    {
        foreach (var folder in new[] { context.Content("course"), context.Content("l10n") })
        {
            if (Directory.Exists(folder))
            {
                foreach (var file in Directory.GetFiles(folder, "*.tsv", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
                {
                    yield return file;
                }
            }
        }
    }
}
