namespace Tavrik.Platform.Tests.Text;

/// <summary>
/// Finds a resource folder with the bundled fonts: the one named by TAVRIK_RESOURCES, a data
/// folder above the test binaries, or the data folder that a build of the solution wrote for
/// the game or its tests. Tests that draw text skip when there is none.
/// </summary>
internal static class TestFonts
{
    public const string EnvironmentVariable = "TAVRIK_RESOURCES";

    private const string ProbeFile = "Nunito_600SemiBold.ttf";

    private static readonly string? Found = Find();

    public static string RequireResources()
    {
        if (Found == null)
        {
            Assert.Skip($"no bundled fonts: set {EnvironmentVariable} to a folder with fonts/{ProbeFile}, or build data/fonts");
        }

        return Found;
    }

    private static string? Find()
    {
        var named = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrEmpty(named) && HasFonts(named))
        {
            return named;
        }

        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var data = Path.Combine(dir.FullName, "data");
            if (HasFonts(data))
            {
                return data;
            }

            if (File.Exists(Path.Combine(dir.FullName, "Tavrik.slnx")))
            {
                return BuiltData(dir.FullName);
            }
        }

        return null;
    }

    /// <summary>The newest data folder among the outputs of the projects that write one.</summary>
    private static string? BuiltData(string repository) =>
        new[] { Path.Combine(repository, "tests", "Tavrik.Tests", "bin"), Path.Combine(repository, "src", "Tavrik", "bin") }
            .Where(Directory.Exists)
            .SelectMany(bin => Directory.EnumerateDirectories(bin, "data", SearchOption.AllDirectories))
            .Where(HasFonts)
            .OrderByDescending(Directory.GetLastWriteTimeUtc)
            .FirstOrDefault();

    private static bool HasFonts(string resources) => File.Exists(Path.Combine(resources, "fonts", ProbeFile));
}
