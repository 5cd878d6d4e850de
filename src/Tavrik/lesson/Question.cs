/*
 * Presents one word at a time on a reused card. ShowQuestion stores the word and requests its
 * clips and picture; OnLoaded then fills the labels, covers or uncovers the card, binds the
 * favourite button, starts the entry and resets the timer. ShowCorrect, ShowWrong and ShowTimeout
 * move the card out and run the caller's action at the end. These moves are measured from
 * originalPosition, which OnCreated stores. The pause flag belongs to the card and not to the
 * word, so it carries over to the next one.
 */
using System.Numerics;
using Tavrik.Core.Content;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Platform;
using Tavrik.Platform.Animation;
using Tavrik.Platform.Audio;
using SKImage = SkiaSharp.SKImage;

namespace Tavrik.Lesson;

/// <summary>
/// The card of the asked word: picture, native word, gender tags, favourite toggle and timer, with the
/// word's voice. It slides in from above and out to the right (right), left (wrong) or up (time-out, help).
/// </summary>
public sealed partial class Question : Node
{
    public const float SlideInSeconds = 0.5f;
    public const float SlideOutSeconds = 0.3f;
    public static readonly string[] NewIllustrationLessons = ["1", "13", "24", "38"];
    public static readonly string[] GenderCodes = ["f", "m", "n"];

    private string answerWordId = "";
    private bool everActive;

    /// <summary>
    /// Raised when the card has reached its rest position, just before the caller's action.
    /// </summary>
    public Signal OnShowQuestion { get; } = new();

    /// <summary>
    /// Raised at the end of OnLoaded: before OnShowQuestion when the card slides in, after it when
    /// the card is placed at once.
    /// </summary>
    public Signal OnAssetsReady { get; } = new();

    public Vector2 originalPosition { get; private set; }

    public AudioClip? articleAudioClip { get; private set; }

    public AudioClip? wordAudioClip { get; private set; }

    public bool withArticle { get; private set; }

    public bool isPaused { get; private set; }

    public bool isGenderLabelVisibile { get; private set; }

    /// <summary>While set, the card keeps the word's picture and names covered until <see cref="Reveal"/> ("Listen").</summary>
    public bool hideWordUntilAnswered { get; set; }

    public Tween? showQuestionAnimation { get; private set; }

    public Tween? showCorrectAnimation { get; private set; }

    public Tween? showWrongAnimation { get; private set; }

    public string wordId { get; private set; } = "";

    /// <summary>
    /// One id serves both lookups, course and native. Apart from the gender tags, what the card
    /// shows changes only in OnLoaded, once the assets are there; action runs when the card is in
    /// place.
    /// </summary>
    public void ShowQuestion(Profile.SkillType skill, string nativeWordId, bool withArticle, string answerWordId, Action? action)
    {
        var newIllustrations = LessonRemote.Bool("new_illustrations");
        var content = Dictionary.instance;
        var course = content.GetWordById(Dictionary.SourceType.Course, nativeWordId);
        var native = content.GetWordById(Dictionary.SourceType.Native, nativeWordId);
        this.withArticle = withArticle;
        this.answerWordId = answerWordId;
        wordId = nativeWordId;
        ShowWordGender(course.gender);
        var speaker = Profile.instance.GetSpeaker().ToString().ToLowerInvariant();
        var lesson = LessonPart(course.id ?? nativeWordId);
        // OnLoaded makes the same null-to-empty replacement, so its search by asset name matches
        // the entries requested here.
        var frame = course.frame ?? "";
        var list = new List<AssetManager.AssetData>
        {
            new() { assetName = frame, uri = VoiceBundle(speaker, lesson), type = AssetManager.AssetType.AudioClip },
        };
        if (iconImage != null)
        {
            list.Add(new() { assetName = frame, uri = PictureBundle(lesson, newIllustrations), type = AssetManager.AssetType.Sprite });
        }

        // The article clip is requested only when the setting asks for it and the word has one,
        // and it comes from a bundle shared by the speaker's lessons.
        var hasArticle = withArticle && !string.IsNullOrEmpty(course.article);
        if (hasArticle)
        {
            list.Add(new() { assetName = course.article!, uri = $"voice/{speaker}/article.bundle", type = AssetManager.AssetType.AudioClip });
        }

        AssetManager.instance.LoadAssetList(list, () => OnLoaded(skill, nativeWordId, course, native, hasArticle, list, action));
    }

    public void ShowCorrect(Action action)
    {
        timer?.Pause();
        Complete(showCorrectAnimation);
        var rest = RestRect();
        // Moves the left edge of the card to the right edge of the parent. In a parent 1000 wide,
        // a centred card of 900 rests from 50 to 950, so it travels 950.
        showCorrectAnimation = SlideOut(new Vector2(originalPosition.X + (ParentWidth - rest.Left), originalPosition.Y), action);
    }

    public void ShowWrong(Action action)
    {
        timer?.Pause();
        Complete(showWrongAnimation);
        var rest = RestRect();
        // Moves the right edge of the card to the parent's left edge: resting from 50 to 950, it
        // travels 950 to the left.
        showWrongAnimation = SlideOut(new Vector2(originalPosition.X - rest.Right, originalPosition.Y), action);
    }

    /// <summary>
    /// Leaves through the point above the parent where the next card comes in.
    /// </summary>
    public void ShowTimeout(Action action) => SlideOut(EntryPosition(), action);

    /// <summary>Uncovers the picture and shows the course word beside the native one, once the card is judged.</summary>
    public void Reveal()
    {
        if (!hideWordUntilAnswered)
        {
            return;
        }

        var content = Dictionary.instance;
        var course = content.GetWordById(Dictionary.SourceType.Course, wordId);
        SetCovered(false);
        if (courseWordLabel != null)
        {
            courseWordLabel.Text = WithArticle(course, afterApostrophe: false);
        }
    }

    /// <summary>
    /// Writes both names of the given word on the card without changing the property wordId, so a
    /// later Reveal still uses the asked word.
    /// </summary>
    public void ShowQuestionCorrect(string wordId)
    {
        var content = Dictionary.instance;
        if (nativeWordLabel != null)
        {
            nativeWordLabel.Text = content.GetWordById(Dictionary.SourceType.Native, wordId).name ?? "";
        }

        if (courseWordLabel != null)
        {
            courseWordLabel.Text = WithArticle(content.GetWordById(Dictionary.SourceType.Course, wordId), afterApostrophe: true);
        }
    }

    public void PlayAudio()
    {
        var wait = 0f;
        if (articleAudioClip != null)
        {
            AudioManager.instance?.PlayVoiceClip(articleAudioClip);
            wait = (float)articleAudioClip.Length;
        }

        // The clip is held in a local, so a card that loads during the wait cannot swap the word.
        // With an article of 0.4 seconds the word starts after 0.4; without one the delay is 0.
        var word = wordAudioClip;
        SetTimeout(wait, () => AudioManager.instance?.PlayVoiceClip(word));
    }

    /// <summary>
    /// Matches the sequence of PlayAudio, article then word; a missing clip counts as 0.
    /// </summary>
    public float GetAudioClipLength() => (float)((wordAudioClip?.Length ?? 0) + (articleAudioClip?.Length ?? 0));

    public void Pause()
    {
        isPaused = true;
        timer?.Pause();
    }

    public void Resume()
    {
        isPaused = false;
        timer?.Resume();
    }

    /// <summary>
    /// Clears only the card's flag. The timer's own pause ends with Resume or with the
    /// ResetTime(true) of the next card.
    /// </summary>
    public void ShowTimer()
    {
        isPaused = false;
        timer?.SetActive(true);
    }

    /// <summary>
    /// Sets the card's flag too, so OnLoaded pauses the timer again after resetting it for the next
    /// word.
    /// </summary>
    public void HideTimer()
    {
        isPaused = true;
        if (timer != null)
        {
            timer.Pause();
            timer.SetActive(false);
        }
    }

    public void UpdateUppercase()
    {
        var upper = Profile.instance.isUpppercase;
        nativeWordLabel?.UpperCase = upper;
        courseWordLabel?.UpperCase = upper;
    }

    /// <summary>
    /// A covered card shows neither picture nor placeholder, whatever the profile says.
    /// </summary>
    public void UpdateNoIllustration()
    {
        var visible = Profile.instance.isIllustrationVisible;
        iconImage?.SetActive(visible && !covered);
        noIllustrationImage?.SetActive(!visible && !covered);
    }

    public void ShowWordGender(string? gender)
    {
        if (genderTagList.Length != GenderCodes.Length)
        {
            Log.Warning($"Question:ShowWordGender({gender}) the 'genderTagList' property should contain 3 elements ({genderTagList.Length} found)");
            return;
        }

        // All tags go off first, so none of the last word's remain, even when the labels are
        // disabled or the gender is null or unknown.
        foreach (var tag in genderTagList)
        {
            tag.SetActive(false);
        }

        if (!isGenderLabelVisibile)
        {
            return;
        }

        int[] shown = gender switch
        {
            "f" => [0],
            "m" => [1],
            "n" => [2],
            "mf" => [0, 1],
            _ => [],
        };
        foreach (var i in shown)
        {
            genderTagList[i].SetActive(true);
        }
    }

    public TaskHandle SetTimeout(float delay, Action action) => After(delay, action);

    protected override void OnCreated()
    {
        originalPosition = Position;
        SetActive(false);
        // The timer's first enabling calls ResetTime(false), which keeps this pause; the count
        // begins with ResetTime(true) in OnLoaded.
        timer?.Pause();
        if (LessonRemote.IsReady)
        {
            var visibility = LessonRemote.String("gender_label_visibility", "hidden");
            // Decided once, at creation: "visible" shows the tags in every lesson type,
            // "lesson_only" just in Lesson, and any other value hides them. If the remote settings
            // are not ready they stay hidden.
            isGenderLabelVisibile = visibility == "visible" || (visibility == "lesson_only" && Lesson.lessonType == Profile.LessonType.Lesson);
        }
    }

    protected override void OnEnabled()
    {
        // The card is switched off in OnCreated and on again in OnLoaded; the profile's settings
        // are applied at the first enabling only.
        if (!everActive)
        {
            everActive = true;

            // The side menu's upper-case and illustration switches call these again when they flip.
            UpdateUppercase();
            UpdateNoIllustration();
        }
    }

    /// <summary>Drops the pictures of the last card; its bundles are about to be unloaded.</summary>
    public void ReleasePictures()
    {
        iconImage?.Image = null;
    }

    /// <summary>
    /// Takes the text before the first underscore: "13_5" gives "13", and an id without one is
    /// returned whole.
    /// </summary>
    internal static string LessonPart(string wordId)
    {
        var separator = wordId.IndexOf('_', StringComparison.Ordinal);
        return separator < 0 ? wordId : wordId[..separator];
    }

    /// <summary>
    /// Both conditions must hold: lesson "13" with the flag set gives cards_new/13.bundle, while
    /// lesson "2" gives cards/2.bundle either way.
    /// </summary>
    internal static string PictureBundle(string lesson, bool newIllustrations) =>
        newIllustrations && NewIllustrationLessons.Contains(lesson) ? $"cards_new/{lesson}.bundle" : $"cards/{lesson}.bundle";

    internal static string VoiceBundle(string speaker, string lesson) => $"voice/{speaker}/{lesson}.bundle";

    private void OnLoaded(Profile.SkillType skill, string nativeWordId, DictionaryWord course, DictionaryWord native, bool hasArticle, List<AssetManager.AssetData> list, Action? action)
    {
        // Must come before the timer reset below, since ResetTime starts its task only on a node
        // that is active in the hierarchy.
        SetActive(true);
        var frame = course.frame ?? "";
        if (iconImage != null)
        {
            iconImage.Image = list.FirstOrDefault(a => a.type == AssetManager.AssetType.Sprite && a.assetName == frame)?.asset as SKImage;
        }

        nativeWordLabel?.Text = native.name ?? "";
        courseWordLabel?.Text = "";
        wordAudioClip = list.FirstOrDefault(a => a.type == AssetManager.AssetType.AudioClip && a.assetName == frame)?.asset as AudioClip;
        // Word and article clips have the same asset type and are told apart by name. Without an
        // article the property is set to null, so the last card's article is not played.
        articleAudioClip = hasArticle ? list.FirstOrDefault(a => a.type == AssetManager.AssetType.AudioClip && a.assetName == course.article)?.asset as AudioClip : null;
        // With an empty answerWordId the course word stays blank.
        if (answerWordId != "" && courseWordLabel != null)
        {
            courseWordLabel.Text = WithArticle(Dictionary.instance.GetWordById(Dictionary.SourceType.Course, answerWordId), afterApostrophe: false);
        }

        SetCovered(hideWordUntilAnswered);
        BindFavorite(skill, nativeWordId);
        Complete(showQuestionAnimation);
        var entry = EntryPosition();
        if (Profile.instance.effects.animateQuestion)
        {
            Position = entry;
            showQuestionAnimation = this.Animate().MoveTo(originalPosition, SlideInSeconds, Ease.OutSine).Call(() =>
            {
                // Forgets the finished slide, so the next card has nothing to stop.
                showQuestionAnimation = null;
                OnShowQuestion.Invoke();
                action?.Invoke();
            });
        }
        else
        {
            Position = originalPosition;
            OnShowQuestion.Invoke();
            action?.Invoke();
        }

        if (timer != null)
        {
            // The count starts as the card begins to slide, so the half second of the entry is
            // part of the answer time.
            timer.ResetTime(true);
            // ResetTime(true) has just lifted the timer's pause. If the card was paused while
            // loading, or by the action above, it is applied again: the full time shows but does
            // not run down.
            if (isPaused)
            {
                timer.Pause();
            }
        }

        OnAssetsReady.Invoke();
    }

    private void BindFavorite(Profile.SkillType skill, string nativeWordId)
    {
        if (favorites == null)
        {
            return;
        }

        var profile = Profile.instance;
        var record = profile.GetWordProgress(skill, nativeWordId);
        SetFavoriteLook(record.isFavorite);
        // The button outlives the word. Without this, a click would also flip the favourite state
        // of the words shown before.
        favorites.onClick.RemoveAllListeners();
        favorites.onClick.AddListener(() =>
        {
            record.isFavorite = !record.isFavorite;
            profile.SetWordProgress(skill, nativeWordId, record);
            SetFavoriteLook(record.isFavorite);
        });
    }

    /// <summary>
    /// Returns null when animation is off; in that case the action has already run before the
    /// caller gets control back.
    /// </summary>
    private Tween? SlideOut(Vector2 target, Action action)
    {
        if (!Profile.instance.effects.animateQuestion)
        {
            Position = target;
            action();
            return null;
        }

        // The targets are computed for a start at rest, so the card is put there first.
        Position = originalPosition;
        return this.Animate().MoveTo(target, SlideOutSeconds, Ease.OutSine).Call(action);
    }

    // A slide still running is dropped without its callback: the card it belonged to is gone.
    private static void Complete(Tween? animation) => animation?.Kill();

    /// <summary>
    /// Puts the card's bottom edge at the parent's top edge: a card that rests with its bottom at
    /// 840 starts 840 higher.
    /// </summary>
    private Vector2 EntryPosition() => new(originalPosition.X, originalPosition.Y - RestRect().Bottom);

    // The card's rectangle in its parent at its rest position.
    private SkiaSharp.SKRect RestRect()
    {
        var parent = Parent;
        var rect = AnchoredRect(parent?.LayoutWidth ?? 0, parent?.LayoutHeight ?? 0);
        // AnchoredRect is shifted by the distance between the current and the rest position, so
        // the result is the same in the middle of a slide.
        rect.Offset(originalPosition.X - Position.X, originalPosition.Y - Position.Y);
        return rect;
    }

    private float ParentWidth => Parent?.LayoutWidth ?? 0;

    private string WithArticle(DictionaryWord word, bool afterApostrophe)
    {
        if (!withArticle || string.IsNullOrEmpty(word.article))
        {
            return word.name ?? "";
        }

        // Only the article "l'" may join its word: with the name "école" it gives "l'école", or
        // "l' école" when afterApostrophe is true. Other articles are followed by a space in both
        // cases.
        return word.article == "l'" && !afterApostrophe ? word.article + word.name : $"{word.article} {word.name}";
    }
}
