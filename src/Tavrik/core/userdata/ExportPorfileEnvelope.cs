using Tavrik.Core.Content;

namespace Tavrik.Core.UserData;

/// <summary>
/// An exported profile as the profile service carries it: account, wallet, the settings that
/// travel, the progress lists and the achievement file's JSON. A new record has empty texts,
/// zeros and no lists.
/// </summary>
public sealed class ExportPorfileEnvelope
{
    public string appVersion = "";
    public string user = "";
    public string pass = "";
    public int coin;
    public int energy;
    public int offlineRunTime;
    public Dictionary.LanguageType language;
    public Dictionary.TranscriptionType transcripton;
    public Profile.ArticleType wordArticle;
    public Profile.KeyboardType keyboard;
    public string dictionaryVersion = "";
    public string nick = "";
    public Profile.GenderType gender;
    public Profile.SpeakerType speaker;
    public long dateOfBirth;
    public List<UserLevel>? userLevel;
    public List<LessonListProgress>? lessonProgress;
    public List<WordListProgress>? wordProgress;
    public List<ExamFailStatsList>? examFailStats;
    public List<TutorialDataType>? tutorialData;
    public int trueFalseBestResult;
    public string? achivementAsJson;
}
