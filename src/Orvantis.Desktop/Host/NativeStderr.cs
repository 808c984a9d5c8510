namespace Orvantis.Desktop;

/// <summary>Keeps what a native library prints by itself, such as ALSA on a machine without a sound card, off the log.</summary>
readonly struct NativeStderr(int saved) : IDisposable
{
    const int Stderr = 2;

    /// <summary>Until disposal. The runtime writes through a copy of the descriptor, so the hub's own lines still show.</summary>
    public static NativeStderr Silence()
    {
        Console.Error.Flush();
        var saved = LibcNative.Dup(Stderr);
        using var nothing = File.OpenHandle("/dev/null", access: FileAccess.Write, share: FileShare.ReadWrite);
        LibcNative.Dup2((int)nothing.DangerousGetHandle(), Stderr);
        return new(saved);
    }

    public void Dispose()
    {
        LibcNative.Dup2(saved, Stderr);
        LibcNative.Close(saved);
    }
}
