using System.Collections;
using Tavrik.Core.Frame;
using Tavrik.Platform;
using Tavrik.Platform.Audio;
using Tavrik.Platform.Resources;

namespace Tavrik.Lesson.Keys;

/// <summary>The packaged interface sounds of the lesson screens, played by name ("tap", "right", ...).</summary>
public static class UiSound
{
    public const string Tap = "tap";
    public const string Right = "right";
    public const string Wrong = "wrong";
    public const string Refusal = "refusal";
    public const string Ding = "ding";

    private static PackagedResources? resources;

    /// <summary>Plays the sound once it is loaded; the owner's task ends with the owner.</summary>
    public static void Play(Node owner, string name)
    {
        var load = Load(name);
        if (owner.ActiveInHierarchy)
        {
            owner.Run(PlayWhenLoaded(load));
        }
    }

    public static Task<AudioClip?> Load(string name)
    {
        var directory = App.Current.Host.ResourceDirectory;
        if (resources == null || resources.Directory != directory)
        {
            resources = new PackagedResources(directory);
        }

        return resources.LoadAudioAsync("Sound/" + name);
    }

    private static IEnumerator PlayWhenLoaded(Task<AudioClip?> load)
    {
        if (!load.IsCompleted)
        {
            yield return Wait.For(load);
        }

        if (load.IsCompletedSuccessfully && AudioManager.instance is { } audio)
        {
            audio.PlaySoundClip(load.GetAwaiter().GetResult());
        }
    }
}
