using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Platform.Text;

namespace Tavrik.Lesson.Writing;

// The looks of a tile: an empty frame is a dashed slot, a card an orange tile with a lip,
// and the correct and wrong looks recolour it green or red.
public sealed partial class LetterCardFrame
{
    private const float LetterShare = 0.55f;
    private const float DashWidth = 4;

    private TileLook look;
    private Label letterLabel = null!;

    public TileLook Look => look;

    public void SetFramSprite() => SetLook(TileLook.Frame);

    public void SetCardSprite() => SetLook(TileLook.Card);

    public void SetCorrectSprite() => SetLook(TileLook.Correct);

    public void SetWrongSprite() => SetLook(TileLook.Wrong);

    /// <summary>Shows the text in upper case when the profile asks for it; the texts stay as they are.</summary>
    public void UpdateUppercase() => letterLabel.UpperCase = Profile.instance.isUpppercase;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateUppercase();
    }

    private void SetShownText(string text)
    {
        shownText = text;
        letterLabel.Text = text;
    }

    private void SetLook(TileLook newLook)
    {
        look = newLook;
        var colors = Kit.Colors;
        var empty = newLook == TileLook.Frame;
        Face.Color = newLook switch
        {
            TileLook.Frame => SkiaSharp.SKColors.Transparent,
            TileLook.Correct => colors.Right,
            TileLook.Wrong => colors.Wrong,
            _ => colors.Write,
        };
        Face.LipHeight = empty ? 0 : Kit.Lip;
        Face.LipColor = null;
        Face.Dashed = empty;
        Face.BorderWidth = empty ? DashWidth : 0;
        Face.BorderColor = colors.Muted;
        letterLabel.Color = empty ? colors.Ink : colors.OnColor;
        Invalidate();
    }

    private void BuildView(float size)
    {
        Face.CornerRadius = size * 0.22f;
        letterLabel = Kit.Plain("", size * LetterShare, FontWeight.ExtraBold, Kit.Colors.OnColor, "Letter");
        letterLabel.Stretch();
        letterLabel.MaxLines = 1;
        Content.AddChild(letterLabel);
    }
}
