/*
 * Resolves a leaf of a recipe to its SVG markup and box. Find sends icon leaves to the icon
 * library and reads own drawings from disk through a cache, reporting failure as null; Get is the
 * throwing form for leaves already known to exist.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tavrik.Content.Pictures;

/// <summary>Finds the markup behind a recipe's drawings: the icon sets, and our own SVG files.</summary>
public sealed partial class DrawingSource(IconLibrary icons, string ownSvgDirectory)
{
    /// <summary>
    /// Null results are cached as well, so a file added or mended after the first lookup is not
    /// noticed by this instance.
    /// </summary>
    private readonly ConcurrentDictionary<string, IconData?> own = new(StringComparer.Ordinal);

    public string OwnSvgDirectory => ownSvgDirectory;

    public string OwnSvgPath(string name) => Path.Combine(ownSvgDirectory, name + ".svg");

    /// <summary>The drawing of an icon or own-SVG leaf, or null with the reason.</summary>
    public IconData? Find(PictureNode leaf, out string problem)
    {
        problem = "";
        switch (leaf)
        {
            case IconNode icon:
                return icons.Find(icon.Set, icon.Name, out problem);
            case OwnSvgNode svg:
                var data = own.GetOrAdd(svg.File, ReadOwn);
                if (data is null)
                {
                    problem = $"no readable drawing content/pictures/svg/{svg.File}.svg (it needs a viewBox)";
                }

                return data;
            default:
                // Numbers, colours and clocks have no markup to find. They give null with an empty
                // problem, so callers filter the leaves first.
                return null;
        }
    }

    public IconData Get(PictureNode leaf) =>
        Find(leaf, out var problem) ?? throw new InvalidOperationException(problem);

    private IconData? ReadOwn(string name)
    {
        var path = OwnSvgPath(name);
        if (!File.Exists(path))
        {
            return null;
        }

        var text = File.ReadAllText(path);
        var match = Document().Match(text);
        if (!match.Success)
        {
            return null;
        }

        // A viewBox of "0 0 128 128" or "0,0,128,128" gives left 0, top 0, width 128 and height
        // 128. The invariant culture keeps the dot as decimal sign on machines set to a comma.
        var box = match.Groups["box"].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(v => double.Parse(v, CultureInfo.InvariantCulture)).ToArray();
        return box.Length == 4 ? new IconData(match.Groups["body"].Value, box[0], box[1], box[2], box[3]) : null;
    }

    /// <summary>
    /// The body match is greedy and runs to the last closing svg tag, so nested svg elements stay
    /// whole. Singleline lets it cross line breaks.
    /// </summary>
    [GeneratedRegex("<svg[^>]*?viewBox=\"(?<box>[^\"]+)\"[^>]*>(?<body>.*)</svg>", RegexOptions.Singleline)]
    private static partial Regex Document();
}
