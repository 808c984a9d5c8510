namespace Orvantis.Core;

/// <summary>Brings the textures that the device draws into the scene.</summary>
public interface IExternalTexturesPool
{
    /// <summary>What a producer of the device is given, together with its listener.</summary>
    IDeviceTexturePool DevicePool { get; }

    ITextureIdListenerWrapperProxy ObtainTexture(ExternalTexture.ITextureReadyListener? listener);
}

public sealed class ExternalTexturesPool : Component, IExternalTexturesPool
{
    readonly List<IExternalTexture> _textures = [];
    readonly Action _render;

    public ExternalTexturesPool() => _render = DevicePool.Render;

    public IDeviceTexturePool DevicePool { get; } = Platform.Device.CreateTexturePool();

    public ITextureIdListenerWrapperProxy ObtainTexture(ExternalTexture.ITextureReadyListener? listener)
    {
        var entry = new ExternalTexture(this, listener);
        _textures.Add(entry);
        return entry;
    }

    internal void Readd(IExternalTexture entry)
    {
        if (!_textures.Contains(entry)) _textures.Add(entry);
    }

    internal void Recycle(IExternalTexture entry) => _textures.Remove(entry);

    protected override void OnUpdate()
    {
        Runtime.IssueRenderEvent(_render);
        for (var i = 0; i < _textures.Count; i++) _textures[i].Update();
    }
}

public sealed class WrappedExternalTexturesPool : ComponentWrapper<ExternalTexturesPool>, IExternalTexturesPool
{
    public IDeviceTexturePool DevicePool => Wrapped.DevicePool;

    public ITextureIdListenerWrapperProxy ObtainTexture(ExternalTexture.ITextureReadyListener? listener) =>
        Wrapped.ObtainTexture(listener);
}

public static class ExternalTexturesPoolExtension
{
    /// <summary>A new entry as a producer needs it: any thread may report to it.</summary>
    /// <param name="tag">Names the texture in the log; an empty one keeps it out of the log.</param>
    public static TextureIdListenerWrapperProxy ObtainTexIdListener(
        this IExternalTexturesPool pool, ExternalTexture.ITextureReadyListener? listener, string tag = "") =>
        new(pool.ObtainTexture(listener), tag);
}
