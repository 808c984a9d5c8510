/*
 * Runs the catalog's windows end to end: a Hub plays the app and its user, and a SampleServer
 * answers for YouTube, Youku and the content server. Start joins the two by handing the server's
 * settings to the Hub, and tests that need a setting missing or changed build the Hub themselves.
 * Tests then tap through windows, wait for texts to show, and check what was requested, played or
 * logged. Faults and canned answers are set on the server by path, so they reach only the requests
 * under that path. The last test puts a window of its own into the running scene to try the shared
 * paging and search alone.
 */
using Orvantis.Catalog;
using Orvantis.Player;
using Orvantis.Scenes;

namespace Orvantis.Tests;

public sealed class CatalogWindowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case has its own
    /// server, and faults or recorded requests do not carry over.
    /// </summary>
    readonly SampleServer _server = new();

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData("YouTube", "YoutubeApiKey")]
    [InlineData("YouTube 360", "YoutubeApiKey, YoutubeChannel360")]
    [InlineData("YouTube 3D", "YoutubeApiKey, YoutubeChannel3D")]
    [InlineData("Editors' Choice", "YoutubeApiKey, YoutubeChannelEditorsChoice")]
    [InlineData("Youku", "YoukuClientId")]
    [InlineData("Youku 360", "YoukuClientId, YoukuUserId")]
    [InlineData("Youku 3D", "YoukuClientId, YoukuUserId")]
    [InlineData("Featured", "ApiBaseUrl")]
    [InlineData("Feed", "ApiBaseUrl, ApiToken")]
    public void A_list_that_is_not_set_up_names_its_settings_at_once_and_sends_nothing(string entry, string settings)
    {
        // Only the two base addresses are set, and they point at the sample server, so a request
        // sent despite the missing keys would be recorded there and fail the last assertion.
        using var hub = Hub.Start(settings: new() { YoutubeApiBaseUrl = _server.Url, YoukuApiBaseUrl = _server.Url });

        hub.OpenEntry(entry);

        Assert.Contains(hub.Texts, text => text.Contains($"Add {settings} to"));
        Assert.Empty(_server.Requests());
    }

    [Theory]
    [InlineData("YouTube 360", "360 First light", "Alps at dawn in 360°", true, StereoVideoType.Mono)]
    [InlineData("YouTube 3D", "3D First light", "Alps at dawn in 3D", false, StereoVideoType.HorizontalStereo)]
    [InlineData("Editors' Choice", "First light", "Alps at dawn", false, StereoVideoType.Mono)]
    public void A_playlist_s_video_plays_as_its_window_s_kind(
        string entry, string playlist, string video, bool panoramic, StereoVideoType stereo)
    {
        using var hub = Start();

        hub.Dwell(entry);
        hub.Dwell(playlist);
        // The list's heading drops the kind from the playlist's title: "360 First light" is shown
        // as "First light".
        Assert.Contains("First light", hub.Texts);
        hub.Dwell(video);

        hub.Until(() => hub.Device.ExoPlayers is [{ Url: not null }, ..]);
        // The coverage is ST360 in all three cases, even for the flat ones; only the panoramic
        // flag and the stereo layout tell the kinds apart.
        Assert.Equal(new EyeState(panoramic, SphericalType.ST360, stereo), hub.Service<VideoSpheres>().EyeState);
    }

    [Theory]
    [InlineData("YouTube")]
    [InlineData("Youku")]
    public void A_flat_list_offers_flat_videos(string entry)
    {
        using var hub = Start();

        hub.OpenEntry(entry);

        hub.ShouldShow("Alps at dawn");
        Assert.DoesNotContain(hub.Texts, text => text.EndsWith(" in 3D") || text.EndsWith(" in 360°"));
    }

    [Fact]
    public void A_YouTube_list_is_kept_across_pages_and_visits_and_another_playlist_starts_on_its_first_page()
    {
        using var hub = Start();
        hub.Tap("YouTube 360");
        hub.Tap("360 Around the world");
        hub.ShouldShow("1/12");
        // Counted once the first page is on show, so that any later difference comes from turning
        // the page or coming back to the list.
        var requests = _server.Requests("/youtube/v3/playlistItems").Count;

        hub.Tap("NextPage");
        hub.ShouldShow("Azores");
        // Leaving and entering the same playlist must bring back page two, where Azores is,
        // without another request.
        hub.Back();
        hub.Tap("360 Around the world");
        hub.ShouldShow("Azores");
        Assert.Equal(requests, _server.Requests("/youtube/v3/playlistItems").Count);

        hub.Back();
        hub.Tap("360 Sahara");
        hub.ShouldShow("Sahara at noon");
    }

    [Fact]
    public void A_YouTube_key_is_enough_to_browse_search_cancel_and_clear()
    {
        // With no content server address, the list and the search have to come from YouTube alone,
        // which the check for requests under /api confirms at the end.
        using var hub = Hub.Start(settings: _server.Settings with { ApiBaseUrl = "" });
        hub.Tap("YouTube");
        hub.ShouldShow("Sahara at noon");

        hub.SearchFor("yukon");
        hub.ShouldShow("Yukon at");
        hub.ShouldShow("Youtube 2D Videos:");
        // Reopening the input offers the current keyword for editing, and cancelling must leave
        // the found videos in place.
        hub.Tap("Keyword");
        Assert.Equal("yukon", hub.TypedText);
        hub.CancelText();
        hub.ShouldShow("Yukon at");

        hub.SearchFor("moon");
        hub.ShouldShow("Can't find video by keyword moon");
        hub.Tap("ClearKeyword");
        hub.ShouldShow("Sahara at noon");
        Assert.Empty(_server.Requests("/api"));
    }

    /// <summary>
    /// The plain YouTube list is broken through the content server's path, not YouTube's own,
    /// because that list fails when the content server does. Each row pairs one way of failing with
    /// the text its window shows for it.
    /// </summary>
    [Theory]
    [InlineData("YouTube", "/api/v2", Fault.ServerError, "Failed to load videos by keyword")]
    [InlineData("YouTube 360", "/youtube", Fault.MalformedJson, "Failed to load playlists")]
    [InlineData("Youku", "/youku", Fault.ServerError, "The code is 500")]
    [InlineData("Youku 3D", "/youku", Fault.CutConnection, "Failed to load playlists")]
    [InlineData("Youku 360", "/youku", Fault.Silence, "Failed to load playlists")]
    [InlineData("Featured", "/api", Fault.CutConnection, "Please check your connection")]
    [InlineData("Feed", "/api", Fault.ServerError, "500: ")]
    public void A_failure_ends_in_a_message_and_the_next_visit_works(string entry, string path, Fault fault, string message)
    {
        using var hub = Start();
        var timeout = WebRequest.DefaultTimeout;
        // The timeout is static and so shared with other tests. It is shortened only for a server
        // that never answers, where the message appears only after the wait runs out, and it is
        // put back before the second visit.
        if (fault == Fault.Silence) WebRequest.DefaultTimeout = TimeSpan.FromMilliseconds(200);
        _server.Break(path, fault);

        hub.OpenEntry(entry);
        hub.ShouldShow(message);
        Assert.False(hub.Shows("Loading"));

        _server.Mend();
        WebRequest.DefaultTimeout = timeout;
        // A list shown inside MainWindow is left through Apps, and one with a window of its own
        // through Back.
        hub.Tap(hub.TopWindow == "MainWindow" ? "Apps" : "Back");
        hub.OpenEntry(entry);
        hub.ShouldShow("Alps");
    }

    [Fact]
    public void A_failure_s_message_holds_neither_a_stack_trace_nor_the_token()
    {
        // The token is configured with quotation marks around it, while the server's answer
        // repeats the bare word. The message must mask that form as well, and no log line may hold
        // it.
        using var hub = Hub.Start(settings: _server.Settings with { ApiToken = "\"SECRET\"" });
        _server.Answer("/youku", """{"videos": 5}""");
        _server.Answer("/api/v4", "Unknown token SECRET", 401);

        hub.OpenEntry("Youku");
        hub.ShouldShow("is not an array");
        Assert.False(hub.Shows("at Orvantis."));

        hub.Tap("Back");
        hub.OpenEntry("Feed");
        hub.ShouldShow("Unknown token ***");
        Assert.DoesNotContain(hub.LogLines, line => line.Contains("SECRET"));
    }

    [Fact]
    public void A_script_that_never_ends_gives_a_message_and_the_next_video_plays()
    {
        var working = _server.Scripts["Youtube:streams"].Replace("function execute", "function find");
        // The sample script's execute becomes find, and a new execute wraps it. For flat-1 the
        // loop condition never changes, so the call cannot return; other ids pass straight on to
        // find.
        _server.Scripts["Youtube:streams"] = working + "function execute(p) { while (p.videoId === 'flat-1'); return find(p); }";
        using var hub = Start();
        hub.Tap("YouTube");
        var runTime = ScriptLimits.RunTime;

        // The limit is static. It is cut to 300 ms so that the endless script is stopped quickly,
        // and restored before the next video, which has to run under the usual limit.
        ScriptLimits.RunTime = TimeSpan.FromMilliseconds(300);
        hub.Tap("Alps at dawn");
        hub.ShouldShow("cant request video");

        ScriptLimits.RunTime = runTime;
        hub.Back();
        hub.Tap("Sahara at noon");
        hub.Until(() => hub.Device.ExoPlayers is [.., { Url: not null }]);
    }

    [Fact]
    public void A_Youku_list_is_searched_and_its_video_opens_in_the_browser()
    {
        using var hub = Start();
        hub.OpenEntry("Youku 360");
        hub.Tap("360 First light");
        hub.ShouldShow("Alps at dawn");

        hub.SearchFor("yukon");
        hub.Tap("Yukon at dawn in 360°");

        // A Youku video opens as a page in the browser, unlike the YouTube videos above, which go
        // to a player.
        hub.ShouldBeIn("BrowserWindow");
    }

    [Fact]
    public void The_same_keyword_entered_again_asks_a_Youku_list_afresh_from_its_first_page()
    {
        using var hub = Start();
        hub.OpenEntry("Youku");
        hub.SearchFor("at");
        hub.ShouldShow("1/");
        hub.Tap("NextPage");
        hub.ShouldShow("2/");

        hub.SearchFor("at");

        // Two requests carry this keyword, one per search. A second search answered from the first
        // one's result would leave the count at 1.
        hub.Until(() => _server.Requests().Count(request => request.Query.GetValueOrDefault("q") == "at") == 2);
        hub.ShouldShow("1/");
    }

    [Theory]
    [InlineData("youtube360", "YoutubeAppsPlaylists360", "360 Twilight", "YoutubeAppsVideoList360")]
    [InlineData("browser,youtubePlaylists", "YoutubeAppsVideoList360", "Alps at dawn in 360°", "VideoPlayerWindow")]
    public void Back_returns_to_the_window_of_the_launch_but_does_not_leave_it(
        string name, string window, string item, string next)
    {
        // The launch configuration opens a window directly, without passing through the main
        // window, so there is nothing to go back to beneath it.
        using var hub = Hub.Start(device => device.BuildConfig = new(name, "list-360-2", "Mornings"), _server.Settings);
        hub.Tap(item);
        hub.ShouldBeIn(next);

        // The first step back returns from the item to the launch window. The second has nowhere
        // to go and must neither close that window nor show the farewell.
        hub.Service<Navigation>().Back();
        hub.Back();

        Assert.Equal((window, false), (hub.TopWindow, hub.Shows("See you soon")));
    }

    /// <summary>
    /// Several kinds in a row are all removed and the first remaining letter is raised, so "360 3D
    /// tours of Rome" gives "Tours of Rome". A title that is only a kind, or null, gives an empty
    /// string.
    /// </summary>
    [Theory]
    [InlineData("360 3D tours of Rome", "Tours of Rome")]
    [InlineData("3D ", "")]
    [InlineData(null, "")]
    public void A_playlist_s_title_loses_its_kind(string? title, string cleaned) =>
        Assert.Equal(cleaned, PlaylistsWindow.CleanTitle(title));

    [Fact]
    public void A_provider_s_window_pages_its_items_and_starts_again_for_a_new_keyword()
    {
        using var hub = Start();
        var (ui, home) = (new SceneKit(), hub.Find<MainWindow>());
        var (bar, header) = CatalogWindows.SearchBar(ui);
        // Three by two tiles make six to a page, so the 13 items fill three pages and #7 is on the
        // second.
        var menu = ui.Menu<ProviderElementDataButton>(3, 2, size =>
        {
            var tile = ui.PictureTile("Item", size, "movie");
            return tile.Root.Add(new ProviderButton(tile.Picture, tile.Title));
        });
        var frame = ui.Window("Provider").Fill(bar, menu);
        // The main window is hidden before the new one is attached, and the new one is activated
        // last, once its view, header and bar are wired up.
        home.SceneObject.SetActive(false);
        home.Transform.Parent!.SceneObject.Holding(frame.With(new NumbersWindow(menu.View, header, frame.BottomBar)));
        frame.Root.SetActive(true);

        hub.ShouldShow("1/3");
        hub.Tap("NextPage");
        hub.ShouldShow("#7");
        hub.SearchFor("x");
        hub.ShouldShow("x#0");
        hub.Tap("ClearKeyword");
        // Compares whole texts, because "x#0" from the search also contains "#0" and would satisfy
        // a looser check too early.
        hub.Until(() => hub.Texts.Contains("#0"));
    }

    Hub Start() => Hub.Start(settings: _server.Settings);

    /// <summary>
    /// A window without a network: it returns all 13 items whatever page is asked for, each marked
    /// with the current keyword so that a stale list can be recognised.
    /// </summary>
    sealed class NumbersWindow(MenuView<ProviderElementDataButton> view, SearchHeader header, Transform bar)
        : BaseProviderWindow<ProviderElementData>(view, header, bar)
    {
        protected override void LoadPage(int page, Action onSuccess, Action<string> onFailure)
        {
            // DataItems has to be filled before onSuccess reports the load as done, since Bind
            // reads from it. The id is an index into the whole list, not into the page.
            DataItems =
                [.. Enumerable.Range(0, 13).Select(number => new ProviderElementData($"{KeyWordsFilter.Value}#{number}", null))];
            onSuccess();
        }

        protected override void Bind(ProviderElementDataButton item, int id) => item.Init(DataItems[id]);
    }
}
