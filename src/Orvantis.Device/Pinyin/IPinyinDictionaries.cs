using Microsoft.Win32.SafeHandles;

namespace Orvantis.Device;

/// <summary>Where the device keeps the Pinyin decoder's dictionaries.</summary>
public interface IPinyinDictionaries
{
    /// <summary>The path of one of the user's own files, which need not exist yet.</summary>
    string? GetFileStreamPath(string name);

    /// <summary>Opens a dictionary that comes with the decoder; throws when there is none.</summary>
    AssetFileDescriptor OpenRawResourceFd(string name);
}

/// <summary>A stretch of an open file.</summary>
public sealed record AssetFileDescriptor(SafeFileHandle FileDescriptor, long StartOffset, long Length) : IDisposable
{
    public void Dispose() => FileDescriptor.Dispose();
}
