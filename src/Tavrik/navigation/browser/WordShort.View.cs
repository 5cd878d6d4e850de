/*
 * Builds a word row's widgets, with the word type fixed at construction choosing colours, picture
 * opacity and which buttons appear. SetWord later supplies the name, progress and heart, and the
 * picture is fetched once the row is active. Unlocked rows end in play and open buttons, while
 * locked ones end in a lock and cannot be expanded by a button.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.L10n;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation;

/// <summary>The row: picture in a well, the word over its progress bar, the heart, play and open buttons; locked rows are muted.</summary>
public sealed partial class WordShort : Surface
{
    public const string ProgressKey = "DICT_WORD_PROGRESS";

    private const float PictureSize = 104;
    private const float ButtonSize = 96;
    private const float HeartSize = 44;
    private const float BarHeight = 16;
    private const float LockedAlpha = 0.55f;

    public WordShort(WordType wordType)
        : base(Kit.Colors.Panel, nameof(WordShort))
    {
        this.wordType = wordType;
        var locked = wordType == WordType.Locked;
        CornerRadius = Kit.Radius;
        LipHeight = Kit.Lip;
        LipColor = Kit.Colors.Line;
        // The side with the buttons gets a full gap and the others half; the bottom adds the lip's
        // height so the content stays clear of it.
        Layout = new Stack(Axis.Horizontal, Kit.Gap) { Align = Align.Center, Padding = new Thickness(Kit.Gap / 2, Kit.Gap / 2, Kit.Gap, (Kit.Gap / 2) + Kit.Lip) };

        picture = new Icon(name: "Picture") { Width = PictureSize, Height = PictureSize, Alpha = locked ? LockedAlpha : 1 };
        wordLabel = Kit.Plain("", Kit.HeadingSize, FontWeight.ExtraBold, locked ? Kit.Colors.Muted : Kit.Colors.Ink, "Word");
        wordLabel.Align = TextAlign.Left;
        wordLabel.MaxLines = 1;
        // Only Mastered takes the Right colour; the other types share Reward.
        var fill = wordType == WordType.Mastered ? Kit.Colors.Right : Kit.Colors.Reward;
        progressImage = new LoadingBar { Track = Kit.Colors.Well, Fill = fill, Height = BarHeight, Grow = 1, Name = "Progress" };
        progressLabel = Kit.Text(ProgressKey, Kit.CaptionSize, FontWeight.ExtraBold, Kit.Colors.Muted, new StringParameter("percent", "0"));
        var progress = Kit.CentredRow(Kit.Gap / 2, progressImage, progressLabel);
        // Hidden on locked rows but still built, so SetWord can write the percentage and bar value
        // whatever the type.
        progress.SetActive(!locked);
        var texts = Kit.Column(6, wordLabel, progress);
        texts.Grow = 1;
        // Created for every row; SetFavorite then shows or hides it by the word's flag in the
        // skill.
        heart = Icon.Named("heart", HeartSize);

        // Created even for locked rows, which keeps the property non-null, but it joins the tree
        // only past the locked branch below.
        playButton = Kit.IconButton("sound", size: ButtonSize, name: "Play");
        playButton.onClick.AddListener(PlayWord);
        Add(picture, texts, heart);
        // Returning here leaves moreButton null and the play button outside the row, so code that
        // uses moreButton must check for null.
        if (locked)
        {
            Add(Icon.Named("lock", HeartSize, Kit.Colors.Muted));
            return;
        }

        moreButton = Kit.IconButton("browser_more", size: ButtonSize, name: "More");
        moreButton.onClick.AddListener(ShowMore);
        Add(playButton, moreButton);
    }

    public Icon picture { get; }

    public Label wordLabel { get; }

    public Label progressLabel { get; }

    public LoadingBar progressImage { get; }

    public Icon heart { get; }

    public KitButton playButton { get; }

    /// <summary>Absent on locked rows, which do not open.</summary>
    public KitButton? moreButton { get; }
}
