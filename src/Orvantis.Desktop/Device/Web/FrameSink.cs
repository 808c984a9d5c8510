/*
 * Offer stores the newest frame and starts a worker only when none runs, which then alternates
 * Take and Decode until no frame waits, so that frames are decoded one at a time.
 */
using SkiaSharp;

namespace Orvantis.Desktop;

/// <summary>
/// Decodes JPEG frames into a texture, on a worker. Of the frames that arrive meanwhile, only the newest is kept.
/// </summary>
sealed class FrameSink(FrameTexture texture) : IDisposable
{
    readonly Lock _lock = new();
    byte[]? _waiting;
    bool _isDecoding;

    public void Offer(byte[] jpeg)
    {
        lock (_lock)
        {
            _waiting = jpeg;
            if (_isDecoding) return;
            _isDecoding = true;
        }
        Task.Run(() =>
        {
            while (Take() is { } next) Log.Guard(() => Decode(next));
        });
    }

    public void Dispose() => texture.Dispose();

    /// <summary>
    /// Clearing _isDecoding under the lock that finds nothing waiting leaves no gap: an Offer comes
    /// either before, and its frame is taken here, or after, and starts a new worker.
    /// </summary>
    byte[]? Take()
    {
        lock (_lock)
        {
            var next = _waiting;
            (_waiting, _isDecoding) = (null, next is not null);
            return next;
        }
    }

    void Decode(byte[] jpeg)
    {
        using var data = SKData.CreateCopy(jpeg);
        using var codec = SKCodec.Create(data);
        if (codec is null) return;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        texture.Submit(info.Width, info.Height,
            (pixels, stride) => codec.GetPixels(info, pixels, stride, SKCodecOptions.Default) == SKCodecResult.Success);
    }
}
