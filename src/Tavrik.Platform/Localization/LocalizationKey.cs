namespace Tavrik.Platform.Localization;

/// <summary>One key of the text table: its name, a stable unique id and the type of its value.</summary>
public sealed record LocalizationKey(string name, string uId, string type);
