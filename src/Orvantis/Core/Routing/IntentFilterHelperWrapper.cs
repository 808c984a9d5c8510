namespace Orvantis.Core;

/// <summary>What another application asked the hub to show. An empty value still counts as present.</summary>
public readonly record struct IntentFilterHelperData(
    byte[]? ImageData, byte[]? LocalVideoData, string? RemoteVideoId, int RemoteVideoMode, string? RemoteVideoTitle);

/// <summary>The device's intents, heard on the main thread. A call that fails is logged and read as no data.</summary>
public sealed class IntentFilterHelperWrapper : IDisposable
{
    readonly IIntentFilterHelper _helper = Platform.Device.IntentFilterHelper;
    readonly IntentFilterHelperListenerProxy _listenerProxy;

    public IntentFilterHelperWrapper(IIntentFilterHelperListener listener) =>
        _helper.AddIntentFilterHelperListener(_listenerProxy = new(listener));

    public byte[]? GetImageInfoBytes() => SafeCall(_helper.GetImageInfoBytes);

    public byte[]? GetLocalVideoInfoBytes() => SafeCall(_helper.GetLocalVideoInfoBytes);

    public string? GetRemoteVideoId() => SafeCall(_helper.GetRemoteVideoId);

    public int GetRemoteVideoMode() => SafeCall(_helper.GetRemoteVideoMode);

    public string? GetRemoteVideoTitle() => SafeCall(_helper.GetRemoteVideoTitle);

    public void ClearData() => SafeCall(() =>
    {
        _helper.ClearData();
        return true;
    });

    public void Dispose() => _helper.RemoveIntentFilterHelperListener(_listenerProxy);

    static T? SafeCall<T>(Func<T> call)
    {
        try
        {
            return call();
        }
        catch (Exception error)
        {
            OvLog.i(nameof(IntentFilterHelperWrapper), $"Exception: {error.Message}\n{error.StackTrace}");
            return default;
        }
    }

    sealed class IntentFilterHelperListenerProxy(IIntentFilterHelperListener listener) : IIntentFilterHelperListener
    {
        public void OnDataReady() => AsyncManager.ExecuteOnMainThread(listener.OnDataReady);
    }
}
