namespace Orvantis.DeviceMedia;

public static class ThumbnailManager
{
    public static void Init() => Platform.Device.ThumbnailManager.SetApplicationDataPath(DataFolder.Path);
}
