namespace Tavrik.Core.Content;

/// <summary>A packaged text by name, as a course list named by its language code.</summary>
public sealed record TextResource(string name, string text);
