namespace Tavrik.Content.Pictures;

/// <summary>
/// Colours of the parts we draw ourselves. Each is a mid tone, so it reads on the white
/// day card and on the dark night card alike.
/// </summary>
public static class Palette
{
    /// <summary>Single-colour drawings without a tint of their own.</summary>
    public const string DefaultTint = "#6E83E6";

    public const string Arrow = "#F39A3D";

    public const string Divider = "#A9B2DD";

    public const string Cross = "#E5484D";

    public const string GlowRing = "#FFC53D";

    public const string GlowFill = "#FFE27A";

    public const string Speed = "#7F93DC";

    public const string ClockRim = "#5468C8";

    public const string ClockHands = "#2E3A6B";

    public const string SwatchRim = "#9AA3C7";

    public const string NumeralText = "#FFFFFF";

    /// <summary>Badge colours for numerals, chosen by the number so neighbours differ.</summary>
    public static readonly IReadOnlyList<string> Badges =
        ["#5B8DEF", "#F2994A", "#27AE60", "#EB5757", "#9B51E0", "#2D9CDB", "#E0A21B", "#E4578F", "#3FA796", "#7367F0"];

    /// <summary>Soft disc colours of the "new illustrations" look.</summary>
    public static readonly IReadOnlyList<string> Discs =
        ["#FFD9C2", "#CDE7FF", "#D8F3DC", "#FFE7A3", "#E9D8FD", "#FFD6E0", "#C9F1EC", "#F6E2C8"];

    public static string Mix(string hex, string other, double amount)
    {
        var a = Convert.ToInt32(hex[1..], 16);
        var b = Convert.ToInt32(other[1..], 16);
        int Channel(int shift) => (int)Math.Round(((a >> shift) & 0xFF) * (1 - amount) + ((b >> shift) & 0xFF) * amount);
        return $"#{Channel(16):X2}{Channel(8):X2}{Channel(0):X2}";
    }

    /// <summary>A seed from a name that is the same on every run (string hashes are not).</summary>
    public static int Seed(string name)
    {
        const uint offset = 2166136261;
        const uint prime = 16777619;
        var hash = offset;
        foreach (var c in name)
        {
            hash = (hash ^ c) * prime;
        }

        return (int)(hash & int.MaxValue);
    }
}
