/*
 * Supplies the photo side of the fake device: one gallery shared by all handlers, a new decoder
 * per request, and a thumbnail manager that does nothing.
 */
namespace Orvantis.Tests;

public sealed partial class FakeDevice
{
    public IThumbnailManager ThumbnailManager { get; } = new ReadyThumbnails();

    public FakeGallery Photos { get; } = new();

    public ILocalImageGallery CreateLocalImageGallery(ILocalImageGalleryHandler handler) => Photos.For(handler);

    public IBitmapDecoder CreateBitmapDecoder() => new BitmapDecoder();

    sealed class ReadyThumbnails : IThumbnailManager
    {
        public void SetApplicationDataPath(string path) { }

        public void Prepare(string path) { }
    }
}
