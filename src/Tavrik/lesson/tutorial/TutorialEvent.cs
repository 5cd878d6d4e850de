/*
 * Forwards listeners and raised values to a private Signal, so that each closed subclass is a
 * distinct event type carrying one value of type T.
 */
using Tavrik.Platform;

namespace Tavrik.Lesson;

/// <summary>An event of the tutorial overlay that carries one value.</summary>
public abstract class TutorialEvent<T>
{
    private readonly Signal<T> signal = new();

    public int Count => signal.Count;

    public void AddListener(Action<T> listener) => signal.AddListener(listener);

    public void RemoveListener(Action<T> listener) => signal.RemoveListener(listener);

    public void RemoveAllListeners() => signal.RemoveAllListeners();

    public void Invoke(T value) => signal.Invoke(value);
}
