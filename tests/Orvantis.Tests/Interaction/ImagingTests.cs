/*
 * Checks how picture files become sizes, pixels, tiles and view textures. Header tests write a few
 * hand-made bytes to a temporary folder and read the size without a complete picture. Loading
 * tests need a Sandbox, because the work ends in promises that Settle or Until drive to
 * completion. The last test covers RawImage views, where a newer request, a cleared texture or an
 * empty address must win over a load already under way.
 */
using CsCheck;

namespace Orvantis.Tests;

public class ImagingTests
{
    const string BmpStart = "424D000000000000000000000000";

    /// <summary>
    /// Each row encodes 300 by 200, or 0x012C by 0x00C8. BMP and GIF store the low byte first, PNG
    /// and JPEG the high byte, and JPEG puts height before width. The top-down bitmap holds
    /// 38FFFFFF, which is -200 as a signed number, so the sign must be dropped. The JPEG row also
    /// has a segment to skip before its frame header.
    /// </summary>
    [Theory]
    [InlineData("core.bmp", BmpStart + "0C000000" + "2C01" + "C800")]
    [InlineData("top-down.BMP", BmpStart + "28000000" + "2C010000" + "38FFFFFF")]
    [InlineData("a.png", "89504E470D0A1A0A" + "0000000D49484452" + "0000012C" + "000000C8")]
    [InlineData("a.gif", "474946383961" + "2C01" + "C800")]
    [InlineData("progressive.JPG", "FFD8" + "FFC400040000" + "FFFFC2000B08" + "00C8" + "012C")]
    public void The_size_is_read_from_the_header(string name, string hex)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder[name], Convert.FromHexString(hex));

        Assert.Equal((300u, 200u), TextureExtensions.GetImageSize(folder[name]));
    }

    [Theory]
    [InlineData("missing.png", null, "Failed to read image file")]
    [InlineData("a.webp", "00", "Trying to load unsupported file format")]
    [InlineData("short.png", "8950", "Trying to load unsupported file format. Expected: .png")]
    [InlineData("a.jpeg", "8950", "Trying to load unsupported file format. Expected: .jpg")]
    [InlineData("a.jpg", "FFD8FFD9", "Trying to load incorrect jpg file. Reached end of a file without any frame info")]
    public void A_file_without_a_size_says_why(string name, string? hex, string message)
    {
        using var folder = new TempFolder();
        // A null hex leaves the file unwritten, which is how the missing-file row works. ThrowsAny
        // accepts subclasses of IOException, so the message is what tells the cases apart.
        if (hex is not null) File.WriteAllBytes(folder[name], Convert.FromHexString(hex));

        Assert.Equal(message, Assert.ThrowsAny<IOException>(() => TextureExtensions.GetImageSize(folder[name])).Message);
    }

    /// <summary>
    /// Tails of 0 to 40 bytes are drawn from seven values that form markers and very short segment
    /// lengths, so random input reaches the segment walk often. A sample passes with no exception
    /// or an IOException; an index or overflow error fails it.
    /// </summary>
    [Fact]
    public void A_damaged_jpeg_header_ends_in_a_size_or_a_file_error() =>
        Gen.Int[0, 6].Select(i => new byte[] { 0xFF, 0xD8, 0xC0, 0xE1, 0, 1, 2 }[i]).Array[0, 40].Sample(tail =>
            Record.Exception(() =>
            {
                TextureExtensions.GetImageInfo(new MemoryStream([0xFF, 0xD8, 0xFF, .. tail]), ImageFormat.Jpg);
            }) is null or IOException);

    /// <summary>
    /// The expected numbers fit a quarter of the width rounded down, capped at 1024, with the
    /// height scaled by the same ratio, rounded down and kept at 1 or more. For 1001 by 8 that is
    /// 250 and 8 * 250 / 1001 = 1.998, so 1; for 8000 by 60 it is 1024 and 7.68, so 7.
    /// </summary>
    [Theory]
    [InlineData(400, 300, 100, 75)]
    [InlineData(300, 400, 75, 100)]
    [InlineData(1001, 8, 250, 1)]
    [InlineData(8000, 60, 1024, 7)]
    [InlineData(4000, 1, 1000, 1)]
    [InlineData(1, 1, 1, 1)]
    public void Every_tile_has_one_size_of_at_least_a_pixel(int width, int height, int tileWidth, int tileHeight)
    {
        using var run = new Sandbox();

        var tiles =
            run.Settle(TextureExtensions.GetSlicedTextures4X4(new(width, height, 2, 2, new byte[width * height * 2]), true))
                .Value;

        Assert.Equal(Enumerable.Repeat((tileWidth, tileHeight, TextureFormat.Rg16), 16),
            tiles.Select(tile => (tile.Width, tile.Height, tile.Format)));
    }

    [Fact]
    public void Tiles_come_row_by_row_and_resampling_is_bilinear()
    {
        using var run = new Sandbox();
        byte[] counting = [.. Enumerable.Range(0, 16).Select(i => (byte)(10 * i))];
        var image = new DecodedImage(4, 4, 1, 1, counting);

        // Each tile of a 4 by 4 image is one pixel, so the first bytes of the tiles in order must
        // repeat the source.
        Assert.Equal(
            counting, run.Settle(TextureExtensions.GetSlicedTextures4X4(image, false)).Value.Select(tile => tile.Pixels![0]));
        // The 2 by 1 area at (1, 1) is stretched to 4 by 2, so samples lie half a pixel apart. Row
        // one reads 50, 55, 60, 65, where 65 blends 60 with the 70 just outside the area; row two
        // lies halfway to the next row, (50 + 90) / 2 = 70.
        Assert.Equal([50, 55, 60, 65, 70, 75, 80, 85],
            run.Settle(TextureExtensions.GetResizedBytes(image, new(1, 1, 2, 1), new(4, 2))).Value);
    }

    [Fact]
    public void A_gif_loads_by_path_or_address_and_junk_is_refused()
    {
        using var run = new Sandbox();
        using var folder = new TempFolder();
        // The space, percent sign and hash have a meaning in addresses, so the name must come
        // through FileUrl and back unchanged.
        var path = folder["50% #1.gif"];
        File.WriteAllBytes(path, Convert.FromHexString("47494638396101000100800000FF00000000002C00000000010001000002024401003B"));

        Assert.Equal([255, 0, 0, 255], run.Settle(TextureExtensions.LoadDecodedImage(path, ImageTextureFormat.Rgb)).Value.Data);
        var texture = run.Settle(TextureExtensions.LoadTexture(WebRequest.FileUrl(path), true, billinear: false)).Value;
        Assert.Equal((TextureFormat.Rgba32, TextureFilter.Point), (texture.Format, texture.Filter));
        Assert.Equal(
            "Not enough memory to load bitmap data", run.Settle(TextureExtensions.DecodeBytes([1, 2, 3])).Error?.Message);
    }

    [Fact]
    public void A_view_gets_only_the_picture_it_was_last_promised_shrunk_to_twice_its_size()
    {
        using var run = new Sandbox();
        using var folder = new TempFolder();
        var (small, large) =
            (SamplePhotos.Quarters().SaveAs(folder["a.png"]), SamplePhotos.Quarters(1024, 256).SaveAs(folder["b %41#.png"]));
        RawImage rebound = View(), cleared = View(), emptied = View(), fromNetwork = View();

        foreach (var view in new[] { rebound, cleared, emptied }) view.LoadTexture(WebRequest.FileUrl(small));
        cleared.Texture = null;
        emptied.GoodOldLoadTexture("null");
        var refused = fromNetwork.GoodOldLoadTexture(WebRequest.FileUrl(small));
        rebound.LoadThumbnail(large);
        run.Until(() => rebound.Texture is not null && refused.IsDone);
        // The extra steps give overtaken loads time to finish, so a late result that overwrote a
        // view would be seen below.
        run.Step(10);

        // Twice the view is 200 by 120. The 1024 by 256 picture keeps its 4:1 shape inside that,
        // which gives 200 by 50.
        Assert.Equal((200, 50), (rebound.Texture!.Width, rebound.Texture.Height));
        Assert.All([cleared, emptied, fromNetwork], view => Assert.Null(view.Texture));

        static RawImage View() => SceneObject.Rect("View", 100, 60).Add(new RawImage());
    }
}
