using Orvantis.Scenes;

namespace Orvantis;

/// <summary>Where a host enters the hub.</summary>
public static class HubApplication
{
    /// <summary>Loads the boot scene, which starts everything else. The engine must be running.</summary>
    public static void Start(IDevice device, HubSettings settings)
    {
        Platform.Attach(device, settings);
        Stage.Define(Initialization.MainScenePath, MainScene.Build);
        Stage.Add(BootScene.Build());
    }
}
