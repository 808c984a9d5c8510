namespace Orvantis.DeviceMedia;

/// <summary>Every photo of the device, as a tab of the home window. It asks on every enabling until it has its list.</summary>
public sealed class LocalPhotoPanel(MenuView<PhotoGalleryImageItemAdvanced> view) : PhotoMenu<PhotoGalleryImageItemAdvanced>(view)
{
    [Inject] readonly Navigation _navigation = null!;

    IPromise? _arrival;
    ArraySlice<ImageInfoData> _images;

    protected override int Count => _images.Length;

    public void OpenFolders() => _navigation.OpenPhotoGalleryFoldersWindow();

    protected override void LoadPhotos(Action onSuccess, Action<string> onFailure)
    {
        if (_arrival is not { State: PromiseState.Resolved }) _arrival = LoadImages();
        Answer(_arrival, onSuccess, onFailure);
    }

    protected override void Bind(PhotoGalleryImageItemAdvanced item, int id) => item.Init(_images, id);

    protected override void Unbind(PhotoGalleryImageItemAdvanced item) => item.Cleanup();

    IPromise LoadImages()
    {
        var answered = new Promise();
        var handler = new LocalImageGalleryHandler(
            text => AsyncManager.ExecuteOnMainThread(() => answered.Reject(new IOException(text))));
        handler.OnImageInfoReceived += () => AsyncManager.ExecuteOnMainThread(answered.Resolve);
        var plugin = Platform.Device.CreateLocalImageGallery(handler);
        plugin.RequestImages();

        var arrival = answered
            .Map(plugin.GetImageBytes)
            .Then(bytes => AsyncManager.ExecuteOnAnotherThread(() => ImageInfoDataList.Parser.ParseFrom(bytes).List.ToArray()))
            .Then(images => { _images = images.Slice(0, images.Length); });
        arrival.Catch(error => OvLog.e(nameof(LocalPhotoPanel), error.Message));
        return arrival;
    }
}
