using System.Runtime.InteropServices;

namespace Orvantis.Desktop;

/// <summary>Keeps what a native library prints by itself, such as ALSA on a machine without a sound card, off the log.</summary>
readonly partial struct NativeStderr(int saved) : IDisposable
{
    const int Stderr = 2;

    /// <summary>Until disposal. The runtime writes through a copy of the descriptor, so the hub's own lines still show.</summary>
    public static NativeStderr Silence()
    {
        Console.Error.Flush();
        var saved = Dup(Stderr);
        using var nothing = File.OpenHandle("/dev/null", access: FileAccess.Write, share: FileShare.ReadWrite);
        Dup2((int)nothing.DangerousGetHandle(), Stderr);
        return new(saved);
    }

    public void Dispose()
    {
        Dup2(saved, Stderr);
        Close(saved);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int descriptor, int target);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
