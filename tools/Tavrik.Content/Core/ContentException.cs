namespace Tavrik.Content.Core;

/// <summary>A content error a person must fix; its message names the file and line.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    public static ContentException At(string file, int line, string message) => new($"{file}:{line}: {message}");
}
