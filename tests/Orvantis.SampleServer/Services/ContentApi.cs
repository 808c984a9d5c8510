/*
 * Serves four listing routes from one fixed list, Resources, in which a video stands twice: as a
 * youtube and as a youku resource. Map binds the routes to List, which differ in whether a token
 * is required and in the number of the first page. List checks the token, the platform header and
 * the paging in that order, then filters, sorts and cuts out the page. Resource derives reaction,
 * tags and age from the video's number, projection and source, so equal requests find equal
 * resources and just the timestamps follow the clock.
 */
namespace Orvantis.Samples;

/// <summary>The content server, which curates the first thirty videos of each projection: of YouTube, and of Youku.</summary>
static class ContentApi
{
    public const string Token = "sample-bearer-token";

    static readonly string[] Reactions = ["cute", "lol", "scary", "favorite", "love", "win", "wow", "wtf"];

    /// <summary>
    /// The two resources of a video stand side by side, youtube first. Videos of different
    /// projections that share a number keep their library order, because OrderBy is stable.
    /// </summary>
    static readonly Resource[] Resources =
    [
        .. Library.Videos.Where(video => video.Number <= 30).OrderBy(video => video.Number)
            .SelectMany(video => new Resource[] { new("youtube", video), new("youku", video) }),
    ];

    public static void Map(IEndpointRouteBuilder api, SampleServer server)
    {
        api.MapGet("v2/resources", (HttpRequest request) => List(server, request, needsToken: false, firstPage: 0));
        api.MapGet("resources", (HttpRequest request) => List(server, request, needsToken: true, firstPage: 0));
        api.MapGet("trending", (HttpRequest request) => List(server, request, needsToken: true, firstPage: 0));
        // Pages count from 1 here, so page=1 skips nothing, while on the other routes page=0 does.
        api.MapGet("v4/resources/by-source/videosVesk", (HttpRequest request) =>
            List(server, request, needsToken: false, firstPage: 1));
    }

    static IResult List(SampleServer server, HttpRequest request, bool needsToken, int firstPage)
    {
        string? authorization = request.Headers.Authorization;
        // A token is checked whenever one is sent, so a wrong one gets 401 even on the routes that
        // work without.
        if ((needsToken || authorization is not null) && authorization != $"Bearer {Token}")
            return Error(401, "The token is not valid");
        if (!request.Headers.ContainsKey("x-client-platform")) return Error(400, "The client does not name its platform");

        var size = request.Number("limit", request.Number("per_page", 20));
        // An explicit skip wins over page, as limit wins over per_page. With firstPage 1, page=3
        // and 20 a page, 40 are skipped. A page that is no number counts as -1, which makes skip
        // negative and so ends in the 400 below.
        var skip = request.Number("skip", (request.Number("page", firstPage) - firstPage) * size);
        if (size is < 1 or > 100 || skip < 0) return Error(400, "The paging is not valid");

        var wanted = request.Text("reactions")?.Split(',');
        // Commas in the filter mean and, bars mean or:
        // source:youku,metaTags:$in:360|metaTags:$in:2d finds youku resources tagged 360 or 2d.
        // Without a filter everything passes, but an empty one is a clause that no resource meets.
        var found = Resources
            .Where(resource => (request.Text("filter")?.Split(',') ?? []).All(clause => clause.Split('|').Any(resource.Meets)))
            .Where(resource => resource.Video.Matches(request.Text("q")) && wanted?.Contains(resource.Reaction) != false)
            .ToList();
        if (request.Text("trending") == "False") found.Reverse();
        // Sorting comes after the reversal, so it decides the order; the reversal then shows just
        // among resources of the same age. The smallest HoursOld, which runs from 1 to 30, comes
        // first.
        if (request.Text("sort") == "-created") found = [.. found.OrderBy(resource => resource.HoursOld)];

        var now = DateTimeOffset.UtcNow;
        // The total counts what was found before paging, so a client can tell how many pages there
        // are.
        request.HttpContext.Response.Headers["X-Total-Count"] = $"{found.Count}";
        request.HttpContext.Response.Headers["X-Server-Time"] = $"{now.ToUnixTimeMilliseconds()}";
        return Reply.Json(found.Skip(skip).Take(size).Select(resource => resource.ToJson(server, now)));
    }

    static IResult Error(int status, string error) => Reply.Json(new { error }, status);

    sealed record Resource(string Source, SampleVideo Video)
    {
        /// <summary>
        /// Video number 9 leaves 1 when divided by the 8 reactions, which gives "lol". Reordering
        /// the array changes the reaction of existing videos.
        /// </summary>
        public string Reaction => Reactions[Video.Number % Reactions.Length];

        // Scattered, so that the newest are not the same video from two sources.
        public int HoursOld => (Video.Number + 29 + (Source == "youku" ? 14 : 0) + 21 * (int)Video.Projection) % 30 + 1;

        string[] MetaTags => Video.Projection.Choose<string[]>(["360"], ["3d", "horizontal3d"], ["2d"]);

        /// <summary>
        /// A condition of another shape is not met, rather than refused. The age limit itself is
        /// ignored: videos whose number is a multiple of 7 count as too old, whatever the limit.
        /// </summary>
        public bool Meets(string condition) => condition.Split(':') switch
        {
            ["source", var source] => source == Source,
            ["metaTags", "$in", var tag] => MetaTags.Contains(tag),
            ["age", "$lt", _] => Video.Number % 7 != 0,
            _ => false,
        };

        public object ToJson(SampleServer server, DateTimeOffset now)
        {
            // Whole-number division: 9000 views give 1 comment and 22 reactions.
            var stats = new { viewCount = Video.Views, commentCount = Video.Views / 9000, reactionCount = Video.Views / 400 };
            var video = new
            {
                durationMs = Clips.Seconds * 1000,
                panoramicMode = Video.Projection.Choose("360", "flat", "flat"),
                stereoMode = Video.Projection.Choose("mono", "stereoHorizontal", "mono"),
            };
            // The counts appear both at the top level and under stats, from the same object, so
            // they agree. The creation time is in seconds, while the X-Server-Time header, taken
            // from the same moment, is in milliseconds.
            return new
            {
                _id = $"{Source}:{Video.Id}",
                title = Video.Title,
                source = Source,
                icon = server.ThumbnailUrl(Video),
                previewUrl = server.ThumbnailUrl(Video),
                url = Source == "youku"
                    ? $"{server.Url}/youku/v_show/id_{Video.Id}.html"
                    : $"{server.Url}/youtube/watch?v={Video.Id}&feature=feed",
                duration = video.durationMs,
                metaTags = MetaTags,
                score = 1000 - Video.Number,
                created_ts = now.AddHours(-HoursOld).ToUnixTimeSeconds(),
                count = new Dictionary<string, int> { [Reaction] = stats.reactionCount },
                stats.viewCount,
                stats.commentCount,
                stats.reactionCount,
                stats,
                typeData = new { contentMeta = new { video } },
            };
        }
    }
}
