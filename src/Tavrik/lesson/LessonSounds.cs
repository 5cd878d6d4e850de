/*
 * Starts four packaged audio loads and hands each clip to its property on the answer list as it
 * completes. LoadInto does not wait for them: each load is watched by its own task on the owner
 * node, so the clips may arrive in any order.
 */
using Tavrik.Platform;
using Tavrik.Platform.Audio;
using Tavrik.Platform.Resources;

namespace Tavrik.Lesson;

/// <summary>Loads the packaged judging sounds of the answer list in the background.</summary>
internal static class LessonSounds
{
    public static void LoadInto(Node owner, AnswerList list)
    {
        var resources = new PackagedResources(App.Current.Host.ResourceDirectory);
        Load(owner, resources, "Sound/right", c => list.correctAudioClip = c);
        Load(owner, resources, "Sound/wrong", c => list.wrongAudioClip = c);
        Load(owner, resources, "Sound/timeout", c => list.timeoutAudioClip = c);
        Load(owner, resources, "Sound/help", c => list.helpAudioClip = c);
    }

    private static void Load(Node owner, PackagedResources resources, string path, Action<AudioClip?> set)
    {
        var load = resources.LoadAudioAsync(path);
        owner.Run(Wait(load, set));
    }

    private static System.Collections.IEnumerator Wait(Task<AudioClip?> load, Action<AudioClip?> set)
    {
        // Once the load has ended, only a successful one has its result read; a failed or
        // cancelled one gives the setter null.
        yield return Platform.Wait.For(load);
        set(load.IsCompletedSuccessfully ? load.GetAwaiter().GetResult() : null);
    }
}
