/*
 * Runs the catalog's stream scripts against a local sample server and checks what becomes of their
 * results. Several tests build an Online, whose callback may change the server before it returns
 * the settings to start with; Streams then asks a source for a video's streams, and Describe
 * flattens each one to a string. Tests that need the player work through its Hub, where Open puts
 * a video on show. The loader of the remote script set is also tested alone, in a Sandbox.
 */
using Orvantis.Catalog;

namespace Orvantis.Tests;

public sealed class StreamScriptTests
{
    const string ScriptsPath = "/static/apps/dynamic-scripts/fetchers.json";

    [Fact]
    public void The_shipped_scripts_list_the_streams_that_have_a_plain_address()
    {
        // With no static address the remote set cannot replace anything, so the results below come
        // from the shipped scripts. The last assertion confirms it: nothing under /static was
        // asked for.
        using var online = new Online(server => server.Settings with { StaticBaseUrl = "" });

        Assert.Equal(
            ["360p 720x360 clip.mp4 60000", "720p 1440x720 clip.mp4 60000", "1080p 2160x1080 video.mp4+audio.m4a 60000"],
            Describe(online.Streams(online.Youtube, new("360-1"))));
        Assert.Equal(["Auto 0x0 stream.m3u8 0"], Describe(online.Streams(online.Youtube, new("flat-10"))));
        Assert.Equal(
            ["360p 640x360 clip.mp4 0", "720p 1280x720 stream.m3u8 0"], Describe(online.Streams(online.Youku, new("3d-1"))));

        // The ampersand is part of the id. Were it not escaped, the server would see a second v
        // parameter naming the valid video 360-1; the recorded query shows the whole text arriving
        // as one value.
        Assert.Equal(RequestStatus.Failed, online.Streams(online.Youtube, new("x&v=360-1")).Status);
        Assert.Equal(RequestStatus.Failed, online.Streams(online.Youku, new("gone")).Status);
        Assert.Equal("x&v=360-1", online.Server.Requests("/youtube/watch")[^1].Query["v"]);
        Assert.Empty(online.Server.Requests("/static"));
    }

    [Fact]
    public void A_format_that_lacks_a_field_does_not_cost_the_video_its_other_streams()
    {
        using var online = new Online(server => server.Settings with { StaticBaseUrl = "" });
        // The first format has no mimeType, width or height and is left out alone. The other two
        // have no qualityLabel, yet come out as 360p and 720p, matching their heights.
        online.Server.Answer("/youtube/watch", """
            var ytInitialPlayerResponse = {"streamingData": {"formats": [
                {"url": "https://media/untyped.mp4", "qualityLabel": "144p"},
                {"url": "https://media/small.mp4", "mimeType": "video/mp4", "width": 640, "height": 360},
                {"url": "https://media/large.mp4", "mimeType": "video/mp4", "width": 1280, "height": 720}]}};
            """);

        Assert.Equal(
            ["360p 640x360 small.mp4 0", "720p 1280x720 large.mp4 0"], Describe(online.Streams(online.Youtube, new("any"))));
    }

    /// <summary>
    /// One bad value spoils the whole set: the third case has a usable Youtube entry, but the
    /// object under New keeps that from being applied too. A number is accepted and read as text,
    /// so 5 becomes "5".
    /// </summary>
    [Theory]
    [InlineData(200, """{"Youtube:streams": "remote", "New": 5}""", true)]
    [InlineData(404, """{"Youtube:streams": "remote"}""", false)]
    [InlineData(200, """{"Youtube:streams": "remote", "New": {}}""", false)]
    [InlineData(200, """{"Youtube:streams": null}""", false)]
    [InlineData(200, "<html>", false)]
    [InlineData(200, "", false)]
    public void Only_a_sound_remote_set_is_laid_over_the_shipped_one(int status, string body, bool isLaidOver)
    {
        using var server = new SampleServer();
        using var run = new Sandbox(server.Settings);
        server.Answer(ScriptsPath, body, status);
        var loader = new RemoteScriptLoader(new GeneralFetcher());

        // Loading resolves even for a 404 or an unreadable body, so the outcome has to be read
        // from the scripts themselves.
        Assert.Equal(PromiseState.Resolved, run.Settle(loader.LoadFromRemote()).State);

        // This reads as (Content == "remote") == isLaidOver. For a refused set it holds as long as
        // the shipped script is still in place.
        run.Until(() => loader.GetScriptForSource("Youtube:streams").Content == "remote" == isLaidOver);
        // The remote set has no Youku entry, so this one must survive: scripts are replaced key by
        // key, not as a whole.
        Assert.Contains("function execute", loader.GetScriptForSource("Youku:streams").Content);
        if (isLaidOver) Assert.Equal("5", loader.GetScriptForSource("New").Content);
        else Assert.Throws<KeyNotFoundException>(() => loader.GetScriptForSource("New"));
    }

    [Fact]
    public void Start_up_does_not_wait_for_a_silent_static_server()
    {
        // A limit this long keeps a time-out from ending the silence early, so a start that waited
        // for the scripts would be held up here.
        WebRequest.DefaultTimeout = TimeSpan.FromMinutes(5);
        using var online = new Online(server =>
        {
            server.Break(ScriptsPath, Fault.Silence);
            return server.Settings;
        });

        Assert.False(AppState.WorkOffline);
        Assert.Equal(RequestStatus.Complete, online.Streams(online.Youtube, new("360-1")).Status);
    }

    [Fact]
    public void No_script_is_taken_over_plain_http_from_another_machine()
    {
        using var run = new Sandbox(new() { StaticBaseUrl = "http://static.invalid" });

        // The state is read without running a frame, so the promise must be resolved when the call
        // returns. The refusal shows only in the log.
        Assert.Equal(PromiseState.Resolved, new RemoteScriptLoader(new GeneralFetcher()).LoadFromRemote().State);
        Assert.Contains(run.LogLines, line => line.Contains("StaticBaseUrl: it needs an https address"));
    }

    [Fact]
    public void What_a_script_returns_is_read_with_care_and_one_that_never_ends_fails_only_its_own_request()
    {
        using var online = new Online(server =>
        {
            // The video id picks the behaviour: "loop" never returns, "nothing" gives null,
            // "empty" an object without videoItems, and "mixed" a list in which only the last item
            // is usable.
            server.Scripts["Youtube:streams"] = """
                function execute({ videoId }) {
                    while (videoId === "loop");
                    const videoItems = [{ url: "file:///etc/passwd" }, null, { url: "http://a/v", audioUrl: "/etc/passwd" }, { URL: "http://a/b" }];
                    return { nothing: null, empty: {}, mixed: { videoItems } }[videoId];
                }
                """;
            return server.Settings;
        });
        // The start does not wait for the remote set, so the test must; until then the shipped
        // script would still answer.
        online.Hub.Until(() =>
            online.Hub.Service<IRemoteScriptLoader>().GetScriptForSource("Youtube:streams").Content.Contains("loop"));

        Assert.Equal(RequestStatus.Failed, online.Streams(online.Youtube, new("nothing")).Status);
        Assert.Equal(new(RequestStatus.Complete), online.Streams(online.Youtube, new("empty")));

        // The limit is shared by later script runs, so it is lowered only while "loop" is cut off
        // and put back before "mixed" is opened.
        var usual = ScriptLimits.RunTime;
        ScriptLimits.RunTime = TimeSpan.FromSeconds(0.2);
        Open(online.Hub, "loop");
        online.Hub.ShouldShow("Watch on YouTube");
        ScriptLimits.RunTime = usual;
        online.Hub.Back();
        Open(online.Hub, "mixed");
        // The file address, the null and the item with a local audio path are dropped. The item
        // left spells its key URL, so key case does not matter.
        online.Hub.Until(() => online.Hub.Device.ExoPlayers.LastOrDefault()?.Url == "http://a/b");
        Assert.Single(online.Streams(online.Youtube, new("mixed")).ResultList!);
        Assert.False(online.Hub.Shows("Watch on YouTube"));
    }

    [Fact]
    public void A_video_without_streams_can_be_opened_in_the_system_browser()
    {
        using var online = new Online();
        var hub = online.Hub;
        Open(hub, "ciphered");

        // Nothing may be opened before OK is tapped: after Back and Close the list of opened
        // addresses is still empty, and the same offer can be tapped again.
        hub.Tap("Watch on YouTube");
        hub.ShouldShow("ciphered");
        hub.Back();
        Assert.Equal("VideoPlayerWindow", hub.TopWindow);
        hub.Tap("Close");
        Assert.Empty(hub.Host.OpenedUrls);

        hub.Tap("Watch on YouTube");
        hub.Tap("OK");
        Assert.Equal(new Uri($"{online.Server.Url}/youtube/watch?v=ciphered"), hub.Host.OpenedUrls.Single());
        hub.Back();
        hub.ShouldBeIn("MainWindow");
    }

    static void Open(Hub hub, string id) =>
        hub.Service<Navigation>().OpenVideoPlayerWindow(new RemoteVideoItemDescription { SchemeId = $"youtube:{id}" });

    static IEnumerable<string> Describe(RequestResult<VideoStream> result) => result.ResultList!.Select(stream =>
    {
        var files = new[] { stream.Url, stream.AudioUrl }.OfType<string>().Select(url => new Uri(url).Segments[^1]);
        return $"{stream.Quality} {stream.Width}x{stream.Height} {string.Join('+', files)} {stream.Duration}";
    });
}
