namespace Tavrik.Studio.Voice;

/// <summary>
/// Who speaks each course and what the speaker sample says. The English course keeps its
/// voices in content/voice/&lt;speaker&gt;/; another course in content/voice/&lt;course&gt;/&lt;speaker&gt;/,
/// with the same two speakers: Halwin as in Spain, Vessa as in Latin America.
/// </summary>
public sealed record CourseVoices(string? Course, IReadOnlyList<Speaker> Speakers, string SampleText)
{
    public const string English = "en";

    private const string SpanishSample = "¡Hola! Vamos a aprender palabras nuevas juntos.";

    public static IReadOnlyList<string> Known => [English, "es", "mx"];

    /// <summary>The voices of a course code; null for "en" or no code means the English course.</summary>
    public static CourseVoices? For(string? course) => course switch
    {
        null or English => new CourseVoices(null, [new FliteSpeaker(), new FestivalSpeaker()], "Hello! Let's learn some new words together."),
        "es" or "mx" => new CourseVoices(course, Spanish(), SpanishSample),
        _ => null,
    };

    /// <summary>"voice_sample_vessa" for English, "voice_sample_vessa_es" for the Spanish course.</summary>
    public string SampleName(string speaker) => Course is null ? $"voice_sample_{speaker}" : $"voice_sample_{speaker}_{Course}";

    // Both Spanish tables are said by both voices, so either speaker can be chosen in either course.
    private static Speaker[] Spanish() => [new EspeakSpeaker("halwin", "es"), new EspeakSpeaker("vessa", "es-419+f2")];
}
