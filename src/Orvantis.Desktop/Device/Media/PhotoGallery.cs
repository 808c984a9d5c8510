using Google.Protobuf;
using Orvantis.Interaction;

namespace Orvantis.Desktop;

/// <summary>The photos under a folder, newest first, with one bucket for each folder that holds any.</summary>
public sealed class PhotoGallery(string root, ThumbnailCache thumbnails, ILocalImageGalleryHandler handler) : ILocalImageGallery
{
    const int ThumbnailQuality = 85;

    volatile Tuple<byte[], byte[]>? _lists;

    /// <summary>Whether the viewer takes files of this name.</summary>
    public static bool IsPhoto(string path) => TextureExtensions.FormatOf(path) is not null;

    /// <summary>A photo's record, without a place in a list. Its size is 0 if it is not a readable picture.</summary>
    public static ImageInfoData Describe(string path)
    {
        var (width, height) = Picture.Measure(path) ?? default;
        return new() { DataPath = path, Title = Path.GetFileName(path), Width = width, Height = height };
    }

    public void RequestImages() => Task.Run(() =>
    {
        try
        {
            _lists = Search();
        }
        catch (Exception error)
        {
            handler.OnError(error.Message);
            return;
        }
        handler.OnImagesReceived();
    });

    public byte[]? GetBucketBytes() => _lists?.Item1;

    public byte[]? GetImageBytes() => _lists?.Item2;

    static byte[]? MakeThumbnail(string path) =>
        Picture.Decode(File.ReadAllBytes(path), TextureExtensions.MaxTileSide)?.Encode(ThumbnailQuality);

    Tuple<byte[], byte[]> Search()
    {
        // One core is left to the frames.
        var photos = FolderWalk.Files(root, IsPhoto).AsParallel()
            .WithDegreeOfParallelism(Math.Clamp(Environment.ProcessorCount - 1, 1, 4))
            .Select(file => (File: file, Modified: FolderWalk.Target(file)?.LastWriteTimeUtc, Image: Describe(file.FullName)))
            .Where(photo => photo.Image.Width > 0)
            .ToArray()
            .OrderByDescending(photo => photo.Modified).ThenBy(photo => photo.Image.DataPath, StringComparer.Ordinal);

        var buckets = new OrderedDictionary<string, BucketInfoData>();
        var images = new ImageInfoDataList();
        foreach (var (file, _, image) in photos)
        {
            var folder = file.DirectoryName!;
            if (!buckets.TryGetValue(folder, out var bucket))
                buckets[folder] = bucket = new() { Rid = buckets.Count + 1, Name = Path.GetFileName(folder), Id = folder };
            (image.Rid, image.BucketRowId) = (images.List.Count + 1, bucket.Rid);
            image.ThumbnailUrl = thumbnails.Offer(file, ".jpg", MakeThumbnail);
            images.List.Add(image);
        }
        return new(new BucketInfoDataList { List = { buckets.Values } }.ToByteArray(), images.ToByteArray());
    }
}
