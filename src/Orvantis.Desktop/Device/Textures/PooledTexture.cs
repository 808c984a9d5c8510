using Silk.NET.OpenGL;

namespace Orvantis.Desktop;

/// <summary>Fills one texture of the <see cref="GlTexturePool"/> with an opaque picture, its top row first.</summary>
public abstract class PooledTexture : IDisposable
{
    volatile bool _isDisposed;

    public bool IsDisposed => _isDisposed;

    /// <summary>Any thread may call this. The pool frees the texture in one of its next render calls.</summary>
    public void Dispose() => _isDisposed = true;

    /// <summary>Runs in the pool's render call, and tells whether it has put a new picture into the texture.</summary>
    protected internal abstract bool Refresh(GL gl, uint name);

    /// <summary>Runs once, after the last <see cref="Refresh"/>, with the graphics context current.</summary>
    protected internal abstract void Release(GL gl);
}
