namespace Tavrik.Studio.Voice;

/// <summary>One utterance to synthesise into a raw WAV file.</summary>
public sealed record SynthRequest(string Text, string WavPath);
