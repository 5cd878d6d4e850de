/*
 * Runs one card from its word ids to its end. ShowAnswerList resets the state, gathers the
 * pictures and voices to load and hands over to Fill, which writes the words into reused buttons,
 * starts their entries and lays them out. Buttons report picks to the judging methods, which raise
 * the signals declared here. Between ShowAnswerList and the end of Fill the filling flag holds
 * input back. WaitHideAnswerList closes the card by fading the choices before its action runs.
 */
using System.Collections;
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Platform;
using Tavrik.Platform.Audio;
using SKImage = SkiaSharp.SKImage;

namespace Tavrik.Lesson;

/// <summary>
/// The choices of a "Learn" or "Listen" card: loads their pictures and voices, shows them one after
/// another in balanced rows, judges a pick, a time-out or help once per card, and reports the end of
/// the card after a delay that follows the user's own answering speed.
/// </summary>
public sealed partial class AnswerList : Node
{
    public const float ShowStagger = 0.2f;
    public const float HideTimeout = 2f;

    /// <summary>The most choices that still carry a speaker, while the remote value cannot be read.</summary>
    public const long DefaultPlayForMaxAnswer = 4;

    /// <summary>
    /// Kept in a field because Fill compares against it only after loading has ended.
    /// </summary>
    private string correctWordId = "";

    // From a new card's ShowAnswerList until its choices are filled, the buttons still carry the
    // last card's words and flags: they take no taps, and input asked for meanwhile waits.
    private bool filling;
    /// <summary>
    /// Remembers an EnableInput call made during filling; a later DisableInput cancels it.
    /// </summary>
    private bool inputWanted;

    /// <summary>
    /// The fixed part of each wait, in seconds. The four delays below are scaled by a multiplier
    /// from 0 to 1 before being added, so each is the most its case can add.
    /// </summary>
    public float minDelay { get; set; }

    public float correctDelay { get; set; } = 1.0f;

    public float wrongDelay { get; set; } = 2.0f;

    public float timeoutDelay { get; set; } = 1.5f;

    public float helpDelay { get; set; } = 1.5f;

    public bool answerWithSprite { get; set; }

    public bool ignoreWrongAnswer { get; set; }

    public bool autoHideAnswer { get; set; }

    public bool isAnswerComplex { get; private set; }

    /// <summary>
    /// Starts at 1 for each card and grows with each wrong pick, so a value above 1 means a mistake
    /// was already made.
    /// </summary>
    public int answerAttempts { get; set; }

    /// <summary>Asked before each judgement; the screen refuses while the user cannot be answering.</summary>
    public Func<bool>? canJudge { get; set; }

    public Signal<bool> onCorrect { get; } = new();

    public Signal<bool> onWrong { get; } = new();

    public Signal<bool> onTimeout { get; } = new();

    public Signal<bool> onHelp { get; } = new();

    public Signal<AnswerTypeEvent> onNext { get; } = new();

    public DeleteWordEvent onDelete { get; } = new();

    public List<AnswerButton> answerListSimple { get; } = [];

    public List<AnswerButton> answerListComplex { get; } = [];

    /// <summary>
    /// The set in use, chosen in OnCreated; the other set stays hidden.
    /// </summary>
    public List<AnswerButton> answerList { get; private set; } = [];

    public int visibleAnswerAmount { get; private set; } = 4;

    /// <summary>
    /// The start point for the next sample of answering time. It moves forward as each choice
    /// finishes its entry.
    /// </summary>
    public DateTime showTime { get; private set; }

    /// <summary>
    /// Milliseconds summed over judgements, unlike timeToAnswer, which counts seconds of the
    /// current card while the app has focus.
    /// </summary>
    public double totalAnswerTime { get; private set; }

    public int totalAnswerAmount { get; private set; }

    public float timeToAnswer { get; private set; }

    public bool isAppFocused { get; private set; } = true;

    /// <summary>True once the card has been judged for good; nothing judges it again.</summary>
    public bool isJudged { get; private set; }

    public AudioClip? correctAudioClip { get; set; }

    public AudioClip? wrongAudioClip { get; set; }

    public AudioClip? timeoutAudioClip { get; set; }

    public AudioClip? helpAudioClip { get; set; }

    public void ShowAnswerList(List<string> wordIdList, string correctWordId, Dictionary.SourceType questionSource, Dictionary.SourceType answerSource, bool withArticle)
    {
        var newIllustrations = LessonRemote.Bool("new_illustrations");
        this.correctWordId = correctWordId;
        isJudged = false;
        // Runs before filling is set and also clears inputWanted, so a request left from the
        // previous card cannot switch on this one.
        DisableInput(false);
        filling = true;
        visibleAnswerAmount = wordIdList.Count;
        // Hides the buttons this card does not need: with 4 words and 6 buttons, the last two.
        for (var i = visibleAnswerAmount; i < answerList.Count; i++)
        {
            answerList[i].SetActive(false);
        }

        var content = Dictionary.instance;
        var list = new List<AssetManager.AssetData>();
        if (answerWithSprite)
        {
            foreach (var wordId in wordIdList)
            {
                var word = content.GetWordById(Dictionary.SourceType.Course, wordId);
                // A missing frame becomes an empty name here and in Fill alike, so both sides look
                // up the same key.
                list.Add(new() { assetName = word.frame ?? "", uri = Question.PictureBundle(Question.LessonPart(word.id ?? wordId), newIllustrations), type = AssetManager.AssetType.Sprite });
            }
        }

        // At the default limit of 4, a card of four words loads voices and a card of five does
        // not; its speakers are then hidden in Fill.
        var withVoices = wordIdList.Count <= LessonRemote.Long("show_play_for_max_answer", DefaultPlayForMaxAnswer);
        if (withVoices)
        {
            var speaker = Profile.instance.GetSpeaker().ToString().ToLowerInvariant();
            foreach (var wordId in wordIdList)
            {
                var word = content.GetWordById(Dictionary.SourceType.Course, wordId);
                list.Add(new() { assetName = word.frame ?? "", uri = Question.VoiceBundle(speaker, Question.LessonPart(word.id ?? wordId)), type = AssetManager.AssetType.AudioClip });
            }
        }

        // Copies the ids, so the caller may change its list while the assets load.
        var ids = wordIdList.ToList();
        // The same list goes to the loader and to Fill, which reads the loaded asset from each
        // entry.
        AssetManager.instance.LoadAssetList(list, () => Fill(ids, questionSource, answerSource, withArticle, list, withVoices));
    }

    public void HideAnswerList(Action action) => Run(WaitHideAnswerList(action, HideTimeout));

    public void EnableInput()
    {
        // A judged card keeps its choices off, whoever asks (a resume, a closing tutorial).
        if (isJudged)
        {
            return;
        }

        if (filling)
        {
            inputWanted = true;
            return;
        }

        foreach (var button in answerList)
        {
            button.EnableInput();
        }
    }

    /// <summary>
    /// Passing true leaves the right choice open to taps while the others are switched off.
    /// </summary>
    public void DisableInput(bool skipCorrectAnswer)
    {
        inputWanted = false;
        foreach (var button in answerList)
        {
            if (!(skipCorrectAnswer && button.isCorrect))
            {
                button.DisableInput();
            }
        }
    }

    /// <summary>
    /// Looks only at this card's buttons; those beyond visibleAnswerAmount may still carry
    /// isCorrect from an earlier, larger card.
    /// </summary>
    public AnswerButton? GetCorrectAnswer() => answerList.Take(visibleAnswerAmount).FirstOrDefault(b => b.isCorrect);

    public void UpdateUppercase()
    {
        foreach (var button in answerList)
        {
            button.SetUppercase(Profile.instance.isUpppercase);
        }
    }

    public void UpdateIllustrationVisible()
    {
        foreach (var button in answerList)
        {
            button.SetIllustrationVisible(Profile.instance.isIllustrationVisible);
        }
    }

    /// <summary>Drops every choice's picture; their bundles are about to be unloaded.</summary>
    public void ReleasePictures()
    {
        // Covering the set in use is enough, because Fill writes pictures only to that set.
        foreach (var button in answerList)
        {
            button.iconImage?.Image = null;
        }
    }

    public float CalculateTimeToAnswer() => timeToAnswer;

    public IEnumerator WaitHideAnswerList(Action action, float timeout)
    {
        // Each button lowers the counter through its callback. With animations off all callbacks
        // run inside the loop, so the action follows without waiting a frame.
        var counter = visibleAnswerAmount;
        foreach (var button in answerList.Take(visibleAnswerAmount))
        {
            button.HideAnimation(0, () => counter--);
        }

        var clock = App!.Clock;
        var start = clock.GetTimestamp();
        // The fades take 0.25 s, so the timeout matters only if a callback fails to come; the
        // action then runs anyway.
        while (counter > 0 && clock.GetElapsedTime(start).TotalSeconds < timeout)
        {
            yield return Wait.EndOfFrame;
        }

        action();
    }

    public TaskHandle SetTimeout(float seconds, Action action) => After(seconds, action);

    private void Fill(List<string> wordIdList, Dictionary.SourceType questionSource, Dictionary.SourceType answerSource, bool withArticle, List<AssetManager.AssetData> assets, bool withVoices)
    {
        SetActive(true);
        var content = Dictionary.instance;
        // Only a card with a single word can offer deletion, and only if the remote switch allows
        // it.
        var deletable = wordIdList.Count == 1 && LessonRemote.Bool("show_delete_new_word");
        // Sizes come before Arrange, which measures the first shown cell and uses its size for the
        // rows.
        SizeCells(wordIdList.Count);
        // Stops at the shorter of the two lists, so words beyond the last button are left out.
        for (var i = 0; i < wordIdList.Count && i < answerList.Count; i++)
        {
            var id = wordIdList[i];
            var question = content.GetWordById(questionSource, id);
            var answer = content.GetWordById(answerSource, id);
            var course = content.GetWordById(Dictionary.SourceType.Course, id);
            var frame = course.frame ?? "";
            // Picture and voice of a word share one asset name, so the type has to match too. An
            // asset that is missing or of another kind gives null, and the choice shows no
            // picture.
            var picture = answerWithSprite ? assets.FirstOrDefault(a => a.type == AssetManager.AssetType.Sprite && a.assetName == frame)?.asset as SKImage : null;
            // An article "der" before "Hund" gives "der Hund"; without an article no stray space
            // is added. The shown word takes the course word's article, the translation its own.
            var prefix = withArticle && !string.IsNullOrEmpty(course.article) ? course.article + " " : "";
            var translationPrefix = withArticle && !string.IsNullOrEmpty(answer.article) ? answer.article + " " : "";
            var button = answerList[i];
            button.SetAnswer(prefix + question.name, picture, Profile.instance.ExtractTranscription(question, false), translationPrefix + answer.name, Profile.instance.ExtractTranscription(answer, false));
            button.isCorrect = question.id == correctWordId;
            button.isAutoHide = autoHideAnswer;
            button.SetActive(true);
            // Entries start 0.2 s apart, and each one that finishes moves showTime on. With four
            // animated choices the last settles after about 0.6 + 0.75 = 1.35 s, and answering
            // time is measured from there.
            button.ShowAnimation(i * ShowStagger, () => showTime = Now);
            var voice = withVoices ? assets.FirstOrDefault(a => a.type == AssetManager.AssetType.AudioClip && a.assetName == frame) : null;
            button.SetAudioClip(voice?.asset as AudioClip);
            button.ShowPlayWordButton(voice != null);
            button.ShowDeleteWordButton(deletable);
            button.wordId = id;
        }

        // Must follow the loop, since Arrange places only the buttons that are active.
        Arrange();
        answerAttempts = 1;
        // Gives a start time for a pick made before the first entry has finished.
        showTime = Now;
        timeToAnswer = 0;
        // Cleared before the waiting request is served; otherwise EnableInput would only note it
        // again.
        filling = false;
        if (inputWanted)
        {
            inputWanted = false;
            EnableInput();
        }
    }

    /// <summary>
    /// Local time from the app's clock, used both for showTime and for the samples measured against
    /// it.
    /// </summary>
    private DateTime Now => App.Current.Clock.GetLocalNow().DateTime;
}
