namespace Tavrik.Studio.Voice;

/// <summary>A word whose synthesised reading differs from the table's transcription.</summary>
public sealed record ReportRow(string Frame, string Speaker, string Word, string Text, string TranscriptionUs, string Expected, string Got, double Distance);
