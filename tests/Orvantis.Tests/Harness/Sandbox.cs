/*
 * Starts the runtime on a temporary folder of its own, then the platform, then the dispatcher, and
 * lets tests drive it frame by frame.
 */
namespace Orvantis.Tests;

/// <summary>The engine with the dispatcher and a fake device, but no scene.</summary>
public sealed class Sandbox : EngineRun
{
    readonly TempFolder _data = new();

    public Sandbox(HubSettings? settings = null)
    {
        Runtime.Start(Host, _data.Path);
        Platform.Attach(Device, Offline.Settings(settings ?? new()));
        AsyncManager.Create();
    }

    public FakeHost Host { get; } = new();

    public FakeDevice Device { get; } = new();

    protected override void RunFrame()
    {
        Runtime.Step(FrameSeconds);
        Runtime.RunRenderEvents();
    }

    protected override void Stop()
    {
        // The runtime works in the folder, so it stops first.
        Runtime.Stop();
        _data.Dispose();
    }
}
