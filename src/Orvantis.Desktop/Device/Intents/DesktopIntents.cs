using Google.Protobuf;

namespace Orvantis.Desktop;

/// <summary>A command line as a request to show something. Any thread may use it.</summary>
public sealed class DesktopIntents(LaunchOptions launch, CallbackThread callbacks) : IIntentFilterHelper
{
    readonly List<IIntentFilterHelperListener> _listeners = [];
    IntentFilterHelperData _data = Read(launch);

    IntentFilterHelperData Data
    {
        get { lock (_listeners) return _data; }
        set { lock (_listeners) _data = value; }
    }

    /// <summary>Takes over the request of a later launch and tells the hub.</summary>
    public void Deliver(LaunchOptions request)
    {
        Data = Read(request);
        lock (_listeners) _listeners.ForEach(listener => callbacks.Post(listener.OnDataReady));
    }

    public void AddIntentFilterHelperListener(IIntentFilterHelperListener listener)
    {
        lock (_listeners) _listeners.Add(listener);
    }

    public void RemoveIntentFilterHelperListener(IIntentFilterHelperListener listener)
    {
        lock (_listeners) _listeners.Remove(listener);
    }

    public byte[]? GetImageInfoBytes() => Data.ImageData;

    public byte[]? GetLocalVideoInfoBytes() => Data.LocalVideoData;

    public string? GetRemoteVideoId() => Data.RemoteVideoId;

    public int GetRemoteVideoMode() => Data.RemoteVideoMode;

    public string? GetRemoteVideoTitle() => Data.RemoteVideoTitle;

    public void ClearData() => Data = default;

    static IntentFilterHelperData Read(LaunchOptions request) => request.File switch
    {
        { } photo when PhotoGallery.IsPhoto(photo) => new() { ImageData = PhotoGallery.Describe(photo).ToByteArray() },
        { } video => new()
        {
            LocalVideoData = new LocalVideoFileData { Path = video, Folder = Path.GetDirectoryName(video) }.ToByteArray(),
        },
        null => new() { RemoteVideoId = request.Video, RemoteVideoMode = request.Mode, RemoteVideoTitle = request.Title },
    };
}
