/*
 * Holds one choice's data and turns taps into judgements. SetAnswer fills the button for a card, a
 * tap leads to CheckAnswer, and that swaps in the translation, sets the look and raises onCorrect
 * or onWrong for the list that owns the button. The flag carried by both signals tells a mere
 * check (true) from a final pick (false). Buttons are reused between cards, so the filling and
 * show steps have to reset what the last card left behind.
 */
using System.Numerics;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Platform;
using Tavrik.Platform.Animation;
using Tavrik.Platform.Audio;
using SKImage = SkiaSharp.SKImage;

namespace Tavrik.Lesson;

/// <summary>
/// One answer choice: the word (later its translation), its transcription and picture, the button
/// that confirms it, optionally a check button (the delayed check), a speaker and a delete button.
/// A pick shows the right or the wrong look and reports upwards.
/// </summary>
public sealed partial class AnswerButton : Node
{
    public const float GrowSeconds = 0.25f;
    public const float SettleSeconds = 0.5f;
    public const float FadeSeconds = 0.25f;
    public const float NextFadeSeconds = 0.25f;
    public const float ShowStartScale = 0.6f;
    public const float ShowPeakScale = 1.2f;
    public const float PulseScale = 0.08f;
    public const float PulseSeconds = 0.4f;
    public const float DimNextAlpha = 0.1f;
    /// <summary>
    /// The text's inset on a side whose button is shown; see SetNextButtonInsets.
    /// </summary>
    public const float SideButtonOffset = 208;

    public enum Look
    {
        Normal = 0,
        Correct = 1,
        Wrong = 2,
    }

    /// <summary>
    /// Set by the list for each card; CheckAnswer only reads it, so it must be right before input
    /// is enabled.
    /// </summary>
    public bool isCorrect { get; set; }

    /// <summary>
    /// When true, a wrong pick makes this choice disappear after its look has changed.
    /// </summary>
    public bool isAutoHide { get; set; }

    public Signal<bool> onCorrect { get; } = new();

    public Signal<bool> onWrong { get; } = new();

    public DeleteWordEvent onDelete { get; } = new();

    /// <summary>
    /// An empty translation means that the word and its transcription stay as they are when the
    /// choice is judged.
    /// </summary>
    public string translation { get; private set; } = "";

    private string translationTranscription = "";

    public Tween? showSequence { get; private set; }

    public Node alphaGroup => this;

    public AudioClip? audioClip { get; set; }

    public string wordId { get; set; } = "";

    public Look look { get; private set; }

    /// <summary>
    /// Fills the choice. Once judged it shows <paramref name="translation"/>, when there is one,
    /// with that word's own transcription: a word never shows the sound of the word it replaced.
    /// </summary>
    public void SetAnswer(string word, SKImage? sprite, string transcription, string translation, string translationTranscription = "")
    {
        wordLabel.Text = word;
        this.translation = translation;
        this.translationTranscription = translationTranscription;

        // A picture that did not load leaves the choice without one, never with the last word's.
        iconImage?.Image = sprite;
        ShowTranscription(transcription);

        if (nextButtonGroup != null)
        {
            // Dims the arrow again, since a pick on the previous card may have faded it in.
            HideNextButton();
        }

        SetNormalSprite();
    }

    public void SetAudioClip(AudioClip? audioClip) => this.audioClip = audioClip;

    public void SetWordId(string wordId) => this.wordId = wordId;

    public void SetUppercase(bool isOn)
    {
        wordLabel.UpperCase = isOn;
        // Only these two kinds of transcription follow the upper-case switch. With any other kind
        // the word is shown in capitals and the transcription keeps its case.
        var transcriptionUpper = Profile.instance.ShownTranscription() is Core.Content.Dictionary.TranscriptionType.NativeAmerican or Core.Content.Dictionary.TranscriptionType.NativeBritish;
        transcriptionLabel?.UpperCase = isOn && transcriptionUpper;
    }

    /// <summary>
    /// Exactly one of the two images is active at a time. A choice built without a picture has
    /// neither, and the call does nothing.
    /// </summary>
    public void SetIllustrationVisible(bool isVisivle)
    {
        iconImage?.SetActive(isVisivle);
        noIllustrationImage?.SetActive(!isVisivle);
    }

    private void ShowTranscription(string transcription)
    {
        if (transcriptionLabel != null)
        {
            // "abc" is shown as "[abc]"; null or empty text hides the label, so no bare brackets
            // appear.
            transcriptionLabel.Text = string.IsNullOrEmpty(transcription) ? "" : "[" + transcription + "]";
            transcriptionLabel.SetActive(!string.IsNullOrEmpty(transcription));
        }
    }

    /// <summary>
    /// The text and look change before the signal is raised, so listeners see the choice already
    /// judged. In the richer set this may run twice for a card, first with true from the face and
    /// then with false from the arrow.
    /// </summary>
    public void CheckAnswer(bool delayed)
    {
        if (translation != "")
        {
            wordLabel.Text = translation;
            ShowTranscription(translationTranscription);
        }

        if (isCorrect)
        {
            SetCorrectSprite();
            onCorrect.Invoke(delayed);
        }
        else
        {
            SetWrongSprite();
            if (isAutoHide)
            {
                // With animations on, the button waits 0.25 s and then fades for 0.25 s; with them
                // off it is deactivated at once, before onWrong is raised.
                HideAnimation(FadeSeconds, null);
            }

            onWrong.Invoke(delayed);
        }

        ShowNextButton();
    }

    public void SetNormalSprite() => SetLook(Look.Normal);

    public void SetCorrectSprite() => SetLook(Look.Correct);

    public void SetWrongSprite() => SetLook(Look.Wrong);

    /// <summary>
    /// Plays the entry after the delay and then runs the action, or runs it inside the call when
    /// animations are off. The animated path does not activate the node, so the caller does that
    /// first, as AnswerList.Fill does.
    /// </summary>
    public void ShowAnimation(float delay, Action? action)
    {
        // Stops an entry still running from the last card, then restores scale and alpha, so the
        // path without animation also starts from a fully visible button.
        showSequence?.Kill();
        showSequence = null;
        Scale = Vector2.One;
        Alpha = 1;
        if (!Profile.instance.effects.animateAnswer)
        {
            SetActive(true);
            action?.Invoke();
            return;
        }

        Scale = new Vector2(ShowStartScale);
        Alpha = 0;
        // The fade has zero length, so the button appears at once when the delay ends, growing
        // from 0.6 to 1.2 in 0.25 s and settling at 1 in 0.5 s. With a delay of 0.4 s the action
        // runs after about 1.15 s.
        showSequence = this.Animate()
            .Delay(delay)
            .FadeTo(1, 0)
            .ScaleTo(ShowPeakScale, GrowSeconds, Ease.OutSine)
            .Then()
            .ScaleTo(1, SettleSeconds, Ease.OutBack)
            .Call(() =>
            {
                showSequence = null;
                action?.Invoke();
            });
    }

    /// <summary>
    /// Each path runs the action, at once or when the fade ends, because WaitHideAnswerList counts
    /// these calls. The fade changes only the alpha and leaves the node active; ShowAnimation sets
    /// the alpha back.
    /// </summary>
    public void HideAnimation(float delay, Action? action)
    {
        if (!Profile.instance.effects.animateAnswer)
        {
            SetActive(false);
            action?.Invoke();
            return;
        }

        if (!ActiveInHierarchy)
        {
            action?.Invoke();
            return;
        }

        this.Animate().Delay(delay).FadeTo(0, FadeSeconds, Ease.OutExpo).Call(() => action?.Invoke());
    }

    /// <summary>A short swell that points at the right choice.</summary>
    public void HalfPulsAnimation()
    {
        if (ActiveInHierarchy)
        {
            // This is the face in both sets: playButton when there is an arrow, nextButton when
            // there is not.
            var target = (Node?)playButton ?? nextButton;
            // Finishes a pulse still running, so the new one swells from the settled scale and not
            // from a half-grown one.
            target.KillTweens(complete: true);
            target.Animate().PunchScale(new Vector2(PulseScale), PulseSeconds, 1);
        }
    }

    public void EnableInput() => SetInput(true);

    public void DisableInput() => SetInput(false);

    public void ShowNextButton()
    {
        if (nextButtonGroup is { } group && group.ActiveInHierarchy)
        {
            group.Animate().FadeTo(1, NextFadeSeconds, Ease.InSine);
        }
    }

    /// <summary>
    /// Changes only the alpha; whether the arrow takes taps is decided by SetInput.
    /// </summary>
    public void HideNextButton() => nextButtonGroup?.Alpha = DimNextAlpha;

    public void ShowDeleteWordButton(bool show)
    {
        if (deleteWordButton != null)
        {
            deleteWordButton.SetActive(show);
            SetNextButtonInsets(right: show);
        }
    }

    public void ShowPlayWordButton(bool show)
    {
        if (playWordButton != null)
        {
            playWordButton.SetActive(show);
            SetNextButtonInsets(left: show);
        }
    }

    /// <summary>
    /// The listeners are added once and read audioClip and wordId at the moment of the tap, so
    /// refilling the button for a new card needs no new subscription.
    /// </summary>
    protected override void OnCreated()
    {
        nextButton.onClick.AddListener(() => CheckAnswer(false));
        playButton?.onClick.AddListener(() => CheckAnswer(true));
        playWordButton?.onClick.AddListener(() =>
        {
            if (audioClip != null)
            {
                AudioManager.instance?.PlayVoiceClip(audioClip);
            }
        });
        deleteWordButton?.onClick.AddListener(() => onDelete.Invoke(wordId));
    }

    /// <summary>
    /// Covers the check and confirm buttons only; the speaker and delete buttons keep working while
    /// answering is off.
    /// </summary>
    private void SetInput(bool on)
    {
        nextButton.interactable = on;
        playButton?.interactable = on;
    }
}
