namespace Orvantis.Tests;

/// <summary>The whole hub without a window, on a fake device.</summary>
public sealed class Hub : HubDriver
{
    readonly UserHome? _ownHome;

    Hub(Action<FakeDevice>? setUp, HubSettings settings, UserHome? home)
    {
        setUp?.Invoke(Device);
        Runtime.Start(Host, (home ?? (_ownHome = new())).DataFolder);
        HubApplication.Start(Device, Offline.Settings(settings));
    }

    public FakeHost Host { get; } = new();

    public FakeDevice Device { get; } = new();

    /// <summary>Starts the hub and waits for the end of its start-up, unless told not to.</summary>
    /// <param name="home">Pass the same one twice to restart the hub; without one, the user has seen the tutorials.</param>
    public static Hub Start(
        Action<FakeDevice>? setUp = null, HubSettings? settings = null, UserHome? home = null, bool wait = true) =>
        Started(new Hub(setUp, settings ?? new(), home), wait);

    protected override void RunFrame()
    {
        Runtime.Step(FrameSeconds);
        Runtime.RunRenderEvents();
    }

    protected override void Stop()
    {
        Runtime.Stop();
        _ownHome?.Dispose();
    }
}
