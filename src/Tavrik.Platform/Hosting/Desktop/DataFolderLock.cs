namespace Tavrik.Platform.Hosting.Desktop;

/// <summary>
/// Holds an exclusive lock file in the data folder for the whole run, so a second copy of
/// the game on the same folder is refused instead of both overwriting each other's saves.
/// The file stays behind on release: deleting it would let two copies lock different files.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = ".lock";

    private readonly FileStream stream;

    private DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>Takes the lock, or returns null when another run holds it.</summary>
    public static DataFolderLock? TryAcquire(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            var stream = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolderLock(stream);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>The one line to show when the lock is taken.</summary>
    public static string RefusalMessage(string folder) => $"Tavrik is already running on the data folder {folder}";

    public void Dispose() => stream.Dispose();
}
