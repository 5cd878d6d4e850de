/*
 * Carries the profile's data between Profile and its encrypted file. When saving, the inherited
 * ToJson serializes the record that the owner's SaveDataTo returns, not the current instance; when
 * loading, FromJson parses a text into a new record and hands it to the owner's LoadDataFrom while
 * saves are locked.
 */
using Tavrik.Core.Content;

namespace Tavrik.Core.UserData;

/// <summary>
/// The record of "profile.crypt". Keys are the field names in this order; it holds no course,
/// which lives in the preference store. A new record has empty texts, zeros and no lists.
/// </summary>
public sealed class ProfileSaveFile : SaveFileSingleton<ProfileSaveFile>
{
    /// <summary>
    /// Profile's creation looks for this file and copies the preference values only if it is
    /// absent, so a new name would trigger that copy again.
    /// </summary>
    public const string FileName = "profile.crypt";

    public string appVersion = "";
    public string user = "";
    public string pass = "";
    public int coin;
    public int energy;
    public int offlineRunTime;
    public int stamp;
    public Dictionary.LanguageType language;
    public Dictionary.TranscriptionType transcripton;
    public Profile.ArticleType wordArticle;
    public Profile.KeyboardType keyboard;
    public string dictionaryVersion = "";
    public Profile.MusicType music;
    public VolumeType? volume;
    public Profile.SpeakerType speaker;
    public float speakerSpeed;
    public bool isFirstTimeStart;
    public EffectsType? effects;
    public bool isMusicMute;
    public bool isNightMode;
    /// <summary>
    /// A text without this key leaves false here, while a new Profile starts with true.
    /// </summary>
    public bool isIllustrationVisible;
    public bool isUpppercase;
    public bool showLessonUserTop;
    public NotificationType? notification;
    public Profile.ScreenOrientationType screenOrientation;
    public Profile.DeviceOrientation lastScreenOrientation;
    public string nick = "";
    public Profile.GenderType gender;
    /// <summary>
    /// Profile starts this from local DateTime ticks, not Unix seconds as in a word's uTimestamp.
    /// </summary>
    public long dateOfBirth;
    public List<UserLevel>? userLevel;
    public List<LessonListProgress>? lessonProgress;
    /// <summary>
    /// Null when the key is missing. Profile finds a skill's words with First, which throws if that
    /// skill has no entry; ProfileRepair.PerSkill fills such gaps from the current list.
    /// </summary>
    public List<WordListProgress>? wordProgress;
    public List<ExamFailStatsList>? examFailStats;
    public List<TutorialDataType>? tutorialData;
    public List<ExpPointsType>? expPoints;
    public List<HintUsageType>? hintUsage;
    public List<ActiveLevelType>? activeLevelList;
    public List<IgnoreWordType>? ignoreWord;
    public int trueFalseBestResult;
    public long pleaseRateGateTime;
    public List<ReadyForExamType>? readyForExamGateTime;
    public long refillOfflineGateTime;
    public long energyRefillTime;
    public long crossPromoGateTime;
    public long firstStartTime;
    public int lastSyncTime;
    public string recoverEmail = "";
    public EnergySpeedData? energySpeedData;
    public EnergyCapacityData? energyCapacityData;

    /// <summary>
    /// Computed from the data directory at each read, so it stays out of the saved text.
    /// </summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public override string filePath => Path.Combine(BuildInfo.DataDirectory, FileName);
}
