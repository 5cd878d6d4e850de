namespace Tavrik.Economy.Promo;

/// <summary>Where the store pages of the language editions are: settings of the build, not of the user.</summary>
public static class StoreSettings
{
    /// <summary>The store address that a package id is appended to.</summary>
    public static string StoreAddress { get; set; } = "market://details?id=";

    public static string AppIdEnglish { get; set; } = "com.tavrik.english";

    public static string AppIdSpanish { get; set; } = "com.tavrik.spanish";

    public static string AppIdFrench { get; set; } = "com.tavrik.french";

    public static string AppIdGerman { get; set; } = "com.tavrik.german";

    public static string AppIdItalian { get; set; } = "com.tavrik.italian";

    public static string AppIdRussian { get; set; } = "com.tavrik.russian";

    public static string Link(string appId) => StoreAddress + appId;
}
