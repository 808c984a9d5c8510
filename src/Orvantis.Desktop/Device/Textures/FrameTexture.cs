using Silk.NET.OpenGL;

namespace Orvantis.Desktop;

/// <summary>
/// Takes frames that the CPU has made, from any thread, and uploads the newest in the pool's render call.
/// Neither side waits for the other: a frame that is overtaken before its upload is dropped.
/// </summary>
public sealed unsafe class FrameTexture : PooledTexture
{
    readonly Lock _painting = new(), _swapping = new();
    FrameBuffer _back = new(), _newest = new(), _front = new();
    bool _hasNewFrame;
    (int Width, int Height) _size;

    /// <summary>Fills a frame of four bytes a pixel (red, green, blue, unused), top row first; false drops it.</summary>
    public delegate bool Painter(nint pixels, int stride);

    /// <summary>For a picture with fine detail, such as text, that is shown smaller than it is.</summary>
    public bool Mipmapped { get; init; }

    /// <summary>
    /// Has <paramref name="paint"/> draw the next frame in place, inside the call. The size may differ from the last one's.
    /// </summary>
    public void Submit(int width, int height, Painter paint)
    {
        lock (_painting)
        {
            if (IsDisposed) return;
            _back.Resize(width, height);
            if (!paint(_back.Pixels, _back.Stride)) return;
            lock (_swapping) (_back, _newest, _hasNewFrame) = (_newest, _back, true);
        }
    }

    protected internal override bool Refresh(GL gl, uint name)
    {
        lock (_swapping)
        {
            if (!_hasNewFrame) return false;
            (_front, _newest, _hasNewFrame) = (_newest, _front, false);
        }

        var (width, height, pixels) = ((uint)_front.Width, (uint)_front.Height, _front.Pixels);
        gl.BindTexture(TextureTarget.Texture2D, name);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, _front.Stride / FrameBuffer.BytesPerPixel);
        if (_size == (_front.Width, _front.Height))
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, width, height, PixelFormat.Rgba, PixelType.UnsignedByte,
                (void*)pixels);
        else
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, (void*)pixels);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        _size = (_front.Width, _front.Height);

        if (Mipmapped)
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
            gl.GenerateMipmap(TextureTarget.Texture2D);
        }
        return true;
    }

    // On a worker, because a painter may still be at work.
    protected internal override void Release(GL gl) => Task.Run(() =>
    {
        Dispose();
        lock (_painting)
        {
            _back.Dispose();
            _newest.Dispose();
            _front.Dispose();
        }
    });
}
