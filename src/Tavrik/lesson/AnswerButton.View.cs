/*
 * Builds the nodes of one choice and repaints them as its look changes. The constructor's flags
 * decide which optional parts exist, and the rest of the class tests the nullable properties it
 * fills before acting on them. The face becomes either the check button or the confirming button,
 * so what a tap on it means is settled here. Afterwards SetLook recolours the same nodes in place,
 * and SetNextButtonInsets keeps the text clear of the side buttons as they are shown or hidden.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Lesson;

// The choice's look: a white button with a speaker at left, the word over its transcription,
// turning green with a tick or red with a cross once picked.
public sealed partial class AnswerButton
{
    public const float CellHeight = 150;
    public const float SideButtonSize = 104;
    public const float MarkSize = 56;
    public const float PictureSize = 110;

    private readonly KitButton face;
    private readonly Core.Widgets.Icon mark;
    private readonly Node text;

    /// <param name="name">The node's name, as "Answer 1".</param>
    /// <param name="withCheck">The richer set: the face checks the pick and a separate arrow confirms it.</param>
    /// <param name="withSpeaker">The choice carries a speaker that plays its word.</param>
    /// <param name="withPicture">The choice shows its word's picture.</param>
    public AnswerButton(string name, bool withCheck, bool withSpeaker, bool withPicture)
        : base(name)
    {
        face = new KitButton(Kit.Colors.Panel, "Face");
        face.Face.LipColor = Kit.Colors.Line;
        face.Stretch();

        wordLabel = Kit.Plain("", Kit.HeadingSize, FontWeight.ExtraBold, Kit.Colors.Ink, "Word");
        wordLabel.MinFontSize = 26;
        transcriptionLabel = Kit.Plain("", Kit.CaptionSize - 4, FontWeight.SemiBold, Kit.Colors.Muted, "Transcription");
        text = new Node("Text") { Layout = new Stack(Axis.Vertical, 2) { Justify = Justify.Center, Align = Align.Stretch } };
        text.Stretch();
        text.Add(wordLabel, transcriptionLabel);
        face.Content.Add(text);

        // The mark is built hidden; SetLook gives it the tick or the cross and shows it only on a
        // judged choice.
        mark = Core.Widgets.Icon.Named("check", MarkSize, Kit.Colors.OnColor);
        mark.At(1, 0.5f, MarkSize, MarkSize, -36, 0);
        mark.SetActive(false);
        face.Content.Add(mark);
        Add(face);

        if (withCheck)
        {
            // A tap on the face now calls CheckAnswer(true), which leaves the card open, while the
            // arrow calls CheckAnswer(false), which ends it. Both branches must set nextButton,
            // because OnCreated and SetInput use it without a null test.
            playButton = face;
            var arrow = Kit.IconButton("next", Kit.Colors.Right, Kit.Colors.OnColor, SideButtonSize - 16, "Next");
            arrow.At(1, 0.5f, SideButtonSize - 16, SideButtonSize - 16, -20, -Kit.Lip / 2);
            nextButton = arrow;
            nextButtonGroup = arrow;
            // Moves the mark from -36 to -140, so that it stands left of the arrow at the right
            // edge.
            mark.Position = new System.Numerics.Vector2(-36 - SideButtonSize, 0);
            Add(arrow);
        }
        else
        {
            // playButton and nextButtonGroup stay null here: a tap on the face confirms at once,
            // and ShowNextButton and HideNextButton do nothing.
            nextButton = face;
        }

        if (withPicture)
        {
            iconImage = new Core.Widgets.Icon(null, "Picture");
            // Beside a speaker the picture starts at 104 + 16 = 120, without one at 24.
            iconImage.At(0, 0.5f, PictureSize, PictureSize, withSpeaker ? SideButtonSize + 16 : 24, -Kit.Lip / 2);
            iconImage.Interactable = false;
            noIllustrationImage = Core.Widgets.Icon.Named("no-picture", PictureSize * 0.5f, Kit.Colors.Line);
            // Half the picture's size and shifted by a quarter of it, this icon shares the
            // picture's centre: without a speaker, 55 wide from 51.5 has its middle at 79, just as
            // 110 wide from 24 does.
            noIllustrationImage.At(0, 0.5f, PictureSize * 0.5f, PictureSize * 0.5f, (withSpeaker ? SideButtonSize + 16 : 24) + (PictureSize * 0.25f), -Kit.Lip / 2);
            face.Content.Add(iconImage, noIllustrationImage);
        }

        if (withSpeaker)
        {
            playWordButton = SideButton("Play Word", "sound", Kit.Colors.Learn, 0);
            Add(playWordButton);
        }

        deleteWordButton = SideButton("Delete Word", "delete-word", Kit.Colors.Wrong, 1);
        // Starts hidden, so a choice offers deletion only after ShowDeleteWordButton(true).
        deleteWordButton.SetActive(false);
        Add(deleteWordButton);
    }

    public Core.Widgets.Icon? iconImage { get; }

    public Node? noIllustrationImage { get; }

    public Label wordLabel { get; }

    public Label? transcriptionLabel { get; }

    public ButtonAnimated? playButton { get; }

    public ButtonAnimated nextButton { get; }

    public ButtonAnimated? playWordButton { get; }

    public ButtonAnimated? deleteWordButton { get; }

    // The confirming arrow of the richer set fades in once the choice is picked.
    private Node? nextButtonGroup { get; }

    /// <summary>
    /// Works from the given look alone, not from the previous one, so passing Normal clears a
    /// judged look when the button is reused for another card.
    /// </summary>
    private void SetLook(Look value)
    {
        look = value;
        var colors = Kit.Colors;
        face.Color = value switch
        {
            Look.Correct => colors.Right,
            Look.Wrong => colors.Wrong,
            _ => colors.Panel,
        };
        // A judged face's lip is worked out from face.Color, so the face has to be coloured before
        // this step.
        face.Face.LipColor = value == Look.Normal ? colors.Line : Palette.Lip(face.Color);
        wordLabel.Color = value == Look.Normal ? colors.Ink : colors.OnColor;
        transcriptionLabel?.Color = value == Look.Normal ? colors.Muted : colors.OnColor;
        mark.SetActive(value != Look.Normal);
        if (value != Look.Normal)
        {
            mark.Image = Core.Widgets.Icon.Load($"icons/{(value == Look.Correct ? "check" : "close")}.png");
        }

        // Finds the speaker's glyph as the first Icon directly under the button, where SideButton
        // puts it; nested deeper, it would keep its old tint.
        if (playWordButton?.Children.OfType<Core.Widgets.Icon>().FirstOrDefault() is { } speaker)
        {
            speaker.Tint = value == Look.Normal ? colors.Learn : colors.OnColor;
        }
    }

    /// <summary>
    /// A side passed as null is read from its button's current state, so a caller names only the
    /// side it changes. With the speaker shown and the delete button hidden, the text is inset 208
    /// at the left and 0 at the right.
    /// </summary>
    private void SetNextButtonInsets(bool? left = null, bool? right = null)
    {
        var l = left ?? playWordButton?.ActiveSelf == true;
        var r = right ?? deleteWordButton?.ActiveSelf == true;
        text.Stretch(l ? SideButtonOffset : 0, 0, r ? SideButtonOffset : 0, 0);
    }

    /// <summary>
    /// Only 0 and 1 are meant for anchorX: 0 puts the button 16 in from the left edge, any other
    /// value takes the -16 offset of the right edge.
    /// </summary>
    private static ButtonAnimated SideButton(string name, string icon, SkiaSharp.SKColor tint, float anchorX)
    {
        var button = new ButtonAnimated(name);
        button.At(anchorX, 0.5f, SideButtonSize, SideButtonSize, anchorX == 0 ? 16 : -16, -Kit.Lip / 2);
        var glyph = Core.Widgets.Icon.Named(icon, 60, tint);
        glyph.At(0.5f, 0.5f, 60, 60);
        button.Add(glyph);
        return button;
    }
}
