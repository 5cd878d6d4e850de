namespace Tavrik.Core.Content;

public sealed partial class AssetManager
{
    private const string VoiceFolder = "voice/";
    private const string VoiceSampleName = "Sound/voice_sample_";

    /// <summary>
    /// The file that serves a requested bundle path in a course. Requests always name the
    /// English layout ("voice/vessa/12.bundle"); the voices of any other course live under its
    /// code ("voice/es/vessa/12.bundle"), so its words are never said by the English clips.
    /// Pictures and every other path are shared by all courses and read as requested.
    /// </summary>
    public static string CourseBundlePath(string uri, Dictionary.LanguageType course)
    {
        if (course == Dictionary.LanguageType.English || !uri.StartsWith(VoiceFolder, StringComparison.Ordinal))
        {
            return uri;
        }

        var code = Dictionary.LanguageToCode(course);
        var rest = uri[VoiceFolder.Length..];
        return rest.StartsWith(code + "/", StringComparison.Ordinal) ? uri : VoiceFolder + code + "/" + rest;
    }

    /// <summary>The speaker's greeting in a course: "Sound/voice_sample_vessa" in English, "Sound/voice_sample_vessa_es" in Spanish.</summary>
    public static string VoiceSamplePath(string speaker, Dictionary.LanguageType course) =>
        course == Dictionary.LanguageType.English
            ? VoiceSampleName + speaker
            : VoiceSampleName + speaker + "_" + Dictionary.LanguageToCode(course);
}
