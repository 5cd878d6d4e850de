namespace Tavrik.Studio.Voice;

/// <summary>
/// Weighted edit distance between two phone strings. Differences that are normal in connected
/// American speech (schwa vs. short i, t vs. d flaps, cot/caught) cost little; a different
/// full vowel or consonant costs one (s against z too:
/// that is the whole difference between the verb and the adjective "close"). A distance of one or more means a different reading.
/// </summary>
public static class PhoneDistance
{
    public const double MismatchThreshold = 1.0;

    private const double NearCost = 0.3;
    private const double LooseCost = 0.5;
    private const double WeakDrop = 0.4;

    private static readonly HashSet<(string, string)> Near =
    [
        ("ah", "ih"), ("ih", "iy"), ("aa", "ao"), ("t", "d"), ("ah", "uh"), ("ah", "eh"), ("er", "r"),
    ];

    private static readonly HashSet<(string, string)> Loose =
    [
        ("uh", "uw"), ("eh", "ae"), ("aa", "ah"), ("ow", "ao"), ("er", "ah"), ("th", "dh"), ("n", "ng"),
        ("ih", "eh"), ("ao", "ah"), ("iy", "ah"), ("ow", "ah"), ("iy", "y"),
    ];

    private static readonly HashSet<string> Vowels =
        ["aa", "ae", "ah", "ao", "aw", "ay", "eh", "er", "ey", "ih", "iy", "ow", "oy", "uh", "uw"];

    // Sounds that speakers and dictionaries often drop or add: schwas, r, h, flapped t.
    private static readonly HashSet<string> Weak = ["ah", "ih", "r", "hh", "t", "y"];

    /// <summary>Folds spelling variants of the same sound so they never count as a difference.</summary>
    public static IReadOnlyList<string> Canonical(IEnumerable<string> phones)
    {
        var list = new List<string>();
        foreach (var raw in phones)
        {
            var phone = raw.ToLowerInvariant().TrimEnd('0', '1', '2') switch
            {
                "ax" => "ah",
                "axr" => "er",
                "ix" => "ih",
                "dx" => "t",
                "el" => "l",
                "em" => "m",
                "en" => "n",
                var other => other,
            };

            // A doubled consonant across a compound ("spacesuit") is said once.
            if (list.Count > 0 && list[^1] == phone && !Vowels.Contains(phone))
            {
                continue;
            }

            // "oy" and "ao y" are the same glide, written two ways.
            if (phone == "oy")
            {
                list.Add("ao");
                list.Add("y");
                continue;
            }

            // A schwa followed by r is the same sound as an r-coloured vowel.
            if (phone == "r" && list.Count > 0 && list[^1] == "ah")
            {
                list[^1] = "er";
                continue;
            }

            list.Add(phone);
        }

        return list;
    }

    public static double Between(IEnumerable<string> expected, IEnumerable<string> actual)
    {
        var a = Canonical(expected);
        var b = Canonical(actual);
        var d = new double[a.Count + 1, b.Count + 1];
        for (var i = 1; i <= a.Count; i++)
        {
            d[i, 0] = d[i - 1, 0] + Indel(a[i - 1]);
        }

        for (var j = 1; j <= b.Count; j++)
        {
            d[0, j] = d[0, j - 1] + Indel(b[j - 1]);
        }

        for (var i = 1; i <= a.Count; i++)
        {
            for (var j = 1; j <= b.Count; j++)
            {
                d[i, j] = Math.Min(
                    d[i - 1, j - 1] + Substitute(a[i - 1], b[j - 1]),
                    Math.Min(d[i - 1, j] + Indel(a[i - 1]), d[i, j - 1] + Indel(b[j - 1])));
            }
        }

        return d[a.Count, b.Count];
    }

    private static double Indel(string phone) => Weak.Contains(phone) ? WeakDrop : 1;

    private static double Substitute(string x, string y)
    {
        if (x == y)
        {
            return 0;
        }

        if (Near.Contains((x, y)) || Near.Contains((y, x)))
        {
            return NearCost;
        }

        return Loose.Contains((x, y)) || Loose.Contains((y, x)) ? LooseCost : 1;
    }
}
