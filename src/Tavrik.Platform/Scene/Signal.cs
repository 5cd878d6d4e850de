namespace Tavrik.Platform;

/// <summary>
/// A list of listeners raised in order. A listener that throws is reported and the
/// rest still run, so one faulty handler never silences the others.
/// </summary>
public sealed class Signal
{
    private readonly List<Action> listeners = [];

    public int Count => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (var listener in listeners.ToArray())
        {
            Guard.Run(listener);
        }
    }

    public static Signal operator +(Signal signal, Action listener)
    {
        signal.AddListener(listener);
        return signal;
    }

    public static Signal operator -(Signal signal, Action listener)
    {
        signal.RemoveListener(listener);
        return signal;
    }
}

/// <summary>A <see cref="Signal"/> that carries one value.</summary>
public sealed class Signal<T>
{
    private readonly List<Action<T>> listeners = [];

    public int Count => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var listener in listeners.ToArray())
        {
            Guard.Run(() => listener(value));
        }
    }

    public static Signal<T> operator +(Signal<T> signal, Action<T> listener)
    {
        signal.AddListener(listener);
        return signal;
    }

    public static Signal<T> operator -(Signal<T> signal, Action<T> listener)
    {
        signal.RemoveListener(listener);
        return signal;
    }
}
