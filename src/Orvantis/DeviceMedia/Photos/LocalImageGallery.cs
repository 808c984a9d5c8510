using System.Collections.ObjectModel;

namespace Orvantis.DeviceMedia;

/// <param name="folders">By their ids, in the order in which the device sent them.</param>
public delegate void OnImageInfoReceivedEvent(
    IReadOnlyDictionary<long, BucketInfoData> folders, SlicedReadOnlyDictionary<long, ImageInfoData> images);

/// <summary>Asks the device for its photos, groups them by folder and announces them once. Its object must stay active.</summary>
public sealed class LocalImageGallery(ThreadedExecutor threadedExecutor) : Component
{
    const string Tag = nameof(LocalImageGallery);

    ILocalImageGallery? _plugin;
    volatile bool _loaded;
    bool _dataParsed;

    public event OnImageInfoReceivedEvent? OnImageInfoReceived;

    /// <summary>A request has come to nothing; another may be made.</summary>
    public event Action? OnFailed;

    /// <summary>Does nothing once the device has answered.</summary>
    public void RequestImages()
    {
        _plugin ??= CreatePlugin();
        if (!_loaded) _plugin.RequestImages();
    }

    protected override void OnUpdate()
    {
        if (!_loaded || _dataParsed) return;
        _dataParsed = true;
        AsyncManager.EvaluateRoutine(Load(_plugin!));
    }

    static (IReadOnlyDictionary<long, BucketInfoData> Folders, SlicedReadOnlyDictionary<long, ImageInfoData> Images) Parse(
        byte[]? bucketBytes, byte[]? imageBytes)
    {
        var folders = new OrderedDictionary<long, BucketInfoData>();
        foreach (var folder in BucketInfoDataList.Parser.ParseFrom(bucketBytes).List) folders.Add(folder.Rid, folder);
        return (
            new ReadOnlyDictionary<long, BucketInfoData>(folders),
            new(ImageInfoDataList.Parser.ParseFrom(imageBytes).List, image => image.BucketRowId));
    }

    ILocalImageGallery CreatePlugin()
    {
        var handler = new LocalImageGalleryHandler(text => AsyncManager.ExecuteOnMainThread(() => Fail(text)));
        handler.OnImageInfoReceived += () => _loaded = true;
        var plugin = Platform.Device.CreateLocalImageGallery(handler);
        OvLog.d(Tag, "Initialized");
        return plugin;
    }

    // Three frames, so that no single one carries the whole load.
    IEnumerator Load(ILocalImageGallery plugin)
    {
        var bucketBytes = plugin.GetBucketBytes();
        yield return null;
        var imageBytes = plugin.GetImageBytes();
        yield return null;
        threadedExecutor.ExecuteAction(() => Parse(bucketBytes, imageBytes))
            .Then(lists => OnImageInfoReceived?.Invoke(lists.Folders, lists.Images))
            .Catch(error =>
            {
                _loaded = _dataParsed = false;
                Fail(error.Message);
            });
    }

    void Fail(string text)
    {
        OvLog.e(Tag, text);
        OnFailed?.Invoke();
    }
}
