/*
 * Creates the browser's controls once in the constructor, places them with Arrange and wires them
 * with Bind. Both modes' page bars, loading bars and lists sit in the same column, and SetWordMode
 * decides which are visible. When the app is resized across the portrait boundary, Arrange moves
 * the existing controls into the other layout, so list rows, typed text and listeners survive.
 * Bind runs once, after the controls exist, and leads their events to the handlers that open,
 * search and rebuild the lists.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Localization;
using Tavrik.Platform.Text;
using Tavrik.Platform.Widgets;

namespace Tavrik.Navigation;

/// <summary>
/// The browser's panel on the page colour: a head with the mode, search and close buttons, the
/// page bar, a thin loading bar and the list. Upright the head runs across the top; across, it
/// stands as a column at the left and the pages and list take the rest.
/// </summary>
public sealed partial class LessonDictionary : Node
{
    public const string TitleKey = "DICT_TITLE";
    public const string AllLevelsKey = "DICT_ALL_LEVELS";
    public const string SearchPlaceholderKey = "DICT_SEARCH_PLACEHOLDER";

    private const float ButtonSize = 104;
    private const float LoadingHeight = 10;
    private const float SideWidth = 420;
    private const float SearchHeight = 104;

    private readonly Surface panel;
    private readonly Node head;
    private readonly Node pages;

    public LessonDictionary()
        : base(nameof(LessonDictionary))
    {
        Stretch();
        BlocksInput = true;
        var scrim = new Fill(Kit.Colors.Scrim) { Name = "Scrim" };
        scrim.Stretch();

        titleLabel = Kit.LeadingText(TitleKey, Kit.TitleSize, FontWeight.ExtraBold, Kit.Colors.Ink);
        titleLabel.MaxLines = 1;
        closeButton = Kit.IconButton("close", size: ButtonSize, name: "Close");
        searchButton = Kit.IconButton("browser_search", size: ButtonSize, name: "Search");
        lessonListButton = Kit.IconButton("browser_lessons", size: ButtonSize, name: "Lesson List");
        wordListButton = Kit.IconButton("browser_letters", size: ButtonSize, name: "Word List");
        searchInput = new InputField(LocalizationTable.Current?.GetText(SearchPlaceholderKey) ?? "", "Search Input")
        {
            FontSize = Kit.BodySize,
            Height = SearchHeight,
            Grow = 1,
            BackgroundColor = Kit.Colors.Panel,
            TextColor = Kit.Colors.Ink,
            BorderColor = Kit.Colors.Line,
            FocusBorderColor = Kit.Colors.Learn,
            PlaceholderColor = Kit.Colors.Muted,
        };
        cancelSearchButton = Kit.IconButton("close", Kit.Colors.Well, Kit.Colors.Muted, SearchHeight * 0.8f, "Cancel Search");
        searchContainer = Kit.CentredRow(Kit.Gap / 2, searchInput, cancelSearchButton);
        searchContainer.Name = "Search Container";
        searchContainer.Grow = 1;
        // Hidden at first; OpenSearch shows it in place of the title and the search button, and
        // HideSearch swaps them back.
        searchContainer.SetActive(false);

        // The position in this array is the page number OnLevelPage receives: 0 is all levels and
        // n is level n, so a maximum level of 3 gives the all-levels label, 1, 2, 3. The label
        // falls back to "*" without a localized text. Math.Max is needed because Enumerable.Range
        // throws on a negative count.
        levelPagination = new LevelPagination([LocalizationTable.Current?.GetText(AllLevelsKey) ?? "*", .. Enumerable.Range(1, Math.Max(0, Core.Content.Dictionary.instance.GetMaxLevel())).Select(l => l.ToString(System.Globalization.CultureInfo.InvariantCulture))]);
        letterPagination = new LetterPagination();
        lessonLoading = Loading("Lesson Loading");
        wordLoading = Loading("Word Loading");
        lessonList = List("Lesson List");
        wordList = List("Word List");

        head = new Node("Head");
        pages = Kit.Column(Kit.Gap / 2, levelPagination, letterPagination, lessonLoading, wordLoading, lessonList, wordList);
        pages.Name = "Pages";
        pages.Grow = 1;
        panel = new Surface(Kit.Colors.Page, "Panel") { CornerRadius = Kit.Radius + 8, ShadowBlur = 24, BlocksInput = true };
        Add(scrim, panel);
        // CreateInstance adds the browser to its parent after construction, so the orientation is
        // read from App.Current here and from the node's own App in OnCreated.
        Arrange(App.Current.IsPortrait);
        Bind();
    }

    public Label titleLabel { get; }

    public KitButton closeButton { get; }

    public KitButton searchButton { get; }

    public InputField searchInput { get; }

    public Node searchContainer { get; }

    public KitButton cancelSearchButton { get; }

    public KitButton wordListButton { get; }

    public KitButton lessonListButton { get; }

    public ScrollView lessonList { get; }

    public LevelPagination levelPagination { get; }

    public LoadingBar lessonLoading { get; }

    public ScrollView wordList { get; }

    public LetterPagination letterPagination { get; }

    public LoadingBar wordLoading { get; }

    protected override void OnCreated()
    {
        var portrait = App!.IsPortrait;
        Subscribe(App.Resized, () =>
        {
            // Resizes that keep the orientation are ignored. The captured portrait value holds the
            // last arrangement and must be updated with each flip, or the flip back would go
            // unnoticed.
            if (App != null && App.IsPortrait != portrait)
            {
                portrait = App.IsPortrait;
                Arrange(portrait);
            }
        });
    }

    /// <summary>
    /// Must run once per browser: a second call would add the listeners again and run each handler
    /// twice.
    /// </summary>
    private void Bind()
    {
        closeButton.onClick.AddListener(Hide);
        searchButton.onClick.AddListener(OpenSearch);
        cancelSearchButton.onClick.AddListener(CancelSearch);
        lessonListButton.onClick.AddListener(ShowLessonList);
        wordListButton.onClick.AddListener(ShowWordList);
        // HideSearch empties this field, which may report a change as well; OnSearch ignores empty
        // text, so clearing does not start a search.
        searchInput.OnValueChanged.AddListener(OnSearch);
        levelPagination.OnPageChange.AddListener(OnLevelPage);
        letterPagination.OnPageChange.AddListener(OnLetterPage);
    }

    /// <summary>Lesson mode shows the lessons, their pages and the way to the words; word mode the reverse.</summary>
    private void SetWordMode(bool words)
    {
        lessonList.SetActive(!words);
        levelPagination.SetActive(!words);
        wordListButton.SetActive(!words);
        wordList.SetActive(words);
        letterPagination.SetActive(words);
        lessonListButton.SetActive(words);
        // A bar shows in its own mode while that list's build is unfinished. Switching away in
        // mid-build hides it and switching back brings it up again; a finished build hides its bar
        // itself.
        lessonLoading.SetActive(!words && !lessonListComplete);
        wordLoading.SetActive(words && !wordListComplete);
    }

    /// <summary>Puts the same controls in the upright or the side-by-side arrangement; nothing is rebuilt.</summary>
    private void Arrange(bool portrait)
    {
        var side = portrait ? Kit.Margin / 2 : Kit.Margin;
        // The top inset starts below the screen's top bar, so the panel leaves that bar uncovered
        // in both orientations.
        panel.Stretch(side, GameScreen.TopBarHeight + (Kit.Gap / 2), side, Kit.Gap);
        panel.Layout = new Stack(portrait ? Axis.Vertical : Axis.Horizontal, Kit.Gap) { Padding = new Thickness(Kit.Gap) };
        head.Layout = portrait
            ? new Stack(Axis.Horizontal, Kit.Gap / 2) { Align = Align.Center }
            : new Stack(Axis.Vertical, Kit.Gap) { Align = Align.Stretch };
        // NaN takes back the fixed column width, which would otherwise stay on the head after
        // turning from landscape to portrait.
        head.Width = portrait ? float.NaN : SideWidth;

        // Upright the title takes the row's free width; in the side column it keeps its own height.
        titleLabel.Grow = portrait ? 1 : 0;
        // The new row takes the buttons before the old row is destroyed below; in the reverse
        // order they would be destroyed along with it. Upright this row is just a stopover, since
        // the head then takes the buttons directly.
        var buttons = Kit.Row(Kit.Gap / 2, lessonListButton, wordListButton, searchButton, Kit.Space(0, 1), closeButton);
        buttons.Name = "Buttons";
        // The row is found by the name set above, so the two must match. The first call finds
        // none, and neither does a turn from portrait to landscape.
        foreach (var old in head.Children.Where(c => c.Name == "Buttons").ToArray())
        {
            old.Destroy();
        }

        // Both list buttons are placed although SetWordMode shows one at a time, and the title and
        // search container share the free space because they alternate. In the side column the
        // buttons come first, with title and search beneath them.
        head.Add(portrait ? new Node[] { lessonListButton, wordListButton, titleLabel, searchContainer, searchButton, closeButton } : new Node[] { buttons, titleLabel, searchContainer });
        panel.Add(head, pages);
    }

    private static LoadingBar Loading(string name) => new() { Track = Kit.Colors.Well, Fill = Kit.Colors.Learn, Height = LoadingHeight, Name = name };

    /// <summary>
    /// Rows belong in Content, which the builds clear, hide and show, while SetWordMode switches
    /// the scroll view around it. The two visibilities are separate, so a build can finish while
    /// its list is out of view. Grow lets the visible list take the height the bars leave.
    /// </summary>
    private static ScrollView List(string name)
    {
        var list = new ScrollView(name) { Grow = 1 };
        list.Content.Layout = new Stack(Axis.Vertical, Kit.Gap / 2) { Padding = new Thickness(0, 0, Kit.Gap, Kit.Gap) };
        return list;
    }
}
