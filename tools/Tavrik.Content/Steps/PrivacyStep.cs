using Tavrik.Content.Core;

namespace Tavrik.Content.Steps;

/// <summary>Copies the privacy pages, which the settings open when no address of a service is set.</summary>
public sealed class PrivacyStep : IContentStep
{
    private const string Folder = "privacy";

    public string Name => "privacy";

    public int Version => 1;

    public IEnumerable<string> Inputs(ContentContext context) =>
        Directory.Exists(context.Content(Folder)) ? Directory.GetFiles(context.Content(Folder)).Order(StringComparer.Ordinal) : [];

    public void Run(ContentContext context, StepOutput output)
    {
        foreach (var file in Inputs(context))
        {
            output.Copy(file, $"{Folder}/{Path.GetFileName(file)}");
        }
    }
}
