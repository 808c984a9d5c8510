using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Orvantis.Desktop;

/// <summary>The GL textures of the desktop's producers, refreshed just before each frame is drawn.</summary>
public sealed class GlTexturePool(GL gl, bool isSoftware, CallbackThread callbacks) : IDeviceTexturePool, IDisposable
{
    // The hub hears of a recycled texture one frame later at most, and may draw it until then.
    const int GraceFrames = 2;

    readonly ConcurrentQueue<Entry> _added = new();
    readonly List<Entry> _entries = [];

    /// <summary>Whether the CPU does the drawing.</summary>
    public bool IsSoftware => isSoftware;

    public int MaxSide { get; } = gl.GetInteger(GetPName.MaxTextureSize);

    /// <summary>How many pictures have been put into the textures so far.</summary>
    public long Pictures { get; private set; }

    /// <summary>The textures that have not been freed yet.</summary>
    public int Count => _entries.Count + _added.Count;

    /// <summary>
    /// Any thread may call this. The listener is told the texture's name with its first picture, and when it has been disposed.
    /// </summary>
    public T Add<T>(T texture, ITextureIdListenerWrapperProxy? listener) where T : PooledTexture
    {
        _added.Enqueue(new(texture, listener));
        return texture;
    }

    public void Render()
    {
        while (_added.TryDequeue(out var added)) _entries.Add(added);
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (!entry.Texture.IsDisposed) Refresh(entry);
            else if (Retire(entry)) _entries.RemoveAt(i);
        }
    }

    /// <summary>Frees what is left while the graphics context still exists.</summary>
    public void Dispose()
    {
        foreach (var entry in _entries.Concat(_added).Where(entry => !entry.IsReleased)) entry.Texture.Release(gl);
        _entries.Clear();
        _added.Clear();
    }

    void Refresh(Entry entry)
    {
        if (entry.Name == 0) entry.Name = CreateTexture();
        if (!entry.Texture.Refresh(gl, entry.Name)) return;
        Pictures++;
        if (entry.IsReported) return;
        entry.IsReported = true;
        callbacks.Post(entry.ReportReady);
    }

    bool Retire(Entry entry)
    {
        if (!entry.IsReleased)
        {
            entry.IsReleased = true;
            entry.Texture.Release(gl);
            callbacks.Post(entry.ReportRecycled);
        }
        if (!entry.IsRecycled || ++entry.FramesRecycled < GraceFrames) return false;
        gl.DeleteTexture(entry.Name);
        return true;
    }

    uint CreateTexture()
    {
        var name = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, name);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleA, (int)GLEnum.One);
        return name;
    }

    sealed class Entry(PooledTexture texture, ITextureIdListenerWrapperProxy? listener)
    {
        volatile bool _isRecycled;

        public PooledTexture Texture => texture;

        public uint Name { get; set; }

        public bool IsReported { get; set; }

        public bool IsReleased { get; set; }

        public bool IsRecycled => _isRecycled;

        public int FramesRecycled { get; set; }

        public void ReportReady() => listener?.Ready((int)Name);

        public void ReportRecycled()
        {
            listener?.Recycle();
            _isRecycled = true;
        }
    }
}
