/*
 * Loads a packaged sound by name and plays it through the AudioManager. Play starts the load and
 * gives the task to a coroutine on the owner, which waits for it without blocking the caller.
 */
using System.Collections;
using Tavrik.Core.Frame;
using Tavrik.Platform;
using Tavrik.Platform.Audio;
using Tavrik.Platform.Resources;

namespace Tavrik.Navigation.Results;

/// <summary>The packaged interface sounds of the popups, played once loaded.</summary>
public static class ResultSound
{
    public const string Ding = "ding";
    public const string Reward = "reward";
    public const string Tap = "tap";
    public const string Refusal = "refusal";
    public const string Help = "help";

    public static void Play(Node owner, string name)
    {
        // For an inactive owner nothing is loaded and no coroutine starts.
        if (!owner.ActiveInHierarchy)
        {
            return;
        }

        var load = new PackagedResources(App.Current.Host.ResourceDirectory).LoadAudioAsync("Sound/" + name);
        owner.Run(PlayWhenLoaded(load));
    }

    private static IEnumerator PlayWhenLoaded(Task<AudioClip?> load)
    {
        if (!load.IsCompleted)
        {
            yield return Wait.For(load);
        }

        // A failed or cancelled load ends in silence; after this check GetResult returns at once.
        if (load.IsCompletedSuccessfully && AudioManager.instance is { } audio)
        {
            audio.PlaySoundClip(load.GetAwaiter().GetResult());
        }
    }
}
