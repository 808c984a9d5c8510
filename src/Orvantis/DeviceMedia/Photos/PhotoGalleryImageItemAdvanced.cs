namespace Orvantis.DeviceMedia;

/// <summary>A photo's tile. It opens the viewer on the whole list, at its own place.</summary>
public sealed class PhotoGalleryImageItemAdvanced(VRButton button, RawImage thumbnail, Label nameText) : InjectedBehaviour
{
    [Inject] readonly Navigation _navigation = null!;

    public void Init(ArraySlice<ImageInfoData> images, int id)
    {
        thumbnail.LoadThumbnail(images[id].ThumbnailUrl);
        nameText.Text = images[id].Title;
        button.OnButtonClick.SetListener(() => _navigation.OpenPhotoViewerWindow(images, id));
    }

    public void Cleanup()
    {
        button.OnButtonClick.RemoveAllListeners();
        thumbnail.Texture = null;
    }
}
