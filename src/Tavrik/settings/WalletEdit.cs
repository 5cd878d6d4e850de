using System.Globalization;

namespace Tavrik.Settings;

/// <summary>The developer panel's six numbers, read from their texts; a text that is no whole number, or a level below 1, is refused.</summary>
public static class WalletEdit
{
    public const int FirstLevelField = 3;

    /// <summary>The numbers, or null with the indices of the refused texts.</summary>
    public static int[]? Parse(IReadOnlyList<string> texts, out List<int> refused)
    {
        refused = [];
        var values = new int[texts.Count];
        for (var i = 0; i < texts.Count; i++)
        {
            var ok = int.TryParse(texts[i].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out values[i]);
            if (!ok || values[i] < (i >= FirstLevelField ? 1 : 0))
            {
                refused.Add(i);
            }
        }

        return refused.Count == 0 ? values : null;
    }
}
