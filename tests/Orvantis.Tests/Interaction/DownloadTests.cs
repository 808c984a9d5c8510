/*
 * Checks what the program fetches from its static server and how it keeps it. A loopback server
 * answers through `Answers`, which a test can replace, and records requests so that downloads can
 * be counted. Whole-hub tests cover choosing, caching and reporting skyboxes; sandbox tests cover
 * requests and asset bundles. Settings point at the loopback server except where an unusable
 * address is the subject.
 */
using System.IO.Compression;
using System.Text;

namespace Orvantis.Tests;

/// <summary>Skyboxes and asset bundles from the static server.</summary>
public sealed class DownloadTests : IDisposable
{
    /// <summary>
    /// Two pixels wide, which is how the tests below recognise it once it has arrived.
    /// </summary>
    static readonly byte[] Png = new Picture(2, 1, [1, 2, 3, 255, 4, 5, 6, 255]).Encode();

    readonly LoopbackServer _server = new() { Answers = _ => new("") { Content = Png } };

    HubSettings Settings => new() { StaticBaseUrl = _server.Url };

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_chosen_skybox_is_downloaded_once_and_again_only_if_its_cached_file_is_damaged()
    {
        // Shared by the three starts, so the chosen skybox and its cached file outlast each hub.
        using var home = new UserHome();
        var cache = Path.Combine(home.DataFolder, "nebula.jpg");
        using (var hub = Hub.Start(settings: Settings, home: home))
        {
            hub.Tap("Settings");
            hub.Tap("NextPage");
            hub.Tap("Nebula");
            hub.Until(() => hub.Service<UserAppSettings>().CurrentSkybox!.Texture is { Width: 2 });
        }

        Hub.Start(settings: Settings, home: home).Dispose();
        // The restart took the picture from the cache, so the count has not moved.
        Assert.Equal(1, Downloads());
        File.WriteAllText(cache, "garbage");
        Hub.Start(settings: Settings, home: home).Dispose();
        Assert.Equal(2, Downloads());
        // The cache holds the bytes as they came, here a PNG under a name ending in .jpg.
        Assert.Equal(Png, File.ReadAllBytes(cache));

        int Downloads() => _server.Requests.Count(request => request.Target == "/apps/skyboxes/nebula.jpg");
    }

    /// <summary>
    /// The first case arrives with success but cannot be decoded, the second is refused by status.
    /// Both must be shown and leave no file.
    /// </summary>
    [Theory]
    [InlineData(200, "not a picture")]
    [InlineData(404, "404")]
    public void A_skybox_that_does_not_arrive_is_reported_and_not_cached(int status, string message)
    {
        _server.Answers = _ => new("<html>", status);
        using var hub = Hub.Start(settings: Settings);

        hub.Service<UserAppSettings>().SkyboxTitle = "Dunes";

        hub.ShouldShow("Can't load skybox \"Dunes\"");
        Assert.True(hub.Shows(message) && !hub.Shows("Loading skybox"));
        Assert.False(File.Exists(DataFolder.PathOf("dunes.jpg")));
    }

    // The start waits for a silent download only so long, but not for the decoding that follows its last byte.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_download_s_last_report_says_that_it_is_whole_also_when_its_length_was_not_told(bool tellsLength)
    {
        _server.Answers = _ => new("") { Content = Png, TellsLength = tellsLength };
        using var engine = new Sandbox();
        var reports = new List<(long, long)>();
        var request = new WebRequest(_server.Url + "sky.png") { OnProgress = (done, total) => reports.Add((done, total)) };

        engine.Settle(request.Send());

        // Without a stated length the total must still end up equal to the bytes done.
        Assert.Equal((Png.Length, Png.Length), reports[^1]);
    }

    /// <summary>
    /// Query and fragment are dropped, and escaped slashes stay escaped, so they cannot lead out of
    /// the folder. An address ending in ".." leaves no name, only the suffix. A name without a
    /// picture's extension gets ".skybox", which keeps userAppSettings.txt from being overwritten.
    /// </summary>
    [Theory]
    [InlineData("http://host/a/sky.JPG?size=2#top", "sky.JPG")]
    [InlineData("http://host/a/..%2F..%2Fsky.png", "..%2F..%2Fsky.png")]
    [InlineData("http://host/a/..", ".skybox")]
    [InlineData("http://host/userAppSettings.txt", "userAppSettings.txt.skybox")]
    public void A_cache_name_stays_in_the_data_folder_and_clear_of_the_hubs_files(string url, string name) =>
        Assert.Equal(name, new DownloadableSkybox(new(), url).CacheName);

    [Fact]
    public void Projectors_take_their_assets_from_loaded_bundles_which_a_failed_load_leaves_alone()
    {
        // Both entries are called "logo" and share a file, so an asset must be found by kind as
        // well as by name.
        var bundle = Zip(("logo.png", Png), ("manifest.json", Encoding.UTF8.GetBytes("""
            [{"name": "logo", "kind": "sprite", "file": "logo.png"}, {"name": "logo", "kind": "template", "file": "logo.png"}]
            """)));
        _server.Answers = request => request.Target == "/apps/asset-bundles/one" ? new("") { Content = bundle } : new("", 403);
        using var engine = new Sandbox(Settings);

        Assert.Null(engine.Settle(AssetBundleManager.LoadAllCrates(["one"])).Error);
        // "two" is refused with 403, while "one" stays loaded from the call before and serves the
        // projectors below.
        Assert.EndsWith("Response code is 403", engine.Settle(AssetBundleManager.LoadAllCrates(["one", "two"])).Error!.Message);

        var (image, holder) = (new Image(), new TemplateHolder());
        // No frame runs before the checks, so the projectors must do their work as they are added.
        Stage.Add(SceneObject.Rect("receiver").With(
            image, holder, new ImageSpriteAssetBundleProjector(image, "one", "logo"),
            new TemplateAssetBundleProjector(holder, "one", "logo")));
        Assert.Equal(2, image.Sprite!.Texture!.Width);
        Assert.Equal(2, holder.SceneObject.GetInChildren<RawImage>()!.Texture!.Width);
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://static.invalid")]
    public void Nothing_is_taken_from_a_server_that_is_not_set_up_and_secure(string address)
    {
        using var engine = new Sandbox(new() { StaticBaseUrl = address });

        Assert.DoesNotContain(Scenes.Skyboxes.List().GetSkyboxes().Values, sky => sky is DownloadableSkybox);
        // The error is there at once, without settling, since no request is sent.
        Assert.Contains("StaticBaseUrl", AssetBundleManager.LoadCrate("one").Error!.Message);
    }

    /// <summary>
    /// 0 of 0 gives 0 instead of dividing by zero, while bytes done against an unknown total count
    /// as 100.
    /// </summary>
    [Theory]
    [InlineData(42, 100, 42)]
    [InlineData(0, 0, 0)]
    [InlineData(65536, 0, 100)]
    public void Progress_is_a_percentage_even_when_the_total_is_unknown(long done, long total, long percent) =>
        Assert.Equal(percent, InitializationProgress.Percent(done, total));

    static byte[] Zip(params (string Name, byte[] Content)[] files)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory when disposed, so the bytes may be taken only after
        // this block. `ToArray` still works on the stream the archive has closed.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in files)
            {
                // An archive being created allows one open entry at a time, so each is closed
                // before the next.
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(content);
            }
        }
        return bytes.ToArray();
    }
}
