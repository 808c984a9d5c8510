/*
 * Gives tests control over the network state and the requests sent to the hub. FakeDevice is its
 * own connectivity detector and answers from properties that a test may change during a run.
 * FakeIntents holds one request, which listeners read through the getters and which stays until it
 * is cleared or replaced.
 */
namespace Orvantis.Tests;

public sealed partial class FakeDevice : INetworkConnectivityDetector
{
    public bool IsOnline { get; set; } = true;

    public bool MaySeeNetworkState { get; set; } = true;

    public BuildConfig BuildConfig { get; set; } = new();

    public FakeIntents Intents { get; } = new();

    IIntentFilterHelper IDevice.IntentFilterHelper => Intents;

    public INetworkConnectivityDetector CreateNetworkConnectivityDetector() => this;

    bool INetworkConnectivityDetector.IsNetworkStateAccessGranted() => MaySeeNetworkState;

    bool INetworkConnectivityDetector.CheckInternetConnectivity() => IsOnline;
}

public sealed class FakeIntents : IIntentFilterHelper
{
    readonly List<IIntentFilterHelperListener> _listeners = [];

    /// <summary>Set it before the start for the request of the launch.</summary>
    public IntentFilterHelperData Data { get; set; }

    /// <summary>A request that comes while the hub runs.</summary>
    public void Deliver(IntentFilterHelperData data)
    {
        // Listeners are told only that data is ready, so it must be in place before they are
        // called. They must not add or remove listeners in that call, since ForEach throws when
        // its list changes.
        Data = data;
        FakeDevice.OnDeviceThread(() => _listeners.ForEach(listener => listener.OnDataReady()));
    }

    public void AddIntentFilterHelperListener(IIntentFilterHelperListener listener) => _listeners.Add(listener);

    public void RemoveIntentFilterHelperListener(IIntentFilterHelperListener listener) => _listeners.Remove(listener);

    public byte[]? GetImageInfoBytes() => Data.ImageData;

    public byte[]? GetLocalVideoInfoBytes() => Data.LocalVideoData;

    public string? GetRemoteVideoId() => Data.RemoteVideoId;

    public int GetRemoteVideoMode() => Data.RemoteVideoMode;

    public string? GetRemoteVideoTitle() => Data.RemoteVideoTitle;

    public void ClearData() => Data = default;
}
