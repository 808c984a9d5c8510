namespace Orvantis.Harness;

/// <summary>The whole hub inside this process, in a real window and on the desktop's real services.</summary>
public sealed class WindowedHub : HubDriver
{
    readonly UserHome? _ownHome;

    WindowedHub(UserHome? home, LaunchOptions options, HubSettings settings)
    {
        Home = home ?? (_ownHome = new());
        VirtualDisplay.Use();
        foreach (var (name, value) in Home.Variables) Environment.SetEnvironmentVariable(name, value);
        App = new DesktopApp(options with { DataFolder = Home.DataFolder }, Offline.Settings(settings));
    }

    public UserHome Home { get; }

    public DesktopApp App { get; }

    /// <summary>
    /// Runs frames as the program does: drawn, and at the pace of the wall clock. Otherwise the clock is stepped, and only
    /// a screenshot is drawn.
    /// </summary>
    public bool IsRealTime { get; set; }

    /// <summary>Starts the hub and waits for the end of its start-up, unless told not to.</summary>
    public static WindowedHub Start(
        UserHome? home = null, LaunchOptions? options = null, HubSettings? settings = null, bool wait = true) =>
        Started(new WindowedHub(home, options ?? new(), settings ?? new()), wait);

    /// <summary>Draws the scene as it is now. With a name, the picture is also left in artifacts/screens/.</summary>
    public Screenshot Screenshot(string? name = null) => Harness.Screenshot.Take(App.Host, name);

    /// <summary>Looks straight ahead, lets the fades end and leaves a screenshot.</summary>
    public Screenshot ScreenshotAtRest(string name)
    {
        Look(0, 0);
        Wait(1.1f);
        return Screenshot(name);
    }

    protected override void RunFrame()
    {
        if (IsRealTime) App.Host.RunFrame();
        else App.Host.Step(FrameSeconds);
    }

    protected override void Stop()
    {
        App.Dispose();
        _ownHome?.Dispose();
    }
}
