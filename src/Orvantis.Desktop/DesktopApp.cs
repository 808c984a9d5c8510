namespace Orvantis.Desktop;

/// <summary>The hub on the desktop: a window, the desktop's services, and the engine running between them.</summary>
public sealed class DesktopApp : IDisposable
{
    public DesktopApp(LaunchOptions options, HubSettings settings)
    {
        Host = new DesktopHost(options);
        Device = new DesktopDevice(Host, options, settings);
        Runtime.Start(Host, options.DataFolder);
        HubApplication.Start(Device, settings);
    }

    public DesktopHost Host { get; }

    public DesktopDevice Device { get; }

    public void Dispose()
    {
        Runtime.Stop();
        Device.Dispose();
        Host.Dispose();
    }
}
