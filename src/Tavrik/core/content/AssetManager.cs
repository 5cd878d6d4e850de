using System.Collections;
using Tavrik.Platform;

namespace Tavrik.Core.Content;

/// <summary>
/// The loader of one screen: opens the bundles a list of requests names, then the named
/// pictures and clips from them, and calls back when all are in place or their phase has
/// run out of time. Opened bundles stay open, keyed by path, so requests of one card or
/// one list share them, until <see cref="UnloadAllBundles"/> or the end of the screen.
/// File reads and decoding run on worker threads; this node polls them once a frame.
/// </summary>
public sealed partial class AssetManager : Node
{
    /// <summary>Each phase of a list task waits at most this long, so a card never hangs on a slow file.</summary>
    public const double PhaseSeconds = 3.0;

    private static AssetManager? current;

    public List<BundleData> bundleList = [];

    public BundleManifest? manifest;

    private readonly List<(Task Work, Box<AssetBundle> Result)> opening = [];
    private TaskHandle? task;
    private ListJob? loadingJob;

    private AssetManager()
        : base(nameof(AssetManager))
    {
    }

    /// <summary>The loader of the current screen, made under it when there is none yet.</summary>
    public static AssetManager instance
    {
        get
        {
            var app = App.Current;
            if (current is not { IsAlive: true } loader || loader.App != app)
            {
                loader = new AssetManager();
                (app.Scenes.Active ?? app.SceneLayer).AddChild(loader);
                current = loader;
            }

            return loader;
        }
    }

    /// <summary>
    /// Set while a list task works; later tasks wait for it. It follows the task itself, so
    /// it is released however the task ends: at its end, stopped, failed or with the loader.
    /// </summary>
    public bool isLoading => loadingJob is { IsRunning: true };

    /// <summary>
    /// Starts a list task and returns at once; when nothing has to be waited for, it has
    /// called back before this returns. Each record's <c>asset</c> then holds its object or null.
    /// </summary>
    public void LoadAssetList(List<AssetData> assetList, Action? OnComplete)
    {
        var job = new ListJob();
        task = Run(LoadAssetListTask(job, assetList, OnComplete));
        job.handle = task;
    }

    /// <summary>Stops the running list task and unloads every opened bundle with all that was loaded from it.</summary>
    public void UnloadAllBundles()
    {
        task?.Stop();
        task = null;
        foreach (var entry in bundleList)
        {
            entry.bundle?.Unload();
        }

        bundleList.Clear();
    }

    protected override void OnDestroyed()
    {
        UnloadAllBundles();

        // Bundles still being read when the screen ends are released as soon as they open.
        foreach (var (work, result) in opening)
        {
            work.ContinueWith(_ => result.value?.Unload(), TaskScheduler.Default);
        }

        opening.Clear();
        manifest = null;
    }

    private IEnumerator LoadAssetListTask(ListJob job, List<AssetData> assetList, Action? OnComplete)
    {
        while (isLoading)
        {
            yield return Wait.EndOfFrame;
        }

        loadingJob = job;

        var bundles = new Pending();
        foreach (var record in assetList)
        {
            if (!bundleList.Exists(b => b.uri == record.uri))
            {
                var entry = new BundleData { uri = record.uri };
                bundleList.Add(entry);
                bundles.count++;
                Run(LoadBundle(entry.uri, bundle => OnBundleLoaded(entry, bundle, bundles)));
            }
        }

        yield return WaitPhase(bundles);

        var assets = new Pending();
        foreach (var record in assetList)
        {
            var bundle = bundleList.Find(b => b.uri == record.uri)?.bundle;
            record.asset = null;
            assets.count++;
            Run(LoadAsset(bundle, record.assetName, record.type, asset =>
            {
                record.asset = asset;
                assets.count--;
            }));
        }

        yield return WaitPhase(assets);

        OnComplete?.Invoke();
        loadingJob = null;
    }

    private IEnumerator WaitPhase(Pending pending)
    {
        var clock = App!.Clock;
        var start = clock.GetTimestamp();
        while (pending.count > 0 && clock.GetElapsedTime(start).TotalSeconds < PhaseSeconds)
        {
            yield return Wait.EndOfFrame;
        }
    }

    private void OnBundleLoaded(BundleData entry, AssetBundle? bundle, Pending pending)
    {
        // A bundle that opens after its entry was unloaded, or twice, is not kept.
        if (bundleList.Contains(entry) && entry.bundle == null)
        {
            entry.bundle = bundle;
        }
        else
        {
            bundle?.Unload();
        }

        pending.count--;
    }

    private IEnumerator LoadBundle(string uri, Action<AssetBundle?> OnComplete)
    {
        if (GetBundleManifest() is not { } list)
        {
            OnComplete(null);
            yield break;
        }

        // The bundle list names the file the course reads, which may differ from the requested path.
        var file = CourseBundlePath(uri, Dictionary.instance.GetCourseLanguage());
        var path = System.IO.Path.Combine(App!.Host.ResourceDirectory, file);
        var result = new Box<AssetBundle>();
        var work = Task.Run(() =>
        {
            if (list.Matches(file, path))
            {
                result.value = AssetBundle.Open(path);
            }
            else
            {
                Log.Warning($"AssetManager: {file} does not match the bundle manifest");
            }
        });
        opening.Add((work, result));
        yield return Wait.For(work);
        opening.Remove((work, result));
        OnComplete(work.IsCompletedSuccessfully ? result.value : null);
    }

    private IEnumerator LoadAsset(AssetBundle? bundle, string assetName, AssetType type, Action<object?> OnComplete)
    {
        if (bundle?.Find(assetName, type) is not { } bytes)
        {
            OnComplete(null);
            yield break;
        }

        var result = new Box<object>();
        var work = Task.Run(async () => result.value = await AssetDecoder.DecodeAsync(bytes, assetName, type));
        yield return Wait.For(work);
        if (!work.IsCompletedSuccessfully || result.value == null)
        {
            Log.Warning($"AssetManager: cannot decode {assetName} of {bundle.Path}");
            OnComplete(null);
        }
        else if (bundle.IsUnloaded)
        {
            // Its bundle went away while it decoded: it is gone with it.
            (result.value as IDisposable)?.Dispose();
            OnComplete(null);
        }
        else
        {
            bundle.Track(result.value);
            OnComplete(result.value);
        }
    }

    /// <summary>The bundle manifest, read once from the packaged resource.</summary>
    internal BundleManifest? GetBundleManifest() =>
        manifest ??= BundleManifest.Read(System.IO.Path.Combine(App!.Host.ResourceDirectory, BundleManifest.ResourceName));
}
