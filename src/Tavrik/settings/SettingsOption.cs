namespace Tavrik.Settings;

/// <summary>One option as a panel shows it: its value, its icon, and a text key or a plain text in a language of its own.</summary>
public sealed record SettingsOption(string Value, string? Icon, string Key, string? Text = null, string? TextLanguage = null);
