/*
 * Checks where player data goes by default, how a folder is tested for writing, and that a lock
 * keeps a second run out. The default folder is worked out from a platform, a variable lookup and
 * a home path passed in, so every system's rule runs on any machine. The other tests use a real
 * temporary folder.
 */
using System.Runtime.InteropServices;
using Tavrik.Platform.Hosting.Desktop;

namespace Tavrik.Platform.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance per test case, so each theory row gets its own empty folder,
    /// deleted in Dispose.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("tavrik-data-").FullName;

    /// <summary>
    /// A relative XDG path is passed over for the home default, and OSX disregards even an absolute
    /// one.
    /// </summary>
    public static TheoryData<string, string?, string?, string> Platforms => new()
    {
        { "LINUX", "/xdg", null, Path.Combine("/xdg", "Tavrik") },
        { "LINUX", "relative/xdg", null, Path.Combine("/home/u", ".local", "share", "Tavrik") },
        { "LINUX", null, null, Path.Combine("/home/u", ".local", "share", "Tavrik") },
        { "WINDOWS", null, "/roaming", Path.Combine("/roaming", "Tavrik") },
        { "OSX", "/xdg", null, Path.Combine("/home/u", "Library", "Application Support", "Tavrik") },
    };

    [Theory]
    [MemberData(nameof(Platforms))]
    public void TheDefaultFolderIsTheSystemsUsualOne(string platform, string? xdg, string? appData, string expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["APPDATA"] = appData };

        Assert.Equal(expected, DataFolders.Default(OSPlatform.Create(platform), name => environment.GetValueOrDefault(name), "/home/u"));
    }

    /// <summary>
    /// The last row asks for a folder below a-file, which is a file, so it can't be created.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("new/nested", true)]
    [InlineData("a-file/below", false)]
    public void AWritableCheckLeavesNothingBehind(string relative, bool writable)
    {
        File.WriteAllText(Path.Combine(root, "a-file"), "");
        var folder = Path.Combine(root, relative);

        var problem = DataFolders.CheckWritable(folder);

        Assert.Equal(writable, problem == null);
        // Compares files alone, so folders the check creates would go unnoticed.
        Assert.Equal(["a-file"], Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Select(Path.GetFileName));
    }

    [Fact]
    public void ASecondRunOnTheSameFolderIsRefusedUntilTheFirstEnds()
    {
        using (var first = DataFolderLock.TryAcquire(root))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryAcquire(root));
        }

        // Acquired after the first lock was disposed, and released at the end of the method,
        // before Dispose deletes the folder.
        using var again = DataFolderLock.TryAcquire(root);
        Assert.NotNull(again);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
