using Google.Protobuf;

namespace Orvantis.Tests;

/// <summary>The photos of a <see cref="FakeDevice"/>.</summary>
public sealed class FakeGallery
{
    public BucketInfoDataList Folders { get; } = new();

    public ImageInfoDataList Images { get; } = new();

    /// <summary>Reported in place of the lists.</summary>
    public string? Error { get; set; }

    /// <summary>Given in place of the images.</summary>
    public byte[]? Garbage { get; set; }

    public int Requests { get; private set; }

    public long AddFolder(string name)
    {
        // Descending ids show up a list that goes by id instead of by the order sent.
        if (Folders.List.All(folder => folder.Name != name))
            Folders.List.Add(new BucketInfoData { Rid = -Folders.List.Count, Name = name });
        return Folders.List.Single(folder => folder.Name == name).Rid;
    }

    public void Add(string path) => Images.List.Add(new ImageInfoData
    {
        BucketRowId = AddFolder(Path.GetFileName(Path.GetDirectoryName(path))!),
        DataPath = path,
        ThumbnailUrl = path,
        Title = Path.GetFileName(path),
    });

    public ILocalImageGallery For(ILocalImageGalleryHandler handler) => new Search(this, handler);

    sealed class Search(FakeGallery gallery, ILocalImageGalleryHandler handler) : ILocalImageGallery
    {
        public void RequestImages()
        {
            gallery.Requests++;
            FakeDevice.OnDeviceThread(gallery.Error is { } error ? () => handler.OnError(error) : handler.OnImagesReceived);
        }

        public byte[] GetBucketBytes() => gallery.Folders.ToByteArray();

        public byte[] GetImageBytes() => gallery.Garbage ?? gallery.Images.ToByteArray();
    }
}
