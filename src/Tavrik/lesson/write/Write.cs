using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Lesson.Writing;
using Tavrik.Navigation;
using Tavrik.Platform;

namespace Tavrik.Lesson;

/// <summary>
/// The "Write" screen: the card shows and plays a word and the user spells the course word with
/// letter cards or on the keyboard. A word's progress sets how much help the board gives.
/// </summary>
public sealed partial class Write : Lesson
{
    public const string ScreenName = "Write";
    public const string HeartsKey = "hearts_for_write_exam";

    public Write()
        : base(ScreenName)
    {
    }

    public override Profile.SkillType skill => Profile.SkillType.Write;

    /// <summary>The current card needs special characters on the Full keyboard, or the user asked for the tutorial again.</summary>
    public bool showSpecialCharacterTutorial { get; private set; }

    /// <summary>The difficulty of the current card, 1 to 4.</summary>
    public int cardDifficulty { get; private set; }

    /// <summary>The lower-cased text the current card asks for.</summary>
    public string cardText { get; private set; } = "";

    public override void AnswerCorrect(bool delayed) => Answer(() => base.AnswerCorrect(delayed));

    public override void AnswerWrong(bool delayed) => Answer(() => base.AnswerWrong(delayed));

    public override void AnswerTimeout(bool delayed) => Answer(() => base.AnswerTimeout(delayed));

    public override void AnswerHelp(bool delayed) => Answer(() => base.AnswerHelp(delayed));

    public override void ShowNextCard()
    {
        base.ShowNextCard();
        if (wordIdList.Count == 0 || isFinished)
        {
            return;
        }

        activeWordId = wordIdList[0];
        progressControler.SetActive(activeWordId);
        var profile = Profile.instance;
        var withArticle = profile.wordArticle == Profile.ArticleType.WithArticle;
        var text = WriteRules.TextToSpell(Dictionary.instance.GetWordById(Dictionary.SourceType.Course, activeWordId), withArticle);
        var difficulty = WriteRules.Limit(WriteRules.DifficultyOf(IsExam, profile.GetWordProgressInPercent(skill, activeWordId)), text);
        showSpecialCharacterTutorial = false;
        if (difficulty == WriteRules.Keyboard)
        {
            // The board and the card follow one setting, read afresh for each card.
            letterList.keyboard.SetKeyboardType(profile.keyboard);

            // The Simple keyboard has no variants: this card is spelled without accents, the content keeps them.
            var folded = WriteRules.RemoveSpecialCharacters(text);
            if (profile.keyboard == Profile.KeyboardType.Simple)
            {
                text = folded;
            }
            else
            {
                showSpecialCharacterTutorial = folded != text;
            }
        }

        cardDifficulty = difficulty;
        cardText = text.ToLowerInvariant();
        if (isDebugBuild)
        {
            Log.Info("Answer: " + cardText);
        }

        var frames = letterList.ShowLetterList(cardText, difficulty, () => { });
        letterList.EnableInput();
        ShowQuestion(frames * WriteRules.SecondsPerFrame, withArticle, () => letterList.minDelay = questionControler.GetAudioClipLength());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        questionControler.timer?.OnTimeout.AddListener(letterList.AnswerTimeout);
        BuildTutorial();
    }

    protected override void OnStarted()
    {
        if (LessonRemote.IsReady)
        {
            heartCounter = (int)LessonRemote.Long(HeartsKey);
        }

        base.OnStarted();
        PrepareSpecialCharacterTutorial();
        if (SideMenu.instance is { } menu)
        {
            Subscribe(menu.OnTutorial, ReplaySpecialCharacterTutorial);
            Subscribe(menu.OnUppecaseChanged, letterList.UpdateUppercase);
            Subscribe(menu.OnGamePause, letterList.DisableInput);
            Subscribe(menu.OnGameResume, ResumeBoard);
        }
    }

    /// <summary>The voice is played again once an answer is recorded, so the user hears the word spelled.</summary>
    private void Answer(Action record)
    {
        var accepted = isAwaitingAnswer;
        record();
        if (accepted && !isAwaitingAnswer)
        {
            questionControler.PlayAudio();
        }
    }

    /// <summary>After a pause only a card still waiting for its answer takes letters again.</summary>
    private void ResumeBoard()
    {
        if (isAwaitingAnswer && !letterList.isJudged)
        {
            letterList.EnableInput();
        }
    }
}
