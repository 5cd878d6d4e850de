using System.Collections;
using System.Numerics;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Platform;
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
    public const float DimNextAlpha = 0.1f;
    public const float SideButtonOffset = 208;

    public enum Look
    {
        Normal = 0,
        Correct = 1,
        Wrong = 2,
    }

    public bool isCorrect { get; set; }

    public bool isAutoHide { get; set; }

    public Signal<bool> onCorrect { get; } = new();

    public Signal<bool> onWrong { get; } = new();

    public DeleteWordEvent onDelete { get; } = new();

    public string translation { get; private set; } = "";

    public TaskHandle? showSequence { get; private set; }

    public Node alphaGroup => this;

    public AudioClip? audioClip { get; set; }

    public string wordId { get; set; } = "";

    public Look look { get; private set; }

    public void SetAnswer(string word, SKImage? sprite, string transcription, string translation)
    {
        wordLabel.Text = word;
        this.translation = translation;

        // A picture that did not load leaves the choice without one, never with the last word's.
        iconImage?.Image = sprite;
        if (transcriptionLabel != null)
        {
            transcriptionLabel.Text = string.IsNullOrEmpty(transcription) ? "" : "[" + transcription + "]";
            transcriptionLabel.SetActive(!string.IsNullOrEmpty(transcription));
        }

        if (nextButtonGroup != null)
        {
            HideNextButton();
        }

        SetNormalSprite();
    }

    public void SetAudioClip(AudioClip? audioClip) => this.audioClip = audioClip;

    public void SetWordId(string wordId) => this.wordId = wordId;

    public void SetUppercase(bool isOn)
    {
        wordLabel.UpperCase = isOn;
        var transcriptionUpper = Profile.instance.transcripton is Core.Content.Dictionary.TranscriptionType.NativeAmerican or Core.Content.Dictionary.TranscriptionType.NativeBritish;
        transcriptionLabel?.UpperCase = isOn && transcriptionUpper;
    }

    public void SetIllustrationVisible(bool isVisivle)
    {
        iconImage?.SetActive(isVisivle);
        noIllustrationImage?.SetActive(!isVisivle);
    }

    public void CheckAnswer(bool delayed)
    {
        if (translation != "")
        {
            wordLabel.Text = translation;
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
                HideAnimation(FadeSeconds, null);
            }

            onWrong.Invoke(delayed);
        }

        ShowNextButton();
    }

    public void SetNormalSprite() => SetLook(Look.Normal);

    public void SetCorrectSprite() => SetLook(Look.Correct);

    public void SetWrongSprite() => SetLook(Look.Wrong);

    public void ShowAnimation(float delay, Action? action)
    {
        showSequence?.Stop();
        showSequence = null;
        Scale = Vector2.One;
        Alpha = 1;
        if (!Profile.instance.effects.animateAnswer)
        {
            SetActive(true);
            action?.Invoke();
            return;
        }

        Scale = new Vector2(0.6f);
        Alpha = 0;
        showSequence = Run(ShowRoutine(delay, action));
    }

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

        var from = Alpha;
        Run(Motion.Then(Delayed(delay, Motion.Tween(FadeSeconds, Motion.OutExpo, k => Alpha = from * (1 - k))), action));
    }

    /// <summary>A short swell that points at the right choice.</summary>
    public void HalfPulsAnimation()
    {
        if (ActiveInHierarchy)
        {
            var target = (Node?)playButton ?? nextButton;
            Run(Motion.Tween(0.4f, t => MathF.Sin(t * MathF.PI), k => target.Scale = new Vector2(1 + (0.08f * k))));
        }
    }

    public void EnableInput() => SetInput(true);

    public void DisableInput() => SetInput(false);

    public void ShowNextButton()
    {
        if (nextButtonGroup is { } group && group.ActiveInHierarchy)
        {
            var from = group.Alpha;
            group.Run(Motion.Tween(NextFadeSeconds, Motion.InSine, k => group.Alpha = from + ((1 - from) * k)));
        }
    }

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

    private IEnumerator ShowRoutine(float delay, Action? action)
    {
        yield return Wait.Seconds(delay);
        Alpha = 1;
        yield return Motion.Tween(GrowSeconds, Motion.OutSine, k => Scale = new Vector2(0.6f + (0.6f * k)));
        yield return Motion.Tween(SettleSeconds, Motion.OutBack, k => Scale = new Vector2(1.2f - (0.2f * k)));
        showSequence = null;
        action?.Invoke();
    }

    private static IEnumerator Delayed(float delay, IEnumerator then)
    {
        yield return Wait.Seconds(delay);
        yield return then;
    }

    private void SetInput(bool on)
    {
        nextButton.interactable = on;
        playButton?.interactable = on;
    }
}
