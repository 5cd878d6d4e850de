namespace Tavrik.Studio.Core;

/// <summary>A scratch folder for intermediate WAV files, removed when the run ends.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder() => Path = Directory.CreateTempSubdirectory("tavrik-studio-").FullName;

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // Leftover scratch files are harmless; the OS cleans its temp folder.
        }
    }
}
