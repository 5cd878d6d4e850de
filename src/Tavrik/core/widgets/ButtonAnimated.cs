using System.Collections;
using System.Numerics;
using Tavrik.Core.UserData;
using Tavrik.Platform;
using Tavrik.Platform.Animation;
using Tavrik.Platform.Audio;

namespace Tavrik.Core.Frame;

/// <summary>
/// The button of every screen: an accepted tap pulses, plays its sound and raises
/// <see cref="onClick"/>; a refused one shakes, plays another sound and raises
/// <see cref="onClickWhenNotInteractable"/>, so a refused action still answers the tap.
/// </summary>
public partial class ButtonAnimated : Node, IClickHandler
{
    private const string TapSound = "Sound/tap";
    private const string RefusalSound = "Sound/refusal";

    public ButtonAnimated(string? name = null)
        : base(name ?? nameof(ButtonAnimated))
    {
    }

    public enum ButtonAnimationType
    {
        None = 0,
        WideTall = 1,
        ZoomIn = 2,
        Rotate = 3,
    }

    /// <summary>Sound of an accepted tap; the shared tap sound unless a button sets its own or none.</summary>
    public AudioClip? pulseAudioClip { get; set; }

    /// <summary>Sound of a refused tap (name kept as the save data has it).</summary>
    public AudioClip? shakeAduioClip { get; set; }

    /// <summary>Whether the button plays the shared tap and refusal sounds when it has no clips of its own.</summary>
    public bool useDefaultSounds { get; set; } = true;

    /// <summary>The idle animation that runs for as long as the button exists; set before the button is first shown.</summary>
    public ButtonAnimationType stillAnimation { get; set; }

    public bool pulseWhenClick { get; set; } = true;

    public bool shakeWhenNotInteractable { get; set; } = true;

    /// <summary>Whether taps are accepted; changes nothing on screen by itself.</summary>
    public bool interactable { get; set; } = true;

    public Signal onClick { get; } = new();

    public Signal onClickWhenNotInteractable { get; } = new();

    public Sequence? stillAnimationSequence { get; private set; }

    public Sequence? pulseSequence { get; private set; }

    public Sequence? halfPulseSequence { get; private set; }

    public Sequence? shakeSequence { get; private set; }

    public void OnClick(PointerEvent e) => OnPointerClick();

    /// <summary>A tap: the press and release on the button.</summary>
    public virtual void OnPointerClick()
    {
        if (interactable)
        {
            if (pulseWhenClick)
            {
                TweenPulse(null);
            }

            PlaySound(pulseAudioClip, TapSound);
            onClick.Invoke();
        }
        else
        {
            if (shakeWhenNotInteractable)
            {
                TweenShake(null);
            }

            PlaySound(shakeAduioClip, RefusalSound);
            onClickWhenNotInteractable.Invoke();
        }
    }

    public void TweenPulse(Action? action)
    {
        pulseSequence?.Complete();
        pulseSequence = this.Animate()
            .ScaleTo(0.7f, 0.15f, Ease.OutSine).Then()
            .ScaleTo(1.2f, 0.15f, Ease.OutSine).Then()
            .ScaleTo(1, 0.3f, Ease.OutSine).Then()
            .Call(() => action?.Invoke());
    }

    public void TweenHalfPulse(Action? action)
    {
        halfPulseSequence?.Complete();
        halfPulseSequence = this.Animate()
            .ScaleTo(1.2f, 0.15f, Ease.OutSine).Then()
            .ScaleTo(1, 0.3f, Ease.OutSine).Then()
            .Call(() => action?.Invoke());
    }

    public void TweenShake(Action? action)
    {
        shakeSequence?.Complete();
        var x0 = Position.X;
        var w = LayoutWidth;
        shakeSequence = this.Animate()
            .MoveXTo(x0 - (0.2f * w), 0.1f, Ease.OutSine).Then()
            .MoveXTo(x0 + (0.2f * w), 0.1f, Ease.OutSine).Then()
            .MoveXTo(x0 - (0.1f * w), 0.15f, Ease.OutSine).Then()
            .MoveXTo(x0 + (0.1f * w), 0.15f, Ease.OutSine).Then()
            .MoveXTo(x0, 0.2f, Ease.OutSine).Then()
            .Call(() => action?.Invoke());
    }

    public void WideTallAnimation()
    {
        stillAnimationSequence = this.Animate()
            .ScaleTo(new Vector2(1.05f, 0.95f), 1, Ease.Linear).Then()
            .ScaleTo(new Vector2(0.95f, 1.05f), 1, Ease.Linear).Then()
            .ScaleTo(Vector2.One, 1, Ease.Linear).Then()
            .Call(WideTallAnimation);
    }

    public void ZoomInAnimation()
    {
        stillAnimationSequence = this.Animate()
            .ScaleTo(1.1f, 0.25f, Ease.Linear).Then()
            .ScaleTo(1, 0.25f, Ease.Linear).Then()
            .Call(ZoomInAnimation);
    }

    /// <summary>Turns the first image under the button to and fro, then waits a random while.</summary>
    public void RotateAnimation()
    {
        var image = Descendants().FirstOrDefault(n => n.ActiveInHierarchy && n is Widgets.Icon);
        if (image == null)
        {
            return;
        }

        stillAnimationSequence = image.Animate()
            .RotateTo(10, 0.2f, Ease.Linear).Then()
            .RotateTo(-10, 0.2f, Ease.Linear).Then()
            .RotateTo(0, 0.1f, Ease.Linear).Then()
            .Call(() => SetTimeout(RandomSeconds(5), RotateAnimation));
    }

    /// <summary>Waits the given seconds of game time, then runs the action once.</summary>
    public TaskHandle SetTimeout(float delay, Action action) => After(delay, action);

    /// <summary>The idle loop starts when the button is first shown, unless the user switched still-button animations off.</summary>
    protected override void OnCreated()
    {
        if (stillAnimation == ButtonAnimationType.None || !Profile.instance.effects.animateStillButton)
        {
            return;
        }

        switch (stillAnimation)
        {
            case ButtonAnimationType.WideTall:
                SetTimeout(RandomSeconds(1), WideTallAnimation);
                break;
            case ButtonAnimationType.ZoomIn:
                ZoomInAnimation();
                break;
            case ButtonAnimationType.Rotate:
                SetTimeout(RandomSeconds(5), RotateAnimation);
                break;
        }
    }

    private static float RandomSeconds(float max) => (float)(App.Current.Random.NextDouble() * max);

    private void PlaySound(AudioClip? own, string fallback)
    {
        var audio = AudioManager.instance;
        if (audio == null)
        {
            return;
        }

        if (own != null)
        {
            audio.PlaySoundClip(own);
        }
        else if (useDefaultSounds)
        {
            Run(PlayPackaged(audio, fallback));
        }
    }

    private static IEnumerator PlayPackaged(AudioManager audio, string path)
    {
        var load = new Tavrik.Platform.Resources.PackagedResources(App.Current.Host.ResourceDirectory).LoadAudioAsync(path);
        yield return Wait.For(load);
        if (load.IsCompletedSuccessfully && load.GetAwaiter().GetResult() is { } clip)
        {
            audio.PlaySoundClip(clip);
        }
    }
}
