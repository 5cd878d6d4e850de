/*
 * Looks up icons by set and name in the JSON files of the installed packages. Find checks the set,
 * loads it through a concurrent cache on first use and then looks for the name. An unknown set or
 * name comes back as null with a message, whereas a missing package file throws. Load flattens
 * sizes and aliases, so later lookups are a single dictionary read.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Tavrik.Content.Pictures;

/// <summary>
/// The pinned icon sets, read from their icons.json files in node_modules. A set is read
/// the first time one of its drawings is asked for.
/// </summary>
public sealed class IconLibrary(string nodeModules)
{
    /// <summary>Recipe prefixes and their npm packages.</summary>
    public static readonly IReadOnlyDictionary<string, string> Sets = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["noto"] = "@iconify-json/noto",
        ["material-symbols"] = "@iconify-json/material-symbols",
        ["healthicons"] = "@iconify-json/healthicons",
        ["game-icons"] = "@iconify-json/game-icons",
        ["circle-flags"] = "@iconify-json/circle-flags",
    };

    private const double DefaultSize = 16;

    private readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, IconData>> loaded = new(StringComparer.Ordinal);

    /// <summary>
    /// The set must be a key of Sets, otherwise the indexer throws; Find checks this before it
    /// loads.
    /// </summary>
    public static string FileOf(string nodeModules, string set) => Path.Combine(nodeModules, Sets[set], "icons.json");

    /// <summary>The drawing, or null with the reason when the set or name is unknown.</summary>
    public IconData? Find(string set, string name, out string problem)
    {
        problem = "";
        if (!Sets.ContainsKey(set))
        {
            problem = $"no icon set '{set}' (known: {string.Join(", ", Sets.Keys)}, and svg: for our own)";
            return null;
        }

        // Threads that ask for a new set at the same moment may each run Load, but one result is
        // kept. If Load throws, nothing is cached and the next call tries again.
        var icons = loaded.GetOrAdd(set, Load);
        if (icons.TryGetValue(name, out var icon))
        {
            return icon;
        }

        problem = $"no drawing '{name}' in {set}";
        return null;
    }

    private IReadOnlyDictionary<string, IconData> Load(string set)
    {
        var path = FileOf(nodeModules, set);
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"{Sets[set]}/icons.json is missing: run 'npm ci' at the repository root", path);
        }

        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        var root = document.RootElement;
        var width = Number(root, "width", DefaultSize);
        var height = Number(root, "height", DefaultSize);
        var result = new Dictionary<string, IconData>(StringComparer.Ordinal);
        foreach (var icon in root.GetProperty("icons").EnumerateObject())
        {
            var v = icon.Value;
            // Each value falls back in steps: the icon's own, then the set's, then 16 for sizes or
            // 0 for offsets. An icon with only a width of 24, in a set without sizes, is 24 by 16.
            result[icon.Name] = new IconData(
                v.GetProperty("body").GetString() ?? "",
                Number(v, "left", Number(root, "left", 0)),
                Number(v, "top", Number(root, "top", 0)),
                Number(v, "width", width),
                Number(v, "height", height));
        }

        if (root.TryGetProperty("aliases", out var aliases))
        {
            // The sets' aliases carry only a parent, so an alias is its parent's drawing under another name.
            var parents = aliases.EnumerateObject().ToDictionary(a => a.Name, a => a.Value.GetProperty("parent").GetString() ?? "");
            foreach (var alias in parents.Keys)
            {
                var target = alias;
                // Follows aliases of aliases: with x to y and y to apple, two hops end at apple.
                // The hop limit stops a loop such as a to b to a, whose end is no icon, so both
                // names are left out.
                for (var hops = 0; hops < parents.Count && parents.TryGetValue(target, out var parent); hops++)
                {
                    target = parent;
                }

                if (result.TryGetValue(target, out var icon))
                {
                    // TryAdd lets a real icon win over an alias of the same name.
                    result.TryAdd(alias, icon);
                }
            }
        }

        return result;
    }

    /// <summary>
    /// A property that is absent or not a JSON number counts as not given.
    /// </summary>
    private static double Number(JsonElement element, string name, double fallback) =>
        element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number
            ? value.GetDouble()
            : fallback;
}
