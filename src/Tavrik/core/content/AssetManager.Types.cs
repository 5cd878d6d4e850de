using Tavrik.Platform;

namespace Tavrik.Core.Content;

public sealed partial class AssetManager
{
    public enum AssetType
    {
        Sprite = 0,
        AudioClip = 1,
    }

    /// <summary>A request and its result in one: the loader writes <see cref="asset"/>.</summary>
    public sealed class AssetData
    {
        public string assetName = "";

        /// <summary>Bundle path relative to the resource folder, as "cards/12.bundle".</summary>
        public string uri = "";

        public AssetType type;

        /// <summary>The loaded picture or clip; null when it cannot be had.</summary>
        public object? asset;
    }

    /// <summary>A requested bundle path with its bundle once opened (null while loading or after a failure).</summary>
    public sealed class BundleData
    {
        public string uri = "";

        public AssetBundle? bundle;
    }

    // One counter per phase of a list task; callbacks from background work count it down.
    private sealed class Pending
    {
        public int count;
    }

    // A list task and its handle, which is known only once its first step has run.
    private sealed class ListJob
    {
        public TaskHandle? handle;

        public bool IsRunning => handle?.IsRunning ?? true;
    }

    // A result written by a worker thread and read on the main thread once its task is done.
    private sealed class Box<T>
    {
        public T? value;
    }
}
