using System.Globalization;

namespace Tavrik.Online.Analytics;

/// <summary>
/// A remote value with its readings fixed when it is built. Numbers are read in the invariant
/// culture: on a system that writes a decimal comma, "0.5" must still be one half.
/// </summary>
public readonly struct ConfigValue
{
    private const NumberStyles NumberForm = NumberStyles.Float | NumberStyles.AllowThousands;

    public readonly string key;
    public readonly string value;

    public ConfigValue(string key, string? text)
    {
        this.key = key;
        value = text ?? "";
        StringValue = value;
        BooleanValue = bool.TryParse(value, out var b) && b;
        DoubleValue = double.TryParse(value, NumberForm, CultureInfo.InvariantCulture, out var d) && double.IsFinite(d) ? d : 0;
        LongValue = (long)Math.Truncate(DoubleValue);
    }

    public bool BooleanValue { get; }

    public double DoubleValue { get; }

    public long LongValue { get; }

    public string StringValue { get; }
}
