/*
 * Checks that stored preferences, file addresses and pictures survive damaged or awkward input.
 * The first two tests work in the data folder of a sandbox of their own.
 */
using CsCheck;

namespace Orvantis.Tests;

public class StorageTests
{
    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": ")]
    [InlineData("[1, 2]")]
    public void Damaged_preferences_are_kept_aside_and_new_ones_are_stored(string content)
    {
        using var engine = new Sandbox();
        var path = DataFolder.PathOf("preferences.json");
        File.WriteAllText(path, content);

        Assert.Null(Preferences.Get("a"));
        Preferences.Set("when", "2020-01-02T03:04:05Z");

        Assert.Equal(content, File.ReadAllText(path + ".damaged"));
        Assert.Equal("2020-01-02T03:04:05Z", Json.Load<Dictionary<string, string>>(path)!["when"]);
        // Just the new file and the one kept aside: no working copy may stay behind.
        Assert.Equal(2, Directory.GetFiles(DataFolder.Path).Length);
    }

    [Fact]
    public void A_file_address_is_read_only_where_that_is_allowed_whatever_its_name()
    {
        using var engine = new Sandbox();
        // The name holds characters that mean something in an address, so `FileUrl` must escape
        // them.
        var path = DataFolder.PathOf("a b#c?%20.txt");
        File.WriteAllText(path, "here");

        Assert.Equal("here", engine.Settle(new WebRequest(WebRequest.FileUrl(path)) { AllowsFiles = true }.Send()).Value.Text);
        // The refusal comes as a response marked as an error, not as a rejected promise.
        Assert.True(engine.Settle(new WebRequest(WebRequest.FileUrl(path)).Send()).Value.IsNetworkError);
    }

    [Fact]
    public void A_picture_survives_encoding_and_damage_never_throws()
    {
        var picture = new Picture(2, 2, [255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 9, 9, 9, 255]);
        var png = picture.Encode();

        Assert.Equal(picture.Pixels, Picture.Decode(png)!.Pixels);
        Assert.Null(Picture.Decode(png.AsSpan(0, 40)));
        Gen.Select(Gen.Int[0, png.Length - 1], Gen.Byte).Sample((place, value) =>
        {
            // A changed byte may still decode. Then the pixels must fit the stated size, at four
            // bytes each.
            if (Picture.Decode([.. png[..place], value, .. png[(place + 1)..]]) is { } decoded)
                Assert.Equal(decoded.Width * decoded.Height * 4, decoded.Pixels.Length);
        });
    }
}
