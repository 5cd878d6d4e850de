using System.Globalization;
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Platform;

namespace Tavrik.Navigation;

/// <summary>
/// The word-list browser of one skill: the course lesson by lesson (paged by level) or word
/// by word (paged by initial letter, or found by a search), locked ones included and marked.
/// One live browser per screen; its lists and pages survive closing and opening again.
/// </summary>
public sealed partial class LessonDictionary
{
    public const int MaxSearchResult = 50;

    /// <summary>The level page while none has been chosen yet.</summary>
    public const int NoPage = int.MaxValue;

    private const int AllLevelsPage = 0;
    private const string FirstLetter = "a";

    private static LessonDictionary? current;

    /// <summary>The live browser of the current screen; one that went with its screen counts as none.</summary>
    public static LessonDictionary? instance => current is { IsAlive: true, App: not null } ? current : null;

    public Profile.SkillType skill { get; private set; }

    public int lastPageIndex { get; private set; } = NoPage;

    public string lastSearchText { get; private set; } = "";

    public static LessonDictionary CreateInstance(Func<LessonDictionary> template, Node parent)
    {
        if (instance is { } live)
        {
            return live;
        }

        var browser = template();
        current = browser;
        parent.AddChild(browser);
        browser.SetActive(false);
        return browser;
    }

    /// <summary>Opens in lesson mode.</summary>
    public void Show(Profile.SkillType skill)
    {
        Open(skill);
        ShowLessonList();
    }

    /// <summary>Opens in word mode with exactly these words, in this order, none locked and no letter lit.</summary>
    public void Show(Profile.SkillType skill, List<string> wordIdList)
    {
        Open(skill);
        SetWordMode(true);
        letterPagination.ResetSelection();
        lastSearchText = "";
        var words = wordIdList.Select(id => Dictionary.instance.GetWordById(Dictionary.SourceType.Course, id)).ToList();
        RebuildWordList(words, []);
    }

    /// <summary>
    /// Closes: expanded lesson rows and word cards are destroyed, the rows let go of their
    /// pictures and voices, every bundle is unloaded; builds still running end with the closing.
    /// </summary>
    public void Hide()
    {
        foreach (var row in lessonList.Content.Children.OfType<LessonWordListShort>())
        {
            row.Collapse();
        }

        foreach (var row in wordList.Content.Children.OfType<WordShort>())
        {
            row.ReleaseAssets();
        }

        AssetManager.instance.UnloadAllBundles();
        SetActive(false);
    }

    public List<DictionaryLesson> GetLessonList(int level) => Dictionary.instance.GetLessonListByLevel(Dictionary.SourceType.Course, level);

    public List<DictionaryLesson> GetAllLessonList() =>
        [.. Enumerable.Range(1, Math.Max(0, Dictionary.instance.GetMaxLevel())).SelectMany(GetLessonList)];

    public List<DictionaryWord> GetAvailableWordList(string search, bool onlyCourse) =>
        WordSearch.Available(Dictionary.instance, Profile.instance.GetUserLevel(skill), search, onlyCourse, CultureInfo.CurrentCulture);

    public List<DictionaryWord> GetLockedWordList(string search, bool onlyCourse) =>
        WordSearch.Locked(Dictionary.instance, Profile.instance.GetUserLevel(skill), search, onlyCourse);

    private void Open(Profile.SkillType skill)
    {
        this.skill = skill;
        SetActive(true);
        SetAsLastSibling();
    }

    /// <summary>The lesson-list button: lesson mode at the last level page, or at level 1.</summary>
    private void ShowLessonList()
    {
        SetWordMode(false);
        levelPagination.SelectPage(lastPageIndex == NoPage ? 1 : lastPageIndex);
    }

    /// <summary>The word-list button: word mode at the last letter, or at "a".</summary>
    private void ShowWordList()
    {
        SetWordMode(true);
        letterPagination.SelectPage(LetterPagination.GetIndexByLetter(lastSearchText == "" ? FirstLetter : lastSearchText));
    }

    /// <summary>A level page; page 0 lists every level. A page whose build was cut short is built again.</summary>
    private void OnLevelPage(int page)
    {
        HideSearch();
        if (page == lastPageIndex && lessonListComplete)
        {
            return;
        }

        lastPageIndex = page;
        RebuildLessonList(page > AllLevelsPage ? GetLessonList(page) : GetAllLessonList());
    }

    private void OnLetterPage(int page)
    {
        HideSearch();
        var letter = LetterPagination.GetLetterByIndex(page);
        if (letter == lastSearchText && wordListComplete)
        {
            return;
        }

        lastSearchText = letter;
        RebuildWordList(GetAvailableWordList(letter, true), GetLockedWordList(letter, true));
    }

    /// <summary>Lists the first words whose course or native name begins with the text, available ones first.</summary>
    private void OnSearch(string text)
    {
        if (text.Length == 0)
        {
            return;
        }

        SetWordMode(true);
        letterPagination.ResetSelection();
        lastSearchText = "";
        var available = GetAvailableWordList(text, false).Take(MaxSearchResult).ToList();
        var locked = GetLockedWordList(text, false).Take(MaxSearchResult - available.Count).ToList();
        RebuildWordList(available, locked);
    }

    private void OpenSearch()
    {
        searchButton.SetActive(false);
        titleLabel.SetActive(false);
        searchContainer.SetActive(true);
        searchInput.Focus();
    }

    private void CancelSearch()
    {
        HideSearch();
        letterPagination.SelectPage(LetterPagination.GetIndexByLetter(FirstLetter));
    }

    private void HideSearch()
    {
        searchContainer.SetActive(false);
        searchInput.Text = "";
        searchButton.SetActive(true);
        titleLabel.SetActive(true);
    }
}
