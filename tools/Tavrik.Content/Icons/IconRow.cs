using Tavrik.Content.Core;

namespace Tavrik.Content.Icons;

/// <summary>A row of the icon table: the game's name for the icon, where it comes from, and its tint.</summary>
public sealed record IconRow(TsvRow Row, string Name, string Prefix, string Icon, string? Tint);
