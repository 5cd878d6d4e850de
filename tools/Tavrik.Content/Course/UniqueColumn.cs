using Tavrik.Content.Core;

namespace Tavrik.Content.Course;

/// <summary>Finds the second row that uses a value in a column and names both lines.</summary>
internal sealed class UniqueColumn(string what, StringComparer comparer)
{
    private readonly Dictionary<string, int> seen = new(comparer);

    public string Add(TsvRow row, string value)
    {
        if (!seen.TryAdd(value, row.Line))
        {
            throw row.Error($"duplicate {what} '{value}' (first on line {seen[value]})");
        }

        return value;
    }
}
