/*
 * Runs each decode as a task, whose state answers the polls. A new decode or a disposal only drops
 * the reference: work under way still finishes, but its result is ignored.
 */
using Orvantis.Engine;

namespace Orvantis.Device;

/// <summary>The engine's own decoder on a pool thread, for any device that has no better one.</summary>
public sealed class BitmapDecoder : IBitmapDecoder
{
    Task<Picture>? _work;

    public bool IsError => _work is { IsFaulted: true, Exception: not null };

    public bool Loaded => _work is { IsCompletedSuccessfully: true };

    public int BitmapWidth => Decoded.Width;

    public int BitmapHeight => Decoded.Height;

    public byte[] BitmapBytes => Decoded.Pixels;

    Picture Decoded => Loaded ? _work!.Result : throw new InvalidOperationException("No picture has been decoded.");

    public void DecodeBytes(byte[] bytes) => Start(() => bytes);

    public void DecodeFile(string path) => Start(() => File.ReadAllBytes(path));

    public void Dispose() => _work = null;

    /// <summary>
    /// A null from Decode becomes an exception, so unreadable files and undecodable bytes both show
    /// as IsError.
    /// </summary>
    void Start(Func<byte[]> read) => _work = Task.Run(() => Picture.Decode(read()) ?? throw new InvalidDataException());
}
