namespace Orvantis.Device;

/// <summary>Everything the hub asks of the device it runs on. Listeners are called on a background thread.</summary>
public interface IDevice
{
    /// <summary>The user's language tag, such as "de" or "zh_CN".</summary>
    string GetLanguage();

    /// <summary>Whether the application holds the permission now.</summary>
    bool EnsurePermission(Permissions permission);

    IDeviceTexturePool CreateTexturePool();

    IThumbnailManager ThumbnailManager { get; }

    IBitmapDecoder CreateBitmapDecoder();

    IMagnetController CreateMagnetController(IMagnetControllerListener listener);

    IHeadphoneController CreateHeadphoneController(IHeadphonesEventListener listener);
}
