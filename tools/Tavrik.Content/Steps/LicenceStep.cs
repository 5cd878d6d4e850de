/*
 * Gathers the licence texts and the credits page. Run first copies the licence file out of each
 * font package, then goes through IconSets and fills a text template embedded in the tool with the
 * author named in the set's info.json. Both loops add a line per work to the same credits text,
 * which is written last. A missing package file or template stops the build.
 */
using System.Reflection;
using System.Text;
using System.Text.Json.Nodes;
using Tavrik.Content.Core;
using Tavrik.Content.Icons;

namespace Tavrik.Content.Steps;

/// <summary>Writes licenses/ with the licence of every font and icon set the game ships, and CREDITS.md.</summary>
public sealed class LicenceStep : IContentStep
{
    /// <summary>
    /// This list is kept by hand and not read from the icon tables, so a set newly used there has
    /// to be added here to be credited.
    /// </summary>
    public static readonly IReadOnlyList<string> IconSets = ["noto", "material-symbols", "circle-flags", "healthicons", "game-icons"];

    public string Name => "licences";

    public int Version => 1;

    public IEnumerable<string> Inputs(ContentContext context) =>
        FontFamily.All.Select(f => FontLicence(context, f))
            .Concat(IconSets.Select(s => InfoPath(context, s)));

    public void Run(ContentContext context, StepOutput output)
    {
        var credits = new StringBuilder("# Credits\n\nTavrik ships these works by others, each under its own licence (in this folder).\n\n## Fonts\n\n");
        foreach (var family in FontFamily.All)
        {
            var file = $"{family.FilePrefix}-OFL.txt";
            output.Copy(Need(context, FontLicence(context, family)), $"licenses/{file}");
            var copyright = File.ReadLines(FontLicence(context, family)).FirstOrDefault(l => l.Trim().Length > 0) ?? "";
            credits.Append($"- {family.FilePrefix}: SIL Open Font License 1.1 ({file}). {copyright.Trim()}\n");
        }

        credits.Append("\n## Icons\n\n");
        foreach (var prefix in IconSets)
        {
            var info = JsonNode.Parse(File.ReadAllText(Need(context, InfoPath(context, prefix))))!;
            var name = (string?)info["name"] ?? prefix;
            var author = (string?)info["author"]?["name"] ?? "";
            var url = (string?)info["author"]?["url"] ?? "";
            var spdx = (string?)info["license"]?["spdx"] ?? "";
            var title = (string?)info["license"]?["title"] ?? spdx;
            // The prefix keeps two sets under the same licence apart, since each text carries its
            // own author.
            var file = $"{prefix}-{spdx}.txt";
            var text = Template(spdx, prefix).Replace("{author}", author, StringComparison.Ordinal).Replace("{url}", url, StringComparison.Ordinal);
            output.WriteText($"licenses/{file}", $"{name} by {author} ({url})\n\n{text}");
            credits.Append($"- {name} by {author}, {url}: {title} ({file}).\n");
        }

        credits.Append("\n## Music, sounds and voices\n\nComposed, synthesised and recorded for Tavrik by its developers.\n");
        output.WriteText("licenses/CREDITS.md", credits.ToString());
    }

    private static string Template(string spdx, string prefix)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream($"Licenses.{spdx}.txt")
            ?? throw new ContentException($"no licence text for {spdx} (icon set {prefix}) in the content tool");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Hands the path back so the check can wrap it right where the file is used.
    /// </summary>
    private static string Need(ContentContext context, string path) =>
        File.Exists(path) ? path : throw new ContentException($"{context.Relative(path)} is missing: run 'npm ci' at the repository root");

    private static string FontLicence(ContentContext context, FontFamily family) =>
        Path.Combine(context.NodeModules, family.Package, FontFamily.LicenceFile);

    private static string InfoPath(ContentContext context, string prefix) =>
        Path.Combine(Path.GetDirectoryName(IconSet.PackagePath(context.NodeModules, prefix))!, "info.json");
}
