namespace Orvantis.DeviceMedia;

/// <summary>A folder's tile, with its first photo as the picture.</summary>
public sealed class PhotoGalleryFolderItem(VRButton button, RawImage thumbnail, Label nameText, Label countText)
    : InjectedBehaviour
{
    [Inject] readonly Navigation _navigation = null!;

    public void Init(BucketInfoData bucket, ArraySlice<ImageInfoData> images)
    {
        nameText.Text = bucket.Name;
        countText.Text = LocalisationProvider.GetFormatted("image_count_format", images.Length);
        if (images.Length > 0) thumbnail.LoadThumbnail(images[0].ThumbnailUrl);
        button.OnButtonClick.SetListener(() => _navigation.OpenPhotoGalleryImagesWindow(images, bucket.Name));
    }

    public void Cleanup()
    {
        button.OnButtonClick.RemoveAllListeners();
        thumbnail.Texture = null;
    }
}
