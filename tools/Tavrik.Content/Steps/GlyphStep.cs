using System.Globalization;
using System.Text;
using SkiaSharp;
using Tavrik.Content.Core;

namespace Tavrik.Content.Steps;

/// <summary>
/// Holds every character of the course tables and the interface texts to the bundled fonts:
/// a character that no font can draw would show as an empty box, so the build stops and
/// names the file, the line and the character.
/// </summary>
public sealed class GlyphStep : IContentStep
{
    public string Name => "glyphs";

    public int Version => 1;

    public IEnumerable<string> Inputs(ContentContext context) =>
        FontFiles(context).Concat(TextFiles(context));

    public void Run(ContentContext context, StepOutput output)
    {
        var typefaces = FontFiles(context).Select(path => SKTypeface.FromFile(path)).Where(t => t != null).Select(t => new SKFont(t)).ToList();
        try
        {
            var checkedCharacters = new HashSet<int>();
            foreach (var file in TextFiles(context))
            {
                var lines = File.ReadAllLines(file);
                for (var i = 1; i < lines.Length; i++)
                {
                    foreach (var rune in lines[i].EnumerateRunes())
                    {
                        if (Ignored(rune) || !checkedCharacters.Add(rune.Value) || typefaces.Any(f => f.GetGlyph(rune.Value) != 0))
                        {
                            continue;
                        }

                        throw ContentException.At(context.Relative(file), i + 1, $"'{rune}' (U+{rune.Value:X4}) has no glyph in the bundled fonts");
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

    /// <summary>Spacing, joiners and variation selectors are layout marks, not glyphs.</summary>
    private static bool Ignored(Rune rune) =>
        Rune.IsWhiteSpace(rune) || Rune.IsControl(rune)
        || rune.Value is 0x200B or 0x200C or 0x200D or 0x00AD or (>= 0xFE00 and <= 0xFE0F);

    private static IEnumerable<string> FontFiles(ContentContext context) =>
        FontFamily.All.SelectMany(f => f.Files.Select(file => Path.Combine(context.NodeModules, f.Package, file))).Where(File.Exists);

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
