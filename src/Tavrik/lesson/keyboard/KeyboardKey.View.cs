using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Animation;
using Tavrik.Platform.Text;

namespace Tavrik.Lesson.Keys;

// The look of a key: a rounded face with a lip, its letter, the mark of a key with variants
// and, on a variant, the highlight under the finger.
public sealed partial class KeyboardKey
{
    public const float PanelFadeSeconds = 0.1f;
    private const float PressFlashSeconds = 0.1f;
    private const float LabelSize = 52;

    private Surface face = null!;
    private Label? letterLabel;

    /// <summary>Small mark telling that a long press offers variants.</summary>
    public Node? microShiftImage { get; private set; }

    /// <summary>Highlight of a variant while the finger is over it.</summary>
    public Surface? keyImage { get; private set; }

    /// <summary>What a key shows for a value: blanks are drawn as an open box.</summary>
    public static string LabelOf(string value) => value == " " ? "␣" : value;

    public void UpdateLabel(string label)
    {
        if (letterLabel == null)
        {
            throw new InvalidOperationException(Failure("UpdateLabel"));
        }

        letterLabel.Text = label;
    }

    /// <summary>Shows the label in upper case when the profile asks for it; the typed value stays lower case.</summary>
    public void UpdateUppercase()
    {
        if (value == KeyboardTemplate.Backspace)
        {
            return;
        }

        if (letterLabel == null)
        {
            throw new InvalidOperationException(Failure("UpdateUppercase"));
        }

        letterLabel.UpperCase = Profile.instance.isUpppercase;
    }

    public void ShowSpecialKeyPanel()
    {
        if (specialKeyPanel == null)
        {
            return;
        }

        keyboard.PlacePanel(this);
        specialKeyPanel.Alpha = 0;
        specialKeyPanel.SetActive(true);
        specialKeyPanel.KillTweens();
        specialKeyPanel.Animate().FadeTo(1, PanelFadeSeconds, Ease.OutSine);
    }

    public void HideSpecialKeyPanel()
    {
        if (specialKeyPanel is not { ActiveInHierarchy: true } panel)
        {
            return;
        }

        panel.KillTweens();
        panel.Animate().FadeTo(0, PanelFadeSeconds, Ease.OutSine).Call(() => panel.SetActive(false));
    }

    /// <summary>The press look of a tap made from a physical key.</summary>
    internal void Flash()
    {
        var shown = parentKey ?? this;
        shown.SetPressedLook(true);
        shown.After(PressFlashSeconds, () => shown.SetPressedLook(false));
    }

    internal void SetHighlight(bool on) => keyImage?.SetActive(on);

    private void SetPressedLook(bool pressed)
    {
        face.Pressed = pressed ? 1 : 0;
        if (letterLabel != null)
        {
            letterLabel.Position = new System.Numerics.Vector2(0, pressed ? face.LipHeight / 2 : -face.LipHeight / 2);
        }

        Invalidate();
    }

    private void BuildView()
    {
        var colors = Kit.Colors;
        face = new Surface(colors.Panel, "Face") { CornerRadius = 18, LipHeight = 8, LipColor = colors.Line };
        face.Stretch();
        AddChild(face);
        if (parentKey != null)
        {
            keyImage = new Surface(colors.Write, "Highlight") { CornerRadius = 18 };
            keyImage.Stretch(0, 0, 0, 8);
            keyImage.SetActive(false);
            AddChild(keyImage);
        }

        if (value == KeyboardTemplate.Backspace)
        {
            var icon = Icon.Named("backspace", 56, colors.Ink);
            icon.At(0.5f, 0.5f, 56, 56, 0, -4);
            AddChild(icon);
        }
        else
        {
            letterLabel = Kit.Plain(LabelOf(value), LabelSize, FontWeight.Bold, colors.Ink, "Letter");
            letterLabel.Stretch(0, 0, 0, 0);
            letterLabel.Position = new System.Numerics.Vector2(0, -face.LipHeight / 2);
            AddChild(letterLabel);
        }

        if (parentKey == null && !isFunctionalKey)
        {
            microShiftImage = new Surface(colors.Muted, "Variant Mark") { CornerRadius = 4 };
            microShiftImage.At(1, 0, 8, 8, -10, 10);
            microShiftImage.SetActive(false);
            AddChild(microShiftImage);
        }
    }

    private static string Failure(string operation)
    {
        var message = $"KeyboardKey:{operation} the key no longer contains a rich-text label";
        Log.Error(message);
        return message;
    }
}
