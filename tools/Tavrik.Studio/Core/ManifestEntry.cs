namespace Tavrik.Studio.Core;

/// <summary>One file the tool wrote: what it was made from, what it wrote, and optional notes (voice phones).</summary>
public sealed record ManifestEntry(string RelativePath, string InputHash, string OutputHash, string Notes);
