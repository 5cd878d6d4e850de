using SkiaSharp;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Animation;

namespace Tavrik.Settings;

/// <summary>One option of an option popup: a pressable row whose mark shows whether it is chosen.</summary>
public sealed class PopupSettingsElement : KitButton
{
    private const float FadeSeconds = 0.25f;

    public PopupSettingsElement(string value, Icon checkmark, string onIcon, string offIcon)
        : base(Kit.Colors.Panel, value)
    {
        this.value = value;
        this.checkmark = checkmark;
        onSprite = onIcon;
        offSprite = offIcon;
        onClick.AddListener(Toggle);
    }

    public string value { get; }

    public Icon checkmark { get; }

    public bool isOn { get; private set; } = true;

    public string onSprite { get; }

    public string offSprite { get; }

    /// <summary>Raised with the element whenever <see cref="isOn"/> changes.</summary>
    public Signal<PopupSettingsElement> OnChange { get; } = new();

    public Sequence? markAnimation { get; private set; }

    /// <summary>The colour the row's face takes when chosen, so the choice reads without the mark too.</summary>
    public SKColor ChosenColor { get; set; } = Kit.Colors.Well;

    public void Toggle()
    {
        isOn = !isOn;
        UpdateCheckmark();
        OnChange.Invoke(this);
    }

    public void SetOnOff(bool value, bool interactable)
    {
        this.interactable = interactable;
        if (value != isOn)
        {
            isOn = value;
            UpdateCheckmark();
            OnChange.Invoke(this);
        }
    }

    /// <summary>The mark fades out, takes the picture of the current state and fades back in.</summary>
    public void UpdateCheckmark()
    {
        markAnimation?.Complete();
        markAnimation = checkmark.Animate()
            .FadeTo(0, FadeSeconds, Ease.OutSine).Then()
            .Call(ShowState).Then()
            .FadeTo(1, FadeSeconds, Ease.OutSine);
    }

    protected override void OnEnabled() => ShowState();

    private void ShowState()
    {
        checkmark.Image = Icon.Load($"icons/{(isOn ? onSprite : offSprite)}.png");
        Color = isOn ? ChosenColor : Kit.Colors.Panel;
    }
}
