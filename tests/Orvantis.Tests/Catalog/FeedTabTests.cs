/*
 * Drives the feed tabs through the hub's buttons and search box and checks both what is shown and
 * which requests reach a sample server. Most tests start with Open, which starts a hub on the
 * server's settings and taps a tab; taps then alternate with waits until the request log, a
 * panel's state or the shown text proves the effect. xUnit makes a new instance, and so a new
 * server, for each test, and a hub declared with using is disposed before that server. A fault or
 * canned answer set on the server stays in force until it is replaced or Mend is called.
 */
using Orvantis.Catalog;
using Orvantis.Player;
using Orvantis.Scenes;

namespace Orvantis.Tests;

public sealed class FeedTabTests : IDisposable
{
    /// <summary>
    /// The curated list and the keyword search go to different API versions, so their requests can
    /// be counted apart.
    /// </summary>
    const string Curated = "/api/v4", Searches = "/api/v2";

    readonly SampleServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Every_filter_of_the_curated_feed_asks_again_from_the_first_page()
    {
        using var hub = Open("Featured");
        hub.ShouldShow("1,200,000");

        // NextPage comes first so that skip stands at 9; from 0, the next line could not show that
        // a filter returns to the first page. The blank end is the missing reactions parameter.
        Assert.Equal("skip 9, metaTags:$in:360,source:youtube, True, ", After("NextPage"));
        Assert.Equal("skip 0, metaTags:$in:360,source:youtube, True, wow", After("Wow"));
        Assert.Equal("skip 0, metaTags:$in:360,source:youtube, True, wow,lol", After("Lol"));
        Assert.Equal("skip 0, metaTags:$in:360,source:youtube, False, wow,lol", After("Trending"));
        // Choosing Youku replaces the whole filter, the metaTags part included, while trending and
        // reactions stay.
        Assert.Equal("skip 0, source:youku, False, wow,lol", After("Youku"));
        // A second tap on Wow takes it out again and leaves lol.
        Assert.Equal("skip 0, source:youku, False, lol", After("Wow"));

        string After(string button)
        {
            var before = _server.Requests(Curated).Count;
            hub.Tap(button);
            // Both conditions are needed: the server logs a request before the panel has its
            // answer, and Ready alone could be left over from the previous list.
            hub.Until(() => _server.Requests(Curated).Count > before && hub.Find<VeskPanel2>().State == VeskPanel2.States.Ready);
            var query = _server.Requests(Curated)[^1].Query;
            return $"skip {query["skip"]}, {query["filter"]}, {query["trending"]}, {query.GetValueOrDefault("reactions")}";
        }
    }

    [Fact]
    public void A_search_is_remembered_only_once_it_has_succeeded_and_only_for_its_source()
    {
        using var hub = Open("Featured");
        _server.Break(Searches, Fault.ServerError);
        hub.SearchFor("dawn");
        hub.ShouldShow("Request videos by keyword failed");

        _server.Mend();
        hub.SearchFor("dawn");
        hub.ShouldShow("Alps at dawn");
        hub.Tap("NextPage");
        hub.ShouldNotShow("Alps at dawn");
        hub.SearchFor("dawn");
        hub.ShouldShow("Alps at dawn");
        // The failed search and the first successful one make two requests. The page turn and the
        // repeated search add none, so the repeat was answered from memory.
        Assert.Equal(2, _server.Requests(Searches).Count);

        hub.Tap("Youku");
        // The same word under another source is a new search, hence a third request.
        hub.Until(() => _server.Requests(Searches) is [_, _, var third] && third.Query["filter"].StartsWith("source:youku"));
    }

    [Fact]
    public void What_a_search_finds_without_a_content_server_plays_on_the_sphere()
    {
        using var hub = Hub.Start(settings: _server.Settings with { ApiBaseUrl = "" });
        hub.Tap("Featured");
        hub.SearchFor("yukon");

        hub.Tap("Yukon at dawn in 360°");

        hub.Until(() => hub.Device.ExoPlayers is [{ Url: not null }, ..]);
        Assert.Equal(ScreenMode.Panoramic, hub.Service<VideoSpheres>().EyeState.ScreenMode);
    }

    [Fact]
    public void After_a_later_page_has_failed_the_pager_and_the_list_still_agree()
    {
        using var hub = Open("Featured");
        hub.ShouldShow("Alps at dawn");
        _server.Break(Curated, Fault.ServerError);
        hub.Tap("NextPage");
        hub.ShouldShow("500: ");

        _server.Mend();
        hub.Tap("Apps");
        hub.Tap("Featured");

        // Had the failed step counted, the pager would read 2/4 above the videos of page one.
        hub.ShouldShow("Alps at dawn");
        hub.ShouldShow("1/4");
    }

    [Fact]
    public void A_late_answer_to_a_replaced_request_is_dropped()
    {
        var late = new TaskCompletionSource<LoopbackServer.Answer>();
        // Ten results are one more than a page of nine holds, so "Found 9" can only show on the
        // second page.
        var found = Json.Write(
            Enumerable.Range(0, 10).Select(number => new { _id = $"youtube:{number}", title = $"Found {number}" }));
        using var server = new LoopbackServer
        {
            Answers = request => request.Target.StartsWith("/v4") ? late.Task.Result : new(found),
        };
        using var hub = Hub.Start(settings: new() { ApiBaseUrl = server.Url });
        hub.Tap("Featured");
        hub.SearchFor("a");
        hub.ShouldShow("Found 0");

        late.SetResult(new("""
            [{"title":"Late","url":"v=1","stats":{},"typeData":{"contentMeta":{"video":{"durationMs":1}}}}]
            """));
        // The log line proves that the late answer has arrived; without this wait the test could
        // pass before there was anything to drop.
        hub.Until(() => hub.LogLines.Contains("D/SocialApi: response code: 200"));
        hub.Tap("NextPage");

        hub.ShouldShow("Found 9");
        Assert.Equal(2, server.Requests.Count);
    }

    [Fact]
    public void A_filter_does_not_wait_for_a_request_that_hangs_and_an_empty_list_says_so()
    {
        // With an hour's limit the silent request cannot time out during the test, so the new list
        // has to come from the filter's own request.
        WebRequest.DefaultTimeout = TimeSpan.FromHours(1);
        _server.Break(Curated, Fault.Silence);
        using var hub = Open("Featured");
        hub.Until(() => _server.Requests(Curated).Count == 1);

        _server.Answer(Curated, "[]");
        hub.Tap("Cute");

        hub.ShouldShow("Nothing to show");
    }

    [Fact]
    public void The_feed_shows_three_at_a_time_and_plays_them()
    {
        using var hub = Open("Feed");
        hub.Tap("NextPage");
        hub.Until(() =>
            _server.Requests(Curated)[^1].Query["page"] == "2" && hub.Find<FeedPanel2>().State == FeedPanel2.States.Ready);
        var cards = Stage.FindAll<VRFeedElement>();
        Assert.Equal(3, cards.Count);

        var video = cards.Find(card => card.VideoItemDescription!.Type == SourceKind.Youtube)!;
        hub.Tap(video);

        // The address must contain the tapped card's id between slashes, which ties the player to
        // that card and not to either of the others.
        hub.Until(() => hub.Device.ExoPlayers is [{ Url: { } url }, ..] && url.Contains($"/{video.VideoItemDescription!.Id}/"));
    }

    [Fact]
    public void The_plain_feed_panel_replaces_its_items_and_keeps_them_after_a_failure()
    {
        using var hub = Hub.Start(settings: _server.Settings);
        var ui = new SceneKit();
        var (holder, pager) = (Stage.Add(SceneObject.Rect("Items")), ui.SimplePager(400));
        var panel = holder.Add(new FeedPanel(new(() => VideoTiles.Feed(ui, new(300, 400))), holder, pager));

        panel.RefreshFeed(0);
        hub.Until(() => holder.Transform.Children.Length == 3 && pager.TotalPages > 1);
        _server.Answer(Curated, """[{"_id":"youtube:a","title":"Only"}]""");
        panel.RefreshFeed(1);
        // One child in place of three shows that the new items replace the old ones and are not
        // added to them.
        hub.Until(() => holder.Transform.Children.Length == 1);
        _server.Break(Curated, Fault.ServerError);
        panel.RefreshFeed(2);

        // A failure changes nothing on the panel that could be waited for, so the log line marks
        // the moment to check the kept item.
        hub.Until(() => hub.LogLines.Any(line => line.StartsWith("E/FeedPanel: 500")));
        Assert.True(hub.Shows("Only"));
    }

    /// <summary>
    /// Returns right after the tap, before the list has loaded, so callers must wait for what they
    /// need. The caller owns the hub and disposes it.
    /// </summary>
    Hub Open(string tab)
    {
        var hub = Hub.Start(settings: _server.Settings);
        hub.Tap(tab);
        return hub;
    }
}
