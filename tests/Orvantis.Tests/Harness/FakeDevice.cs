namespace Orvantis.Tests;

/// <summary>A device that does what a test tells it. Each service's share is in a file of its own beside its tests.</summary>
public sealed partial class FakeDevice : IDevice
{
    public string Language { get; set; } = "en";

    public IMagnetControllerListener? Magnet { get; private set; }

    public IHeadphonesEventListener? Headphones { get; private set; }

    /// <summary>Calls a listener as a device does: on another thread.</summary>
    public static void OnDeviceThread(Action callback) => Task.Run(callback).Wait();

    public string GetLanguage() => Language;

    public IMagnetController CreateMagnetController(IMagnetControllerListener listener) =>
        new Button(on => Magnet = on ? listener : null);

    public IHeadphoneController CreateHeadphoneController(IHeadphonesEventListener listener) =>
        new Button(on => Headphones = on ? listener : null);

    sealed class Button(Action<bool> listen) : IMagnetController, IHeadphoneController
    {
        public void Start() => listen(true);

        public void Stop() => listen(false);
    }
}
