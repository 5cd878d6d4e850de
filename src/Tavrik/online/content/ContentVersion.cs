using System.Globalization;

namespace Tavrik.Online.Content;

/// <summary>
/// Word-list versions: two to four dot-separated whole numbers, compared from the left, a
/// missing part lower than 0 (1.2 is older than 1.2.0). Anything else counts as 0.0.0.
/// </summary>
public static class ContentVersion
{
    public const string Zero = "0.0.0";
    private static readonly int[] ZeroParts = [0, 0, 0];

    public static int Compare(string? a, string? b)
    {
        var x = Parse(a);
        var y = Parse(b);
        for (var i = 0; i < Math.Max(x.Length, y.Length); i++)
        {
            var left = i < x.Length ? x[i] : -1;
            var right = i < y.Length ? y[i] : -1;
            if (left != right)
            {
                return left.CompareTo(right);
            }
        }

        return 0;
    }

    private static int[] Parse(string? text)
    {
        var parts = (text ?? "").Split('.');
        if (parts.Length is < 2 or > 4)
        {
            return ZeroParts;
        }

        var numbers = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i].Length == 0 || !parts[i].All(char.IsAsciiDigit) ||
                !int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]))
            {
                return ZeroParts;
            }
        }

        return numbers;
    }
}
