namespace Orvantis.Device;

/// <summary>
/// Owns the textures that the device's producers, such as video players and web pages, draw into.
/// Such a texture holds its picture's top row at v = 0.
/// </summary>
public interface IDeviceTexturePool
{
    /// <summary>Brings every texture up to date. The graphics context must be current.</summary>
    void Render();
}

/// <summary>What a producer reports about its texture.</summary>
public interface ITextureIdListenerWrapperProxy
{
    /// <summary>The graphics library's name of the texture that now holds the producer's frames.</summary>
    void Ready(int textureId);

    /// <summary>The texture has been taken back.</summary>
    void Recycle();
}
