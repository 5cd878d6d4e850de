using System.Globalization;

namespace Tavrik.Economy.Wallet;

/// <summary>The short number and clock texts of the wallet, free of the scene.</summary>
public static class WalletText
{
    private static readonly (long From, double Divisor, string Format)[] Ranges =
    [
        (100_000_000_000, 1e9, "#B"),
        (10_000_000_000, 1e9, "0.#B"),
        (1_000_000_000, 1e9, "0.##B"),
        (100_000_000, 1e6, "#M"),
        (10_000_000, 1e6, "0.#M"),
        (1_000_000, 1e6, "0.##M"),
        (100_000, 1e3, "#K"),
        (10_000, 1e3, "0.#K"),
    ];

    /// <summary>"12.3K", "1.23M": the quotient is taken to 15 digits, then rounded half up with the culture's separator.</summary>
    public static string FormatNumber(long number)
    {
        foreach (var (from, divisor, format) in Ranges)
        {
            if (number >= from)
            {
                var quotient = decimal.Parse((number / divisor).ToString("G15", CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture);
                return quotient.ToString(format, CultureInfo.CurrentCulture);
            }
        }

        return number.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Whole minutes with at least two digits, a colon, and the seconds: 65 gives 01:05.</summary>
    public static string OfflineTime(int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}:{seconds % 60:00}");
}
