using System.Collections;
using Tavrik.Core.Frame;
using Tavrik.Platform;
using Tavrik.Platform.Audio;

namespace Tavrik.Navigation;

/// <summary>Says a word: its article first when there is one, then, after the article's length, the word.</summary>
public static class WordVoice
{
    public static IEnumerator Say(AudioClip? article, AudioClip? word)
    {
        if (article != null)
        {
            AudioManager.instance?.PlayVoiceClip(article);
            yield return Wait.Seconds((float)article.Length);
        }

        AudioManager.instance?.PlayVoiceClip(word);
    }
}
