namespace Tavrik.Platform.Localization;

/// <summary>An interface language. Two languages are equal when their codes are.</summary>
public readonly record struct Language(string languageName, string code)
{
    public static readonly Language empty = new(null!, null!);

    public bool IsValid() => languageName != null && code != null;

    public bool Equals(Language other) => string.Equals(code, other.code, StringComparison.Ordinal);

    public override int GetHashCode() => code?.GetHashCode(StringComparison.Ordinal) ?? 0;
}
