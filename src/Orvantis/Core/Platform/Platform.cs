namespace Orvantis.Core;

/// <summary>What the host handed to the hub for this run. Any thread may read it.</summary>
public static class Platform
{
    static IDevice? _device;

    static Platform() => RunState.OnReset(() => (_device, Settings) = (null, new()));

    public static IDevice Device => _device ?? throw new InvalidOperationException("The hub is not running.");

    public static HubSettings Settings { get; private set; } = new();

    public static void Attach(IDevice device, HubSettings settings) => (_device, Settings) = (device, settings);
}
