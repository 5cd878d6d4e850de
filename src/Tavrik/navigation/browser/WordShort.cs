using System.Globalization;
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;

namespace Tavrik.Navigation;

/// <summary>
/// A word row of the browser: the course word with its picture, how well the user knows it,
/// its favourite heart and its voice; it opens into the word's card.
/// </summary>
public sealed partial class WordShort
{
    public enum WordType
    {
        Default = 0,
        Locked = 1,
        Mastered = 2,
        Add = 3,
        Remove = 4,
    }

    public WordType wordType { get; }

    public WordFull? fullWord { get; private set; }

    public DictionaryWord? courseWord { get; private set; }

    public Profile.SkillType skill { get; private set; }

    private WordAssets? voices;
    private WordAssets? pictures;

    public void SetWord(Profile.SkillType skill, DictionaryWord courseWord, float progress)
    {
        this.skill = skill;
        this.courseWord = courseWord;
        Name = "Word " + courseWord.id;
        wordLabel.Text = courseWord.name ?? "";
        var percent = (int)MathF.Ceiling(progress * 100);
        progressLabel.Binding().SetStringParameter("percent", percent.ToString(CultureInfo.InvariantCulture));
        progressImage.Value = progress;
        SetFavorite();
        if (ActiveInHierarchy)
        {
            LoadPicture();
        }
    }

    /// <summary>The heart follows the word's favourite flag in the skill, also after the card changed it.</summary>
    public void SetFavorite()
    {
        var favourite = courseWord != null && Profile.instance.GetWordProgress(skill, courseWord.id ?? "").isFavorite;
        heart.SetActive(favourite);
    }

    /// <summary>Shows the card in the row's place, making it on the first expansion.</summary>
    public void ShowMore()
    {
        if (courseWord == null || Parent == null)
        {
            return;
        }

        if (fullWord is not { IsAlive: true })
        {
            fullWord = new WordFull(this);
            Parent.InsertChild(SiblingIndex + 1, fullWord);
            fullWord.SetWord(skill, courseWord);
        }

        fullWord.SetActive(true);
        SetActive(false);
    }

    /// <summary>Loads the voice on the first play; later plays reuse it until the browser closes.</summary>
    public void PlayWord()
    {
        if (courseWord == null)
        {
            return;
        }

        if (voices != null)
        {
            Run(WordVoice.Say(voices.ArticleVoice, voices.Voice));
            return;
        }

        var asked = new WordAssets(courseWord, withPicture: false, withVoice: true);
        asked.Load(() =>
        {
            if (IsAlive && ActiveInHierarchy)
            {
                voices = asked;
                Run(WordVoice.Say(asked.ArticleVoice, asked.Voice));
            }
        });
    }

    /// <summary>
    /// The browser closed and its bundles go: the card is destroyed and the row lets go of its
    /// picture and voice, fetching them again when it is next seen.
    /// </summary>
    public void ReleaseAssets()
    {
        fullWord?.Destroy();
        fullWord = null;
        voices = null;
        pictures = null;
        picture.Image = null;
        SetActive(true);
    }

    protected override void OnEnabled() => LoadPicture();

    /// <summary>Fetched when the row is first seen, so a list still being built asks nothing yet.</summary>
    private void LoadPicture()
    {
        if (courseWord == null || pictures != null)
        {
            return;
        }

        var asked = pictures = new WordAssets(courseWord, withPicture: true, withVoice: false);
        asked.Load(() =>
        {
            if (IsAlive && pictures == asked)
            {
                picture.Image = asked.Picture;
            }
        });
    }
}
