namespace Orvantis.DeviceMedia;

/// <summary>Waits on the main thread for an application manager's answer.</summary>
public interface IApplicationManagerWrapperProxy
{
    void OnResult();
}

/// <summary>Relays the device's answer to the main thread.</summary>
public sealed class ApplicationManagerWrapperProxy(IApplicationManagerWrapperProxy inner) : IApplicationManagerListener
{
    public void OnResult() => AsyncManager.ExecuteOnMainThread(inner.OnResult);
}
