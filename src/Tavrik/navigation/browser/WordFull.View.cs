/*
 * Builds the word card's widgets once, in the constructor, and wires its buttons to their
 * handlers. The card starts without content: SetWord fills the labels, gender tags and marks, and
 * the picture follows when its assets have loaded. The row passed in is kept, because ShowLess
 * reactivates it and the favourite switch refreshes its heart. Marks and gender tags are made up
 * front and afterwards only restyled or toggled.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation;

/// <summary>The card: picture beside the word, its transcription, translation and gender; below, the last answers and the card's buttons.</summary>
public sealed partial class WordFull : Surface
{
    public const string RestoreKey = "DICT_RESTORE_WORD";
    public const string RestoredKey = "DICT_WORD_RESTORED";
    /// <summary>
    /// Fixes how many marks the card builds; ShowMarks draws no more answers than this.
    /// </summary>
    public const int MarkCount = 5;

    private const string FavoriteOnIcon = "heart";
    private const string FavoriteOffIcon = "browser_heart_off";
    private const string RightMark = "browser_mark_right";
    private const string WrongMark = "browser_mark_wrong";
    private const string NoMark = "browser_mark_none";
    private const float PictureSize = 240;
    private const float ButtonSize = 96;
    private const float MarkSize = 44;
    private const float TagPadding = 14;

    /// <summary>
    /// The order is binding: genderTagList is built from it and ShowGender addresses the tags by
    /// index, 0 feminine, 1 masculine, 2 neuter. Its length must equal GenderTagCount, or
    /// ShowGender logs an error and shows no tag.
    /// </summary>
    private static readonly string[] GenderKeys = ["DICT_GENDER_FEMININE", "DICT_GENDER_MASCULINE", "DICT_GENDER_NEUTER"];

    /// <summary>
    /// Filled once by the constructor, left to right; ShowMarks matches the index here to the index
    /// in the history.
    /// </summary>
    private readonly List<Icon> marks = [];

    public WordFull(WordShort shortWord)
        : base(Kit.Colors.Panel, nameof(WordFull))
    {
        this.shortWord = shortWord;
        CornerRadius = Kit.Radius;
        LipHeight = Kit.Lip;
        LipColor = Kit.Colors.Line;
        BorderWidth = 4;
        BorderColor = Kit.Colors.Learn;
        Layout = new Stack(Axis.Vertical, Kit.Gap) { Padding = new Thickness(Kit.Gap, Kit.Gap, Kit.Gap, Kit.Gap + Kit.Lip) };

        pictureImage = new Icon(name: "Picture");
        // Stretched with a margin of 12 on each side, so the picture takes its size from the well
        // around it.
        pictureImage.Stretch(12, 12, 12, 12);
        var well = new Surface(Kit.Colors.Well, "Well") { CornerRadius = Kit.Radius, Width = PictureSize, Height = PictureSize };
        well.Add(pictureImage);

        wordLabel = Leading(Kit.TitleSize, FontWeight.ExtraBold, Kit.Colors.Ink, "Word");
        transcriptionLabel = Leading(Kit.CaptionSize, FontWeight.SemiBold, Kit.Colors.Muted, "Transcription");
        translationLabel = Leading(Kit.HeadingSize, FontWeight.SemiBold, Kit.Colors.Learn, "Translation");
        // Makes one tag per key. The same nodes go into the row below, so toggling an entry of the
        // list changes what the card shows.
        genderTagList = [.. GenderKeys.Select(GenderTag)];
        var tags = Kit.Row(8, [.. genderTagList]);
        var texts = Kit.Column(8, wordLabel, transcriptionLabel, translationLabel, tags);
        texts.Grow = 1;

        var markRow = Kit.CentredRow(8);
        for (var k = 0; k < MarkCount; k++)
        {
            // Starts in the same empty state that ShowMarks gives to places without an answer.
            var mark = Icon.Named(NoMark, MarkSize, Kit.Colors.Line);
            marks.Add(mark);
            markRow.Add(mark);
        }

        favoriteButton = Kit.IconButton(FavoriteOffIcon, size: ButtonSize, name: "Favorite");
        // The button's own icon is looked up once and kept, so SetFavorite can swap its image and
        // tint without rebuilding the button. The button's content must contain an Icon, since the
        // result is taken as non-null.
        favoriteIcon = favoriteButton.Content.FindChild<Icon>()!;
        favoriteButton.onClick.AddListener(ToggleFavorite);
        playButton = Kit.IconButton("sound", size: ButtonSize, name: "Play");
        playButton.onClick.AddListener(PlayWord);
        lessButton = Kit.IconButton("browser_less", size: ButtonSize, name: "Less");
        lessButton.onClick.AddListener(ShowLess);
        // Shown only for a word on the ignore list; SetWord decides that each time it runs.
        restoreButton = Kit.PrimaryButton(RestoreKey, Kit.Colors.Right, "browser_restore");
        restoreButton.Name = "Restore";
        restoreButton.Height = ButtonSize;
        restoreButton.onClick.AddListener(Restore);
        // Carries the restored text: SetWord hides it, and Restore shows it in place of the
        // restore button.
        deleteButton = Kit.SecondaryButton(RestoredKey, "browser_delete");
        deleteButton.Name = "Delete";
        deleteButton.Height = ButtonSize;

        Add(
            Kit.CentredRow(Kit.Gap, well, texts),
            Kit.CentredRow(Kit.Gap, markRow, Kit.Space(0, 1), favoriteButton, playButton, lessButton),
            restoreButton,
            deleteButton);
    }

    public Label wordLabel { get; }

    public Label transcriptionLabel { get; }

    public Label translationLabel { get; }

    public Icon pictureImage { get; }

    /// <summary>Feminine, masculine and neuter, in this order.</summary>
    public List<Node> genderTagList { get; }

    public KitButton favoriteButton { get; }

    public KitButton playButton { get; }

    public KitButton lessButton { get; }

    public KitButton restoreButton { get; }

    public KitButton deleteButton { get; }

    private Icon favoriteIcon { get; }

    /// <summary>One mark per answer the history keeps, oldest first; the rest wait empty.</summary>
    private void ShowMarks(List<int> history)
    {
        for (var k = 0; k < marks.Count; k++)
        {
            // A history of [1, 0] gives one right mark, one wrong mark and three empty ones. Any
            // value other than 1 counts as wrong, and entries past the fifth are not drawn.
            var (icon, tint) = k >= history.Count ? (NoMark, Kit.Colors.Line) : history[k] == 1 ? (RightMark, Kit.Colors.Right) : (WrongMark, Kit.Colors.Wrong);
            marks[k].Image = Icon.Load($"icons/{icon}.png");
            marks[k].Tint = tint;
            // The node's name follows its state, so the tree tells a right, wrong or empty mark
            // apart.
            marks[k].Name = icon;
        }
    }

    private static Label Leading(float size, FontWeight weight, SkiaSharp.SKColor color, string name)
    {
        var label = Kit.Plain("", size, weight, color, name);
        label.Align = TextAlign.Left;
        return label;
    }

    /// <summary>
    /// The localisation key serves both as the pill's node name and as the key of its text.
    /// </summary>
    private static Node GenderTag(string key)
    {
        var pill = new Surface(Kit.Colors.Well, key) { CornerRadius = Kit.Radius };
        pill.Layout = new Stack(Axis.Horizontal) { Padding = new Thickness(TagPadding, 6) };
        pill.Add(Kit.Text(key, Kit.CaptionSize, FontWeight.ExtraBold, Kit.Colors.Muted));
        return pill;
    }
}
