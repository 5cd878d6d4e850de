using System.Globalization;
using Tavrik.Core.Content;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Economy.Wallet;
using Tavrik.Platform;
using Tavrik.Platform.Animation;
using Tavrik.Platform.Audio;

namespace Tavrik.Lesson;

/// <summary>
/// The "TrueFalse" screen: an endless quick game. Each card pairs a native word and its picture
/// with a course word that is its translation or not; right answers fill a draining bar, and a
/// full bar pays energy and raises the game level.
/// </summary>
public sealed partial class TrueFalse : GameScreen
{
    public const string ScreenName = "TrueFalse";
    public const string PreviousScreen = "Main";
    public const float MusicVolume = 0.2f;
    public const float BarSeconds = 0.75f;
    public const float RewardMultiply = 2;
    public const float FinishPunchSeconds = 1.5f;
    public const int FinishPunchVibrations = 4;
    public const float FinishPunchElasticity = 0.3f;

    /// <summary>The card's answer: a right one makes it pop, a wrong one makes it wobble.</summary>
    public const float VerdictSeconds = 0.45f;
    public const float RightPop = 0.06f;
    public const float WrongWobbleDegrees = 5;

    /// <summary>
    /// The skill whose records the card reads; the game stores none, and the card's favourite
    /// toggle, the only writer, is hidden on this screen.
    /// </summary>
    public const Profile.SkillType CardSkill = Profile.SkillType.Learn;

    private Tween? progressAnimation;
    private Sequence? verdictAnimation;

    // Whether the shown card is in place and not answered yet: a resume may only wake such a card.
    private bool cardWaiting;

    // Whether the last press began on the card itself, not on a popup, the side menu or a tutorial page over it.
    private bool pressOnCard;

    public TrueFalse()
        : base(ScreenName)
    {
    }

    public TrueFalseRules rules { get; init; } = new();

    /// <summary>Extra seconds a judged card keeps its verdict before it leaves; none in the game, a still picture holds it.</summary>
    public float leaveDelay { get; set; }

    public string activeWordId { get; private set; } = "";

    /// <summary>The course word the card shows: the active word on a right card, another one on a wrong card.</summary>
    public string shownWordId { get; private set; } = "";

    public bool isCardCorrect { get; private set; }

    /// <summary>The card is in place and takes an answer.</summary>
    public bool isCardWaiting => cardWaiting;

    public List<string> usedWordIdList { get; } = [];

    public List<DictionaryWord> courseWordList { get; private set; } = [];

    public List<DictionaryWord> nativeWordList { get; private set; } = [];

    public bool isGamePaused { get; private set; }

    public bool isProgressActive { get; private set; } = true;

    public int gameLevel { get; private set; } = 1;

    public int correctAnswerCount { get; private set; }

    public AudioClip? correctAudioClip { get; private set; }

    public AudioClip? wrongAudioClip { get; private set; }

    /// <summary>The bar's fill, 0 to 1.</summary>
    public float bar
    {
        get => progress.Scale.X;
        private set => progress.Scale = new System.Numerics.Vector2(value, 1);
    }

    public void OnCardTrue() => Answer(true);

    public void OnCardFalse() => Answer(false);

    public void Pause()
    {
        isGamePaused = true;
        DisableInput();
    }

    public void Resume()
    {
        isGamePaused = false;
        if (cardWaiting)
        {
            EnableInput();
        }
    }

    public void ShowTutorial() => trueFalseTutorial.Show();

    public void LoadPreviousScene() => SceneLoader.instance?.LoadScene(PreviousScreen, SceneLoader.DefaultLoadingTime);

    public void DisableInput()
    {
        buttonTrue.interactable = false;
        buttonFalse.interactable = false;
        swipeManager.interactable = false;
        isProgressActive = false;
    }

    public void EnableInput()
    {
        buttonTrue.interactable = true;
        buttonFalse.interactable = true;
        swipeManager.interactable = true;
        isProgressActive = true;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        ConnectChrome();
        Subscribe(App!.Input.PointerPressed, point => pressOnCard = IsOnCard(point));
        if (wordIdList.Count == 0)
        {
            PrepareWordIdList();
        }

        var content = Dictionary.instance;
        Dictionary.ShuffleList(wordIdList);
        courseWordList = content.GetWordListByIdList(Dictionary.SourceType.Course, wordIdList);
        nativeWordList = content.GetWordListByIdList(Dictionary.SourceType.Native, wordIdList);
        bar = 0;
        UpdateGameStats();
        ShowNextCard();
        PrepareTutorial();
        Run(LoadSounds());
        AudioManager.instance?.MuffleMusic(MusicVolume);
    }

    protected override void OnDestroyed()
    {
        AudioManager.instance?.MuffleMusic(1);
        base.OnDestroyed();
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (!isGamePaused && isProgressActive && !trueFalseTutorial.IsShowing)
        {
            bar = rules.Drain(bar, gameLevel, deltaTime);
        }
    }

    private void UpdateGameStats()
    {
        var profile = Profile.instance;
        if (correctAnswerCount > profile.trueFalseBestResult)
        {
            profile.trueFalseBestResult = correctAnswerCount;
            profile.Save();
        }

        gameLevelText.Text = Decimal(gameLevel);
        currentResultText.Binding().SetStringParameter(NumberParameter, Decimal(correctAnswerCount));
        bestResultText.Binding().SetStringParameter(NumberParameter, Decimal(profile.trueFalseBestResult));
    }

    private void ShowNextCard()
    {
        if (wordIdList.Count == 0)
        {
            wordIdList.AddRange(usedWordIdList);
            usedWordIdList.Clear();
            Dictionary.ShuffleList(wordIdList);
            if (wordIdList.Count > 1 && wordIdList[0] == activeWordId)
            {
                wordIdList.RemoveAt(0);
                wordIdList.Add(activeWordId);
            }
        }

        ShowAsked();
        activeWordId = wordIdList[0];
        wordIdList.RemoveAt(0);
        usedWordIdList.Add(activeWordId);
        isCardCorrect = App!.Random.Next(0, 2) == 1;
        shownWordId = activeWordId;
        if (!isCardCorrect)
        {
            // A pool without a second word of other texts can only show right cards.
            var wrong = Dictionary.instance.GetAnswerWordIdList(courseWordList, nativeWordList, activeWordId, 1);
            if (wrong.Count > 0)
            {
                shownWordId = wrong[0];
            }
            else
            {
                isCardCorrect = true;
            }
        }

        var withArticle = Profile.instance.wordArticle == Profile.ArticleType.WithArticle;
        questionControler.ShowQuestion(CardSkill, activeWordId, withArticle, shownWordId, OnCardInPlace);
    }

    private void OnCardInPlace()
    {
        cardWaiting = true;
        if (!isGamePaused)
        {
            EnableInput();
        }
    }

    private void OnSwipe(bool saidTrue)
    {
        if (pressOnCard)
        {
            pressOnCard = false;
            Answer(saidTrue);
        }
    }

    private bool IsOnCard(System.Numerics.Vector2 point)
    {
        if (!cardArea.HitTest(cardArea.CanvasToLocal(point)))
        {
            return false;
        }

        // A press that lands on a part of the card, or on nothing that takes input, is on the card;
        // one taken by a popup, the side menu or a tutorial page is not.
        for (var node = App!.Input.HitTest(point); node != null; node = node.Parent)
        {
            if (node == cardArea)
            {
                return true;
            }

            if (node.Parent == null)
            {
                return false;
            }
        }

        return true;
    }

    private void Answer(bool saidTrue)
    {
        if (!cardWaiting || isGamePaused)
        {
            return;
        }

        cardWaiting = false;
        DisableInput();
        var right = saidTrue == isCardCorrect;
        ShowVerdict(right);
        if (right)
        {
            AnswerCorrect(() => Leave(() => questionControler.ShowCorrect(ShowNextCard)));
        }
        else
        {
            AnswerWrong(() => Leave(() => questionControler.ShowWrong(ShowNextCard)));
        }
    }

    private void AnswerCorrect(Action action)
    {
        AudioManager.instance?.PlaySoundClip(correctAudioClip);
        questionControler.ShowQuestionCorrect(activeWordId);
        questionControler.PlayAudio();
        correctAnswerCount++;
        UpdateGameStats();
        SetTimouet(questionControler.GetAudioClipLength(), action);
        ShowProgressAnimation(TrueFalseRules.Rise(bar), () =>
        {
            if (bar < 1)
            {
                return;
            }

            var reward = rules.Reward(gameLevel);
            ShowFinishAnimation();
            ShowProgressAnimation(0, () => RewardPopup.CreateInstance(() => new RewardPopup(), popupLayer).Show(RewardPopup.RewardType.Energy, reward, RewardMultiply));
            gameLevel++;
            UpdateGameStats();
        });
    }

    private void AnswerWrong(Action action)
    {
        if (wrongAudioClip != null)
        {
            AudioManager.instance?.PlaySoundClip(wrongAudioClip);
            SetTimouet((float)wrongAudioClip.Length, () =>
            {
                questionControler.PlayAudio();
                SetTimouet(questionControler.GetAudioClipLength(), action);
            });
        }
        else
        {
            action();
        }

        questionControler.ShowQuestionCorrect(activeWordId);
        correctAnswerCount = 0;
        UpdateGameStats();
        ShowProgressAnimation(TrueFalseRules.Fall(bar), null);
    }

    /// <summary>The card tells its verdict by colour, mark and motion; the word below turns to the right pair's green.</summary>
    private void ShowVerdict(bool right)
    {
        answerFeedback.Show(right);
        questionControler.courseWordLabel?.Color = Kit.Colors.Right;
        verdictAnimation?.Complete();
        verdictAnimation = right
            ? questionControler.Animate().PunchScale(new System.Numerics.Vector2(RightPop, RightPop), VerdictSeconds, 6, 0.5f)
            : questionControler.Animate().PunchRotation(WrongWobbleDegrees, VerdictSeconds, 8, 0.5f);
    }

    private void Leave(Action slide)
    {
        if (leaveDelay > 0)
        {
            SetTimouet(leaveDelay, slide);
        }
        else
        {
            slide();
        }
    }

    /// <summary>A new card is neutral: no verdict, and its course word in the skill's colour rather than the right answer's.</summary>
    private void ShowAsked()
    {
        verdictAnimation?.Complete();
        answerFeedback.Hide();
        questionControler.courseWordLabel?.Color = CourseWordColor;
    }

    /// <summary>Finishes the running bar animation (with its completion step), then animates the bar to the value.</summary>
    private void ShowProgressAnimation(float value, Action? action)
    {
        progressAnimation?.Complete();
        var from = bar;
        var animation = progress.Animate().Value(from, value, BarSeconds, v => bar = v, Ease.InOutSine);
        if (action != null)
        {
            animation.OnComplete(action);
        }

        progressAnimation = animation;
    }

    private void ShowFinishAnimation()
    {
        progressFinish.KillTweens(complete: true);
        progressFinish.Animate().PunchScale(System.Numerics.Vector2.One, FinishPunchSeconds, FinishPunchVibrations, FinishPunchElasticity);
    }

    /// <summary>Waits the seconds, at least until the next frame, then acts.</summary>
    private void SetTimouet(float delay, Action action) => After(delay, action);

    private System.Collections.IEnumerator LoadSounds()
    {
        var right = Keys.UiSound.Load(Keys.UiSound.Right);
        var wrong = Keys.UiSound.Load(Keys.UiSound.Wrong);
        yield return Wait.For(Task.WhenAll(right, wrong));
        correctAudioClip = right.IsCompletedSuccessfully ? right.GetAwaiter().GetResult() : null;
        wrongAudioClip = wrong.IsCompletedSuccessfully ? wrong.GetAwaiter().GetResult() : null;
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
