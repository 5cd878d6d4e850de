/*
 * Turns the rows of the icon tables into PNG files. TablePaths finds the tables, Load reads and
 * checks them into one list, and Run looks each row up in its icon set and has the shape rendered.
 * Inputs goes through Load as well, because the set files are known only from the rows, so a bad
 * row already throws while the inputs are enumerated.
 */
using System.Text.RegularExpressions;
using Tavrik.Content.Core;
using Tavrik.Content.Icons;

namespace Tavrik.Content.Steps;

/// <summary>Renders the interface icons named in content/ui/icons.tsv to icons/&lt;name&gt;.png.</summary>
public sealed partial class IconStep : IContentStep
{
    public string Name => "icons";

    public int Version => 1;

    public IEnumerable<string> Inputs(ContentContext context)
    {
        foreach (var table in TablePaths(context))
        {
            yield return table;
        }

        // Load starts with the main table, so without it the sets cannot be worked out and only
        // the table paths are listed.
        if (!File.Exists(TablePaths(context).First()))
        {
            yield break;
        }

        foreach (var prefix in Load(context).Select(r => r.Prefix).Distinct())
        {
            yield return IconSet.PackagePath(context.NodeModules, prefix);
        }
    }

    public void Run(ContentContext context, StepOutput output)
    {
        // Each set is loaded at its first row and reused for later rows with the same prefix.
        var sets = new Dictionary<string, IconSet>(StringComparer.Ordinal);
        foreach (var row in Load(context))
        {
            if (!sets.TryGetValue(row.Prefix, out var set))
            {
                var path = IconSet.PackagePath(context.NodeModules, row.Prefix);
                if (!File.Exists(path))
                {
                    throw row.Row.Error($"icon set '{row.Prefix}' is not installed (no @iconify-json/{row.Prefix} in package.json?)");
                }

                set = IconSet.Load(context.NodeModules, row.Prefix);
                sets[row.Prefix] = set;
            }

            var shape = set.Find(row.Icon) ?? throw row.Row.Error($"icon '{row.Prefix}:{row.Icon}' for '{row.Name}' does not exist in @iconify-json/{row.Prefix}");
            output.WriteBytes($"icons/{row.Name}.png", IconRasterizer.Render(shape, row.Tint));
        }
    }

    /// <summary>content/ui/icons.tsv first, then each area's icons.&lt;area&gt;.tsv.</summary>
    private static IEnumerable<string> TablePaths(ContentContext context)
    {
        var main = context.Content("ui", "icons.tsv");
        yield return main;
        var dir = Path.GetDirectoryName(main)!;
        if (Directory.Exists(dir))
        {
            // The pattern needs two dots, so icons.tsv itself does not match and is not read
            // twice. Sorting keeps the row order independent of the file system.
            foreach (var extra in Directory.GetFiles(dir, "icons.*.tsv").Order(StringComparer.Ordinal))
            {
                yield return extra;
            }
        }
    }

    internal static List<IconRow> Load(ContentContext context)
    {
        // Shared by all the tables, because the icons land in one folder under their names: a name
        // used in two tables is an error too.
        var names = new HashSet<string>(StringComparer.Ordinal);
        var rows = new List<IconRow>();
        foreach (var path in TablePaths(context))
        {
            LoadTable(context, path, names, rows);
        }

        return rows;
    }

    private static void LoadTable(ContentContext context, string path, HashSet<string> names, List<IconRow> rows)
    {
        var table = TsvTable.Load(path, context.Relative(path), "name", "source");
        foreach (var row in table.Rows)
        {
            var name = row["name"];
            if (!NamePattern().IsMatch(name))
            {
                throw row.Error($"icon name '{name}' must be lower case letters, digits, '-' and '_'");
            }

            if (!names.Add(name))
            {
                throw row.Error($"icon '{name}' is listed twice");
            }

            // 'set:icon' gives two parts; 'icon' gives one, 'a:b:c' gives three and ':icon' has an
            // empty first part, so these are refused.
            var source = row["source"].Split(':');
            if (source.Length != 2 || source[0].Length == 0 || source[1].Length == 0)
            {
                throw row.Error($"source '{row["source"]}' must be 'set:icon'");
            }

            var tint = row["tint"];
            if (tint.Length > 0 && !TintPattern().IsMatch(tint))
            {
                throw row.Error($"tint '{tint}' must be a colour such as #RRGGBB");
            }

            // An empty tint becomes null, so past this point a tint is either null or a checked
            // colour.
            rows.Add(new IconRow(row, name, source[0], source[1], tint.Length > 0 ? tint : null));
        }
    }

    /// <summary>
    /// The name becomes part of an output path, so dots, slashes and capitals are refused.
    /// </summary>
    [GeneratedRegex("^[a-z0-9_-]+$")]
    private static partial Regex NamePattern();

    /// <summary>
    /// Six or eight hex digits after '#': #1A2B3C and #1A2B3C80 match, #FFF does not.
    /// </summary>
    [GeneratedRegex("^#[0-9A-Fa-f]{6}([0-9A-Fa-f]{2})?$")]
    private static partial Regex TintPattern();
}
