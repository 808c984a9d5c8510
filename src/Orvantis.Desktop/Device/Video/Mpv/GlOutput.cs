/*
 * Lets libmpv draw into a pooled texture by way of a framebuffer, with two sides taking part. The
 * player's thread calls Open, which hands over the core and blocks until a Refresh, made where
 * OpenGL can be used, has created the renderer. Later Refresh calls draw only when the renderer
 * asks for it. At shutdown Release frees the renderer first, and only then can Close return and
 * the player dispose the core.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Orvantis.Desktop;

/// <summary>Has libmpv decode on the GPU and draw straight into the texture, inside the pool's render call.</summary>
sealed unsafe class GlOutput : PooledTexture, IMpvOutput
{
    readonly TaskCompletionSource _opened = new(), _released = new();
    volatile MpvCore? _core;
    MpvRenderer? _renderer;
    uint _framebuffer;
    (int, int) _size;

    public PooledTexture Texture => this;

    // Frames are handed over when they are due, because the render call must not wait for that.
    public (string, string)[] Options { get; } = [("hwdec", "auto-safe"), ("video-timing-offset", "0"), ("dither-depth", "no")];

    public bool Rotates => true;

    public void Open(MpvCore core)
    {
        _core = core;
        _opened.Task.GetAwaiter().GetResult();
    }

    public void Resize(int width, int height) => _renderer?.Resize(width, height);

    public void Close() => _released.Task.Wait();

    protected internal override bool Refresh(GL gl, uint name)
    {
        // Success and failure both complete the task, so creation is tried only once.
        if (!_opened.Task.IsCompleted && _core is { } core) CreateRenderer(core);
        if (_renderer is null) return false;
        if (!_renderer.NeedsDrawing(out var width, out var height)) return false;
        if (_size != (width, height)) Allocate(gl, name, width, height);

        // libmpv expects the state of a new context.
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        // Four ints in the order of libmpv's mpv_opengl_fbo: framebuffer, width, height, internal
        // format.
        var target = stackalloc[] { (int)_framebuffer, width, height, (int)InternalFormat.Rgba8 };
        var no = 0;
        return _renderer.Draw([new(MpvRenderKey.OpenGlTarget, target), new(MpvRenderKey.BlockForTargetTime, &no), default]);
    }

    protected internal override void Release(GL gl)
    {
        _renderer?.Dispose();
        // Still zero if no frame was ever due, which OpenGL ignores.
        gl.DeleteFramebuffer(_framebuffer);
        // Wakes an Open that no Refresh has served; the task may also be complete already, hence
        // the Try.
        _opened.TrySetException(new InvalidOperationException("The player has been closed."));
        _released.SetResult();
    }

    [UnmanagedCallersOnly]
    static nint GetProcAddress(nint context, nint name) => GameWindow.GetProcAddress(Marshal.PtrToStringUTF8(name)!);

    void CreateRenderer(MpvCore core)
    {
        var init = stackalloc nint[] { (nint)(delegate* unmanaged<nint, nint, nint>)&GetProcAddress, 0 };
        try
        {
            _renderer = new(core, "opengl"u8, new(MpvRenderKey.OpenGlInit, init), changed: () => { });
            _opened.SetResult();
        }
        catch (InvalidOperationException error)
        {
            // Open rethrows this unwrapped on the player's thread, where StartUp catches that
            // type. The renderer stays null, so Refresh keeps returning false.
            _opened.SetException(error);
        }
    }

    void Allocate(GL gl, uint name, int width, int height)
    {
        _size = (width, height);
        gl.BindTexture(TextureTarget.Texture2D, name);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The same framebuffer is kept across sizes; zero means that none has been made yet.
        if (_framebuffer == 0) _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, name, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }
}
