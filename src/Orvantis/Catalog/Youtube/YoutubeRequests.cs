/*
 * Fetches playlists and videos from the Data API, or videos from the site's result pages, and
 * turns the answers into item descriptions. The callback forms send through the inherited
 * GetRequest and wait until OnEnable has made the address builder. The Sync forms do not wait for
 * it, so they must be called after OnEnable; they fetch on the calling thread, which should be a
 * worker. ReadApiPages and ReadResultPages do their paging, and what these throw becomes the
 * rejection of the returned promise.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Videos = System.Collections.Generic.List<Orvantis.Catalog.RemoteVideoItemDescription>;

namespace Orvantis.Catalog;

/// <summary>
/// The Data API and the site's result pages. The callback forms belong on the main thread; after an answer that is unreadable
/// part-way they report the error and then what was read. The Sync forms block, and give a settled promise.
/// </summary>
public sealed class YoutubeRequests : BaseRequests
{
    // Ends the paging of a service that names a next page for ever.
    const int MaxPages = 20;

    /// <summary>
    /// Shared by all result page requests, also those of workers running side by side, so it must
    /// not be changed after creation.
    /// </summary>
    static readonly Dictionary<string, string> ResultPageHeaders = new()
    {
        ["User-Agent"] =
            "Mozilla/5.0 (Macintosh; Intel Mac OS X 10_12_5) AppleWebKit/603.2.4 (KHTML, like Gecko) "
            + "Version/10.1.1 Safari/603.2.4",
        ["Cookie"] = "PREF=f2=8000000",
        ["Accept-Language"] = "en-US,en;q=0.5,ru;q=0.3",
    };

    [Inject] readonly IFetcher _fetcher = null!;
    [Inject] readonly IConfiguration _configuration = null!;

    /// <summary>
    /// Stays null until OnEnable runs; WhenReady tests for exactly that.
    /// </summary>
    YoutubeRequestUrlBuilder _urlBuilder = null!;

    /// <summary>Playlists that are known to be empty are left out.</summary>
    public void GetPlaylistsForChannel(
        string channelId, int count, Action? onBeforeRequest, Action<Videos>? onAfterRequest, Action<string>? onError)
    {
        if (Refuse(Setup.Youtube, onError)) return;
        // The address is built inside the delegate because the builder may not exist before
        // WhenReady runs it.
        WhenReady(() => GetRequest(
            _urlBuilder.BuildGetPlaylistsForChannelRequest(channelId, count), onBeforeRequest, Read, onError, ApiHeaders()));

        void Read(JToken answer)
        {
            Videos playlists = [];
            try
            {
                // Drops a playlist whose itemCount is 0, but keeps one without contentDetails, as
                // its size is unknown. Items are added one by one, so those before a failing item
                // stay in the list.
                playlists.AddRange(Elements(answer, "items")
                    .Where(item => item["contentDetails"] is not JObject details || details.GetInt("itemCount") != 0)
                    .Select(item => JsonFieldReaders.ToYoutubePlaylistItemDescription(item, null))
                    .OfType<RemoteVideoItemDescription>());
            }
            catch (Exception error)
            {
                onError?.Invoke($"PopulatePlaylistsByChannel: {Describe(error)}");
            }
            // Stands outside the try, so that an exception from the callback is not reported as an
            // unreadable answer.
            onAfterRequest?.Invoke(playlists);
        }
    }

    /// <summary>Searches the Data API, which knows nothing of <paramref name="type"/>, through all the pages it offers.</summary>
    public void GetVideosByKeyword(
        string? keywords, int maxCount, int type, Action? onBeforeRequest, Action<Videos>? onAfterRequest,
        Action<string>? onError, string? nextPageToken = null)
    {
        if (Refuse(Setup.Youtube, onError)) return;
        Videos videos = [];
        var pages = 0;
        WhenReady(() => Request(nextPageToken, onBeforeRequest));

        void Request(string? token, Action? before) =>
            GetRequest(
                _urlBuilder.BuildGetGetVideosByKeywordRequest(keywords, maxCount, token), before, Read, onError, ApiHeaders());

        void Read(JToken answer)
        {
            var token = NextPageToken(answer);
            try
            {
                PopulateVideosByKeyword(answer, videos);
            }
            catch (JsonException error)
            {
                onError?.Invoke(error.Message);
                // Without a token the branch below ends the request, so the error is followed by
                // onAfterRequest with the videos read so far.
                token = null;
            }
            // Counts answers: the 20th makes pages 20 and sends no further request, even if it
            // names a next page.
            if (token is not null && ++pages < MaxPages) Request(token, null);
            else onAfterRequest?.Invoke(videos);
        }
    }

    /// <summary>
    /// Starting from a resolved promise makes an exception in the work a rejection instead of
    /// letting it escape. Take cuts the last page: for a count of 70, a first page of 50 is kept
    /// whole and 20 are taken from the second.
    /// </summary>
    public IPromise<Videos> GetVideosForPlaylistSync(string playlistId, int count) => Promise.Resolved().Map(() => ReadApiPages(
        count,
        token => _urlBuilder.BuildGetVideosByPlaylistRequest(playlistId, count, token),
        new(ApiHeaders()) { ["Cache-Control"] = " no-cache" },
        (answer, videos) => videos.AddRange(
            Elements(answer, "items").Take(count - videos.Count)
                .Select(JsonFieldReaders.ToYoutubeRemoteVideoItemDescriptionFromPlaylist))));

    /// <param name="type">0 asks the Data API; 1 reads the result pages for 3D, and anything else those for 360 degrees.</param>
    public IPromise<Videos> GetVideosByKeywordSync(string? keywords, int maxCount, int type) =>
        Promise.Resolved().Map(() => type == 0
            ? ReadApiPages(
                maxCount, token => _urlBuilder.BuildGetGetVideosByKeywordRequest(keywords, maxCount, token),
                ApiHeaders(), PopulateVideosByKeyword)
            : ReadResultPages(keywords, maxCount, type));

    protected override void OnEnable()
    {
        base.OnEnable();
        // Enabling the component again keeps the first builder. It is made here because a field
        // initialiser cannot read the injected configuration.
        _urlBuilder ??= new(Platform.Settings, _configuration);
    }

    static Dictionary<string, string> ApiHeaders() =>
        Platform.Settings.YoutubeReferer is { Length: > 0 } referer ? new() { ["Referer"] = referer } : [];

    /// <summary>
    /// Maps a missing token, an empty one and an answer that is no object to null, so callers need
    /// one test for the last page.
    /// </summary>
    static string? NextPageToken(JToken answer) =>
        (answer as JObject)?.OptString("nextPageToken", "") is { Length: > 0 } token ? token : null;

    static void PopulateVideosByKeyword(JToken answer, Videos videos)
    {
        try
        {
            videos.AddRange(Elements(answer, "items")
                .Select(item => JsonFieldReaders.ToYoutubeRemoteVideoItemDescription(item, null))
                .OfType<RemoteVideoItemDescription>());
        }
        catch (Exception error)
        {
            // GetVideosByKeyword catches JsonException alone, so other failures are wrapped in one
            // to reach its onError. Videos added before the failure stay in the list.
            throw new JsonException($"PopulateVideosByKeyword: {Describe(error)}", error);
        }
    }

    /// <summary>
    /// The first check runs inside the call. What the request throws while it is being built or
    /// started goes to the log, not to the caller's onError.
    /// </summary>
    void WhenReady(Action request) => AsyncManager.WaitUntil(() => _urlBuilder is not null).Then(request).LogCatch();

    /// <summary>
    /// A count of 0 or less returns an empty list without fetching. A failure on a later page
    /// throws and loses the pages already read.
    /// </summary>
    Videos ReadApiPages(int count, Func<string?, string> address, Dictionary<string, string> headers, Action<JToken, Videos> read)
    {
        Videos videos = [];
        string? token = null;
        for (var page = 0; videos.Count < count && page < MaxPages; page++)
        {
            var answer = Json.Parse<JToken>(Fetch(address(token), headers)) ?? throw new JsonException("The answer is empty");
            read(answer, videos);
            // Looks at the raw items, not at the videos added, so a page whose items were all
            // dropped does not end the paging while a token follows.
            if (Elements(answer, "items").Count == 0 || (token = NextPageToken(answer)) is null) break;
        }
        return videos;
    }

    Videos ReadResultPages(string? keywords, int maxCount, int type)
    {
        Videos videos = [];
        var reader = new YoutubeResultPageReader(_urlBuilder.BuildThumbnail);
        for (var page = 0; videos.Count < maxCount; page++)
        {
            var address = _urlBuilder.BuildGetGetVideosByKeywordStereoOrPanoramicRequest(keywords, type, page > 0 ? page : null);
            var text = Fetch(address, ResultPageHeaders);
            // Read returns false when a page adds nothing new or cannot be read. This also bounds
            // the loop without MaxPages, since each further round has added at least one video.
            // Videos from earlier pages are then returned; with none, the page's text becomes the
            // error.
            if (!reader.Read(text, videos, maxCount))
                return videos.Count > 0 ? videos : throw new FormatException(Setup.WithoutKeys(text));
        }
        return videos;
    }

    string Fetch(string address, Dictionary<string, string> headers)
    {
        var response = _fetcher.Fetch(new FetchRequest("GET", address, null, headers));
        // A status of 300 or more counts as a failure, redirects included. The answer's text goes
        // through Setup.WithoutKeys because it becomes an error message that callers may show.
        return response.ResponseStatus > 299
            ? throw new HttpRequestException(Setup.WithoutKeys(response.ResponseText))
            : response.ResponseText;
    }
}
