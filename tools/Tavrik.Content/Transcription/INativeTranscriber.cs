namespace Tavrik.Content.Transcription;

/// <summary>Writes an English IPA transcription in the letters of a native language.</summary>
public interface INativeTranscriber
{
    /// <summary>The native language's code in the course tables.</summary>
    string Code { get; }

    /// <summary>The transcription in native letters. Throws <see cref="FormatException"/> on a symbol no rule covers.</summary>
    string Transcribe(string ipa);
}
