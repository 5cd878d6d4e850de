namespace Tavrik.Economy.Ads;

/// <summary>The loading shared by both kinds of house ad: a worker waits the load time, then reports.</summary>
public abstract class HouseAd(HouseAdsSdk sdk) : IAdHandle
{
    private volatile bool loaded;

    public event Action? Loaded;

    public event Action? FailedToLoad;

    public event Action? Opening;

    public event Action? Closed;

    public bool IsLoaded => loaded;

    /// <summary>The request of the last load, as the SDK received it.</summary>
    public AdRequest? lastRequest { get; private set; }

    protected HouseAdsSdk Sdk { get; } = sdk;

    /// <summary>Every call is a fetch of its own, also while another is under way.</summary>
    public void Load(AdRequest request)
    {
        lastRequest = request;
        var loadTime = Sdk.LoadTime;
        var fail = Sdk.FailToLoad;
        if (HouseAdsSdk.InLockstep)
        {
            Report(fail);
            return;
        }

        Task.Run(async () =>
        {
            await Task.Delay(loadTime).ConfigureAwait(false);
            Report(fail);
        });
    }

    private void Report(bool fail)
    {
        if (fail)
        {
            FailedToLoad?.Invoke();
            return;
        }

        loaded = true;
        Loaded?.Invoke();
    }

    /// <summary>A shown ad is used up; the next show needs a new load.</summary>
    protected void Consume() => loaded = false;

    protected void RaiseOpening() => Opening?.Invoke();

    protected void RaiseClosed() => Closed?.Invoke();
}
