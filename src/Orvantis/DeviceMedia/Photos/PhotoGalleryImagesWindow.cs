namespace Orvantis.DeviceMedia;

/// <summary>The photos of one folder.</summary>
public sealed class PhotoGalleryImagesWindow(
    MenuView<PhotoGalleryImageItemAdvanced> view, Label heading, Transform bottomPanelTransform, SimpleTutorialView tutorialView)
    : PhotoMenu<PhotoGalleryImageItemAdvanced>(view), IWindow, IModalContainedWindow
{
    ArraySlice<ImageInfoData> _images;

    public float ComfortRotateAngle => 45;

    protected override int Count => _images.Length;

    public void Open(ArraySlice<ImageInfoData> images, string title)
    {
        (_images, heading.Text) = (images, title);
        ResetPageSilently();
    }

    public bool TryCloseModalWindows() => tutorialView.TryClose();

    protected override void Init() =>
        new BottomPanel(
            bottomPanelTransform, [new SimpleBottomButtonInfo(BottomButtonType.Tutorial, tutorialView.OpenVideoTutorial)])
            .CreateButtons();

    protected override void LoadPhotos(Action onSuccess, Action<string> onFailure)
    {
        if (Count > 0) onSuccess();
        else onFailure("Nothing to show");
    }

    protected override void Bind(PhotoGalleryImageItemAdvanced item, int id) => item.Init(_images, id);

    protected override void Unbind(PhotoGalleryImageItemAdvanced item) => item.Cleanup();
}
