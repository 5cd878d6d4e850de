/*
 * Keeps a list that ties each word id to its dot, and places the dots on the strip. SetWordIdList
 * fills the list, after which the Set methods find an entry by id and change its mode, remembering
 * the one before. Arrange works only on the active children and their current layout size, so it
 * runs again after a resize and after a change of canvas size.
 */
using System.Collections;
using Tavrik.Platform;

namespace Tavrik.Lesson;

/// <summary>
/// The strip of dots above the card, one per word of the run: grey to come, yellow asked now,
/// green right, red wrong. Laid out in balanced, centred rows; laid out again when the screen turns.
/// </summary>
public sealed partial class Progress : Node
{
    public enum ModeType
    {
        Normal = 0,
        Active = 1,
        Correct = 2,
        Wrong = 3,
    }

    private int lastScreenWidth;
    private int lastScreenHeight;

    public ProgressDot item { get; }

    public List<ProgressItem> itemList { get; } = [];

    public int amount => itemList.Count;

    /// <summary>Builds one dot per word; called once, when the run starts.</summary>
    public void SetWordIdList(List<string> wordIdList)
    {
        // The constructor's dot is hidden and skipped by name, so it survives the clearing while
        // Arrange, which takes active children only, gives it no place.
        item.SetActive(false);
        ClearContainer(this, [item.Name]);
        foreach (var wordId in wordIdList)
        {
            var dot = new ProgressDot { Name = "Dot " + wordId };
            Add(dot);
            itemList.Add(new ProgressItem { wordId = wordId, image = dot });
        }

        Arrange();
    }

    public void SetNormal(string wordId) => Update(wordId, ModeType.Normal);

    public void SetActive(string wordId) => Update(wordId, ModeType.Active);

    public void SetCorrect(string wordId) => Update(wordId, ModeType.Correct);

    public void SetWrong(string wordId) => Update(wordId, ModeType.Wrong);

    /// <summary>
    /// Goes back one step only: Normal, then SetActive, then this call gives Normal again. Had
    /// SetActive been called twice in a row, the remembered mode would be Active and the dot would
    /// stay so.
    /// </summary>
    public void RestoreActive(string wordId)
    {
        if (Entry(wordId) is { } entry)
        {
            RestoreItemMode(entry);
        }
    }

    public static void UpdateItemMode(ProgressItem entry, ModeType mode)
    {
        // The old mode must be saved before it is overwritten, or there is nothing to restore.
        entry.lastSprite = entry.image.mode;
        entry.image.mode = mode;
    }

    public static void RestoreItemMode(ProgressItem entry) => entry.image.mode = entry.lastSprite;

    /// <summary>Places the active dots in balanced rows, each centred, the block centred vertically.</summary>
    public void Arrange()
    {
        var markers = Children.Where(c => c.ActiveSelf).ToList();
        var n = markers.Count;
        var (rows, perRow) = LessonGrid.ProgressRows(n, LayoutWidth, ProgressDot.Diameter);
        if (n == 0 || rows == 0)
        {
            return;
        }

        const float w = ProgressDot.Diameter;
        const float h = ProgressDot.Diameter;
        // There is one gap fewer than rows. Two rows with gap g in a strip of height H start at (H
        // - 68 - g) / 2.
        var top = (LayoutHeight - (h * rows) - ((rows * LessonGrid.ProgressGap) - LessonGrid.ProgressGap)) * 0.5f;
        for (var first = 0; first < n; first += perRow)
        {
            // The last row may be short and is centred by its own count: 7 dots at 4 per row give
            // k = 4, then k = 3.
            var k = Math.Min(perRow, n - first);
            var left = LessonGrid.RowLeft(LayoutWidth, w, k, LessonGrid.ProgressGap);
            for (var i = first; i < first + k; i++)
            {
                markers[i].At(0, 0, w, h, left, top);
                left += w + LessonGrid.ProgressGap;
            }

            top += h + LessonGrid.ProgressGap;
        }
    }

    public static void ClearContainer(Node container, IReadOnlyCollection<string> skipNameList)
    {
        // Iterates over a copy, so destroying a child cannot disturb the loop.
        foreach (var child in container.Children.ToArray())
        {
            if (!skipNameList.Contains(child.Name))
            {
                child.Destroy();
            }
        }
    }

    protected override void OnCreated() => RememberScreen();

    protected override void OnUpdate(float deltaTime)
    {
        var size = App!.CanvasSize;
        if ((int)size.X != lastScreenWidth || (int)size.Y != lastScreenHeight)
        {
            // Remembering the size first makes one change start one task, not another in each
            // following frame.
            RememberScreen();
            Run(ArrangeAtEndOfFrame());
        }
    }

    protected override void OnResized() => Arrange();

    private void RememberScreen()
    {
        var size = App.Current.CanvasSize;
        lastScreenWidth = (int)size.X;
        lastScreenHeight = (int)size.Y;
    }

    private IEnumerator ArrangeAtEndOfFrame()
    {
        // Arrange reads the layout size, so the pending layout is brought up to date before it
        // runs.
        yield return Wait.EndOfFrame;
        App?.LayoutIfNeeded();
        Arrange();
    }

    private void Update(string wordId, ModeType mode)
    {
        if (Entry(wordId) is { } entry)
        {
            UpdateItemMode(entry, mode);
        }
    }

    /// <summary>
    /// The comparison is exact and the first match wins; for an unknown id the callers do nothing.
    /// </summary>
    private ProgressItem? Entry(string wordId) => itemList.FirstOrDefault(e => string.Equals(e.wordId, wordId, StringComparison.Ordinal));
}
