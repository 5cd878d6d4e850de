namespace Tavrik.Navigation;

/// <summary>The letter bar of the word browser: a page bar whose 26 pages stand for "a" to "z".</summary>
public sealed class LetterPagination : LevelPagination
{
    public static readonly IReadOnlyList<string> letterList = [.. Enumerable.Range('a', 26).Select(c => ((char)c).ToString())];

    public LetterPagination(bool vertical = false)
        : base(letterList, vertical)
    {
        foreach (var page in paginationButtonList)
        {
            page.label.UpperCase = true;
        }
    }

    /// <summary>The letter of a page; the index must lie in 0..25.</summary>
    public static string GetLetterByIndex(int index) => letterList[index];

    /// <summary>The page of a letter, -1 for a text that is not one of the 26.</summary>
    public static int GetIndexByLetter(string letter) => letterList.ToList().IndexOf(letter);
}
