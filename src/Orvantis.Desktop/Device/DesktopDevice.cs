namespace Orvantis.Desktop;

/// <summary>The Linux desktop as the hub's device.</summary>
public sealed class DesktopDevice(DesktopHost host) : IDevice, IDisposable
{
    readonly CallbackThread _callbacks = new("Device callbacks");

    public string GetLanguage() => SystemLanguage.Get();

    public IMagnetController CreateMagnetController(IMagnetControllerListener listener) => new MagnetKey(host.Window, _callbacks, listener);

    public IHeadphoneController CreateHeadphoneController(IHeadphonesEventListener listener) =>
        new HeadphoneKey(host.Window, _callbacks, listener);

    public void Dispose()
    {
        _callbacks.Dispose();
    }
}
