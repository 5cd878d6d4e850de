using System.Globalization;

namespace Tavrik.Online.Analytics;

/// <summary>One event parameter; values always travel as text, numbers in the invariant culture.</summary>
public sealed class Parameter
{
    public string name;
    public string value;

    public Parameter(string name, string value)
    {
        this.name = name;
        this.value = value;
    }

    public Parameter(string name, long value)
        : this(name, value.ToString(CultureInfo.InvariantCulture))
    {
    }

    public Parameter(string name, double value)
        : this(name, value.ToString(CultureInfo.InvariantCulture))
    {
    }
}

/// <summary>Fetch time-out and minimum interval between fetches, in milliseconds.</summary>
public readonly record struct ConfigSettings(ulong FetchTimeoutInMilliseconds, ulong MinimumFetchInternalInMilliseconds);
