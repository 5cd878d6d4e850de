namespace Tavrik.Studio.Core;

/// <summary>Raised when an external encoder or synthesiser is not installed.</summary>
public sealed class MissingToolException(string tool, string package)
    : Exception($"'{tool}' was not found on PATH. Install it with: apt-get install -y {package}")
{
    public string Tool { get; } = tool;
}
