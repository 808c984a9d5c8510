/*
 * Runs the photo gallery on a temporary folder of real files and checks which photos it lists and
 * when their thumbnails are made. Each test fills the Pictures folder and then calls Search, which
 * waits for the gallery's callback and parses the folders and images it hands out as bytes. The
 * thumbnail cache lives beside Pictures, outside the searched tree.
 */
using System.Diagnostics;

namespace Orvantis.Desktop.Tests;

public sealed class PhotoGalleryTests : IDisposable
{
    readonly TempFolder _folder = new();
    readonly ThumbnailCache _thumbnails = new();

    public PhotoGalleryTests() => _thumbnails.SetApplicationDataPath(_folder["data"]);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task Photos_are_listed_once_newest_first_past_loops_pipes_and_junk()
    {
        // The old date puts this photo after turned.jpg, which is written now.
        File.SetLastWriteTime(SamplePhotos.Quarters().SaveAs(_folder["Pictures/old.PNG"]), new(2001, 1, 1));
        File.WriteAllBytes(_folder["Pictures/Füße/turned.jpg"], SamplePhotos.TurnedJpeg(SamplePhotos.Quarters()));
        SamplePhotos.Quarters().SaveAs(_folder["Pictures/.hidden/secret.jpg"]);
        SamplePhotos.Quarters().SaveAs(_folder["Pictures/other.webp"]);
        File.WriteAllText(_folder["Pictures/Junk/text.jpg"], "not a picture");
        // The first link leads back to an ancestor, and the second offers another way to
        // turned.jpg, which must still be listed once.
        Directory.CreateSymbolicLink(_folder["Pictures/Füße/loop"], _folder["Pictures"]);
        Directory.CreateSymbolicLink(_folder["Pictures/Alias"], _folder["Pictures/Füße"]);
        File.CreateSymbolicLink(_folder["Pictures/dangling.jpg"], _folder["nowhere"]);
        // Opening a pipe that has no writer blocks, so a search that tried to read this one would
        // hang.
        using var pipe = Process.Start("mkfifo", [_folder["Pictures/pipe.jpg"]]);
        pipe.WaitForExit();

        var (folders, images) = await Search();

        Assert.Equal(
            [("Füße", "turned.jpg", 32, 64), ("Pictures", "old.PNG", 64, 32)],
            images.Select(image =>
                (folders.Single(folder => folder.Rid == image.BucketRowId).Name, image.Title, image.Width, image.Height)));
        Assert.Equal(2, folders.Count);
    }

    [Fact]
    public async Task A_thumbnail_is_made_when_first_needed_and_again_when_its_photo_changes()
    {
        var photo = SamplePhotos.Quarters(1024, 256).SaveAs(_folder["Pictures/a.png"]);
        var thumbnail = (await Search()).Images[0].ThumbnailUrl;
        Assert.False(File.Exists(thumbnail));

        _thumbnails.Prepare(thumbnail);
        // 1024 by 256 is halved, which keeps the shape.
        Assert.Equal((512, 128), Picture.Measure(thumbnail));

        // The marker text would be lost if Prepare made an existing thumbnail again.
        File.WriteAllText(thumbnail, "kept");
        _thumbnails.Prepare((await Search()).Images[0].ThumbnailUrl);
        Assert.Equal("kept", File.ReadAllText(thumbnail));

        // A new write time gives a new thumbnail path, so the old thumbnail no longer stands for
        // the photo.
        File.SetLastWriteTime(photo, new(2001, 1, 1));
        Assert.NotEqual(thumbnail, (await Search()).Images[0].ThumbnailUrl);
    }

    async Task<(IList<BucketInfoData> Folders, IList<ImageInfoData> Images)> Search()
    {
        var done = new TaskCompletionSource();
        // An error from the gallery makes the await below throw, and silence ends in a timeout
        // after 30 seconds.
        var handler = new LocalImageGalleryHandler(error => done.SetException(new IOException(error)));
        handler.OnImageInfoReceived += done.SetResult;
        var gallery = new PhotoGallery(_folder["Pictures"], _thumbnails, handler);
        gallery.RequestImages();
        await done.Task.WaitAsync(TimeSpan.FromSeconds(30));
        return (BucketInfoDataList.Parser.ParseFrom(gallery.GetBucketBytes()).List,
            ImageInfoDataList.Parser.ParseFrom(gallery.GetImageBytes()).List);
    }
}
