using Tavrik.Core.Content;
using Tavrik.Platform;

namespace Tavrik.Core.UserData;

/// <summary>
/// The one record of the user: account, wallet, settings, progress and gate times. Made by the
/// first read of <see cref="instance"/> in a run and kept for it; it raises no events, and
/// whoever changes it calls <see cref="Save"/>. Field names are the keys of the save file and of
/// the preference store, letter for letter.
/// </summary>
public sealed partial class Profile : ISaveFileSource<ProfileSaveFile>
{
    public const int LessonPrice = 300;
    public const int ExamPrice = 160;
    public const int CustomPrice = 300;
    public const float EnergyPrice = 1f / 6;
    public const int CoinPerAd = 160;
    public const int ExamClockPrice = 30;
    public const int ExamHelpPrice = 70;
    public const int ExamPassPrice = 1000;
    public const int ExamSkipAfterFailCount = 7;
    public const int PromoteDictionaryVersion = 2;

    public const int DefaultCoin = 500;
    public const int DefaultEnergy = 3000;
    public const int DefaultOfflineRunTime = 1800;
    public const int LoadingTipCount = 18;
    public const string LoadingTipPrefix = "LOADING_TIP_";

    private static readonly RunScoped<Profile> Instance = new(Create);

    private static readonly (string Name, int Limit)[] AvatarRanks =
    [
        ("MAIN_LEVEL_INFANT", 3),
        ("MAIN_LEVEL_BABY", 10),
        ("MAIN_LEVEL_PRESCHOOL", 25),
        ("MAIN_LEVEL_PUPIL", 50),
        ("MAIN_LEVEL_STUDENT", 100),
        ("MAIN_LEVEL_WORKER", 200),
        ("MAIN_LEVEL_TOURIST", 400),
        ("MAIN_LEVEL_BACHELOR", 700),
        ("MAIN_LEVEL_MASTER", 1100),
        ("MAIN_LEVEL_DOCTOR", 1500),
    ];

    public List<LevelCondition> LevelCondtionList = [];
    public string user = "";
    public string pass = "";
    public int stamp;
    public int coin = DefaultCoin;
    public int energy = DefaultEnergy;
    public string nick = "Student";
    public GenderType gender = GenderType.Female;
    public Dictionary.LanguageType course = Dictionary.LanguageType.English;
    public Dictionary.LanguageType language = Dictionary.LanguageType.Russian;
    public Dictionary.TranscriptionType transcripton = Dictionary.TranscriptionType.British;
    public SpeakerType speaker = SpeakerType.Vessa;
    public float speakerSpeed;
    public ArticleType wordArticle = ArticleType.WithArticle;
    public MusicType music = MusicType.Random;
    public KeyboardType keyboard = KeyboardType.Full;
    public EffectsType effects = new();
    public VolumeType volume = new();
    public long dateOfBirth;
    public string dictionaryVersion = PromoteDictionaryVersion.ToString(System.Globalization.CultureInfo.InvariantCulture);
    public ScreenOrientationType screenOrientation = ScreenOrientationType.Portland;
    public DeviceOrientation lastScreenOrientation = DeviceOrientation.Portrait;
    public bool isMusicMute;
    public bool isNightMode;
    public bool isIllustrationVisible = true;
    public bool isUpppercase;
    public bool isFirstTimeStart = true;
    public int trueFalseBestResult;
    public long pleaseRateGateTime;
    public long refillOfflineGateTime;
    public GenericList<ReadyForExamType> readyForExamGateTime = new();
    public EnergySpeedData energySpeedData;
    public EnergyCapacityData energyCapacityData;
    public long energyRefillTime;
    public GenericList<ActiveLevelType> activeLevelList = new();
    public long crossPromoGateTime;
    public GenericList<UserLevel> userLevel = new();
    public GenericList<LessonListProgress> lessonProgress = new();
    public GenericList<WordListProgress> wordProgress = new();
    public GenericList<ExamFailStatsList> examFailStats = new();
    public GenericList<TutorialDataType> tutorialData = new();
    public GenericList<HintUsageType> hintUsage = new();
    public GenericList<ExpPointsType> expPoints = new();
    public NotificationType notification = new();
    public GenericList<IgnoreWordType> ignoreWord = new();
    public bool showLessonUserTop = true;
    public int offlineRunTime = DefaultOfflineRunTime;
    public DateTime appStartTime;
    public long firstStartTime;
    public int lastSyncTime;
    public string recoverEmail = "";

    /// <summary>The three skills that every per-skill list holds, in their built order.</summary>
    public static readonly SkillType[] Skills = [SkillType.Learn, SkillType.Listen, SkillType.Write];

    private Profile()
    {
        var now = BuildInfo.LocalNow;
        dateOfBirth = now.Ticks;
        energyRefillTime = now.Ticks;
        firstStartTime = now.Ticks;
        appStartTime = now;
        energySpeedData = new EnergySpeedData { expire = now.Ticks };
        energyCapacityData = new EnergyCapacityData { expire = now.Ticks };
        Initialize();
    }

    /// <summary>The one profile of this run; the first read loads it.</summary>
    public static Profile instance => Instance.Value;

    /// <summary>The current UTC time in whole Unix seconds, the fraction dropped.</summary>
    public static int UnixTimestamp => (int)(BuildInfo.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime UnixTimestampToDate(int seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    /// <summary>Builds the rank table and the list fields with their default contents.</summary>
    public void Initialize()
    {
        LevelCondtionList = [.. AvatarRanks.Select((r, i) => new LevelCondition { level = i + 1, name = r.Name, limit = r.Limit })];
        readyForExamGateTime = new([.. Skills.Select(s => new ReadyForExamType { skill = s })]);
        activeLevelList = new([.. Skills.Select(s => new ActiveLevelType { skill = s })]);
        userLevel = new(NewUserLevels());
        lessonProgress = new(NewLessonLists());
        wordProgress = new(NewWordLists());
        examFailStats = new(NewExamFailLists());
        tutorialData = new([]);
        hintUsage = new([.. Enumerable.Range(1, LoadingTipCount).Select(n => new HintUsageType { key = LoadingTipPrefix + n })]);
        expPoints = new([]);
        ignoreWord = new([.. Skills.Select(s => new IgnoreWordType { skill = s })]);
    }

    internal static List<UserLevel> NewUserLevels() => [.. Skills.Select(s => new UserLevel { skill = s })];

    internal static List<LessonListProgress> NewLessonLists() => [.. Skills.Select(s => new LessonListProgress { skill = s })];

    internal static List<WordListProgress> NewWordLists() => [.. Skills.Select(s => new WordListProgress { skill = s })];

    internal static List<ExamFailStatsList> NewExamFailLists() => [.. Skills.Select(s => new ExamFailStatsList { skill = s })];

    /// <summary>The creation sequence; the object is published only when every step succeeded.</summary>
    private static Profile Create()
    {
        var profile = new Profile();

        // The course is kept in the preference store so it survives a restart under either store.
        profile.course = PreferenceCodec.ReadEnum(PreferenceStore.instance, nameof(course), profile.course);
        profile.SetCloudCourse(logUnknown: true);

        if (!SaveManager.Exists(SaveFileSingleton<ProfileSaveFile>.instance.filePath))
        {
            // One-time copy of an older install's preference values into the save file.
            profile.LoadFromPreferences();
            SaveManager.Save(SaveFileSingleton<ProfileSaveFile>.instance, profile);
        }

        profile.Load();
        profile.ChangeInterfaceLanguage(Dictionary.LanguageToCode(profile.language));
        Dictionary.instance.SetLanguage(profile.dictionaryVersion, profile.course, profile.language, "");

        // The app's generator is seeded once by the host; seeding it again here would make
        // headless runs depend on the wall clock.
        return profile;
    }

    private void SetCloudCourse(bool logUnknown)
    {
        if (logUnknown || SaveManager.CloudCourseCode(course) is not null)
        {
            SaveManager.SetCourseLanguage(course);
        }
    }

    private static int RandomRange(int min, int max) => App.Current.Random.Next(min, max);
}
