namespace Tavrik.Studio.Voice;

/// <summary>The parts of a course word that matter for its voice clip.</summary>
public sealed record WordEntry(string Frame, string Name, string Article, string TranscriptionUs);
