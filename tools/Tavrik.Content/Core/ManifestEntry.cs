namespace Tavrik.Content.Core;

/// <summary>What a step last wrote and from which inputs.</summary>
public sealed record ManifestEntry(string Fingerprint, List<string> Outputs);
