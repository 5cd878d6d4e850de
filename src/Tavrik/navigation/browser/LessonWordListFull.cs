/*
 * Shows a lesson's words under its head, one WordShort per word. SetLesson fills the head through
 * the base class, destroys the old rows and starts a coroutine that spreads the new ones over
 * several frames. ShowLess hides this form and reactivates the paired row, which keeps this one
 * for its next opening.
 */
using System.Collections;
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Navigation;

/// <summary>The expanded lesson row: the head with a less button and the lesson's word rows, built a few a frame.</summary>
public sealed class LessonWordListFull : LessonWordList
{
    public const int RowsPerFrame = 4;

    public LessonWordListFull(LessonType lessonType)
        : base(lessonType, nameof(LessonWordListFull))
    {
        lessButton = Kit.IconButton("browser_less", size: ButtonSize, name: "Less");
        lessButton.onClick.AddListener(ShowLess);
        header.Add(lessButton);
        wordContainer = Kit.Column(Kit.Gap / 2);
        wordContainer.Name = "Words";
        Add(wordContainer);
    }

    public KitButton lessButton { get; }

    public Node wordContainer { get; }

    public override void SetLesson(Profile.SkillType skill, DictionaryLesson courseLesson, float progress)
    {
        base.SetLesson(skill, courseLesson, progress);
        // Loops over a copy, so destroying rows cannot disturb the enumeration.
        foreach (var row in wordContainer.Children.ToArray())
        {
            row.Destroy();
        }

        Run(BuildWords(skill, courseLesson.word_list ?? []));
    }

    public void ShowLess()
    {
        pairedLessonWord?.SetActive(true);
        SetActive(false);
    }

    private IEnumerator BuildWords(Profile.SkillType skill, List<DictionaryWord> words)
    {
        for (var i = 0; i < words.Count; i++)
        {
            var progress = Profile.instance.GetWordProgressInPercent(skill, words[i].id ?? "");
            var row = new WordShort(progress >= 1 ? WordShort.WordType.Mastered : WordShort.WordType.Default);
            // Added before SetWord, which loads the picture at once only when the row is already
            // active in the hierarchy.
            wordContainer.Add(row);
            row.SetWord(skill, words[i], progress);
            // Pauses after indexes 0, 4, 8 and so on: the first frame makes one row, later ones up
            // to four.
            if (i % RowsPerFrame == 0)
            {
                yield return Wait.EndOfFrame;
            }
        }
    }
}
