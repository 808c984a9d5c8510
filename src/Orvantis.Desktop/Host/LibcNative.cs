using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Orvantis.Desktop;

static partial class LibcNative
{
    /// <summary>A path with every link in it resolved; null if it leads nowhere.</summary>
    public static string? RealPath(string path) => realpath(path, 0);

    /// <exception cref="IOException">The folder cannot be opened.</exception>
    public static SafeFileHandle OpenFolder(string path)
    {
        const int CloseOnExec = 0x80000;
        return open(path, CloseOnExec) is >= 0 and var descriptor
            ? new(descriptor, ownsHandle: true)
            : throw new IOException($"{path} cannot be opened.");
    }

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left alone, the allocator keeps each decoding thread's
    /// frames for good, which comes to a gigabyte after a few large videos.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        const int TrimThreshold = -1, MapThreshold = -3, Megabyte = 1 << 20;
        mallopt(MapThreshold, Megabyte);
        mallopt(TrimThreshold, 2 * Megabyte);
    }

    /// <summary>Gives the free gaps of the native heap back to the system.</summary>
    public static void TrimHeap() => malloc_trim(0);

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    // Without a buffer the result comes from malloc, and the marshaller frees it.
    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial string? realpath(string path, nint buffer);

    [LibraryImport("libc", EntryPoint = "dup")]
    public static partial int Dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    public static partial int Dup2(int descriptor, int target);

    [LibraryImport("libc", EntryPoint = "close")]
    public static partial int Close(int descriptor);
}
