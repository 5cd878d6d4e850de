using System.Runtime.CompilerServices;
using Tavrik.Platform;

namespace Tavrik.Core.Content;

/// <summary>
/// A value that lives for one run: each app gets its own, made on first use, so a new
/// run (or a test's fresh app) starts clean without anyone resetting statics.
/// </summary>
internal sealed class PerRun<T>(Func<T> create)
    where T : class
{
    private readonly ConditionalWeakTable<App, T> values = new();

    public T Get() => values.GetValue(App.Current, _ => create());
}
