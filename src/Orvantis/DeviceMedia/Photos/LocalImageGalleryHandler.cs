namespace Orvantis.DeviceMedia;

/// <summary>Hears the device's gallery. Both of its reports come on the device's thread.</summary>
public sealed class LocalImageGalleryHandler(Action<string>? onError) : ILocalImageGalleryHandler
{
    public event Action? OnImageInfoReceived;

    public void OnError(string errorText) => onError?.Invoke(errorText);

    public void OnImagesReceived() => OnImageInfoReceived?.Invoke();
}
