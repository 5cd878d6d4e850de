using Tavrik.Core.Content;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Platform;

namespace Tavrik.Lesson;

/// <summary>
/// The controller of an exercise screen: takes the run handed over by the level map, shows one
/// card per word, records every judged answer and ends the run with its result popup.
/// </summary>
/// <remarks>
/// A run is handed over by writing the statics <see cref="lessonName"/>, <see cref="lessonType"/>,
/// <see cref="level"/>, <see cref="id"/> and <see cref="wordIdList"/>, then loading the skill's screen.
/// </remarks>
public abstract partial class Lesson : GameScreen
{
    public const string LevelMapScreen = "LevelMap";
    public const int MaxWordsPerRun = 36;
    public const int MaxWordsInDevelopment = 4;
    public const float LessonMusicVolume = 0.2f;

    protected Lesson(string name)
        : base(name)
    {
    }

    /// <summary>The running controller; set when a lesson screen is created.</summary>
    public static Lesson? instance { get; private set; }

    public static string lessonName { get; set; } = "";

    public static Profile.LessonType lessonType { get; set; } = Profile.LessonType.Lesson;

    public static int level { get; set; }

    public static int id { get; set; }

    public static List<string> wordIdList { get; set; } = ["1_1", "1_2", "1_3", "1_4"];

    /// <summary>The skill of the screen.</summary>
    public abstract Profile.SkillType skill { get; }

    public bool isDebugBuild { get; private set; }

    public int minReward { get; set; } = LessonScore.DefaultMinReward;

    public int maxReward { get; set; } = LessonScore.DefaultMaxReward;

    public int rewardPenaltyPerLessonRepeat { get; set; } = LessonScore.DefaultRewardPenalty;

    public int totalCorrectAnswer { get; protected set; }

    public int totalWrongAnswer { get; protected set; }

    public int totalQuestion { get; protected set; }

    public float totalTime { get; protected set; }

    public DateTime pauseStartTime { get; private set; }

    public float totalTimeWhilePaused { get; private set; }

    public List<string> knownWordIdList { get; } = [];

    public List<string> repeatWordIdList { get; } = [];

    public string activeWordId { get; protected set; } = "";

    /// <summary>Exam hearts left; only the "Write" screen sets it, before the start hook.</summary>
    public int heartCounter { get; protected set; }

    public List<string> originalWordIdList { get; } = [];

    public List<int> lessonIdList { get; } = [];

    public List<DictionaryWord> wordListCourse { get; } = [];

    public List<DictionaryWord> wordListNative { get; } = [];

    public int hintUsedTimes { get; protected set; }

    public float skipExamFail { get; private set; }

    public int fixMistakeUsed { get; protected set; }

    public int maxFixMistake { get; private set; } = 1;

    public bool isContinueExam { get; protected set; }

    /// <summary>True from the moment a result operation ran; nothing is judged afterwards.</summary>
    public bool isFinished { get; private set; }

    protected static bool IsExam => lessonType == Profile.LessonType.Exam;

    protected static bool IsCustom => lessonType >= Profile.LessonType.Favorite;

    /// <summary>The creation hook: copies the hand-off, registers the controller and binds the answer events.</summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        originalWordIdList.AddRange(wordIdList);
        instance = this;
        BindAnswerEvents();
        if (LessonRemote.IsReady)
        {
            skipExamFail = (float)LessonRemote.Double("skip_exam_fail");
            maxFixMistake = (int)LessonRemote.Long("max_fix_mistake");
        }
    }

    /// <summary>The start hook: chrome, back key, the word pools, the cut list, the first card and the start report.</summary>
    protected override void OnStarted()
    {
        base.OnStarted();
        StartRun();
        ReportStart();
    }

    protected override void OnDestroyed()
    {
        AudioManager.instance?.MuffleMusic(1);
        base.OnDestroyed();
    }

    private void StartRun()
    {
        ConnectChrome();
        ConnectBackKey();

        // Loaded once the screen is live: a task of a screen still being built would not run.
        if (answerListControler is AnswerList answers)
        {
            LessonSounds.LoadInto(this, answers);
        }

        isDebugBuild = BuildInfo.IsDevelopment;
        if (wordIdList.Count == 0)
        {
            // Nothing to ask: the run cannot score, so the user goes back to choose again.
            Log.Warning("Lesson: a run without words was handed over");
            isFinished = true;
            LoadPreviousScene();
            return;
        }

        BuildWordPools();
        Dictionary.ShuffleList(wordIdList);
        wordIdList = [.. wordIdList.Take(isDebugBuild ? MaxWordsInDevelopment : MaxWordsPerRun)];
        ShowMenus();
        if (IsExam)
        {
            knownWordIdList.AddRange(wordIdList);
        }
        else
        {
            knownWordIdList.AddRange(wordIdList.Where(w => Profile.instance.GetWordProgressInPercent(skill, w) > 0));
        }

        hintUsedTimes = 0;
        totalQuestion = wordIdList.Count;
        progressControler.SetWordIdList(wordIdList);
        if (answerListControler != null)
        {
            answerListControler.ignoreWrongAnswer = !IsExam;
        }

        ShowNextCard();
        AudioManager.instance?.MuffleMusic(LessonMusicVolume);
        Tavrik.Economy.Ads.AdManager.instance?.PreloadRewardedAd(Tavrik.Economy.Ads.AdManager.instance.ContinueExam, null);
    }

    /// <summary>Leaves the run without a result.</summary>
    public void LoadPreviousScene() => SceneLoader.instance?.LoadScene(LevelMapScreen, SceneLoader.DefaultLoadingTime);

    /// <summary>Runs the same hand-off again, drawn afresh from the list as it was handed over.</summary>
    public void Restart()
    {
        wordIdList = [.. originalWordIdList];
        SceneLoader.instance?.LoadScene(Name, SceneLoader.DefaultLoadingTime);
    }

    private void BuildWordPools()
    {
        foreach (var wordId in wordIdList)
        {
            var separator = wordId.IndexOf('_', StringComparison.Ordinal);
            if (int.TryParse(separator < 0 ? wordId : wordId[..separator], out var lesson) && !lessonIdList.Contains(lesson))
            {
                lessonIdList.Add(lesson);
            }
        }

        var content = Dictionary.instance;
        foreach (var lesson in lessonIdList)
        {
            wordListCourse.AddRange(content.GetLessonById(Dictionary.SourceType.Course, lesson).word_list ?? []);
            wordListNative.AddRange(content.GetLessonById(Dictionary.SourceType.Native, lesson).word_list ?? []);
        }
    }
}
