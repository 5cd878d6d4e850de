/*
 * Fills and runs the word card that a WordShort row opens in its place. SetWord reads the native
 * word and the user's progress, writes the labels and marks, then starts an asynchronous load that
 * brings the picture and voice clips later. The handlers work on the skill, word and progress
 * stored by SetWord, so it must run before they have any effect on the profile. Favourite changes
 * go to the profile first and then to both the card and its row.
 */
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Platform;
using Tavrik.Platform.Audio;

namespace Tavrik.Navigation;

/// <summary>
/// A word card: the word with its article, transcription, translation, gender, picture and
/// voice, the user's last answers, the favourite switch and, for a word taken out of practice,
/// the restore button.
/// </summary>
public sealed partial class WordFull
{
    public const int GenderTagCount = 3;

    public WordShort shortWord { get; }

    public Profile.SkillType skill { get; private set; }

    public DictionaryWord? courseWord { get; private set; }

    public DictionaryWord? nativeWord { get; private set; }

    public WordProgress? wordProgress { get; private set; }

    public AudioClip? articleAudioClip { get; private set; }

    public AudioClip? wordAudioClip { get; private set; }

    /// <summary>
    /// Shares its type's name: Profile.SkillType still resolves to the type, while calls such as
    /// Profile.Save() reach the current instance.
    /// </summary>
    private static Profile Profile => Profile.instance;

    public void SetWord(Profile.SkillType skill, DictionaryWord courseWord)
    {
        this.skill = skill;
        this.courseWord = courseWord;
        var id = courseWord.id ?? "";
        Name = "Card " + id;
        nativeWord = Dictionary.instance.GetWordById(Dictionary.SourceType.Native, id);
        wordProgress = Profile.GetWordProgress(skill, id);
        // With article "der" and name "Hund" the label reads "der Hund"; with an empty or null
        // article it shows the name alone.
        wordLabel.Text = string.IsNullOrEmpty(courseWord.article) ? courseWord.name ?? "" : $"{courseWord.article} {courseWord.name}";
        transcriptionLabel.Text = "[" + Profile.ExtractTranscription(courseWord, true) + "]";
        translationLabel.Text = nativeWord.name ?? "";
        ShowGender(courseWord.gender ?? "");
        SetFavorite();
        // A word on the ignore list gets the restore button. The other button is hidden in either
        // case, since it appears only after a restore made on this card.
        var ignored = Profile.IsIgnoreWord(skill, id);
        restoreButton.SetActive(ignored);
        deleteButton.SetActive(false);
        ShowMarks(wordProgress.history);
        LoadAssets(courseWord);
    }

    public void ShowGender(string gender)
    {
        // Clearing first means the early return below leaves no tag from a former word on show.
        foreach (var tag in genderTagList)
        {
            tag.SetActive(false);
        }

        if (genderTagList.Count != GenderTagCount)
        {
            Log.Error($"WordFull:ShowGender({gender}) the 'genderTagList' property should contain 3 elements ({genderTagList.Count} found)");
            return;
        }

        // "mf" lights two tags at once; an empty or unlisted code, "fm" included, lights none.
        var (feminine, masculine, neuter) = gender switch
        {
            "f" => (true, false, false),
            "m" => (false, true, false),
            "n" => (false, false, true),
            "mf" => (true, true, false),
            _ => (false, false, false),
        };
        genderTagList[0].SetActive(feminine);
        genderTagList[1].SetActive(masculine);
        genderTagList[2].SetActive(neuter);
    }

    public void SetFavorite()
    {
        // Missing progress counts as not favourite.
        var on = wordProgress?.isFavorite == true;
        favoriteIcon.Image = Core.Widgets.Icon.Load($"icons/{(on ? FavoriteOnIcon : FavoriteOffIcon)}.png");
        favoriteIcon.Tint = on ? null : Core.Widgets.Kit.Colors.Muted;
    }

    /// <summary>
    /// Both clips are null until the assets have loaded, and the article's stays null when none was
    /// requested.
    /// </summary>
    public void PlayWord() => Run(WordVoice.Say(articleAudioClip, wordAudioClip));

    /// <summary>
    /// The card is hidden, not destroyed, so the row can show it again without loading anything.
    /// </summary>
    public void ShowLess()
    {
        shortWord.SetActive(true);
        SetActive(false);
    }

    private void ToggleFavorite()
    {
        if (courseWord?.id is not { } id || wordProgress == null)
        {
            return;
        }

        wordProgress.isFavorite = !wordProgress.isFavorite;
        // The order matters: the row's SetFavorite reads the flag back from the profile, so the
        // change must be stored before the row is refreshed.
        Profile.SetWordProgress(skill, id, wordProgress);
        Profile.Save();
        SetFavorite();
        shortWord.SetFavorite();
    }

    private void Restore()
    {
        if (courseWord?.id is not { } id)
        {
            return;
        }

        // Takes the word off the ignore list, then swaps the two buttons so that the pulse
        // confirms the change in the same place.
        Profile.DeleteIgnoreWord(skill, id);
        restoreButton.SetActive(false);
        deleteButton.SetActive(true);
        deleteButton.TweenHalfPulse(null);
    }

    private void LoadAssets(DictionaryWord word)
    {
        var assets = new WordAssets(word, withPicture: true, withVoice: true);
        assets.Load(() =>
        {
            // A card closed before its load called back drops the result.
            if (!IsAlive)
            {
                return;
            }

            pictureImage.Image = assets.Picture;
            wordAudioClip = assets.Voice;
            articleAudioClip = assets.ArticleVoice;
        });
    }
}
