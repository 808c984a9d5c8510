/*
 * Covers the requests that involve the content server: lists merged from it and a video provider,
 * plain resource lists, and the social feed. An Online joins a running Hub with a SampleServer;
 * its List and Statuses run a request and give back its videos or its status texts. Requests
 * answer through callbacks, so local helpers wait on the Hub until one has arrived. LastQuery then
 * shows exactly which parameters were sent, and Answer or Break changes what the server replies
 * for a path.
 */
using Newtonsoft.Json.Linq;
using Orvantis.Catalog;
using Orvantis.Player;

namespace Orvantis.Tests;

public sealed class ContentServerTests
{
    const string Composite = "/api/v2/resources", Feed = "/api/v4/";

    static readonly CompositedVideolistRequestParams Alps = new()
    {
        Count = 100,
        Query = "Alps",
        Filter = "source:youtube",
        Tag = "360",
        Type = VideoKind.Panoramic,
    };

    /// <summary>
    /// Ids ignore case here, so the case of a letter tells whose title was kept. The server's items
    /// come first, without repeats. A limit ends the merge early: for "A" and "c d a" with 2, c
    /// fills the list before a is reached, so A keeps the server's title. A limit of 0 means none,
    /// and two missing lists give null.
    /// </summary>
    [Theory]
    [InlineData("A B", "b c", 100, "A b c")]
    [InlineData("A B A", "c", 100, "A B c")]
    [InlineData("A B", "b c", 2, "A B")]
    [InlineData("A", "c d a", 2, "A c")]
    [InlineData("A B", "c", 0, "A B c")]
    [InlineData(null, "a b c", 2, "a b")]
    [InlineData("A B C", null, 2, "A B")]
    [InlineData(null, null, 2, null)]
    public void Merging_keeps_the_servers_order_and_takes_the_providers_titles(
        string? server, string? provider, int most, string? titles)
    {
        Assert.Equal(
            titles?.Split(' '), ServerApiBridge.MergeVideos(Items(server), Items(provider), most)?.Select(item => item.Title));

        static List<RemoteVideoItemDescription>? Items(string? titles) => titles?.Split(' ')
            .Select(title => new RemoteVideoItemDescription { SchemeId = $"youtube:{title.ToLowerInvariant()}", Title = title })
            .ToList();
    }

    [Fact]
    public void A_composite_list_needs_the_server_to_answer_but_makes_do_with_either_half()
    {
        using var online = new Online();

        var videos = online.List(Request);
        Assert.Equal(["360-1", "360-21", "360-41", "360-61", "360-81", "360-101"], videos.Select(video => video.Id));
        Assert.Equal((true, "youtube", 999), (videos[0].IsPanoramic, videos[0].Source, videos[0].TotalConnectionCount));
        Assert.Equal("[360]", videos[^1].Payloads!["metaTags"]);
        // Count is sent as per_page, and the tag is appended to the source filter as a further
        // condition.
        Assert.Equal("per_page=100 filter=source:youtube,metaTags:$in:360 q=Alps", LastQuery(online, Composite));

        online.Server.Break("/youtube", Fault.ServerError);
        // With YouTube failing, the list is what the content server alone supplies.
        Assert.Equal(2, online.List(Request).Count);

        online.Server.Mend();
        // The entry without an id is passed over and does not fail the list.
        online.Server.Answer(Composite, """[{"_id": "youtube:curated"}, {"title": "No id"}]""");
        Assert.Equal(6, online.List(Request).Count);

        var searches = online.Server.Requests("/youtube").Count;
        // An object where a list is expected counts as a failure of the content server. The
        // request ends there, and the unchanged count shows that YouTube was not asked.
        online.Server.Answer(Composite, """{"items": []}""");
        Assert.Equal("Loading Failed", online.Statuses(Request));
        Assert.Equal(searches, online.Server.Requests("/youtube").Count);

        void Request(Action<RequestResult<RemoteVideoItemDescription>> report) =>
            online.Youtube.RequestCompositedVideolist(Alps, report);
    }

    [Fact]
    public void Without_a_content_server_a_composite_list_is_the_sources_own()
    {
        using var online = new Online(server => server.Settings with { ApiBaseUrl = "" });

        Assert.Equal(6, online.List(report => online.Youku.RequestCompositedVideolist(Alps, report)).Count);
        Assert.Equal(
            50, online.List(report => online.Youtube.RequestCompositedVideolist(new() { IsTrending = true }, report)).Count);

        // Without a content server there is no second half to fall back on, so the provider's
        // failure fails the request.
        online.Server.Break("/youtube", Fault.ServerError);
        Assert.Equal("Loading Failed", online.Statuses(report => online.Youtube.RequestCompositedVideolist(Alps, report)));
    }

    [Fact]
    public void Each_request_sends_only_the_parameters_that_are_given()
    {
        using var online = new Online();
        var social = new SocialApi(online.Hub.Service<INetworkingManager>());

        var page = online.List(report =>
            online.Youtube.RequestResourcesVideolist(
                new() { Token = "unsent", Profile = "me", PerPage = 4, Page = 1, Trending = -1 }, report));
        Assert.Equal(4, page.Count);
        Assert.Equal("profile=me per_page=4 page=1", LastQuery(online, "/api/trending"));

        // Page 2 at 9 per page is sent as skip=18. The result is the number of items received and
        // the number of pages.
        Assert.Equal((9, 4), Page<RemoteVideoItemDescription>(done =>
            social.RequestVesk(2, 9, "metaTags:$in:360,source:youtube", done, [], "-trending", Assert.Fail, true)));
        Assert.EndsWith(
            " sort=-trending filter=metaTags:$in:360,source:youtube skip=18 limit=9 trending=True", LastQuery(online, Feed));
        // A negative page, a limit of 0 and an empty sort order are left out of the query, and the
        // reactions are joined by commas.
        Page<RemoteVideoItemDescription>(done =>
            social.RequestVesk(-1, 0, "source:youku", done, ["lol", "wow"], "", Assert.Fail, false));
        Assert.EndsWith(" filter=source:youku reactions=lol,wow trending=False", LastQuery(online, Feed));

        // This request counts pages from 0 while the server counts from 1, so 0 is sent as page=1.
        Assert.Equal(
            (3, 60), Page<FeedItem>(done => social.RequestFeed(done, null, null, null, null, "-created", 0, 3, Assert.Fail)));
        Assert.Equal("sort=-created page=1 per_page=3", LastQuery(online, Feed));

        (int Count, int Pages) Page<T>(Action<Action<List<T>, int>> request)
        {
            (int, int)? result = null;
            request((items, pages) => result = (items.Count, pages));
            online.Hub.Until(() => result is not null);
            return result!.Value;
        }
    }

    [Fact]
    public void The_curated_feed_keeps_each_items_source_and_projection_or_fails_whole()
    {
        using var online = new Online();

        // The id ends at the next parameter. For Youku it lies between "id_" and ".html" and keeps
        // its trailing equals signs.
        Assert.Equal("youtube:abc Panoramic ST180", Read(Item("https://y/watch?v=abc&list=x", "180")));
        Assert.Equal("youku:XMTg0== Panoramic ST270", Read(Item("https://v.youku.com/v_show/id_XMTg0==.html?nav=1", "270")));
        // An unknown address is taken as YouTube with an empty id, and "flat" changes the screen
        // mode but leaves the coverage at ST360.
        Assert.Equal("youtube: Flat ST360", Read(Item("https://elsewhere/", "flat")));
        Assert.Contains("no duration", Read(Item("https://y/watch?v=abc", "360").Replace("durationMs", "other")));
        Assert.StartsWith("Error occured while loading.", Read("{}"));
        Assert.Equal("503: 503 Service Unavailable\n busy", Read("busy", 503));

        static string Item(string url, string mode) =>
            Json.Write(new[] { new { url, stats = new { },
                typeData = new { contentMeta = new { video = new { durationMs = 5, panoramicMode = mode } } } } });

        // Success and failure write to the same variable, so each call returns either the first
        // item's summary or the error text, whichever callback came.
        string Read(string body, int status = 200)
        {
            string? outcome = null;
            online.Server.Answer(Feed, body, status);
            new SocialApi(online.Hub.Service<INetworkingManager>()).RequestVesk(
                0, 9, "", (items, _) => outcome = $"{items[0].SchemeId} {items[0].EyeState.ScreenMode} {items[0].SphericalType}",
                    null, "", text => outcome = text, true);
            online.Hub.Until(() => outcome is not null);
            return outcome!;
        }
    }

    [Fact]
    public void Feed_records_are_read_leniently_and_one_without_a_source_is_skipped()
    {
        var before = TimeUtils.CurrentTimeMillis();
        var items = FeedItem.ParseItems(JArray.Parse("""
            [
                {"_id": "youtube:a", "created_ts": 1, "count": {"lol": 3}, "users": ["ann", 4], "metaTags": ["180", "vertical3d"]},
                {"_id": "nosource"},
                {"_id": "youku:b", "created_ts": 0, "count": []}
            ]
            """), delta: 400);

        // "nosource" has no source before a colon, so it is skipped without affecting its
        // neighbours.
        Assert.Equal(["youtube:a", "youku:b"], items.Select(item => item.VideoId));
        // Seconds become milliseconds and the delta is taken off: 1 * 1000 - 400 = 600. The 4
        // among the users is dropped because it is not text.
        Assert.Equal((600, 3, "ann"), (items[0].Time, items[0].Reactions["lol"], items[0].Users!.Single()));
        // A creation time of 0 is replaced by the current time, and a count that is an array is
        // read as no reactions.
        Assert.True(items[1].Time >= before && items[1].Reactions.Count == 0);
        RemoteVideoItemDescription first = items[0], second = items[1];
        Assert.Equal(
            (true, SphericalType.ST180, StereoVideoType.VerticalStereo),
            (first.IsPanoramic, first.SphericalType, first.StereoMode));
        Assert.Equal(("youku", false, StereoVideoType.Mono), (second.Type, second.IsPanoramic, second.StereoMode));
    }

    /// <summary>
    /// Takes the newest request under the path, so it has to be called before another one goes
    /// there, and fails if there was none. Parameters keep the order in which they are listed in
    /// the query.
    /// </summary>
    static string LastQuery(Online online, string path) =>
        string.Join(' ', online.Server.Requests(path)[^1].Query.Select(pair => $"{pair.Key}={pair.Value}"));
}
