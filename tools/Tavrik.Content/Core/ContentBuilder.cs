namespace Tavrik.Content.Core;

/// <summary>Runs the steps in order, skipping those whose inputs and outputs are as last recorded.</summary>
public sealed class ContentBuilder(ContentContext context, IReadOnlyList<IContentStep> steps)
{
    /// <summary>Builds the data folder. Returns how many steps ran.</summary>
    public int Build(bool force = false)
    {
        var manifest = ContentManifest.Load(context.Output);
        var ran = 0;
        foreach (var step in steps)
        {
            var fingerprint = Fingerprint.Of(context, step);
            var last = manifest.Steps.GetValueOrDefault(step.Name);
            if (!force && last != null && last.Fingerprint == fingerprint && last.Outputs.All(f => File.Exists(context.OutputPath(f))))
            {
                continue;
            }

            // Forget the step first, so a failure part-way leaves it to run again next time.
            manifest.Steps.Remove(step.Name);
            manifest.Save(context.Output);
            var output = new StepOutput(context);
            step.Run(context, output);
            RemoveStale(last?.Outputs ?? [], output.Files);
            manifest.Steps[step.Name] = new ManifestEntry(Fingerprint.Of(context, step), [.. output.Files]);
            manifest.Save(context.Output);
            context.Info($"{step.Name}: {output.Files.Count} file(s) written");
            ran++;
        }

        if (ran == 0)
        {
            context.Info($"data is up to date ({steps.Count} steps unchanged)");
        }

        return ran;
    }

    private void RemoveStale(IEnumerable<string> before, IReadOnlyList<string> now)
    {
        var keep = now.ToHashSet(StringComparer.Ordinal);
        foreach (var stale in before.Where(f => !keep.Contains(f)))
        {
            File.Delete(context.OutputPath(stale));
        }
    }
}
