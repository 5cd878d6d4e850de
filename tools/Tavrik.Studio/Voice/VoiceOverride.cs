namespace Tavrik.Studio.Voice;

/// <summary>Text to feed a synthesiser instead of the word itself, for one speaker or all ("*").</summary>
public sealed record VoiceOverride(string Key, string Speaker, string Text);
