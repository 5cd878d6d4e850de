namespace Tavrik.Content.Pictures;

/// <summary>A recipe that does not parse; the caller adds the file, line and frame.</summary>
public sealed class RecipeSyntaxException(string message) : Exception(message);
