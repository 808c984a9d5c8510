using System.Runtime.InteropServices;
using static Orvantis.Desktop.MpvNative;

namespace Orvantis.Desktop;

/// <summary>A render context of libmpv. Only <see cref="Resize"/> may be called from a second thread.</summary>
sealed unsafe class MpvRenderer : IDisposable
{
    const ulong HasFrame = 1;

    readonly RenderHandle _handle;
    readonly Notification _notify;
    readonly Action _changed;
    readonly Lock _lock = new();
    (int Width, int Height) _size, _drawnSize;

    /// <param name="changed">Called on any thread when there may be something to draw.</param>
    public MpvRenderer(MpvCore core, ReadOnlySpan<byte> api, MpvRenderParameter setUp, Action changed)
    {
        (_changed, _notify) = (changed, _ => changed());
        fixed (byte* name = api)
        {
            var parameters = stackalloc MpvRenderParameter[] { new(MpvRenderKey.ApiType, name), setUp, default };
            if (mpv_render_context_create(out _handle, core.Handle, parameters) < 0)
                throw new InvalidOperationException("libmpv cannot draw here.");
        }
        mpv_render_context_set_update_callback(_handle, Marshal.GetFunctionPointerForDelegate(_notify), 0);
    }

    public void Resize(int width, int height)
    {
        lock (_lock) _size = (width, height);
        _changed();
    }

    /// <summary>Whether there is a new frame, or a new size for the present one.</summary>
    public bool NeedsDrawing(out int width, out int height)
    {
        var hasFrame = (mpv_render_context_update(_handle) & HasFrame) != 0;
        lock (_lock) (width, height) = _size;
        if (width == 0 && hasFrame)
        {
            // The player stands still until its frame has been taken.
            var (yes, no) = (1, 0);
            Draw([new(MpvRenderKey.SkipRendering, &yes), new(MpvRenderKey.BlockForTargetTime, &no), default]);
        }
        var isResized = _drawnSize != (width, height);
        _drawnSize = (width, height);
        return width > 0 && (hasFrame || isResized);
    }

    public bool Draw(ReadOnlySpan<MpvRenderParameter> parameters)
    {
        fixed (MpvRenderParameter* list = parameters) return mpv_render_context_render(_handle, list) >= 0;
    }

    public void Dispose()
    {
        _handle.Dispose();
        GC.KeepAlive(_notify);
    }
}
