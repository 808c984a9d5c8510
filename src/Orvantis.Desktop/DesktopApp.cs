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

    /// <summary>Answers a later launch. One that names nothing to show leaves the user where they are.</summary>
    public void Receive(LaunchOptions request)
    {
        Host.Window.Raise();
        if (request.File is not null || request.Video is not null) Device.Intents.Deliver(request);
    }

    public void Dispose()
    {
        Runtime.Stop();
        Device.Dispose();
        Host.Dispose();
    }
}
