/*
 * Opens real image files in the photo viewer and checks loading, stepping, proportions, failures
 * and placement. The viewer holds the position and the mode, while the view holds the textures, a
 * grid of four by four tiles. Loading takes several frames, so the tests wait for a photo of a
 * given width before they look at the result; photos within a test therefore have different
 * widths.
 */
namespace Orvantis.Tests;

public sealed class PhotoViewerTests : IDisposable
{
    readonly TempFolder _folder = new();
    readonly Hub _hub = Hub.Start();

    AdvancedPhotoViewer Viewer => _hub.Find<AdvancedPhotoViewer>();

    SlicedPhotoView View => _hub.Find<SlicedPhotoView>();

    public void Dispose()
    {
        // The hub goes first, so the application has ended before the folder with its photos is
        // deleted.
        _hub.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Steps_wrap_around_wait_for_the_photo_before_and_free_its_tiles()
    {
        Open(Photo(16, 8), Photo(32, 8), Photo(48, 8));
        WaitForPhotoOfWidth(16);
        var first = View.TextureArray;

        // One step back from position 0 wraps to the last of the three photos.
        _hub.Tap("PreviousPhoto");
        WaitForPhotoOfWidth(48);
        Assert.All(first, tile => Assert.True(tile.IsDisposed));

        // Leads from 2 to 0 and on to 1, but the second step has to wait: two frames later the
        // viewer is still at 0 and loading. Only then does the photo of width 32 follow.
        Viewer.ScrollForward();
        Viewer.ScrollForward();
        _hub.Step(2);
        Assert.Equal((0, true), (Viewer.Id, View.IsLoading));
        WaitForPhotoOfWidth(32);
    }

    [Fact]
    public void The_tiles_go_to_the_graphics_card_four_a_frame_before_the_photo_shows()
    {
        Open(Photo(16, 8));
        WaitForPhotoOfWidth(16);

        var uploads = _hub.Host.Uploads.Where(upload => View.TextureArray.Contains(upload.Texture)).ToList();
        Assert.Equal(16, uploads.Count);
        Assert.Equal([4, 4, 4, 4], uploads.GroupBy(upload => upload.Frame).Select(frame => frame.Count()));
        // The last tiles went up in an earlier frame than the current one, so the photo was not
        // shown before they were there.
        Assert.True(uploads[^1].Frame < Time.FrameCount);
    }

    [Fact]
    public void The_flat_picture_keeps_each_photos_proportions_at_the_chosen_aspect()
    {
        var sizeless = Photo(8, 8);
        // The recorded height is 0, so no proportion can be worked out from it; the expected
        // coefficient is then 1.
        sizeless.Height = 0;
        Open(Photo(16, 16), Photo(32, 16), sizeless);
        WaitForPhotoOfWidth(16);

        _hub.Tap("View mode");
        // A tap near the right end of the slider gives the greatest aspect, 10. The square photo
        // then has the coefficient 1 / 10.
        _hub.Tap("Aspect", new(0.99f, 0.5f));
        Assert.Equal((10, 0.1f, 0.2f), (Viewer.Aspect, View.AngleCoeff, View.Transform.LocalScale.Y));
        // Values below the range are raised to its lower end, 2.
        Viewer.SetAspect(1);
        Assert.Equal(2, Viewer.Aspect);

        Viewer.SetAspect(4);
        _hub.Tap("NextPhoto");
        WaitForPhotoOfWidth(32);
        // The photo is twice as wide as high: 2 / 4 = 0.5.
        Assert.Equal(0.5f, View.AngleCoeff);
        _hub.Tap("NextPhoto");
        WaitForPhotoOfWidth(8);
        Assert.Equal(1, View.AngleCoeff);

        _hub.Tap("View mode");
        Assert.Equal((PhotoViewMode.Cylindrical, false, Vector3.One), (Viewer.Mode, View.Spherify, View.Transform.LocalScale));
    }

    [Fact]
    public void A_photo_that_cannot_be_shown_says_why_and_the_next_one_still_comes()
    {
        ImageInfoData cut = Photo(64, 64), missing = new() { DataPath = _folder["gone.jpg"] };
        // Only the first 60 bytes are left, too few to decode the picture.
        File.WriteAllBytes(cut.DataPath, File.ReadAllBytes(cut.DataPath)[..60]);
        // 4096 is still accepted as a width and 4097 is not, so these two photos mark both sides
        // of the limit.
        Open(cut, Photo(4097, 4), missing, Photo(4096, 4));

        foreach (var notice in new[] { "this time of image", "images of this size", "this time of image" })
        {
            _hub.ShouldShow(notice);
            Assert.Empty(View.TextureArray);
            _hub.Tap("NextPhoto");
        }
        WaitForPhotoOfWidth(4096);
    }

    [Fact]
    public void The_photo_asked_for_last_is_the_one_shown()
    {
        // Made in advance, so that nothing slow happens between the two openings and the large
        // photo is still being loaded when the second one comes.
        var small = Photo(16, 8);
        Open(Photo(1024, 512));
        Open(small);
        WaitForPhotoOfWidth(16);

        // A decode that starts now ends after the abandoned one.
        _hub.Settle(TextureExtensions.DecodeFile(_folder["1024 x 512 #%41.png"])
            .Then(image => TextureExtensions.GetSlicedTextures4X4(image, true)));
        // 16 / 4 = 4; a tile of the abandoned photo would be 256 wide.
        Assert.Equal(4, View.TextureArray[0].Width);
    }

    [Fact]
    public void The_photo_opens_behind_the_windows_wherever_they_have_swung_and_recenters_with_them()
    {
        _hub.Look(yaw: 150, pitch: 0);
        _hub.Wait(5);
        Open(Photo(16, 8));
        var window = _hub.Find<PhotoViewerWindow>().Transform;

        // The windows have swung behind the starting direction, so Z is negative; a product above
        // 0.99 means the photo is within about 8 degrees of them.
        Assert.True(
            Viewer.Transform.Forward.Z < 0 && Vector3.Dot(Viewer.Transform.Forward, Vector3.Normalize(window.Position)) > 0.99f);
        RecenterManager.Recenter();
        Assert.Equal(Vector3.UnitZ, Viewer.Transform.Forward);
    }

    /// <summary>
    /// The size is part of the file name, so two photos of equal size would share one file. The
    /// "#%41" makes sure that paths are not read as addresses.
    /// </summary>
    ImageInfoData Photo(int width, int height) => new()
    {
        DataPath = SamplePhotos.Quarters(width, height).SaveAs(_folder[$"{width} x {height} #%41.png"]),
        Width = width,
        Height = height,
    };

    void Open(params ImageInfoData[] photos) =>
        _hub.Service<Navigation>().OpenPhotoViewerWindow(photos.Slice(0, photos.Length), 0);

    /// <summary>
    /// Recognises a photo by its first tile, which is a quarter of its width, and keeps waiting
    /// while there are no tiles.
    /// </summary>
    void WaitForPhotoOfWidth(int width) => _hub.Until(() => View.TextureArray is [var tile, ..] && tile.Width == width / 4);
}
