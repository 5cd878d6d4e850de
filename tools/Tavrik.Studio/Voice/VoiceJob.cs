using Tavrik.Studio.Core;

namespace Tavrik.Studio.Voice;

/// <summary>
/// One clip to make: who says what, where it goes, and the reading it should have
/// (<see cref="Expected"/> is null for clips with nothing to check against).
/// </summary>
public sealed record VoiceJob(Speaker Speaker, string Key, string Text, string Target, Manifest Manifest, WordEntry? Word)
{
    // Bump when the processing chain changes, so every clip is rebuilt once.
    private const string PipelineVersion = "voice-pipeline-1";

    public string InputHash => ContentHash.OfText(string.Join('\n', PipelineVersion, Speaker.Recipe, Text, Audio.OpusEncoder.VoiceKbps));

    public IReadOnlyList<string>? Expected => Word is { TranscriptionUs.Length: > 0 } w ? IpaPhonemizer.ToPhones(w.TranscriptionUs) : null;
}
