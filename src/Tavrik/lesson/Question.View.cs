/*
 * Builds the card's node tree once, in the constructor, and holds the small methods that switch
 * its look. The same nodes serve card after card: the other half of the class changes their text,
 * image and active state. SetCovered and UpdateNoIllustration together decide which of three faces
 * the card button shows, and both depend on the covered flag.
 */
using SkiaSharp;
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Lesson;

// The card's look: a white panel with the timer ring at top left, the favourite heart at top right,
// the picture in the middle and the words below it.
public sealed partial class Question
{
    public const float CardWidth = 900;
    public const float CardHeight = 680;
    public const float PictureSize = 380;
    public const float Inset = 28;
    public const float FavoriteSize = 88;

    /// <summary>
    /// Kept as a field because UpdateNoIllustration can run at other times than SetCovered and must
    /// not bring the picture back on a covered card.
    /// </summary>
    private bool covered;

    public Question()
        : base(nameof(Question))
    {
        // OnCreated stores the resulting position as the rest position of the slides, so a screen
        // that places the card elsewhere has to do so before then.
        At(0.5f, 0.5f, CardWidth, CardHeight);
        var face = new Surface(Kit.Colors.Panel, "Face") { CornerRadius = Kit.Radius + 8, ShadowBlur = 24 };
        face.Stretch();

        cardButton = new ButtonAnimated("Card Button");
        cardButton.At(0.5f, 0, PictureSize, PictureSize, 0, 90);
        iconImage = new Core.Widgets.Icon(null, "Picture");
        iconImage.Stretch();
        noIllustrationImage = Core.Widgets.Icon.Named("no-picture", PictureSize * 0.5f, Kit.Colors.Line);
        noIllustrationImage.At(0.5f, 0.5f, PictureSize * 0.5f, PictureSize * 0.5f);
        listenFace = Core.Widgets.Icon.Named("sound", PictureSize * 0.7f, Kit.Colors.Listen);
        listenFace.At(0.5f, 0.5f, PictureSize * 0.7f, PictureSize * 0.7f);
        // These three share one place and one is meant to show at a time: the speaker while
        // covered, otherwise the picture or, with illustrations switched off, the placeholder.
        cardButton.Add(iconImage, noIllustrationImage, listenFace);

        courseWordLabel = Kit.Plain("", Kit.HeadingSize, FontWeight.ExtraBold, Kit.Colors.Right, "Course Word");
        // The width leaves the inset free on both sides: 900 - 2 * 28 = 844.
        courseWordLabel.At(0.5f, 1, CardWidth - (2 * Inset), 64, 0, -150);
        nativeWordLabel = Kit.Plain("", 72, FontWeight.ExtraBold, Kit.Colors.Ink, "Native Word");
        nativeWordLabel.At(0.5f, 1, CardWidth - (2 * Inset), 100, 0, -48);
        nativeWordLabel.MinFontSize = 36;

        timer = new Timer();
        timer.At(0, 0, Timer.RingSize, Timer.RingSize, Inset, Inset);

        favorites = new ButtonAnimated("Favorite");
        favorites.At(1, 0, FavoriteSize, FavoriteSize, -Inset, Inset);
        favoritesIcon = Core.Widgets.Icon.Named("favorite", FavoriteSize * 0.7f, favoritesNormalColor);
        favoritesIcon.At(0.5f, 0.5f, FavoriteSize * 0.7f, FavoriteSize * 0.7f);
        favorites.Add(favoritesIcon);

        // All three tags fit the width of 400: 3 * 72 plus two gaps of 12 make 240.
        var tags = new Node("Gender Tags") { Layout = new Stack(Axis.Horizontal, 12) { Align = Align.Center } };
        tags.At(0, 1, 400, 56, Inset, -Inset);
        // The order must match the indexes in ShowWordGender (0 for f, 1 for m, 2 for n), and the
        // count must equal that of GenderCodes.
        genderTagList = [GenderTag("f"), GenderTag("m"), GenderTag("n")];
        tags.Add(genderTagList);

        face.Add(cardButton, courseWordLabel, nativeWordLabel, timer, favorites, tags);
        Add(face);
    }

    public Core.Widgets.Icon? iconImage { get; }

    public Node? noIllustrationImage { get; }

    public Label? nativeWordLabel { get; }

    public Label? courseWordLabel { get; }

    public Timer? timer { get; }

    public ButtonAnimated? favorites { get; }

    /// <summary>The card's own button over the picture; the screens make it replay the voice.</summary>
    public ButtonAnimated cardButton { get; }

    public Node[] genderTagList { get; }

    public SKColor favoritesCheckedColor => Kit.Colors.Wrong;

    public SKColor favoritesNormalColor => Kit.Colors.Line;

    private Core.Widgets.Icon favoritesIcon { get; }

    // The big speaker that stands for the word while it is covered.
    private Node listenFace { get; }

    private void SetFavoriteLook(bool isFavorite) => favoritesIcon.Tint = isFavorite ? favoritesCheckedColor : favoritesNormalColor;

    /// <summary>
    /// The flag is set first because UpdateNoIllustration reads it to hide or show the picture. The
    /// course word is not touched here; OnLoaded and Reveal set its text.
    /// </summary>
    private void SetCovered(bool on)
    {
        covered = on;
        listenFace.SetActive(on);
        nativeWordLabel?.SetActive(!on);
        UpdateNoIllustration();
    }

    private static Node GenderTag(string gender)
    {
        var tag = new Surface(Kit.Colors.Well, "Gender " + gender) { CornerRadius = 20, Width = 72, Height = 48, Size = new(72, 48) };
        var label = Kit.Plain(gender, Kit.CaptionSize, FontWeight.ExtraBold, Kit.Colors.Muted);
        label.Stretch();
        tag.Add(label);
        // Tags start hidden and are switched on by ShowWordGender.
        tag.SetActive(false);
        return tag;
    }
}
