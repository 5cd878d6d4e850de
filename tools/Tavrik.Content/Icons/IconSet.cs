using System.Text.Json.Nodes;

namespace Tavrik.Content.Icons;

/// <summary>One icon set's icons.json: icons by name, aliases onto them, and the set's default box.</summary>
public sealed class IconSet
{
    /// <summary>The box an icon set uses when its file names none.</summary>
    private const double DefaultSize = 16;

    /// <summary>Alias chains deeper than this are taken as loops.</summary>
    private const int MaxAliasDepth = 8;

    private readonly JsonObject icons;
    private readonly JsonObject aliases;
    private readonly JsonObject root;

    public IconSet(string prefix, string json)
    {
        Prefix = prefix;
        root = JsonNode.Parse(json)?.AsObject() ?? throw new FormatException($"{prefix}: icons.json is not an object");
        icons = root["icons"]?.AsObject() ?? [];
        aliases = root["aliases"]?.AsObject() ?? [];
    }

    public string Prefix { get; }

    public static string PackagePath(string nodeModules, string prefix) =>
        Path.Combine(nodeModules, "@iconify-json", prefix, "icons.json");

    public static IconSet Load(string nodeModules, string prefix) => new(prefix, File.ReadAllText(PackagePath(nodeModules, prefix)));

    /// <summary>The icon by name, following aliases; null when the set has no such icon.</summary>
    public IconShape? Find(string name)
    {
        var hFlip = false;
        var vFlip = false;
        var rotate = 0;
        var overrides = new List<JsonObject>();
        var current = name;
        for (var depth = 0; depth <= MaxAliasDepth; depth++)
        {
            if (icons[current] is JsonObject icon)
            {
                overrides.Add(icon);
                return Shape(icon, overrides, hFlip, vFlip, rotate);
            }

            if (aliases[current] is not JsonObject alias || alias["parent"]?.GetValue<string>() is not string parent)
            {
                return null;
            }

            hFlip ^= Flag(alias, "hFlip");
            vFlip ^= Flag(alias, "vFlip");
            rotate += (int?)alias["rotate"] ?? 0;
            overrides.Add(alias);
            current = parent;
        }

        return null;
    }

    private IconShape Shape(JsonObject icon, List<JsonObject> chain, bool hFlip, bool vFlip, int rotate)
    {
        hFlip ^= Flag(icon, "hFlip");
        vFlip ^= Flag(icon, "vFlip");
        rotate += (int?)icon["rotate"] ?? 0;

        // The nearest alias's box wins over its parent's, which wins over the set's.
        double Box(string key, double fallback) =>
            chain.Select(o => (double?)o[key]).FirstOrDefault(v => v != null) ?? (double?)root[key] ?? fallback;

        var body = icon["body"]?.GetValue<string>() ?? "";
        return new IconShape(body, Box("left", 0), Box("top", 0), Box("width", DefaultSize), Box("height", DefaultSize), hFlip, vFlip, ((rotate % 4) + 4) % 4);
    }

    private static bool Flag(JsonObject o, string key) => (bool?)o[key] ?? false;
}
