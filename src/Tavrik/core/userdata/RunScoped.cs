using Tavrik.Platform;

namespace Tavrik.Core.UserData;

/// <summary>
/// A value that lives for one run of the app: made on first use and made again once a new
/// <see cref="App"/> is current, so a fresh start or a restart on the same data folder sees
/// fresh objects without anyone resetting statics by hand.
/// </summary>
public sealed class RunScoped<T>(Func<T> create)
    where T : class
{
    private readonly object gate = new();
    private App? owner;
    private T? value;

    public T Value
    {
        get
        {
            var app = App.Current;
            lock (gate)
            {
                if (value is null || !ReferenceEquals(owner, app))
                {
                    // Assigned only after the factory returns, so a failed creation leaves
                    // nothing behind and the next read tries the whole creation again.
                    var made = create();
                    value = made;
                    owner = app;
                }

                return value;
            }
        }
    }

    /// <summary>The value of the current run when it was already made, else null.</summary>
    public T? Peek()
    {
        lock (gate)
        {
            return ReferenceEquals(owner, App.Current) ? value : null;
        }
    }
}
