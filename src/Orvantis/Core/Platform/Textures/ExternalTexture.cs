namespace Orvantis.Core;

public interface IExternalTexture : ITextureIdListenerWrapperProxy
{
    void Update();
}

/// <summary>
/// One producer's entry in the pool: it turns the reported texture name into an engine texture. For the main thread only.
/// </summary>
public sealed class ExternalTexture(ExternalTexturesPool pool, ExternalTexture.ITextureReadyListener? listener) : IExternalTexture
{
    // The producer alone knows the real size, and may change it at any time.
    const int NominalSize = 4;

    int _textureId;
    bool _textureIsDirty, _recycled;
    Texture? _texture;

    public interface ITextureReadyListener
    {
        /// <summary>The texture holds the picture's top row at v = 0.</summary>
        void OnTextureReady(Texture texture);

        void OnRecycle(Texture? texture);
    }

    int TextureId
    {
        set
        {
            _textureIsDirty |= value != _textureId;
            _textureId = value;
        }
    }

    public void Update()
    {
        if (!_textureIsDirty || _textureId < 1) return;
        _textureIsDirty = false;
        _texture = Texture.FromNative((uint)_textureId, NominalSize, NominalSize);
        listener?.OnTextureReady(_texture);
    }

    public void Ready(int textureId)
    {
        if (_recycled) pool.Readd(this);
        _recycled = false;
        TextureId = textureId;
    }

    public void Recycle()
    {
        TextureId = 0;
        listener?.OnRecycle(_texture);
        // The name may go to another texture, which a material that still holds this one must not show.
        _texture?.Dispose();
        pool.Recycle(this);
        _recycled = true;
    }
}
