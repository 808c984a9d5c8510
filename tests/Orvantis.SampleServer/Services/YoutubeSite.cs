/*
 * Imitates two ways to the same library: an API with keys and page tokens, and HTML pages whose
 * data a client must dig out of markup and scripts. The v3 routes build a sequence and leave
 * checks and paging to ApiPage, where null means not found. PlayerResponse describes a video's
 * streams for both the player route and the watch page. StreamsScript, which runs in the client,
 * calls the player route and relies on the order of the formats there.
 */
using Orvantis.Engine;

namespace Orvantis.Samples;

/// <summary>
/// The Data API, the result pages and the watch pages. The channels are "channel-360", "channel-3d" and "channel-flat".
/// </summary>
static class YoutubeSite
{
    public const string Key = "sample-youtube-key-0123456789abcdefghij";

    /// <summary>
    /// For the HTML result pages, which count from 0: page=1 skips the first 20 videos. The API
    /// routes take their size from maxResults instead.
    /// </summary>
    const int ResultsPerPage = 20;

    // A watch page is over a megabyte long, and a script must get through it within its limits.
    static readonly string Ballast = string.Concat(Enumerable.Repeat("""{"a":"b"} """, 150_000));

    public static void Map(IEndpointRouteBuilder site, SampleServer server)
    {
        site.MapGet("v3/playlists", (HttpRequest request) => ApiPage(request, Playlists(server, request.Text("channelId"))));
        site.MapGet("v3/playlistItems", (HttpRequest request) =>
            ApiPage(request, PlaylistItems(server, request.Text("playlistId"))));
        site.MapGet("v3/search", (HttpRequest request) => ApiPage(request, Search(server, request.Text("q"))));
        site.MapGet("results", ResultPage);
        // The same data as in the watch page, but as bare JSON; an unknown video is a 404, which
        // makes the script from StreamsScript throw.
        site.MapGet("player", (string v) =>
            Library.Find(v) is { } video ? Reply.Json(PlayerResponse(server, video)) : Results.NotFound());
        // The ballast is 150,000 times 10 characters, and it stands before the script, so a reader
        // passes 1.5 million characters full of braces before it meets the data. Another statement
        // follows the data, so the JSON does not reach to the end of the script.
        site.MapGet("watch", (string v) => Reply.VideoPage(server, v, video =>
            $"<!--{Ballast}--><script>var ytInitialPlayerResponse = {Json.Write(PlayerResponse(server, video))};"
            + "var meta = {};</script>"));
    }

    /// <summary>The static server's own script, which needs no watch page.</summary>
    public static string StreamsScript(SampleServer server) => $$"""
        function execute(params) {
            const url = "{{server.Url}}/youtube/player?v=" + encodeURIComponent(params.videoId);
            const answer = Global.execute({ name: "download", verb: "GET", url });
            if (answer.status !== 200) throw new Error("The player service answered " + answer.status);
            const data = JSON.parse(answer.body).streamingData;
            if (data.hlsManifestUrl) return { videoItems: [{ url: data.hlsManifestUrl, quality: "Auto", is_adaptive: true }] };
            const [video, audio] = data.adaptiveFormats;
            const streams = [...data.formats, { ...video, audioUrl: audio.url, is_adaptive: true }];
            return { videoItems: streams.map(stream => ({ ...stream, quality: stream.qualityLabel })) };
        }
        """;

    /// <summary>
    /// A channel without playlists gives null and so a 404. A playlist without videos is still
    /// listed, with itemCount 0 and the library's first video for its thumbnail.
    /// </summary>
    static IEnumerable<object>? Playlists(SampleServer server, string? channel) =>
        Library.Playlists.Where(list => $"channel-{list.Projection.Tag()}" == channel).ToList() is { Count: > 0 } playlists
            ? playlists.Select(list => new
            {
                id = list.Id,
                snippet = Snippet(server, list.Title, list.Videos.FirstOrDefault() ?? Library.Videos[0]),
                contentDetails = new { itemCount = list.Videos.Length },
            })
            : null;

    /// <summary>
    /// The item id joins playlist and video, so it is not the video's id; clients find that in the
    /// snippet's resourceId. An unknown playlist gives null, an empty one an empty sequence.
    /// </summary>
    static IEnumerable<object>? PlaylistItems(SampleServer server, string? id) =>
        Array.Find(Library.Playlists, list => list.Id == id)?.Videos
            .Select(video => new { id = $"{id}.{video.Id}", snippet = Snippet(server, video.Title, video) });

    /// <summary>
    /// Projections come in descending order of their enum values, and within one the library order
    /// stays, which keeps pages stable between requests. The result is not null, so a search
    /// without hits is an empty list and not a 404.
    /// </summary>
    static IEnumerable<object> Search(SampleServer server, string? words) => Library.Videos
        .Where(video => video.Matches(words))
        .OrderByDescending(video => video.Projection)
        .Select(video => new
        {
            id = new { kind = "youtube#video", videoId = video.Id },
            snippet = Snippet(server, video.Title, video),
        });

    static object Snippet(SampleServer server, string title, SampleVideo video) =>
        new
        {
            title,
            thumbnails = new { high = new { url = server.ThumbnailUrl(video) } },
            resourceId = new { videoId = video.Id },
        };

    /// <summary>
    /// The checks run in a fixed order: key, part, size, page token, and last whether the resource
    /// exists. A request with several faults reports the first of them.
    /// </summary>
    static IResult ApiPage(HttpRequest request, IEnumerable<object>? all)
    {
        if (request.Text("key") != Key) return Error(400, $"API key not valid: {request.Text("key")}");
        if (request.Text("part") is null) return Error(400, "Required parameter: part");
        var size = request.Number("maxResults", 5);
        if (size is < 0 or > 50) return Error(400, "maxResults must be within the range [0, 50]");
        var start = 0;
        // A token is "at+" and the index of the first item, so at+20 starts at the 21st. A bare
        // plus in a query decodes to a space, so a client that does not escape the token is
        // refused. Without a token, start stays 0.
        if (request.Text("pageToken") is { } token && !(token.StartsWith("at+") && int.TryParse(token[3..], out start)))
            return Error(400, "The request specifies an invalid page token");
        if (all is null) return Error(404, "The requested resource cannot be found");

        var items = all.Skip(start).Take(size).ToList();
        // With 45 items and a size of 20, the pages name at+20, then at+40, then nothing, as 60 is
        // past the end. A fields parameter that does not mention nextPageToken leaves the token
        // out even if more items follow.
        var namesNextPage = start + size < all.Count() && request.Text("fields")?.Contains("nextPageToken") != false;
        // On the last page the property is missing altogether, not null.
        return Reply.Json(namesNextPage ? new { items, nextPageToken = $"at+{start + size}" } : new { items });
    }

    static IResult Error(int code, string message) => Reply.Json(new { error = new { code, message } }, code);

    // It lists 3D results as links and 360-degree results as embedded data.
    static IResult ResultPage(HttpRequest request)
    {
        // Query values arrive decoded once, so a %3D still in the value means that the client
        // escaped it twice. Two spellings choose stereo, the two below panoramic, and anything
        // else is a bad request.
        var isStereo = request.Text("sp") is "EgI4AQ%3D%3D" or "EgQ4AVgD";
        if (!isStereo && request.Text("sp") is not ("EgJ4AQ%3D%3D" or "EgRYA3gB")) return Results.BadRequest();
        var videos = Library.Of(isStereo ? Projection.Stereo : Projection.Panoramic)
            .Where(video => video.Matches(request.Text("search_query")))
            .Skip(request.Number("page", 0) * ResultsPerPage)
            .Take(ResultsPerPage);
        if (isStereo)
            return Reply.Page("Results", string.Concat(videos.Select(video =>
                $"""<p><a href="/watch?v={video.Id}" dir="ltr">{video.Title}</a>""")));

        // The lambda returns object so that an entry of another shape can be put in front. That
        // first entry has no videoRenderer, so a reader must skip entries it does not know.
        var contents = videos.Select(object (video) => new
        {
            videoRenderer = new
            {
                videoId = video.Id,
                title = new { runs = new[] { new { text = video.Title } } },
                viewCountText = new { simpleText = $"{video.Views:N0} views" },
            },
        }).Prepend(new { shelfRenderer = new { } });
        var primaryContents =
            new { sectionListRenderer = new { contents = new[] { new { itemSectionRenderer = new { contents } } } } };
        var data = Json.Write(new { contents = new { twoColumnSearchResultsRenderer = new { primaryContents } } });
        // A second assignment follows in the same script, so a reader has to find where the data
        // ends and cannot take the rest of the script.
        return Reply.Page(
            "Results", $"""<script>window["ytInitialData"] = {data}; window["ytInitialPlayerResponse"] = null;</script>""");
    }

    /// <summary>
    /// The description holds escaped quotes and the characters };, so a reader that cuts the watch
    /// page's data at the first }; stops inside a string. The 3000 keywords make the object long as
    /// well.
    /// </summary>
    static object PlayerResponse(SampleServer server, SampleVideo video)
    {
        // The order matters: StreamsScript takes the first entry as the video and the second as
        // its sound. The third has a signatureCipher in place of a url, so code that reads the
        // whole list cannot count on a url.
        object[] adaptiveFormats =
        [
            Format(1080, Clips.VideoOnly),
            new { url = server.ClipUrl(video, 1080, Clips.AudioOnly), mimeType = "audio/mp4", bitrate = 24_000 },
            new { signatureCipher = "s=scrambled", mimeType = "video/mp4", qualityLabel = "2160p" },
            Format(720, Clips.VideoOnly),
        ];
        // A live video has a manifest and neither list of formats, so the script must test for the
        // manifest first; it then returns a single stream of quality "Auto".
        object streamingData = video.IsLive
            ? new { hlsManifestUrl = server.ClipUrl(video, 720, Clips.Playlist) }
            : new { formats = new[] { Format(360, Clips.Muxed), Format(720, Clips.Muxed) }, adaptiveFormats };
        var keywords = Enumerable.Range(0, 3000).Select(i => new { keyword = $"word {i}" });
        return new
        {
            videoDetails = new { title = video.Title, shortDescription = "A \"sample\" clip };", keywords },
            streamingData,
        };

        // The label is made from the height, 720 giving "720p", and StreamsScript passes it on as
        // the quality. The clip's length is repeated in the URL as dur, in seconds with three
        // decimals.
        object Format(int height, string file) => new
        {
            url = $"{server.ClipUrl(video, height, file)}?dur={Clips.Seconds}.000",
            mimeType = "video/mp4",
            width = Clips.Width(video, height),
            height,
            qualityLabel = $"{height}p",
        };
    }
}
