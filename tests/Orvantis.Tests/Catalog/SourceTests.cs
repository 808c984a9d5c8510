/*
 * Checks the YouTube, Youku and Facebook bridges against one sample server that answers for all
 * three services. A test usually makes an Online, which owns the hub and the server, and passes it
 * a ListRequest, a delegate that sends its request only when it is given a report callback. List
 * insists on Loading followed by Complete, Statuses only joins what was reported, and Streams
 * gives the last report. The helpers at the end build the delegates, and the server's request log
 * shows what was really asked.
 */
using Orvantis.Catalog;
using ListRequest = System.Action<System.Action<Orvantis.Catalog.RequestResult<Orvantis.Catalog.RemoteVideoItemDescription>>>;

namespace Orvantis.Tests;

/// <summary>The YouTube, Youku and Facebook clients.</summary>
public sealed class SourceTests
{
    /// <summary>
    /// Unescaped, &amp; would start a new parameter, # would cut the query off, and + and %20 would
    /// arrive as blanks.
    /// </summary>
    const string Hostile = "a&key=b #c+d%20 é";

    [Fact]
    public void Youtube_lists_playlists_and_pages_through_their_videos()
    {
        using var online = new Online();

        var playlists = online.List(report =>
            online.Youtube.RequestPlaylists(new() { UserId = "channel-360", Count = 100 }, report));
        Assert.Equal(("youtube:list-360-1", "360 Around the world"), (playlists[0].SchemeId, playlists[0].Title));
        // Count is an upper bound: 100 are asked for and 27 come.
        Assert.Equal(27, playlists.Count);
        Assert.DoesNotContain(playlists, playlist => playlist.Title == "360 Coming soon");

        // Playlist 1 holds 120 videos, read in pages of 50: a count of 100 takes two requests, 70
        // takes two with the second cut short, and 500 takes three (50, 50 and 20). Playlist 2
        // ends after its 20 videos with one request.
        foreach (var (playlist, count, expected, requests) in
            new[] { (1, 100, 100, 2), (1, 70, 70, 2), (1, 500, 120, 3), (2, 100, 20, 1) })
        {
            // The log keeps growing through the loop, so only the difference counts.
            var before = online.Server.Requests("/youtube/v3/playlistItems").Count;
            var videos = online.List(report =>
                online.Youtube.RequestListOfVideos(
                    new VideoByPlaylistRequestParams { PlaylistId = $"list-360-{playlist}", Count = count }, report));
            Assert.Equal(expected, videos.Distinct().Count());
            Assert.Equal(before + requests, online.Server.Requests("/youtube/v3/playlistItems").Count);
        }
        // Checking the whole log covers the requests for later pages too, where a header is easily
        // forgotten.
        Assert.All(
            online.Server.Requests("/youtube/v3"),
            request => Assert.Equal(online.Server.Settings.YoutubeReferer, request.Headers["Referer"]));
    }

    [Fact]
    public void Youtube_searches_the_api_for_flat_video_and_the_result_pages_for_the_rest()
    {
        using var online = new Online();

        // Search asks for 100, but a flat search through the API yields 50.
        Assert.Equal(50, online.List(Search(online.Youtube, "at", VideoKind.Flat)).Count);
        Assert.Equal(Library.Of(Projection.Stereo).Take(100).Select(video => video.Title),
            online.List(Search(online.Youtube, "3D", VideoKind.Stereo)).Select(video => video.Title));
        // The first request carries no page parameter and the next ones count from 1, so five
        // requests make up the hundred videos.
        Assert.Equal([null, "1", "2", "3", "4"],
            online.Server.Requests("/youtube/results").Select(request => request.Query.GetValueOrDefault("page")));

        // The second page adds nothing, which must not cost the first.
        var found = online.List(Search(online.Youtube, "Alps", VideoKind.Panoramic));
        Assert.Equal(6, found.Count);
        var first = Library.Videos[0];
        Assert.Equal((first.Id, first.Title, first.Views, online.Server.ThumbnailUrl(first)),
            (found[0].Id, found[0].Title, found[0].ViewCount, found[0].Icon));
        // A search of the result pages that finds nothing is a failure, not an empty list.
        Assert.Equal("Loading Failed", online.Statuses(Search(online.Youtube, "Atlantis", VideoKind.Panoramic)));

        // A site that ignores the page number.
        online.Server.Answer("/youtube/results", """<a class="x" href='/watch?v=one' dir="ltr">Tom &amp; Jo</a>""");
        // The same link on each page adds nothing after the first, so one video remains. A
        // single-quoted href is read as well, and the title keeps its &amp; undecoded.
        Assert.Equal("Tom &amp; Jo", online.List(Search(online.Youtube, "x", VideoKind.Panoramic)).Single().Title);
    }

    [Fact]
    public void A_result_page_adds_up_to_its_limit_of_videos_that_the_list_lacks()
    {
        var reader = new YoutubeResultPageReader(id => $"http://thumbnails/{id}");
        var page = string.Concat(
            new[] { "a", "a", "b", "a", "c", "d" }.Select(id => $"""<a class="x" href="/watch?v={id}" dir="ltr">{id}</a>"""));
        List<RemoteVideoItemDescription> videos = [];

        // The limit counts the videos added by this call, not the length of the list. The first
        // call skips the repeated a and adds a, b and c; the second passes over those three and
        // adds d, although the list is already longer than its limit of 1.
        Assert.True(reader.Read(page, videos, limit: 3));
        Assert.True(reader.Read(page, videos, limit: 1));
        // The result tells whether anything was added. All four ids are known by now, so it is
        // false, which is how a caller can tell that further pages bring nothing new.
        Assert.False(reader.Read(page, videos, limit: 9));

        Assert.Equal(["a", "b", "c", "d"], videos.Select(video => video.Id));
    }

    [Fact]
    public void Youku_filters_playlists_by_title_and_search_results_by_projection()
    {
        using var online = new Online();

        // The same user is asked for both kinds, so the different titles come from the bridge's
        // filter.
        foreach (var (kind, prefix) in new[] { (VideoKind.Stereo, "3D "), (VideoKind.Panoramic, "360 ") })
        {
            var playlists = online.List(report =>
                online.Youku.RequestPlaylists(new() { UserId = "sample-user", Count = 100, VideoType = kind }, report));
            Assert.Equal(27, playlists.Count);
            Assert.All(playlists, playlist => Assert.StartsWith(prefix, playlist.Title));
        }
        // Without a kind no title matches, yet the request still completes, with an empty list.
        Assert.Empty(online.List(report => online.Youku.RequestPlaylists(new() { UserId = "sample-user", Count = 100 }, report)));

        var found = online.List(Search(online.Youku, "Alps", VideoKind.Panoramic));
        Assert.Equal(6, found.Count);
        Assert.All(found, video => Assert.Equal(("youku", true, 60_000), (video.Type, video.IsPanoramic, video.Duration)));
        // For panoramic video a fixed phrase is put before the typed word, with no blank between
        // them.
        Assert.Equal("全景视频Alps", online.Server.Requests("/youku/v2/searches").Single().Query["keyword"]);
    }

    [Fact]
    public void Facebook_finds_videos_and_tries_each_source_of_streams_in_turn()
    {
        using var online = new Online();

        var found = online.List(Search(online.Facebook, "at", VideoKind.Flat));
        // The second video appears under its id in place of a title.
        Assert.Equal(["Alps at dawn", "flat-2", "Fjords at sunset"], found.Take(3).Select(video => video.Title));
        // The owner's id travels in the payload because a later request for the streams needs it.
        Assert.Equal(("facebook:flat-1", FacebookSite.Owner), (found[0].SchemeId, found[0].Payloads!["ownerId"]));
        Assert.StartsWith("Mozilla/5.0 Windows NT 6.1 Apple", online.Server.Requests("/facebook")[0].Headers["User-Agent"]);

        // The names of the qualities tell the sources apart: sd and hd for flat-1, heights for
        // flat-2, and a single "Standart" for flat-3, the one that is also tried without a valid
        // token.
        Assert.Equal(["sd", "hd"], Streams("flat-1").ResultList!.Select(stream => stream.Quality));
        Assert.Equal(["1080", "720", "360"], Streams("flat-2").ResultList!.Select(stream => stream.Quality));
        Assert.EndsWith("/360/clip.mp4?a=1&b=2", Streams("flat-2").ResultList![^1].Url);
        Assert.Equal("Standart", Streams("flat-3").ResultList!.Single().Quality);
        // An expired token gives an empty list, whereas a missing token, or parameters without an
        // owner as in the last of these checks, gives a failure.
        Assert.Empty(Streams("flat-3", token: "expired").ResultList!);
        Assert.Equal(RequestStatus.Failed, Streams("flat-3", token: null).Status);
        Assert.Equal(RequestStatus.Failed, online.Streams(online.Facebook, new("flat-1")).Status);
        // An operation that Facebook lacks throws at the call and reports nothing.
        Assert.Throws<NotSupportedException>(() => online.Facebook.RequestPlaylists(new(), null));

        RequestResult<VideoStream> Streams(string id, string? token = FacebookSite.Token) =>
            online.Streams(
                online.Facebook, new FacebookVideoRequestParams(id) { OwnerId = FacebookSite.Owner, FacebookToken = token });
    }

    [Fact]
    public void Keywords_and_ids_reach_each_service_as_they_were_typed_and_empty_ones_not_at_all()
    {
        using var online = new Online();
        (string Parameter, Func<string, ListRequest> Request)[] cases =
        [
            ("q", text => Search(online.Youtube, text, VideoKind.Flat)),
            ("search_query", text => Search(online.Youtube, text, VideoKind.Stereo)),
            ("playlistId", text => Playlist(online.Youtube, text)),
            ("channelId", text => Playlists(online.Youtube, text)),
            ("keyword", text => Search(online.Youku, text, VideoKind.Flat)),
            ("playlist_id", text => Playlist(online.Youku, text)),
            ("user_id", text => Playlists(online.Youku, text)),
            ("q", text => Search(online.Facebook, text, VideoKind.Flat)),
        ];

        foreach (var (parameter, request) in cases)
        {
            // Failed without a Loading before it: an empty text is refused before anything is
            // sent.
            Assert.Equal("Failed", online.Statuses(request("")));
            // What the search finds does not matter here; Statuses only waits until the request is
            // over, so that it is the last one in the log.
            online.Statuses(request(Hostile));
            // The server gives the query decoded, so equality means that the text was escaped
            // exactly once.
            Assert.Equal(Hostile, online.Server.Requests()[^1].Query[parameter]);
        }
    }

    [Theory]
    [InlineData(Fault.ServerError)]
    [InlineData(Fault.CutConnection)]
    [InlineData(Fault.Silence)]
    [InlineData(Fault.MalformedJson)]
    public void A_broken_service_fails_each_request_and_the_next_one_works(Fault fault)
    {
        using var online = new Online();
        ListRequest[] requests =
        [
            Playlists(online.Youtube, "channel-3d"), Playlist(online.Youtube, "list-3d-2"),
            Search(online.Youtube, "Alps", VideoKind.Flat), Search(online.Youtube, "Alps", VideoKind.Panoramic),
            Playlists(online.Youku, "sample-user"), Playlist(online.Youku, "list-3d-2"),
            Search(online.Youku, "Alps", VideoKind.Panoramic),
            report => online.Youtube.RequestCompositedVideolist(new() { Query = "Alps" }, report),
            report => online.Youtube.RequestResourcesVideolist(new(), report),
        ];
        // The timeout is static and shared by all requests, so its usual value is kept to be put
        // back.
        var usual = WebRequest.DefaultTimeout;
        if (fault == Fault.Silence) WebRequest.DefaultTimeout = TimeSpan.FromSeconds(0.05);
        // The path "/" covers all the services at once.
        online.Server.Break("/", fault);

        // Each request must end with a single final report, whichever way the service breaks.
        Assert.All(requests, request => Assert.Equal("Loading Failed", online.Statuses(request)));
        Assert.Equal(RequestStatus.Failed, online.Streams(online.Youtube, new("360-1")).Status);
        Assert.Equal(RequestStatus.Failed, online.Streams(online.Youku, new("360-1")).Status);

        // Restored before the second round, because 50 ms could fail a healthy answer too.
        WebRequest.DefaultTimeout = usual;
        online.Server.Mend();
        // The same delegates run again on the same hub, so this also shows that a failure leaves
        // nothing behind that blocks the next request.
        Assert.All(requests, request => Assert.NotEmpty(online.List(request)));
        Assert.NotEmpty(online.Streams(online.Youtube, new("360-1")).ResultList!);
    }

    [Fact]
    public void An_answer_that_is_unreadable_part_way_fails_and_then_gives_what_was_read()
    {
        using var online = new Online();
        // The first item is sound and the second is a bare number, so reading breaks off after one
        // playlist.
        online.Server.Answer("/youtube/v3/playlists", """{"items": [{"id": "one", "snippet": {"title": "One"}}, 5]}""");

        var reports = online.Reports<RemoteVideoItemDescription>(report => Playlists(online.Youtube, "any")(report));

        // Callers must be ready for a Complete after a Failed: the error is reported first, and
        // then the list with what was read before it.
        Assert.Equal(
            [RequestStatus.Loading, RequestStatus.Failed, RequestStatus.Complete], reports.Select(report => report.Status));
        Assert.Equal("One", reports[^1].ResultList!.Single().Title);
    }

    [Fact]
    public void A_search_that_has_reported_a_failure_asks_for_no_further_page()
    {
        using var online = new Online();
        // The items cannot be read, but the token still invites a request for another page.
        online.Server.Answer("/youtube/v3/search", """{"items": 5, "nextPageToken": "more"}""");
        List<string> reports = [];

        // Called below the bridge, where the list and the error have callbacks of their own and
        // their order can be recorded.
        online.Youtube.Requests.GetVideosByKeyword("x", 100, 0, null, _ => reports.Add("list"), _ => reports.Add("error"));
        online.Hub.Until(() => reports.Contains("list"));

        // Had the token been followed, the same answer would have come again and added a second
        // error.
        Assert.Equal(["error", "list"], reports);
    }

    [Fact]
    public void A_refused_key_is_a_failure_and_is_not_repeated_anywhere()
    {
        using var online = new Online(server => server.Settings with { YoutubeApiKey = "SECRET-1", YoukuClientId = "SECRET-2" });
        List<string> errors = [];

        Assert.All(
            [Playlists(online.Youtube, "channel-3d"), Playlist(online.Youtube, "list-3d-2"), Playlist(online.Youku, "list-3d-2")],
            request => Assert.Equal("Loading Failed", online.Statuses(request)));
        // These two calls go below the bridges to get the error text itself, which the statuses
        // above do not show.
        online.Youku.Requests.GetTrendingVideos(null, null, errors.Add);
        online.Youtube.Requests.GetVideosByKeyword("x", 100, 0, null, null, errors.Add);
        online.Hub.Until(() => errors.Count == 2);

        Assert.Contains("Error occured. The code is 400.\nError message says: Bad Request", errors);
        Assert.Contains(online.Hub.LogLines, line => line.Contains("API key not valid: ***"));
        // Both keys share a prefix, so one search finds either of them, in the log as well as in
        // the error texts. The line before shows that the service did repeat the key and that it
        // was masked.
        Assert.DoesNotContain(online.Hub.LogLines.Concat(errors), line => line.Contains("SECRET"));
    }

    [Fact]
    public void With_nothing_set_up_each_request_names_its_setting_at_once()
    {
        // The other settings still point at the sample server, so a request that slipped through
        // would show in its log.
        using var online = new Online(server => server.Settings with
        {
            ApiBaseUrl = "",
            StaticBaseUrl = "",
            YoutubeApiKey = "",
            YoukuClientId = "",
            YoukuUserId = "",
        });
        (string Setting, ListRequest Request)[] cases =
        [
            ("YoutubeApiKey", Playlists(online.Youtube, "")),
            ("YoutubeApiKey", Playlist(online.Youtube, "list-3d-2")),
            ("YoutubeApiKey", Search(online.Youtube, "Alps", VideoKind.Panoramic)),
            ("YoutubeApiKey", report => online.Youtube.RequestCompositedVideolist(new(), report)),
            ("YoukuClientId, YoukuUserId", Playlists(online.Youku, "")),
            ("YoukuClientId", report => online.Youku.RequestCompositedVideolist(new() { Query = "Alps" }, report)),
            ("ApiBaseUrl", report => online.Youku.RequestResourcesVideolist(new(), report)),
        ];

        foreach (var (setting, request) in cases)
        {
            List<RequestResult<RemoteVideoItemDescription>> reports = [];
            // The callback is added directly and nothing waits: the failure must be there when the
            // call returns, and Single shows that no Loading came before it.
            request(reports.Add);
            Assert.Equal(RequestStatus.Failed, reports.Single().Status);
            Assert.Contains($"Add {setting} to", reports[0].SetupHint);
        }
        string? feedFailure = null;
        // The feed and the provider list do not go through a bridge, so they are checked
        // separately, again without waiting.
        new SocialApi(online.Hub.Service<INetworkingManager>())
            .RequestVesk(0, 9, "", null, null, "", text => feedFailure = text, true);
        Assert.Contains("ApiBaseUrl", feedFailure);
        Assert.Contains("StaticBaseUrl", online.Hub.Service<ProviderManager>().RequestProviders().Error!.Message);
        Assert.Empty(online.Server.Requests());
    }

    /// <summary>
    /// The parameters are built anew at each call of the delegate, so one delegate can be run
    /// repeatedly, as the test of broken services does.
    /// </summary>
    static ListRequest Search(ServerApiBridge bridge, string keywords, int kind) =>
        report => bridge.RequestListOfVideos(
            new VideoByKeywordsRequestParams { Keywords = keywords, Count = 100, VideoType = kind }, report);

    static ListRequest Playlist(ServerApiBridge bridge, string id) =>
        report => bridge.RequestListOfVideos(new VideoByPlaylistRequestParams { PlaylistId = id, Count = 100 }, report);

    /// <summary>
    /// Asks for stereo because Youku filters playlists by kind: without one the list would come
    /// back empty and the check for a non-empty list would fail.
    /// </summary>
    static ListRequest Playlists(ServerApiBridge bridge, string user) =>
        report => bridge.RequestPlaylists(new() { UserId = user, Count = 100, VideoType = VideoKind.Stereo }, report);
}
