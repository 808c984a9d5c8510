using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Orvantis.Desktop;

/// <summary>Small pictures of files, kept in the data folder by path and modification time. Any thread may use it.</summary>
public sealed class ThumbnailCache : IThumbnailManager
{
    readonly ConcurrentDictionary<string, Func<byte[]?>> _makers = [];
    string? _dataPath;

    /// <summary>A file name, without an ending, that changes when the file does.</summary>
    public static string KeyOf(FileInfo source) => Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes($"{FolderWalk.Target(source)?.LastWriteTimeUtc.Ticks} {source.FullName}")), 0, 16);

    public void SetApplicationDataPath(string path) => _dataPath = path;

    /// <summary>Gives the path that a file's thumbnail will have once someone has asked to <see cref="Prepare"/> it.</summary>
    /// <param name="make">Gives the encoded thumbnail of the file at a path, or null if it has none.</param>
    public string Offer(FileInfo source, string ending, Func<string, byte[]?> make)
    {
        var (path, sourcePath) =
            (Path.Combine(_dataPath ?? DataFolder.Path, "thumbnails", KeyOf(source) + ending), source.FullName);
        _makers[path] = () => make(sourcePath);
        return path;
    }

    public void Prepare(string path)
    {
        if (!_makers.TryGetValue(path, out var make)) return;
        lock (make)
        {
            if (new FileInfo(path) is not { Exists: true, Length: > 0 } && make() is { } encoded)
                DataFolder.TryWrite(path, encoded, durable: false);
        }
    }
}
