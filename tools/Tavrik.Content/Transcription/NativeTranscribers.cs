namespace Tavrik.Content.Transcription;

/// <summary>The native languages whose speakers get the English words transcribed in their own letters.</summary>
public static class NativeTranscribers
{
    public static readonly IReadOnlyList<INativeTranscriber> All =
    [
        new CyrillicTranscriber(CyrillicStyle.Russian),
        new CyrillicTranscriber(CyrillicStyle.Ukrainian),
        new CyrillicTranscriber(CyrillicStyle.Belarusian),
        new ThaiTranscriber(),
    ];

    public static INativeTranscriber? For(string code) => All.FirstOrDefault(t => t.Code == code);
}
