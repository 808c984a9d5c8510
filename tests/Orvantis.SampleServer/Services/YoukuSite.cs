/*
 * Answers keyword and tag searches, playlist queries, stream lookups and show pages from the
 * sample library. The four v2 routes end in List, which checks the client id and the count and
 * treats a null sequence as not found, so a route reports a missing playlist or user by passing
 * null. The playback route goes through Playback instead and needs no client id.
 */
namespace Orvantis.Samples;

/// <summary>The open API, the playback service and the show pages.</summary>
static class YoukuSite
{
    public const string ClientId = "5a3b1e0c9d7f2468", UserId = "sample-user";

    // The hub asks for this tag only, for the trending list of its flat window, which it plays flat: here the flat videos
    // carry it. A tag is not a word of the title, so the stereo videos, titled "in 3D", do not.
    const string FlatListTag = "3D";

    public static void Map(IEndpointRouteBuilder site, SampleServer server)
    {
        // The fixed phrase is cut out of the keyword before matching, so titles need not contain
        // it to be found.
        site.MapGet("v2/searches/video/by_keyword.json", (HttpRequest request) =>
            Videos(request, Library.Videos.Where(video => video.Matches(request.Text("keyword")?.Replace("全景视频", "")))));
        // Another tag gives an empty list with total 0, not a 404.
        site.MapGet("v2/searches/video/by_tag.json", (HttpRequest request) =>
            Videos(request, request.Text("tag") == FlatListTag ? Library.Of(Projection.Flat) : []));
        // An unknown playlist makes Videos null, which List answers with 404; a known but empty
        // one gets an empty list.
        site.MapGet("v2/playlists/videos.json", (HttpRequest request) =>
            Videos(request, Array.Find(Library.Playlists, list => list.Id == request.Text("playlist_id"))?.Videos));
        site.MapGet("v2/playlists/by_user.json", (HttpRequest request) =>
            List(request, "playlists", request.Text("user_id") == UserId ? Playlists(server) : null));
        // An unknown video still gets status 200, with the error inside data, so a client has to
        // look there.
        site.MapGet("ups/get.json", (string vid) => Reply.Json(new { data = Playback(server, Library.Find(vid)) }));
        // The route value includes the extension: abc.html is looked up as abc.
        site.MapGet("v_show/id_{id}", (string id) => Reply.VideoPage(server, id.Replace(".html", "")));

        IResult Videos(HttpRequest request, IEnumerable<SampleVideo>? videos) =>
            List(request, "videos", videos?.Select(video => new
            {
                id = video.Id,
                title = video.Title,
                thumbnail = server.ThumbnailUrl(video),
                duration = $"{Clips.Seconds}.00",
                view_count = video.Views,
                is_panorama = video.Projection.Choose(1, 0, 0),
            }));
    }

    /// <summary>
    /// Empty playlists are left out, because the thumbnail comes from the first video.
    /// </summary>
    static IEnumerable<object> Playlists(SampleServer server) => Library.Playlists
        .Where(list => list.Videos.Length > 0)
        .Select(list => new { id = list.Id, name = list.Title, thumbnail = server.ThumbnailUrl(list.Videos[0]) });

    /// <summary>
    /// The client id is checked first, then the count, then whether there is a list, so a wrong id
    /// gets 401 even for an unknown playlist. The total counts the whole sequence, of which at most
    /// count items are sent, from the start.
    /// </summary>
    static IResult List(HttpRequest request, string name, IEnumerable<object>? all)
    {
        if (request.Text("client_id") != ClientId) return Error(401, $"Client id invalid: {request.Text("client_id")}");
        var count = request.Number("count", 20);
        if (count is < 1 or > 100) return Error(400, "count must be between 1 and 100");
        if (all is null) return Error(404, "Not found");
        return Reply.Json(new Dictionary<string, object> { ["total"] = all.Count(), [name] = all.Take(count) });
    }

    static IResult Error(int code, string description) => Reply.Json(new { error = new { code, description } }, code);

    static object Playback(SampleServer server, SampleVideo? video)
    {
        if (video is null) return new { error = new { code = -6001, note = "The video does not exist" } };
        return new
        {
            stream = new[] { Stream(360, segments: 1), Stream(720, segments: 2), Stream(1080, segments: 1, "copyrightDRM") },
        };

        // The segments repeat one clip URL, so the 720 stream lists the same clip twice. The 1080
        // stream has the same shape as the others and differs by its drm_type, which a client must
        // read to tell it apart.
        object Stream(int height, int segments, string drm = "default") => new
        {
            width = Clips.Width(video, height),
            height,
            drm_type = drm,
            m3u8_url = server.ClipUrl(video, height, Clips.Playlist),
            segs = Enumerable.Repeat(new { cdn_url = server.ClipUrl(video, height) }, segments),
        };
    }
}
