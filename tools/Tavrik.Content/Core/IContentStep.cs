namespace Tavrik.Content.Core;

/// <summary>One part of the data folder, rebuilt only when its inputs change.</summary>
public interface IContentStep
{
    string Name { get; }

    /// <summary>Bumped when the step's own output format changes, so old outputs are rebuilt.</summary>
    int Version { get; }

    /// <summary>Every file the step reads; their sizes and times decide whether it runs.</summary>
    IEnumerable<string> Inputs(ContentContext context);

    void Run(ContentContext context, StepOutput output);
}
