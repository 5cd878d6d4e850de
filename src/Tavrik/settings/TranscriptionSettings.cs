using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using T = Tavrik.Core.Content.Dictionary.TranscriptionType;

namespace Tavrik.Settings;

/// <summary>
/// Which transcription the words show. The native ones are offered only where the course words
/// have them (the English course, for a few native languages); elsewhere a stored native choice
/// shows, and is shown here as, the phonetic one of its accent.
/// </summary>
public sealed class TranscriptionSettings() : EnumSettings<TranscriptionSettings, T>("SETTINGS_TRANSCRIPTION")
{
    public override IReadOnlyList<string>? visibleValueList =>
        [.. Enum.GetValues<T>().Where(t => HasNativeTranscription(Profile.instance) || t is not (T.NativeAmerican or T.NativeBritish)).Select(t => t.ToString())];

    protected override T Stored
    {
        get => Profile.instance.ShownTranscription();
        set => Profile.instance.transcripton = value;
    }

    public static bool HasNativeTranscription(Profile profile) => Dictionary.HasNativeTranscription(profile.course, profile.language);

    public override string ToKeyName(T value) => value switch
    {
        T.None => "SETTINGS_NO_TRANSCRIPTION",
        T.American => "SETTINGS_AMERICAN_TRANSCRIPTION",
        T.British => "SETTINGS_BRITISH_TRANSCRIPTION",
        T.NativeAmerican => "SETTINGS_AMERICAN_NATIVE_TRANSCRIPTION",
        T.NativeBritish => "SETTINGS_BRITISH_NATIVE_TRANSCRIPTION",
        _ => "",
    };

    public override string ToSprite(T value) => value switch
    {
        T.American => "settings_transcription_american",
        T.British => "settings_transcription_british",
        T.NativeAmerican => "settings_transcription_native_american",
        T.NativeBritish => "settings_transcription_native_british",
        _ => "settings_transcription_none",
    };
}
