namespace Orvantis.Device;

/// <summary>Finds the device's photos.</summary>
public interface ILocalImageGallery
{
    /// <summary>Starts a search, which ends in one of the listener's two calls.</summary>
    void RequestImages();

    /// <summary>A <c>BucketInfoDataList</c>; null until a search has ended well.</summary>
    byte[]? GetBucketBytes();

    /// <summary>An <c>ImageInfoDataList</c>; null until a search has ended well.</summary>
    byte[]? GetImageBytes();
}

public interface ILocalImageGalleryHandler
{
    void OnError(string errorText);

    void OnImagesReceived();
}
