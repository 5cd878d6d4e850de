namespace Tavrik.Core.L10n;

/// <summary>A named placeholder of a text, written in braces: {count}.</summary>
public sealed class StringParameter
{
    public StringParameter()
    {
    }

    public StringParameter(string name, string value)
    {
        this.name = name;
        this.value = value;
    }

    public string name { get; set; } = "";

    public string? value { get; set; }

    /// <summary>Fills every placeholder in list order; a later parameter also acts on text an earlier one put in.</summary>
    public static string ReplaceByStringParameters(string text, IEnumerable<StringParameter> parameters)
    {
        foreach (var p in parameters)
        {
            text = text.Replace("{" + p.name + "}", p.value ?? "", StringComparison.Ordinal);
        }

        return text;
    }
}
