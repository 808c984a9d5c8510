namespace Orvantis.DeviceMedia;

/// <summary>The controls in front of a photo.</summary>
public sealed class PhotoViewerWindow(AdvancedPhotoViewer photoViewer, Transform bottomPanelTransform) : Component, IWindow
{
    public float ComfortRotateAngle => 40;

    public EnvironmentType Environment() => EnvironmentType.PhotoViewer;

    public void Open(ArraySlice<ImageInfoData> images, int id) => (photoViewer.Images, photoViewer.Id) = (images, id);

    public void Show()
    {
        // The windows may have followed the user's head, and the middle of the photo belongs behind them.
        photoViewer.Transform.Rotation = Transform.Rotation;
        photoViewer.ShowImage();
    }

    protected override void OnCreate()
    {
        new BottomPanel(bottomPanelTransform).CreateButtons();
        PhotoViewerControlsPresenter.ConnectWhenReady();
    }
}
