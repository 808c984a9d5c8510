namespace Orvantis.DeviceMedia;

/// <summary>The folders that hold photos. Once they have arrived they are kept for the run.</summary>
public sealed class PhotoGalleryFoldersWindow(
    MenuView<PhotoGalleryFolderItem> view, LocalImageGallery gallery, Transform bottomPanelTransform,
    SimpleTutorialView tutorialView)
    : PhotoMenu<PhotoGalleryFolderItem>(view), IWindow, IModalContainedWindow
{
    Promise _arrival = new();
    (BucketInfoData Bucket, ArraySlice<ImageInfoData> Images)[]? _folders;

    public float ComfortRotateAngle => 45;

    protected override int Count => _folders?.Length ?? 1;

    public void Open()
    {
        SceneObject.SetActive(true);
        TutorialOnceOpenChecker.OpenSimpleTutorial(tutorialView, SimpleTutorialType.DefaultSimpleTutorial);
    }

    public bool TryCloseModalWindows() => tutorialView.TryClose();

    protected override void Init()
    {
        gallery.OnImageInfoReceived += OnImageInfoReceived;
        gallery.OnFailed += () => _arrival.Reject(new IOException());
        new BottomPanel(
            bottomPanelTransform, [new SimpleBottomButtonInfo(BottomButtonType.Tutorial, tutorialView.OpenSimpleTutorial)])
            .CreateButtons();
    }

    protected override void LoadPhotos(Action onSuccess, Action<string> onFailure)
    {
        if (_arrival.State != PromiseState.Resolved)
        {
            _arrival = new();
            gallery.RequestImages();
        }
        Answer(_arrival, onSuccess, onFailure);
    }

    protected override void Bind(PhotoGalleryFolderItem item, int id) => item.Init(_folders![id].Bucket, _folders[id].Images);

    protected override void Unbind(PhotoGalleryFolderItem item) => item.Cleanup();

    void OnImageInfoReceived(
        IReadOnlyDictionary<long, BucketInfoData> folders, SlicedReadOnlyDictionary<long, ImageInfoData> images)
    {
        _folders = [.. folders.Select(folder => (folder.Value, images.TryGetValue(folder.Key, out var slice) ? slice : default))];
        // Of two requests, the first may have failed already.
        if (_arrival.State == PromiseState.Rejected) _arrival = new();
        _arrival.Resolve();
    }
}
