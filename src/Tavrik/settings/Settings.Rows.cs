/*
 * Connects the settings rows to their popups in both directions. A row's button opens its popup,
 * and the popup's change event runs a refresher that redraws the row from the profile and, where
 * needed, applies the setting to audio, content or language. The refreshers ask the popups for
 * icons and text keys, so ShowRows needs both the rows from BuildView and the popups from
 * CreatePopups. When the night mode changes, the popups are replaced first and the view is rebuilt
 * after them.
 */
using System.Collections;
using Tavrik.Core.Content;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Audio;
using Tavrik.Platform.Resources;

namespace Tavrik.Settings;

/// <summary>The rows' popups, their opening steps and the refreshers that redraw a row and apply its setting at once.</summary>
public sealed partial class Settings
{
    private const string DingSound = "Sound/ding";
    private const string AdsSample = "Sound/ads_sample";

    /// <summary>
    /// ShowRows compares these with node names, so they must equal the names BuildView gives.
    /// Renaming a row there without changing this list would hide it during the first-start set-up
    /// without any error.
    /// </summary>
    private static readonly string[] FirstStartRows = ["Course Button", "Name Button", "Gender Button", "Date Of Birth Button", "Language Button", "Privacy Policy Button", "Startup"];

    private CourseSettings courseSettingsPopup = null!;

    private TranscriptionSettings transcriptionSettingsPopup = null!;

    private ArticleSettings articleSettingsPopup = null!;

    private KeyboardSettings keyboardSettingsPopup = null!;

    private SpeakerSettings speakerSettingsPopup = null!;

    private VolumeSettings volumeSettingsPopup = null!;

    private EffectsSettings effectsSettingsPopup = null!;

    private MusicSettings musicSettingsPopup = null!;

    private NameSettings nameSettingsPopup = null!;

    private GenderSettings genderSettingsPopup = null!;

    private LanguageSettings languageSettingsPopup = null!;

    private DateOfBirthSettings dateOfBirthSettingsPopup = null!;

    private ScreenOrientationSettings screenOrientationSettingsPopup = null!;

    private DictionaryVersionSettings dictionaryVersionSettingsPopup = null!;
    /// <summary>
    /// Tells BuildView whether the refreshers may run: before the first CreatePopups the popup
    /// fields are null and ShowRows would fail on them.
    /// </summary>
    private bool popupsMade;

    /// <summary>
    /// Looked up at each use, so a handler bound long ago reaches the current manager; with none,
    /// the ?. calls below do nothing.
    /// </summary>
    private static AudioManager? Audio => AudioManager.instance;

    private static Dictionary Content => Dictionary.instance;

    /// <summary>Each popup is made once and its events carry their refresher once, however often it opens.</summary>
    private void CreatePopups()
    {
        popupsMade = true;
        (courseSettingsPopup = CourseSettings.CreateInstance(() => new CourseSettings(), popupLayer)).OnChange.AddListener(() =>
        {
            ShowCourse();
            // The course decides whether native transcriptions exist, so a stored native choice
            // may have to be shown differently after a change of course.
            ShowTranscription();
            Content.SetLanguage(Profile.dictionaryVersion, Profile.course, Profile.language, "");
        });
        (transcriptionSettingsPopup = TranscriptionSettings.CreateInstance(() => new TranscriptionSettings(), popupLayer)).OnChange.AddListener(ShowTranscription);
        (articleSettingsPopup = ArticleSettings.CreateInstance(() => new ArticleSettings(), popupLayer)).OnChange.AddListener(ShowArticles);
        (keyboardSettingsPopup = KeyboardSettings.CreateInstance(() => new KeyboardSettings(), popupLayer)).OnChange.AddListener(ShowKeyboard);
        (speakerSettingsPopup = SpeakerSettings.CreateInstance(() => new SpeakerSettings(), popupLayer)).OnChange.AddListener(() =>
        {
            ShowSpeaker();
            // SpeakerSettings raises this event for a speed step as well as for a voice, so both
            // are heard here.
            PlaySample(VoiceSample(), clip => Audio?.PlayVoiceClip(clip));
        });
        var volumes = volumeSettingsPopup = VolumeSettings.CreateInstance(() => new VolumeSettings(), popupLayer);
        // Music passes no sample, so its change only redraws the row and updates the volume. The
        // other three also play a clip, each through its own play method.
        volumes.OnMusicChange.AddListener(() => ApplyVolume(null, null));
        volumes.OnSoundChange.AddListener(() => ApplyVolume(DingSound, clip => Audio?.PlaySoundClip(clip)));
        volumes.OnVoiceChange.AddListener(() => ApplyVolume(VoiceSample(), clip => Audio?.PlayVoiceClip(clip)));
        volumes.OnAdsChange.AddListener(() => ApplyVolume(AdsSample, clip => Audio?.PlayAdsClip(clip)));
        (effectsSettingsPopup = EffectsSettings.CreateInstance(() => new EffectsSettings(), popupLayer)).OnChange.AddListener(ShowEffects);
        (musicSettingsPopup = MusicSettings.CreateInstance(() => new MusicSettings(), popupLayer)).OnChange.AddListener(() =>
        {
            ShowMusic();
            Audio?.UpdateMusicClip();
        });
        (nameSettingsPopup = NameSettings.CreateInstance(() => new NameSettings(), popupLayer)).OnChange.AddListener(ShowName);
        (genderSettingsPopup = GenderSettings.CreateInstance(() => new GenderSettings(), popupLayer)).OnChange.AddListener(ShowGender);
        (languageSettingsPopup = LanguageSettings.CreateInstance(() => new LanguageSettings(), popupLayer)).OnChange.AddListener(() =>
        {
            ShowLanguage();
            Profile.ChangeInterfaceLanguage(Dictionary.LanguageToCode(Profile.language));
            Content.SetLanguage(Profile.dictionaryVersion, Profile.course, Profile.language, "");
            // A new language reaches beyond its own row: the volume text is composed of looked-up
            // words, and on a first start the language helps decide whether the transcription row
            // appears. This has to follow the switch of the interface language above.
            ShowRows();
        });
        // Gets no listener here, because OpenDateOfBirth sets the calendar's handler at each
        // opening.
        dateOfBirthSettingsPopup = DateOfBirthSettings.CreateInstance(() => new DateOfBirthSettings(), popupLayer);
        (screenOrientationSettingsPopup = ScreenOrientationSettings.CreateInstance(() => new ScreenOrientationSettings(), popupLayer)).OnChange.AddListener(ShowScreenOrientation);
        (dictionaryVersionSettingsPopup = DictionaryVersionSettings.CreateInstance(() => new DictionaryVersionSettings(), popupLayer)).OnChange.AddListener(() =>
        {
            ShowDictionaryVersion();
            Content.SetLanguage(Profile.dictionaryVersion);
        });
    }

    /// <summary>
    /// BuildView calls this for each new set of buttons, the first time before any popup exists.
    /// The lambdas therefore read the popup fields at the click, not at binding, which also makes a
    /// button open the current popup after CreatePopups has replaced the old ones.
    /// </summary>
    private void BindRows(ButtonAnimated start)
    {
        course.Button.onClick.AddListener(() => courseSettingsPopup.Show());
        transcription.Button.onClick.AddListener(() => transcriptionSettingsPopup.Show());
        articles.Button.onClick.AddListener(() => articleSettingsPopup.Show());
        keyboard.Button.onClick.AddListener(() => keyboardSettingsPopup.Show());
        speaker.Button.onClick.AddListener(() => speakerSettingsPopup.Show());
        volume.Button.onClick.AddListener(() => volumeSettingsPopup.Show());
        effects.Button.onClick.AddListener(() => effectsSettingsPopup.Show());
        music.Button.onClick.AddListener(() => musicSettingsPopup.Show());
        name.Button.onClick.AddListener(() => nameSettingsPopup.Show());
        gender.Button.onClick.AddListener(() => genderSettingsPopup.Show());
        language.Button.onClick.AddListener(() => languageSettingsPopup.Show());
        dateOfBirth.Button.onClick.AddListener(OpenDateOfBirth);
        screenOrientation.Button.onClick.AddListener(() => screenOrientationSettingsPopup.Show());
        dictionaryVersion.Button.onClick.AddListener(() => dictionaryVersionSettingsPopup.Show());
        // This popup has no field and no refresher here; it is requested when the button is
        // clicked.
        learningProgress.Button.onClick.AddListener(() => ManageProgressPopup.CreateInstance(() => new ManageProgressPopup(), popupLayer).Show());
        privacyPolicyLinkButton.onClick.AddListener(OpenPrivacyPolicy);
        start.onClick.AddListener(StartGame);
    }

    /// <summary>Every row from the profile, and which rows the mode shows.</summary>
    private void ShowRows()
    {
        ShowCourse();
        ShowTranscription();
        ShowArticles();
        ShowKeyboard();
        ShowSpeaker();
        ShowVolumes();
        ShowEffects();
        ShowMusic();
        ShowName();
        ShowGender();
        ShowLanguage();
        ShowDateOfBirth();
        ShowScreenOrientation();
        ShowDictionaryVersion();
        // An id such as "abcdefghij" appears as "abcd-efgh-ij"; an empty one hides the value label
        // and leaves the title alone.
        learningProgress.Show(null, text: FormatedUserId());
        // The list is reached through a row's parent, so the rows must already have been added to
        // it. Its children include the privacy button and the start block, which have no
        // SettingsRow.
        var list = course.Button.Parent!;
        foreach (var row in list.Children)
        {
            // The first start shows the seven named rows, plus the transcription row when the
            // course and language have native transcriptions. Otherwise everything but the start
            // block is shown.
            var firstStartRow = FirstStartRows.Contains(row.Name) || (row == transcription.Button && TranscriptionSettings.HasNativeTranscription(Profile));
            row.SetActive(IsFirstStart ? firstStartRow : row != startupMenuElement);
        }
    }

    private void OpenDateOfBirth()
    {
        var calendar = dateOfBirthSettingsPopup;
        // Assigned rather than added, so reopening the calendar replaces the handler and a picked
        // date is stored and saved once.
        calendar.OnChange = date =>
        {
            Profile.dateOfBirth = date.Ticks;
            Profile.Save();
            ShowDateOfBirth();
        };
        // The profile keeps the date as ticks, which count from 1 January 0001, so a stored 0
        // opens the calendar on that day.
        calendar.Show(new DateTime(Profile.dateOfBirth));
    }

    private void ApplyVolume(string? sample, Action<AudioClip>? play)
    {
        ShowVolumes();
        // The new volume is applied before the sample starts to load, so the clip is not started
        // under the old level.
        Audio?.UpdateVolume();
        if (sample != null && play != null)
        {
            PlaySample(sample, play);
        }
    }

    /// <summary>The greeting of the chosen speaker in the current course, so the sample sounds as the lessons will.</summary>
    private static string VoiceSample() => AssetManager.VoiceSamplePath(Profile.GetSpeaker().ToString().ToLowerInvariant(), Profile.course);

    /// <summary>
    /// Loading runs as a coroutine, so the handler returns at once and the sample follows when its
    /// file is ready.
    /// </summary>
    private void PlaySample(string path, Action<AudioClip> play) => Run(Load(path, play));

    private static IEnumerator Load(string path, Action<AudioClip> play)
    {
        var load = new PackagedResources(App.Current.Host.ResourceDirectory).LoadAudioAsync(path);
        yield return Wait.For(load);
        // A failed or cancelled load, or one that yields no clip, ends silently. GetResult does
        // not block here, since the wait above has already seen the task finish.
        if (load.IsCompletedSuccessfully && load.GetAwaiter().GetResult() is { } clip)
        {
            play(clip);
        }
    }

    private void ShowCourse()
    {
        var panel = courseSettingsPopup;
        course.Show(panel.ToSprite(Profile.course), panel.ToKeyName(Profile.course));
    }

    /// <summary>
    /// Uses ShownTranscription, as the popup's own Stored does, so the row and the popup agree when
    /// a stored native choice is not available for the course.
    /// </summary>
    private void ShowTranscription() => Show(transcription, transcriptionSettingsPopup, Profile.ShownTranscription());

    private void ShowArticles() => Show(articles, articleSettingsPopup, Profile.wordArticle);

    private void ShowKeyboard() => Show(keyboard, keyboardSettingsPopup, Profile.keyboard);

    private void ShowSpeaker() => Show(speaker, speakerSettingsPopup, Profile.speaker);

    private void ShowMusic() => Show(music, musicSettingsPopup, Profile.music);

    private void ShowGender() => Show(gender, genderSettingsPopup, Profile.gender);

    private void ShowLanguage() => Show(language, languageSettingsPopup, Profile.language);

    private void ShowScreenOrientation() => Show(screenOrientation, screenOrientationSettingsPopup, Profile.screenOrientation);

    /// <summary>
    /// The null icon name leaves the icon untouched; this row is built without one.
    /// </summary>
    private void ShowEffects() => effects.Show(null, EffectsSettings.ToKeyName(Profile.effects));

    private void ShowDictionaryVersion() => dictionaryVersion.Show(null, DictionaryVersionSettings.ToKeyName(Profile.dictionaryVersion));

    /// <summary>
    /// The nick is plain text, not a key, so an empty one hides the value label.
    /// </summary>
    private void ShowName() => name.Show(GenderSettings.GenderSprite(Profile.gender), text: Profile.nick);

    private void ShowDateOfBirth() => dateOfBirth.Show(null, text: DateOfBirthSettings.ToString(new DateTime(Profile.dateOfBirth)));

    private void ShowVolumes()
    {
        var v = Profile.volume;
        // Each part is a translated word and a whole percentage: 0.8 gives "80", and 0.125 gives
        // "12" because halves go to the even neighbour. Music, sound and voice are listed; a
        // change of the ads volume leaves this text as it was.
        string Part(string key, float value) => $"{Platform.Localization.LocalizationTable.Current.GetText(key)} {SettingsMath.Percent(value)}";
        volume.Show(null, text: string.Join(" · ", Part("SETTINGS_VOLUME_MUSIC", v.music), Part("SETTINGS_VOLUME_SOUND", v.sound), Part("SETTINGS_VOLUME_VOICE", v.voice)));
    }

    /// <summary>
    /// The shared TEnum ties the panel to the value, so pairing a popup with another setting's enum
    /// does not compile.
    /// </summary>
    private static void Show<TPanel, TEnum>(SettingsRow row, EnumSettings<TPanel, TEnum> panel, TEnum value)
        where TPanel : EnumSettings<TPanel, TEnum>
        where TEnum : struct, Enum => row.Show(panel.ToSprite(value), panel.ToKeyName(value));
}
