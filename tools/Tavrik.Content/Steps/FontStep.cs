/*
 * Copies the files of the families in FontFamily.All out of node_modules, with Inputs and Run both
 * using Source so that they name the same paths.
 */
using Tavrik.Content.Core;

namespace Tavrik.Content.Steps;

/// <summary>Copies the game's font files flat into fonts/, under their package file names.</summary>
public sealed class FontStep : IContentStep
{
    public string Name => "fonts";

    public int Version => 1;

    public IEnumerable<string> Inputs(ContentContext context) =>
        FontFamily.All.SelectMany(f => f.Files.Select(file => Source(context, f, file)));

    public void Run(ContentContext context, StepOutput output)
    {
        foreach (var family in FontFamily.All)
        {
            foreach (var file in family.Files)
            {
                var source = Source(context, family, file);
                // Inputs lists paths without testing them, so a package that is not installed is
                // reported here.
                if (!File.Exists(source))
                {
                    throw new ContentException($"font {context.Relative(source)} is missing: run 'npm ci' at the repository root");
                }

                // The weight folder is dropped: 400Regular/Nunito_400Regular.ttf becomes
                // fonts/Nunito_400Regular.ttf.
                output.Copy(source, $"fonts/{Path.GetFileName(file)}");
            }
        }
    }

    private static string Source(ContentContext context, FontFamily family, string file) =>
        Path.Combine(context.NodeModules, family.Package, file);
}
