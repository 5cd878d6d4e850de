using System.Runtime.InteropServices;

namespace Tavrik.Platform;

/// <summary>
/// Hands the C heap's free pages back to the system. The GNU C library keeps what native code
/// freed (Skia's pixels and glyphs, the decoders, on the main thread and on workers) inside its
/// heaps, so without a trim a run that changes screens keeps growing by memory it no longer
/// uses. Elsewhere (another C library, another system) a trim does nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged<nuint, int> MallocTrim = Find();

    /// <summary>Trims on a worker thread, so a frame never waits on it.</summary>
    public static void TrimLater()
    {
        if (MallocTrim != null)
        {
            _ = Task.Run(() => MallocTrim(0));
        }
    }

    private static delegate* unmanaged<nuint, int> Find()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim))
        {
            return (delegate* unmanaged<nuint, int>)trim;
        }

        return null;
    }
}
