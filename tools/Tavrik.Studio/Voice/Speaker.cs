namespace Tavrik.Studio.Voice;

/// <summary>A synthetic voice that can say a batch of texts and tell which phones it used.</summary>
public abstract class Speaker
{
    private const string Pause = "pau";

    public abstract string Id { get; }

    /// <summary>Identifies the synthesiser setup; part of every clip's input hash.</summary>
    public abstract string Recipe { get; }

    /// <summary>How many utterances one synthesiser process takes (start-up is costly for some).</summary>
    public abstract int BatchSize { get; }

    /// <summary>Throws a <see cref="Core.MissingToolException"/> with an install hint when the voice is absent.</summary>
    public abstract Task CheckInstalledAsync();

    public abstract Task<IReadOnlyList<SynthResult>> SayAsync(IReadOnlyList<SynthRequest> batch);

    protected static IReadOnlyList<string> ParsePhones(string line) =>
        [.. line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Where(p => p != Pause)];
}
