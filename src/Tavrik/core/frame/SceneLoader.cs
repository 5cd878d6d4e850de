/*
 * Covers the current screen while the next one loads, and gives screen names to the crash
 * reporter. LoadScene records the start and gate times and runs LoadRoutine, which holds back
 * activation until the load is ready and the gate has passed. Separately, Awake starts a routine
 * that waits for analytics to be ready and then listens for scene changes until the loader is
 * destroyed.
 */
using System.Collections;
using Tavrik.Core.L10n;
using Tavrik.Core.UserData;
using Tavrik.Online.Analytics;
using Tavrik.Platform;

namespace Tavrik.Core.Frame;

/// <summary>
/// The one way screens change: a loading screen with a progress bar and a tip covers the
/// current screen while the next one is prepared, for at least the minimum time.
/// </summary>
public sealed partial class SceneLoader : Singleton<SceneLoader>
{
    public const float DefaultLoadingTime = 0.75f;
    public const string CrashKeyScene = "CurrentScene";

    /// <summary>
    /// True only once the listener is added, so a loader destroyed before analytics is ready has
    /// nothing to remove.
    /// </summary>
    private bool subscribed;

    public SceneLoader()
        : base(nameof(SceneLoader))
    {
        Stretch();
        loadingScreen = BuildLoadingScreen(out var bar, out var tip);
        progressSlider = bar;
        hintText = tip;
        loadingScreen.SetActive(false);
        Add(loadingScreen);
    }

    public Node loadingScreen { get; }

    public LoadingBar progressSlider { get; }

    public Localize hintText { get; }

    public DateTime loadStartTime { get; private set; }

    public DateTime loadingGateTime { get; private set; }

    public bool loadingInProgress { get; private set; }

    /// <summary>Starts a change to the named screen lasting at least the given seconds; false while one runs.</summary>
    public bool LoadScene(string sceneName, float minLoadingTime)
    {
        if (loadingInProgress)
        {
            return false;
        }

        loadStartTime = Now;
        // With 0.75 s, a load that is ready after 0.2 s still waits until 0.75 s have passed.
        loadingGateTime = loadStartTime.AddSeconds(minLoadingTime);
        Run(LoadRoutine(sceneName));
        return true;
    }

    /// <summary>
    /// Counts from the latest accepted LoadScene, or from Awake before the first, and keeps growing
    /// after the load ends.
    /// </summary>
    public float TimeToLoadScene() => (float)(Now - loadStartTime).TotalSeconds;

    public void HandleSceneChanged(Scene? current, Scene? next)
    {
        if (current != null)
        {
            UniversalCrashReport.instance.SetCustomKey(CrashKeyScene, current.Name);
        }
    }

    protected override void Awake()
    {
        loadStartTime = loadingGateTime = Now;
        Run(InitializeCrashReportLogging());
    }

    protected override void OnDestroyed()
    {
        if (subscribed)
        {
            App.Current.Scenes.Changed.RemoveListener(OnSceneChanged);
        }
    }

    private static DateTime Now => App.Current.Clock.GetLocalNow().DateTime;

    private IEnumerator LoadRoutine(string sceneName)
    {
        loadingInProgress = true;
        hintText.QuickConnect(Profile.instance.GetRandomHint());
        loadingScreen.SetActive(true);
        // As the last sibling the loader lies above layers added after it.
        SetAsLastSibling();
        var load = App!.Scenes.LoadAsync(sceneName);
        // Holds the prepared screen back until the loop below lets it in.
        load.AllowActivation = false;
        while (true)
        {
            if (load.Progress >= SceneLoad.HeldProgress && Now >= loadingGateTime)
            {
                load.AllowActivation = true;
                loadingInProgress = false;
                yield break;
            }

            // Held progress counts as a full bar, so half of it shows as 0.5.
            progressSlider.Value = Math.Clamp(load.Progress / SceneLoad.HeldProgress, 0, 1);
            yield return null;
        }
    }

    private IEnumerator InitializeCrashReportLogging()
    {
        while (!UniversalAnalyticsApp.instance.isReady)
        {
            yield return Wait.EndOfFrame;
        }

        App.Current.Scenes.Changed.AddListener(OnSceneChanged);
        subscribed = true;
        var active = App.Current.Scenes.Active;
        // The active screen is reported at once, since its own change came before the listener.
        HandleSceneChanged(active, active);
    }

    private void OnSceneChanged((Scene? Previous, Scene Next) change) => HandleSceneChanged(change.Previous, change.Next);
}
