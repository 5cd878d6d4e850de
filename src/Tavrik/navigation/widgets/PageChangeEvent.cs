using Tavrik.Platform;

namespace Tavrik.Navigation;

/// <summary>Raised with the index of the page just selected, counted from 0.</summary>
public sealed class PageChangeEvent
{
    private readonly Signal<int> signal = new();

    public int Count => signal.Count;

    public void AddListener(Action<int> listener) => signal.AddListener(listener);

    public void RemoveListener(Action<int> listener) => signal.RemoveListener(listener);

    public void RemoveAllListeners() => signal.RemoveAllListeners();

    public void Invoke(int pageIndex) => signal.Invoke(pageIndex);
}
