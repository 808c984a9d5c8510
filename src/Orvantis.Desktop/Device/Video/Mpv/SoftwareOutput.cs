namespace Orvantis.Desktop;

/// <summary>
/// Converts frames on a thread of its own and has them uploaded, which costs far less than libmpv's shaders do without a
/// GPU.
/// </summary>
sealed unsafe class SoftwareOutput : IMpvOutput
{
    readonly FrameTexture _texture = new();
    readonly CallbackThread _thread = new("Video frames");
    readonly FrameTexture.Painter _paint;
    volatile MpvRenderer? _renderer;
    int _width, _height;

    public SoftwareOutput() => _paint = Paint;

    public PooledTexture Texture => _texture;

    public (string, string)[] Options { get; } = [("sws-allow-zimg", "no"), ("sws-fast", "yes"), ("sws-scaler", "bilinear")];

    public bool Rotates => false;

    public void Open(MpvCore core)
    {
        Action draw = Draw;
        _renderer = new(core, "sw"u8, default, () => _thread.Post(draw));
    }

    public void Resize(int width, int height) => _renderer?.Resize(width, height);

    public void Close()
    {
        _thread.Dispose();
        _renderer?.Dispose();
    }

    void Draw()
    {
        if (_renderer?.NeedsDrawing(out _width, out _height) == true) _texture.Submit(_width, _height, _paint);
    }

    // The call returns when the frame is due.
    bool Paint(nint pixels, int stride)
    {
        var size = stackalloc[] { _width, _height };
        var rowBytes = (nuint)stride;
        fixed (byte* format = "rgb0"u8)
        {
            return _renderer!.Draw([
                new(MpvRenderKey.SoftwareSize, size), new(MpvRenderKey.SoftwareFormat, format),
                new(MpvRenderKey.SoftwareStride, &rowBytes), new(MpvRenderKey.SoftwarePixels, (void*)pixels), default,
            ]);
        }
    }
}
