namespace Tavrik.Studio.Voice;

/// <summary>A synthesised WAV and the phones the synthesiser chose for it (pauses dropped).</summary>
public sealed record SynthResult(SynthRequest Request, IReadOnlyList<string> Phones);
