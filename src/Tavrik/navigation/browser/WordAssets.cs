using SkiaSharp;
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Lesson;
using Tavrik.Platform.Audio;

namespace Tavrik.Navigation;

/// <summary>The picture and voices of one course word, as the loader of the screen fetches them from the lesson's bundles.</summary>
public sealed class WordAssets
{
    private readonly List<AssetManager.AssetData> list = [];
    private readonly AssetManager.AssetData? picture;
    private readonly AssetManager.AssetData? voice;
    private readonly AssetManager.AssetData? article;

    /// <summary>Asks for what the flags name; the article's voice only when the setting speaks it and the word has one.</summary>
    public WordAssets(DictionaryWord word, bool withPicture, bool withVoice)
    {
        var lesson = Question.LessonPart(word.id ?? "");
        var frame = word.frame ?? "";
        if (withPicture)
        {
            picture = Add(frame, Question.PictureBundle(lesson, newIllustrations: false), AssetManager.AssetType.Sprite);
        }

        if (withVoice)
        {
            var speaker = Profile.instance.GetSpeaker().ToString().ToLowerInvariant();
            voice = Add(frame, Question.VoiceBundle(speaker, lesson), AssetManager.AssetType.AudioClip);
            if (Profile.instance.wordArticle == Profile.ArticleType.WithArticle && !string.IsNullOrEmpty(word.article))
            {
                article = Add(word.article, $"voice/{speaker}/article.bundle", AssetManager.AssetType.AudioClip);
            }
        }
    }

    public SKImage? Picture => picture?.asset as SKImage;

    public AudioClip? Voice => voice?.asset as AudioClip;

    public AudioClip? ArticleVoice => article?.asset as AudioClip;

    public void Load(Action loaded) => AssetManager.instance.LoadAssetList(list, loaded);

    private AssetManager.AssetData Add(string name, string uri, AssetManager.AssetType type)
    {
        var entry = new AssetManager.AssetData { assetName = name, uri = uri, type = type };
        list.Add(entry);
        return entry;
    }
}
