namespace Tavrik.Content.Steps;

/// <summary>A font family's npm package, its file prefix and the weights the game draws with.</summary>
public sealed record FontFamily(string Package, string FilePrefix, params string[] Weights)
{
    /// <summary>The weight folders of the packages, named by their CSS weight and style.</summary>
    public static readonly IReadOnlyDictionary<string, string> WeightFolders = new Dictionary<string, string>
    {
        ["400"] = "400Regular",
        ["600"] = "600SemiBold",
        ["700"] = "700Bold",
        ["800"] = "800ExtraBold",
    };

    public static readonly IReadOnlyList<FontFamily> All =
    [
        new("@expo-google-fonts/nunito", "Nunito", "400", "600", "700", "800"),
        new("@expo-google-fonts/noto-sans", "NotoSans", "400", "600", "700", "800"),
        new("@expo-google-fonts/noto-sans-arabic", "NotoSansArabic", "400", "600"),
        new("@expo-google-fonts/noto-sans-devanagari", "NotoSansDevanagari", "400", "600"),
        new("@expo-google-fonts/noto-sans-thai", "NotoSansThai", "400", "600"),
        new("@expo-google-fonts/noto-sans-sc", "NotoSansSC", "400", "600"),
        new("@expo-google-fonts/noto-sans-jp", "NotoSansJP", "400", "600"),
        new("@expo-google-fonts/noto-sans-kr", "NotoSansKR", "400", "600"),
    ];

    /// <summary>Package-relative paths of the font files, e.g. "400Regular/Nunito_400Regular.ttf".</summary>
    public IEnumerable<string> Files => Weights.Select(w => $"{WeightFolders[w]}/{FilePrefix}_{WeightFolders[w]}.ttf");

    /// <summary>The font licence inside the package (the package's own LICENSE covers only its code).</summary>
    public const string LicenceFile = "LICENSE_FONT";
}
